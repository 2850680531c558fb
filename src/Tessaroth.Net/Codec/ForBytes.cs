using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace Tessaroth.Net;

/// <summary>
/// Keeps small local files from a casual look. Every call starts a new chain, and the result is the bare ciphertext.
/// <see cref="Init"/> must come first; calls must not overlap.
/// </summary>
public static class ForBytes
{
    const int KeyFileSize = 2 * Module.BlockSize;

    static readonly Module module_ = new();

    /// <summary>Takes key and IV from an owner-only file, which is made at random when there is none.</summary>
    public static void Init(string keyFile)
    {
        var secret = ReadKeyFile(keyFile) ?? CreateKeyFile(keyFile);
        module_.SetKey(secret[..Module.BlockSize], secret[Module.BlockSize..]);
    }

    public static bool EncryptTo([NotNullWhen(true)] out byte[]? ciphertext, byte[] plaintext)
    {
        module_.InitEncryptor();
        return module_.TryEncrypt(plaintext, out ciphertext);
    }

    /// <summary>The zeros that filled the last block stay at the end of the result.</summary>
    public static bool DecryptTo([NotNullWhen(true)] out byte[]? plaintext, byte[] ciphertext)
    {
        module_.InitDecryptor();
        return module_.TryDecrypt(ciphertext, out plaintext);
    }

    static byte[]? ReadKeyFile(string path)
    {
        if (!File.Exists(path))
            return null;

        var secret = File.ReadAllBytes(path);
        if (secret.Length == KeyFileSize)
            return secret;

        // Set aside, not overwritten: it may be all that can still open the files written with it.
        QarnNet.Logger.Error("The key file {0} is damaged; making a new one.", path);
        File.Move(path, path + ".damaged", overwrite: true);
        return null;
    }

    static byte[] CreateKeyFile(string path)
    {
        var secret = RandomNumberGenerator.GetBytes(KeyFileSize);
        AtomicFile.WriteAllBytes(path, secret, ownerOnly: true);
        return secret;
    }
}
