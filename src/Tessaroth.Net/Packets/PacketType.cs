namespace Tessaroth.Net;

/// <summary>What a packet's body is: an encrypted service message, or one of the transport's own plain messages.</summary>
public enum PacketType : byte
{
    Handshake,
    HeartBeat,
    Message,
    ClientDisconnect,
}
