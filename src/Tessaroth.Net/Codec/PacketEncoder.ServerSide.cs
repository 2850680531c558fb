using System.Buffers.Binary;
using Google.Protobuf;

namespace Tessaroth.Net;

public static partial class PacketEncoder
{
    /// <returns>A response, notification or system packet as the server sends it; null when it is too large.</returns>
    public static PacketBuffer? EncodeForClient(PacketBase packet, Module module) => packet switch
    {
        _ when !packet.Valid() => null,
        MessagePacket message => Seal(message.MessageType, PlaintextForClient(message), module, compress: false),
        _ => EncodeSystem(packet),
    };

    /// <summary>Decodes what a client sent: a request, a handshake or a heartbeat's answer.</summary>
    /// <inheritdoc cref="DecodeBody"/>
    public static PacketBase DecodeBodyFromClient(PacketBuffer buffer, PacketHeaderParams header, Module module)
    {
        var (packetType, messageType, compressed, _) = header.Prop;
        var received = buffer.bytes.AsSpan(0, header.BodySize);
        if (packetType != PacketType.Message)
        {
            var parser = RouteCode.Parsers.GetSystemReqPacketParser((uint)packetType);
            return WrapSystem(packetType, ProtobufEncoder.ParseFrom(parser, received));
        }

        if (messageType != MessageType.Request)
            throw Failure("InvalidMessageType", header);

        var body = Decrypt(compressed ? PacketEncryption.Decompress(received) : buffer.bytes, header, module);
        var id = MessageIdEncoder.DecodeFrom(body.reader);
        return ParseMessage(body, messageType, id, BinaryPrimitives.ReverseEndianness(ReadRouteCode(body)));
    }

    static byte[] PlaintextForClient(MessagePacket packet)
    {
        // A response's inner size must leave out the route code that it does not carry, or the client would parse two zeros.
        var isResponse = packet.MessageType == MessageType.Response;
        var plain = BeginPlaintext(packet.BodySize - (isResponse ? MessagePacket.BaseBodySize : 0));
        switch (packet)
        {
            case { MessageType: MessageType.Response, MessageId: { } id }:
                MessageIdEncoder.EncodeTo(plain.writer, id);
                break;
            case { MessageType: MessageType.Notify, MessageId: null }:
                plain.writer.Write(packet.RouteCode);
                break;
            default:
                throw new ArgumentException("The server sends responses with an id and notifications without.", nameof(packet));
        }

        packet.ProtoMessage.WriteTo(plain.stream);
        return plain.bytes;
    }
}
