/*
 * Encrypts a session key with the server's RSA public key, first taking modulus and exponent out
 * of its DER form. An empty session key or an unusable public key throws, while a failing RSA
 * operation is logged and gives null.
 */
using System.Formats.Asn1;
using System.Security.Cryptography;

namespace Tessaroth.Net;

public static partial class PacketEncryption
{
    /// <summary>The X.509 algorithm identifier of an RSA key: 1.2.840.113549.1.1.1 with null parameters.</summary>
    static ReadOnlySpan<byte> RsaEncryption =>
        [0x30, 0x0D, 0x06, 0x09, 0x2A, 0x86, 0x48, 0x86, 0xF7, 0x0D, 0x01, 0x01, 0x01, 0x05, 0x00];

    /// <returns>The key, encrypted for the server, in base64; null when RSA fails.</returns>
    public static string? EncryptSessionKey(byte[]? key, byte[]? publicKey)
    {
        if (key is null or [])
            throw new QarnConnectorException("InvalidKey");
        // A null public key ends here too: it reads as empty data, which the parser rejects.
        var parameters = MakeRSAParametersFromPublicKey(publicKey) ?? throw new QarnConnectorException("InvalidRSAParameters");

        try
        {
            using var rsa = RSA.Create(parameters);
            // The padding takes at least 11 bytes, so a 2048-bit key holds at most 245; a 16-byte
            // key becomes 256 bytes, or 344 base64 characters.
            return Convert.ToBase64String(rsa.Encrypt(key, RSAEncryptionPadding.Pkcs1));
        }
        catch (CryptographicException error)
        {
            QarnNet.Logger.Error("EncryptSessionKey failed. {0}", error.Message);
            return null;
        }
    }

    /// <returns>The modulus and exponent of a SubjectPublicKeyInfo; null when it is not that of an RSA key.</returns>
    public static RSAParameters? MakeRSAParametersFromPublicKey(byte[]? publicKey)
    {
        try
        {
            var info = new AsnReader(publicKey, AsnEncodingRules.DER);
            if (info.PeekTag() != Asn1Tag.Sequence)
                return null;

            info = info.ReadSequence();
            // Compares the whole element, tag and length included, so parameters other than null
            // fail too.
            if (!CompareBytes(info.ReadEncodedValue().Span, RsaEncryption))
                return null;

            var bits = info.ReadBitString(out var unusedBits);
            if (unusedBits != 0)
                return null;

            var numbers = new AsnReader(bits, AsnEncodingRules.DER).ReadSequence();
            // The modulus comes first in the sequence, and initialisers run in written order.
            return new RSAParameters { Modulus = ReadUnsigned(numbers), Exponent = ReadUnsigned(numbers) };
        }
        catch (AsnContentException error)
        {
            QarnNet.Logger.Error("DecodeX509PublicKey failed. {0}", error.Message);
            return null;
        }
    }

    public static bool CompareBytes(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b) => a.SequenceEqual(b);

    /// <summary>
    /// DER integers are signed, so a 2048-bit modulus has a leading zero: 257 bytes come in, 256 go
    /// out.
    /// </summary>
    static byte[] ReadUnsigned(AsnReader reader) => reader.ReadIntegerBytes().Span.TrimStart((byte)0).ToArray();
}
