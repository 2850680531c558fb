/*
 * Builds the bytes a server sends: a type, a 24-bit length and a body. Response and Notify put a
 * message id or a route before the protobuf and pass it to Message, which encrypts it. Message
 * moves the shared chain forward, so frames must be sent in the order they were built.
 */
using System.Security.Cryptography;
using Google.Protobuf;

namespace Tessaroth.Net.Tests;

/// <summary>The server's side of the wire, written without the codec under test: one-shot AES, chained by hand.</summary>
sealed class PlainWire(byte[] key, byte[] iv)
{
    public const byte ResponseType = 0x48;
    public const byte NotifyType = 0x4C;

    public static readonly byte[] HandshakeAccepted = [0, 0, 0, 0];
    public static readonly byte[] Heartbeat = [0x20, 0, 0, 0];

    byte[] chain = iv;

    public static byte[] Size(int size) => [(byte)(size >> 16), (byte)(size >> 8), (byte)size];

    public static byte[] Frame(byte type, byte[] body) => [type, .. Size(body.Length), .. body];

    /// <summary>
    /// Low seven bits first: 300 gives AC, then 300 &gt;&gt; 7 gives 02.
    /// </summary>
    public static byte[] Varint(uint value) => value < 0x80 ? [(byte)value] : [(byte)(value | 0x80), .. Varint(value >> 7)];

    public static byte[] Encrypt(byte[] key, byte[] iv, byte[] plaintext)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        // Zero padding cannot be told from data, which is why Message puts the true size inside
        // the plaintext.
        return aes.EncryptCbc(plaintext, iv, PaddingMode.Zeros);
    }

    public byte[] Response(MessagePacket request, IMessage response) => Response(request, response.ToByteArray());

    public byte[] Response(MessagePacket request, byte[] message) =>
        Message(ResponseType, [.. Varint(request.MessageId!.Value.Id), .. message]);

    /// <summary>
    /// The route is little-endian, unlike the sizes: 41256 becomes 28 A1.
    /// </summary>
    public byte[] Notify(ushort route, IMessage message) =>
        Message(NotifyType, [(byte)route, (byte)(route >> 8), .. message.ToByteArray()]);

    /// <summary>
    /// A claimedSize lets a test announce a length that differs from the real one.
    /// </summary>
    public byte[] Message(byte type, byte[] inner, int? claimedSize = null)
    {
        var ciphertext = Encrypt(key, chain, [.. Size(claimedSize ?? inner.Length), .. inner]);
        // The last cipher block is the next frame's IV, so the frames form one CBC stream.
        chain = ciphertext[^16..];
        return Frame(type, ciphertext);
    }
}
