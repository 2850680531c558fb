using Google.Protobuf;

namespace Tessaroth.Net;

/// <summary>A message wrapped for the wire. Its size is taken when it is wrapped, so the message must not change afterwards.</summary>
public abstract class PacketBase(PacketType packetType, int bodySize, IMessage message) : PacketHeader(packetType, bodySize)
{
    public IMessage ProtoMessage { get; } = message;

    public bool Valid() => Common.ValidEnum(PacketType) && Common.Between(BodySize, MinPacketBodySize, MaxPacketBodySize);

    public bool IsMessageType() => PacketType == PacketType.Message;

    public override string ToString() => MessageText.Of(ProtoMessage);
}
