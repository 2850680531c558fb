using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace Tessaroth.Net;

/// <summary>
/// An AES-128-CBC key with a chain for each direction. A chain runs on from one call to the next, so bodies must be
/// encrypted in the order in which they are written, and decrypted in the order in which they arrive.
/// </summary>
public sealed class Module : IDisposable
{
    /// <summary>In bytes, of a block, the key and the IV alike.</summary>
    public const int BlockSize = 16;

    Aes? aes;
    ICryptoTransform? encryptor;
    ICryptoTransform? decryptor;

    Aes Keyed => aes ?? throw MissingKey();

    public static int PaddedLength(int length) => (length + BlockSize - 1) / BlockSize * BlockSize;

    public void InitKey() => SetKey(RandomNumberGenerator.GetBytes(BlockSize), RandomNumberGenerator.GetBytes(BlockSize));

    public void SetKey(byte[] key, byte[] iv)
    {
        if (key.Length != BlockSize || iv.Length != BlockSize)
            throw MissingKey();

        Dispose();
        aes = Aes.Create();
        aes.Mode = CipherMode.CBC;
        aes.Padding = PaddingMode.Zeros;
        aes.Key = key;
        aes.IV = iv;
        InitEncryptor();
        InitDecryptor();
    }

    /// <summary>Restarts the outgoing chain at the IV.</summary>
    public void InitEncryptor()
    {
        encryptor?.Dispose();
        encryptor = Keyed.CreateEncryptor();
    }

    /// <summary>Restarts the incoming chain at the IV.</summary>
    public void InitDecryptor()
    {
        decryptor?.Dispose();
        decryptor = Keyed.CreateDecryptor();
    }

    public bool ValidKey() => aes is not null;

    public byte[] GetKey() => Keyed.Key;

    public byte[] GetIV() => Keyed.IV;

    /// <summary>Fills the last block with zeros.</summary>
    public bool TryEncrypt(ReadOnlySpan<byte> plaintext, [NotNullWhen(true)] out byte[]? ciphertext)
    {
        var blocks = new byte[PaddedLength(plaintext.Length)];
        plaintext.CopyTo(blocks);
        return TryTransform(encryptor, blocks, "PacketEncryptTo failed. {0}", out ciphertext);
    }

    /// <summary>Leaves the sender's zero fill in place.</summary>
    public bool TryDecrypt(ReadOnlySpan<byte> ciphertext, [NotNullWhen(true)] out byte[]? plaintext) =>
        TryTransform(decryptor, ciphertext.ToArray(), "PacketDecryptTo failed. {0}", out plaintext);

    public void Dispose()
    {
        encryptor?.Dispose();
        decryptor?.Dispose();
        aes?.Dispose();
        (aes, encryptor, decryptor) = (null, null, null);
    }

    static bool TryTransform(ICryptoTransform? chain, byte[] blocks, string failureFormat, [NotNullWhen(true)] out byte[]? result)
    {
        if (chain is null)
            throw MissingKey();

        try
        {
            // Not TransformFinalBlock, which would restart the chain.
            if (blocks.Length > 0)
                chain.TransformBlock(blocks, 0, blocks.Length, blocks, 0);
            result = blocks;
            return true;
        }
        catch (Exception error) when (error is CryptographicException or ArgumentException)
        {
            QarnNet.Logger.Error(failureFormat, error.Message);
            result = null;
            return false;
        }
    }

    static QarnConnectorException MissingKey() => new("InvalidKeyOrIV");
}
