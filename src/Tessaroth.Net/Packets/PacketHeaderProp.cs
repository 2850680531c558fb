/*
 * Describes the first header byte and derives, from a message type or body size alone, which
 * optional parts a packet needs.
 */
namespace Tessaroth.Net;

/// <summary>The first byte of a packet's header.</summary>
public readonly record struct PacketHeaderProp(
    PacketType PacketType,
    MessageType MessageType = default,
    bool PacketCompressed = false,
    byte Reserved = 0)
{
    public static bool HasMessageId(MessageType messageType) => messageType is MessageType.Request or MessageType.Response;

    public static bool HasRouteCode(MessageType messageType) =>
        messageType is MessageType.Request or MessageType.Push or MessageType.Notify;

    /// <summary>
    /// The bound is exclusive: 6000 bytes do not need compression, 6001 do.
    /// </summary>
    public static bool NeeedPacketCompress(int bodySize) => bodySize > PacketHeader.PacketCompressThreshold;
}
