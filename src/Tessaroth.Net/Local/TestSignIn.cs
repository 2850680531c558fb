using System.Security.Cryptography;

namespace Tessaroth.Net;

/// <summary>
/// The access code of a named test account: fresh at every sign-in, and good for one login. It proves nothing more, so the
/// server takes it from loopback only.
/// </summary>
public static class TestSignIn
{
    public const int MaxNameLength = 64;

    const string Prefix = "test-account:";
    const int OnceLength = 32;

    public static string TokenFor(string accountName) => $"{Prefix}{RandomNumberGenerator.GetHexString(OnceLength)}:{accountName}";

    /// <returns>The account's name and the code's one-time part, or null when the token is not a test account's.</returns>
    public static (string Account, string Once)? Read(string token)
    {
        if (!token.StartsWith(Prefix, StringComparison.Ordinal) || token.Length <= Prefix.Length + OnceLength + 1)
            return null;
        var once = token.AsSpan(Prefix.Length, OnceLength);
        var account = token[(Prefix.Length + OnceLength + 1)..];
        return token[Prefix.Length + OnceLength] == ':' && !once.ContainsAnyExcept("0123456789ABCDEF") && account.Length <= MaxNameLength
            ? (account, once.ToString())
            : null;
    }
}
