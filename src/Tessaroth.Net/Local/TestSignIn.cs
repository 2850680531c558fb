namespace Tessaroth.Net;

/// <summary>The sign-in token of a named test account. It proves nothing, so the server takes it from loopback only.</summary>
public static class TestSignIn
{
    public const int MaxNameLength = 64;

    const string Prefix = "test-account:";

    public static string TokenFor(string accountName) => Prefix + accountName;

    /// <returns>The account's name, or null when the token is not a test account's.</returns>
    public static string? AccountOf(string token) =>
        token.StartsWith(Prefix, StringComparison.Ordinal) && token.Length - Prefix.Length is > 0 and <= MaxNameLength
            ? token[Prefix.Length..]
            : null;
}
