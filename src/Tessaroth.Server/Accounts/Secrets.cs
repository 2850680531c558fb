using System.Security.Cryptography;
using System.Text;

namespace Tessaroth.Server;

/// <summary>Random tokens and codes, and the hashes under which they are kept.</summary>
static class Secrets
{
    /// <summary>Without the letters and digits that look like each other.</summary>
    const string CodeAlphabet = "23456789ABCDEFGHJKLMNPQRSTUVWXYZ";

    public static string Token() =>
        RandomNumberGenerator.GetHexString((int)QarnProto.TypesAuth.Types.Constants.MaxGuestAuthTokenLength);

    /// <summary>For a person to read and type.</summary>
    public static string Code(int length) => RandomNumberGenerator.GetString(CodeAlphabet, length);

    public static string AsTyped(string code) => code.Trim().ToUpperInvariant();

    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    public static bool Matches(string secret, byte[] hash) => CryptographicOperations.FixedTimeEquals(Hash(secret), hash);
}
