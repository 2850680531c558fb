/*
 * Shows the friend on start. A choice of mode opens the battle dialog, tells it the mode, the
 * friend's id and that this is an invitation, and closes this one.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>Asks in which mode a friend is to be invited.</summary>
public sealed partial class uFriendBattle : BaseUI
{
    public User user { get; set; } = new();

    public void Battle(bool bCoop)
    {
        var dialog = Utils.Instantiate(uRef.battleDlg);
        dialog.game = bCoop ? EGame.Coop : EGame.Training;
        (dialog.dlgType, dialog.userId) = (uBattleDlg.DlgType.FriendBattle, user.id);
        Close();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        friend.Show(user);
        Utils.FirebaseScreenName("FriendBattle");
    }
}
