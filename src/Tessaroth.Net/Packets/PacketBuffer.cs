namespace Tessaroth.Net;

/// <summary>An encoded packet, or a connection's receive buffer. Its text form shows none of the bytes.</summary>
public readonly struct PacketBuffer(byte[] bytes)
{
    public readonly byte[] bytes = bytes;
}
