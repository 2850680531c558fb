/*
 * Runs the session's login and device transfer calls under the overlay and hands each result code
 * to the common check, labelled with the action it came from.
 */
namespace Tessaroth.Game.Flows;

public static partial class Comm
{
    public static async Task<bool> LogIn() => await CheckResultCode(await WithOverlay(Session.LogIn), EFrom.LogIn);

    public static Task<bool> ResetProgress() => Run(Session.ResetProgress, EFrom.ResetProgress);

    /// <summary>Asks for the one-time code with which another device takes this account over.</summary>
    public static async Task<Server.CSOTP> SyncDeviceTo()
    {
        var issued = await WithOverlay(Session.PlayerMoveOTPIssue);
        await CheckResultCode(issued.resultCode, EFrom.SyncDeviceTo);
        // Returned whatever the code, so callers look at resultCode first.
        return issued;
    }

    public static async Task<uint?> SyncDeviceFrom(string otp)
    {
        var code = await WithOverlay(() => Session.OtherPlayerLoad(otp));
        await CheckResultCode(code, EFrom.SyncDeviceFrom);
        return code;
    }
}
