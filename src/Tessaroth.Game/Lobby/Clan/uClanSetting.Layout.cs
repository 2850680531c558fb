/*
 * Adds the rename controls to the fields inherited from ClanEditor and wraps them in a popup. The
 * caption for a free rename and the button with its price share one row, and OnCanBuyRenameChange
 * shows one or the other.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uClanSetting
{
    public readonly LocalLabel lCanRename = Kit.Caption("clan.canRename").Colored(Theme.Good), lPrice = Kit.Heading();
    public readonly Image iLock = Kit.Icon("lock", Theme.SmallIconSize);
    public readonly KyvButton btnRename;
    public readonly Node rtRename;

    public uClanSetting() : base(emblemSize: 280)
    {
        btnRename = Kit.Button("clan.rename", Tone.Special).Named("btnRename").AtLeast().Tall(Theme.TapSize).OnTap(OnBuyRename);
        btnRename.lCaption.Font(Theme.BodySize);
        btnRename.Face.AddAll(Kit.Picture(70).With(icon => icon.Sprite = Utils.GetCurrencySprite(ECurrency.crystal)), lPrice);
        rtRename = Kit.Row(lCanRename, btnRename).Justified(Align.End);
        // The lock lies inside the name field at its right edge, and shows while the name cannot
        // be edited.
        IfName.Add(iLock.Pin(Anchor.Right, -30));
        AsPopup(Kit.Popup("clan.settings",
            Kit.Column(Identity(rtRename), Options()),
            Kit.Buttons(Kit.Button("btnSave").OnTap(OnSave))));
    }
}
