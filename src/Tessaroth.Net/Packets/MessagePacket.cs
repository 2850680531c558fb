using Google.Protobuf;
using static Tessaroth.Net.RouteCode;

namespace Tessaroth.Net;

/// <summary>A request, response or notification, with its place in the route table.</summary>
public sealed class MessagePacket(MessageType messageType, MessageId? messageId, ushort routeCode, IMessage message)
    : PacketBase(PacketType.Message, BaseBodySize + MessageIdEncoder.CalcEncodeLength(messageId) + message.CalculateSize(), message)
{
    /// <summary>The route code's bytes. They count towards the body's size even in a response, which has none.</summary>
    public const int BaseBodySize = sizeof(ushort);

    /// <summary>Wraps a request under a new message id.</summary>
    public MessagePacket(IMessage message) : this(message, MessageIdEncoder.Issue())
    {
    }

    /// <summary>Wraps a listed message under the given id: a response under its request's, a notification under none.</summary>
    public MessagePacket(IMessage message, MessageId? messageId) : this(TypeOf(message), messageId, RouteOf(message), message)
    {
    }

    public MessageType MessageType { get; } = messageType;

    public MessageId? MessageId { get; } = messageId;

    public ushort RouteCode { get; } = routeCode;

    static MessageType TypeOf(IMessage message)
    {
        var type = Parsers.GetMessageTypeFromName(message.Descriptor.FullName);
        QarnNet.Assert.Check(type <= (ushort)MessageType.Notify, "{0}, {1}", message.Descriptor.FullName, None);
        return (MessageType)type;
    }

    static ushort RouteOf(IMessage message)
    {
        var code = Parsers.GetRouteCodeFromName(message.Descriptor.FullName);
        QarnNet.Assert.Check(code != None, "{0}, {1}", message.Descriptor.FullName, code);
        return code;
    }
}
