using Google.Protobuf;

namespace Tessaroth.Net;

/// <summary>Parses received messages with the route table's parsers. Each method gives null for bytes that do not parse.</summary>
public static class ProtobufEncoder
{
    /// <param name="body">Positioned after the message id and the route code.</param>
    public static IMessage? ParseMessagePacketFrom(RStream body, MessageType messageType, ushort routeCode) =>
        ParseFrom(RouteCode.Parsers.GetMessasgePacketParser((uint)messageType, routeCode), body.Rest);

    public static IMessage? ParseSystemPacketFrom(ReadOnlySpan<byte> body, PacketType packetType) =>
        ParseFrom(RouteCode.Parsers.GetSystemResPacketParser((uint)packetType), body);

    internal static IMessage? ParseFrom(MessageParser? parser, ReadOnlySpan<byte> bytes)
    {
        try
        {
            return parser?.ParseFrom(bytes);
        }
        catch (InvalidProtocolBufferException error)
        {
            QarnNet.Logger.Error("[ProtobufEncoder] ParseFrom failed. (ProtobufParseFailed) ({0})", error.Message);
            return null;
        }
    }
}
