/*
 * Offers a login hook for game platforms that does nothing.
 */
namespace Tessaroth.Game.App.Platform;

public partial class GamePlatformManager
{
    public static void InitGamePlatformsWhenLogin() { }
}
