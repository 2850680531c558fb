namespace Tessaroth.Game.Lobby;

public sealed partial class uBlessingDlg
{
    readonly Image iAttr = Kit.Picture(320);
    readonly LocalLabel lTitle, lRemain, lDesc = Kit.Body();

    public uBlessingDlg()
    {
        var stage = new Node(Kit.Rays(Theme.Gold, 640), Kit.Sparkles(Theme.Gold, 480), iAttr.Bobbing()).Tall(520);
        var remain = Kit.Amount("clock").Justified(Align.Center);
        lTitle = AsPopup(Kit.Popup(null, stage, Kit.Well(lDesc).Padded(50), remain)).lTitle;
        lRemain = remain.Label;
    }
}
