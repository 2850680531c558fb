namespace Tessaroth.Game.Flows;

public static partial class Comm
{
    /// <param name="userId">The friend to invite; none for an open match.</param>
    public static Task<bool> BattleMatchStart(EGame game, int[] deck, long? userId = null)
    {
        Utils.LogConversionEvent("cv_MatchStart");
        Analytics.LogEvent("Battle_MatchStart");
        return Run(() => Session.ReqBattleMatchMaking(game, deck, userId), EFrom.BattleMatchStart);
    }

    public static Task<bool> BattleMatchCancel()
    {
        Analytics.LogEvent("Battle_MatchCancel");
        return Run(Session.ReqBattleMatchMakingCancel, EFrom.BattleMatchCancel);
    }

    /// <param name="deck">Needed only to accept.</param>
    public static Task<bool> ReqFriendBattleReqReply(EGame game, int[]? deck, long userId, bool accept)
    {
        if (!accept)
        {
            Analytics.LogEvent("FriendBattle_Decline");
            return Run(() => Session.FriendlyBattleInviteRefusal(userId), EFrom.FriendlyBattleInviteRefusal);
        }

        ArgumentNullException.ThrowIfNull(deck);
        Analytics.LogEvent("FriendBattle_Accept");
        return Run(() => Session.ReqBattleMatchMaking(game, deck, userId), EFrom.ReqBattleMatchMaking);
    }

    public static void nfyReqFriendBattle(FriendBattle fb)
    {
        PlayerContext.friendBattle = fb;
        if (Scenes.ActiveName == SceneNames.Menu)
            GUIManager.ShowFriendBattleRecv();
    }

    /// <param name="userId">The inviter; a player has one invitation at a time.</param>
    public static void nfyFriendBattleReqWithdraw(long userId)
    {
        PlayerContext.friendBattle = null;
        PlayerContext.onFriendBattleWithdraw?.Invoke();
    }

    /// <param name="userId">The invitee; a player has one invitation out at a time.</param>
    public static void nfyFriendBattleReply(long userId, bool accepted)
    {
        if (!accepted)
            PlayerContext.onFriendBattleReqDeclined?.Invoke();
    }
}
