namespace Tessaroth.Game.App.Platform;

/// <summary>Signs in to the local test account of that name. Without one it fails, with no dialog, and the player is a guest.</summary>
public sealed class TestSignInService(string? account) : ISignInService
{
    public string UserId => account ?? "";

    public string DisplayName => UserId;

    public Task<SignInStatus> Authenticate() => Later(account == null ? SignInStatus.Canceled : SignInStatus.Success);

    public Task<SignInStatus> ManuallyAuthenticate() => Authenticate();

    public Task<string?> RequestServerSideAccess() => Later(account == null ? null : TestSignIn.TokenFor(account));

    static async Task<T> Later<T>(T answer)
    {
        await Wait.NextFrame();
        return answer;
    }
}
