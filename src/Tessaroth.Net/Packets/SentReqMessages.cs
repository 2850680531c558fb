namespace Tessaroth.Net;

/// <summary>The outstanding requests by message id, oldest first. A response has no route code but its request's.</summary>
public sealed class SentReqMessages
{
    readonly OrderedDictionary<uint, SentMessage> messages_ = [];

    public void Add(MessagePacket packet)
    {
        var id = packet.MessageId ?? throw new ArgumentException("A request needs a message id.", nameof(packet));
        messages_.Add(id.Id, new(packet));
    }

    public MessagePacket? PopReqPacket(MessageId id) => messages_.Remove(id.Id, out var sent) ? sent.reqPacket_ : null;

    public ushort FindRouteCode(MessageId id) =>
        messages_.TryGetValue(id.Id, out var sent) ? sent.reqPacket_.RouteCode : RouteCode.None;

    public IReadOnlyDictionary<uint, SentMessage> GetMessages() => messages_;

    public void Clear() => messages_.Clear();
}
