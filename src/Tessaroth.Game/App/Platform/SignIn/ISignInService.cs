namespace Tessaroth.Game.App.Platform;

/// <summary>The platform's sign-in.</summary>
public interface ISignInService
{
    string UserId { get; }

    string DisplayName { get; }

    /// <summary>Signs in without asking the player.</summary>
    Task<SignInStatus> Authenticate();

    /// <summary>Signs in through the platform's own dialog.</summary>
    Task<SignInStatus> ManuallyAuthenticate();

    /// <returns>A fresh code for the game server to redeem, or null.</returns>
    Task<string?> RequestServerSideAccess();
}
