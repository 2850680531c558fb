/*
 * Holds the platform login state in one shared instance, whose Login reports false and leaves
 * PlatformLogined and Token as they were.
 */
using static QarnProto.TypesAuth.Types;

namespace Tessaroth.Game.App.Platform;

public partial class MobilePlatform
{
    public static MobilePlatform Instance { get; } = new();
    public bool PlatformLogined { get; set; }
    public SocialLoginKey.Types.Token? Token { get; set; }
    public AuthType GetAuthType() => AuthType.PlayGames;
    public Task<bool> Login() => Task.FromResult(false);
    public void Logout() { }
}
