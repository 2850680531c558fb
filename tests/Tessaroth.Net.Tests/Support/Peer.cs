/*
 * Plays the server's end of one accepted socket. The constructor blocks until it has read the
 * handshake, decrypts the session key in it and builds Wire from that key and IV. Tests then
 * exchange raw bytes through ReadPacket and Write, and end the connection with Finish or Reset.
 */
using System.Net.Sockets;
using System.Security.Cryptography;
using QarnProto.System.Auth;

namespace Tessaroth.Net.Tests;

/// <summary>The far end of one connection, which has read the handshake and not yet answered it.</summary>
sealed class Peer : IDisposable
{
    readonly NetworkStream stream;

    public Peer(Socket socket, RSA serverKey)
    {
        socket.NoDelay = true;
        stream = new(socket, ownsSocket: true) { ReadTimeout = (int)ConnectorRig.Patience.TotalMilliseconds };
        // Drops the four header bytes; the handshake body itself is unencrypted protobuf.
        Handshake = HandshakeReq.Parser.ParseFrom(ReadPacket()[4..]);
        Key = serverKey.Decrypt(Convert.FromBase64String(Handshake.UserKey), RSAEncryptionPadding.Pkcs1);
        Wire = new(Key, Handshake.UserKeyIV.ToByteArray());
    }

    public HandshakeReq Handshake { get; }

    public byte[] Key { get; }

    public PlainWire Wire { get; }

    public byte[] ReadPacket()
    {
        // A type byte and a big-endian length of 24 bits, which excludes the header: 00 01 10
        // means 272 more bytes.
        var header = Read(4);
        return [.. header, .. Read(header[1] << 16 | header[2] << 8 | header[3])];
    }

    public void Write(params byte[] bytes) => stream.Write(bytes);

    /// <summary>
    /// Ends only the sending side in an orderly way, whereas Reset closes at once without waiting
    /// for unsent data.
    /// </summary>
    public void Finish() => stream.Socket.Shutdown(SocketShutdown.Send);

    public void Reset() => stream.Socket.Close(timeout: 0);

    public void Dispose() => stream.Dispose();

    byte[] Read(int count)
    {
        var bytes = new byte[count];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
