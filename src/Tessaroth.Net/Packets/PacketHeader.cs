namespace Tessaroth.Net;

/// <summary>What every packet has, and the limits of the format.</summary>
public abstract class PacketHeader(PacketType packetType, int bodySize)
{
    public const ushort HeaderSize = 4;

    /// <summary>The size of the receive buffer, and so the largest body that can arrive.</summary>
    public const ushort MaxPacketSize = 49152;

    public const ushort MinPacketBodySize = 0;
    public const ushort MaxPacketBodySize = MaxPacketSize - HeaderSize;
    public const int PacketCompressThreshold = 6000;

    /// <summary>The length of the size that an encrypted body begins with.</summary>
    public const ushort EncryptHeaderSize = 3;

    public PacketType PacketType { get; } = packetType;

    /// <summary>The body's size before encryption.</summary>
    public int BodySize { get; } = bodySize;

    public int TotalSize() => BodySize + HeaderSize;
}
