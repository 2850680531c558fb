using System.Diagnostics.CodeAnalysis;
using K4os.Compression.LZ4;

namespace Tessaroth.Net;

/// <summary>The encrypted body of a message packet: a 3-byte size and that many bytes, zero-filled to whole blocks.</summary>
public static partial class PacketEncryption
{
    /// <summary>Writes a size as 3 bytes, high byte first.</summary>
    public static void WriteBodySizeTo(BinaryWriter writer, int size) =>
        writer.Write([(byte)(size >> 16), (byte)(size >> 8), (byte)size]);

    public static int ReadBodySize(ReadOnlySpan<byte> bytes) => bytes[0] << 16 | bytes[1] << 8 | bytes[2];

    /// <summary>Writes the ciphertext's length and then the ciphertext, or its LZ4 block where that is wanted and shorter.</summary>
    public static bool EncryptTo(BinaryWriter writer, byte[] plaintext, Module module, bool compress, out bool compressed)
    {
        compressed = false;
        if (!module.TryEncrypt(plaintext, out var ciphertext))
            return false;

        // Ciphertext hardly ever shrinks, but this is the order that the server undoes.
        var block = compress ? Compress(ciphertext) : ciphertext;
        compressed = block.Length < ciphertext.Length;
        WriteBodySizeTo(writer, ciphertext.Length);
        writer.Write(compressed ? block : ciphertext);
        return true;
    }

    /// <param name="body">What the inner size announces, without that size and without the fill.</param>
    public static bool DecryptTo(byte[] source, int encryptedLength, Module module, [NotNullWhen(true)] out byte[]? body)
    {
        const int Start = PacketHeader.EncryptHeaderSize;

        body = null;
        if (!module.TryDecrypt(source.AsSpan(0, encryptedLength), out var plaintext))
            return false;

        if (plaintext.Length < Start || ReadBodySize(plaintext) > plaintext.Length - Start)
        {
            QarnNet.Logger.Error("PacketDecryptTo failed. {0}", "The inner size exceeds the data.");
            return false;
        }

        body = plaintext[Start..(Start + ReadBodySize(plaintext))];
        return true;
    }

    /// <summary>Undoes the compression of a body: an LZ4 block, followed by zeros up to the length that it expands to.</summary>
    internal static byte[]? Decompress(ReadOnlySpan<byte> body)
    {
        var ciphertext = new byte[body.Length];
        return LZ4Codec.PartialDecode(body, ciphertext) == ciphertext.Length ? ciphertext : null;
    }

    static byte[] Compress(byte[] ciphertext)
    {
        var block = new byte[LZ4Codec.MaximumOutputSize(ciphertext.Length)];
        return block[..LZ4Codec.Encode(ciphertext, block, LZ4Level.L00_FAST)];
    }
}
