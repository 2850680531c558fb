namespace Tessaroth.Game.Lobby;

/// <summary>A friend's invitation to a battle. Closing it declines, so that the friend does not wait on.</summary>
public sealed partial class uFriendBattleRecv : BaseUI
{
    /// <summary>The invitation, while it is unanswered.</summary>
    FriendBattle? fb;

    public void OnPlayClick()
    {
        if (fb != null)
        {
            var dialog = Utils.Instantiate(uRef.battleDlg);
            (dialog.game, dialog.dlgType, dialog.userId) = (fb.game, uBattleDlg.DlgType.FriendBattleReply, fb.gamePlayer.user.id);
        }
        base.Close();
    }

    public void OnCloseClick()
    {
        if (fb != null && !bClosing)
            Comm.ReqFriendBattleReqReply(fb.game, deck: null, fb.gamePlayer.user.id, accept: false).Forget();
        base.Close();
    }

    public void OnWithdraw() => base.Close();

    public override void Close() => OnCloseClick();

    protected override void OnStarted()
    {
        base.OnStarted();
        (fb, PlayerContext.friendBattle) = (PlayerContext.friendBattle, null);
        if (fb == null)
        {
            // Withdrawn already, or taken by another of these popups.
            Destroy();
            return;
        }

        PlayerContext.onFriendBattleWithdraw += OnWithdraw;
        inviter.Show(fb.gamePlayer.user);
        foreach (var (icon, cardId) in deck.Zip(fb.gamePlayer.deck))
            icon.cardId = cardId;
        Utils.FirebaseScreenName("FriendBattleRecv");
    }

    protected override void OnDestroyed() => PlayerContext.onFriendBattleWithdraw -= OnWithdraw;
}
