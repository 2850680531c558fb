/*
 * Builds the code entry popup; the account banner is kept in a field because a successful takeover
 * refreshes it in place.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uSyncDeviceFrom
{
    public readonly TextField ifOTP = Kit.Input("Code", limit: 24).Named("ifOTP");

    readonly UserBanner current = new();

    public uSyncDeviceFrom() => AsPopup(Kit.Popup("sync.from",
        Kit.Section("sync.current"),
        current,
        Kit.Message(Kit.Body("sync.fromText")),
        ifOTP,
        Kit.Buttons(Kit.Button("ok", Tone.Confirm).Named("btnOK").OnTap(OnClickOK))));
}
