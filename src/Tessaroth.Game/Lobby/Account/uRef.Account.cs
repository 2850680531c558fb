/*
 * Offers the account popups as factories: each call of a returned delegate makes a new screen.
 */
namespace Tessaroth.Game.Ui;

public static partial class uRef
{
    public static Func<uSelectPlayer> selectPlayer => () => new();

    public static Func<uSyncDeviceTo> syncDeviceTo => () => new();

    public static Func<uSyncDeviceFrom> syncDeviceFrom => () => new();

    public static Func<uDeleteProfile> deleteProfile => () => new();
}
