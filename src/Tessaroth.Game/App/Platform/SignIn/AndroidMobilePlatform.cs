/*
 * Runs one sign-in attempt at a time. Login starts SignIn, which goes through the service's steps
 * and ends by asking for a server access code. That code becomes the Token and sets
 * PlatformLogined, after which Login returns true at once until Logout clears the flag.
 */
using QarnProto;

namespace Tessaroth.Game.App.Platform;

/// <summary>Signs in silently if it can, else through the platform's dialog, and fetches an access code.</summary>
public sealed class AndroidMobilePlatform : MobilePlatform
{
    const string Tag = "[Android][MobilePlatform] ";

    readonly ISignInService service;

    public AndroidMobilePlatform(ISignInService service)
    {
        this.service = service;
        QarnNet.Logger.Info(Tag + "Construct.");
    }

    /// <summary>The manual sign-in failed during the current attempt.</summary>
    public bool LoginEnded { get; private set; }

    public override TypesAuth.Types.AuthType GetAuthType() => TypesAuth.Types.AuthType.PlayGames;

    /// <summary>A call made while another is running does not join it, and fails.</summary>
    public override async Task<bool> Login()
    {
        if (PlatformLogined || LoginTask != null)
            return PlatformLogined;

        LoginEnded = false;
        LoginTask = SignIn();
        if (LoginEnded)
            QarnNet.Logger.Error(Tag + "Login failed.");
        try
        {
            return await LoginTask;
        }
        finally
        {
            // Cleared even when the service throws; otherwise the check at the top would turn away
            // each later attempt.
            LoginTask = null;
        }
    }

    async Task<bool> SignIn()
    {
        // The second operand is evaluated only when the silent sign-in did not succeed, so
        // Canceled and InternalError both lead on to the manual one.
        if (Succeeded("ProcessAuthentication", await service.Authenticate())
            || Succeeded("ProcessAuthentication_Manual", await service.ManuallyAuthenticate()))
            return TakeAccessCode(await service.RequestServerSideAccess());

        LoginEnded = true;
        return false;
    }

    bool Succeeded(string step, SignInStatus status)
    {
        if (status == SignInStatus.Success)
            QarnNet.Logger.Info(Tag + step + ". {0}, {1}, {2}", status, service.UserId, service.DisplayName);
        else
            QarnNet.Logger.Error(Tag + step + " failed. {0}", status);
        return status == SignInStatus.Success;
    }

    /// <summary>
    /// A null code fails the login although the platform signed in; LoginEnded then stays false.
    /// </summary>
    bool TakeAccessCode(string? code)
    {
        if (code == null)
        {
            QarnNet.Logger.Error(Tag + "OnRequestServerSideAccess failed.");
            return false;
        }

        QarnNet.Logger.Info(Tag + "OnRequestServerSideAccess.");
        // Logout leaves the old Token in place, and the next successful login replaces it here.
        Token = new() { ForOthers = new() { ClientToken = code } };
        return PlatformLogined = true;
    }
}
