using QarnProto;

namespace Tessaroth.Game.App.Platform;

/// <summary>The platform sign-in, whose access code becomes the token of the social login key.</summary>
public class MobilePlatform
{
    protected MobilePlatform() => QarnNet.Logger.Info("[MobilePlatform] Construct.");

    public static MobilePlatform Instance => field ??= new AndroidMobilePlatform(new TestSignInService(GameApp.Options.Account));

    /// <summary>Signed in and holding an access code.</summary>
    public bool PlatformLogined { get; protected set; }

    public TypesAuth.Types.SocialLoginKey.Types.Token? Token { get; protected set; }

    /// <summary>The sign-in in progress.</summary>
    protected Task<bool>? LoginTask { get; set; }

    public virtual TypesAuth.Types.AuthType GetAuthType() => TypesAuth.Types.AuthType.Guest;

    public virtual async Task<bool> Login()
    {
        await Wait.Milliseconds(1);
        return false;
    }

    /// <summary>Makes the next login ask for a fresh code. The platform's own sign-in stays.</summary>
    public void Logout() => PlatformLogined = false;
}
