namespace Tessaroth.Game.Flows;

public static partial class Comm
{
    // The invitation popup takes PlayerContext.friendBattle when it opens, so its sender is remembered apart.
    static long? inviterId;
    static long? inviteeId;

    /// <param name="userId">The friend to invite; none for an open match.</param>
    public static Task<bool> BattleMatchStart(EGame game, int[] deck, long? userId = null)
    {
        Utils.LogConversionEvent("cv_MatchStart");
        Analytics.LogEvent("Battle_MatchStart");
        inviteeId = userId;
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
        inviteeId = null;
        return Run(() => Session.ReqBattleMatchMaking(game, deck, userId), EFrom.ReqBattleMatchMaking);
    }

    public static void nfyReqFriendBattle(FriendBattle fb)
    {
        inviterId = fb.gamePlayer.user.id;
        PlayerContext.friendBattle = fb;
        if (Scenes.ActiveName == SceneNames.Menu)
            GUIManager.ShowFriendBattleRecv();
    }

    public static void nfyFriendBattleReqWithdraw(long userId)
    {
        if (userId != inviterId)
            return;

        inviterId = null;
        PlayerContext.friendBattle = null;
        PlayerContext.onFriendBattleWithdraw?.Invoke();
    }

    public static void nfyFriendBattleReply(long userId, bool accepted)
    {
        if (accepted || userId != inviteeId)
            return;

        inviteeId = null;
        PlayerContext.onFriendBattleReqDeclined?.Invoke();
    }
}
