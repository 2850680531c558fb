namespace Tessaroth.Game.Lobby;

/// <summary>Asks which kind of battle the player wants to offer the clan.</summary>
public sealed partial class uChatRequestBattle : BaseUI
{
    public void OnCoopClick() => SendMsg(EGame.Coop);

    public void OnTrainingClick() => SendMsg(EGame.Training);

    /// <summary>The deck dialog posts the request once the player has a deck.</summary>
    public void SendMsg(EGame game)
    {
        var dialog = Utils.Instantiate(uRef.battleDlg);
        (dialog.game, dialog.dlgType) = (game, uBattleDlg.DlgType.Clan);
        Close();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        lCount.Text = $"{ClanManager.playerClan?.GetOnlineMemberCount()}";
    }
}
