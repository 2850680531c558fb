/*
 * Builds the notice popup and wires it to the handlers in the other half of the class: every text
 * change goes to OnChangeNotice, which sets the counter and the save button, and a tap to OnSave.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uClanNotice
{
    public readonly TextField ifNotice = Kit.Input("clan.noticeHint", ClanManager.MaxNoticeLen, lines: 6).Named("ifNotice");
    public readonly LocalLabel lLen = Kit.Caption();
    public readonly KyvButton btnSave;

    public uClanNotice()
    {
        ifNotice.Changed += _ => OnChangeNotice();
        btnSave = Kit.Button("btnSave").OnTap(OnSave);
        AsPopup(Kit.Popup("clan.notice",
            Kit.Row(Kit.Icon("notice", 140), Kit.Body("clan.noticeDesc").Left().Grow()).Spaced(30),
            Kit.Column(ifNotice, lLen.Right()).Spaced(Theme.SmallGap),
            Kit.Buttons(btnSave)));
    }
}
