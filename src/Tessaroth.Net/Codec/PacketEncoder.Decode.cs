/*
 * Turns a received body into a packet. System bodies are parsed as they arrive; message bodies are
 * decrypted, then read front to back through one reader: id or route code first, protobuf last.
 * Decrypting moves the module's incoming chain on, so message bodies must be decoded once each and
 * in order of arrival.
 */
using Google.Protobuf;
using static Tessaroth.Net.QarnNet;

namespace Tessaroth.Net;

public static partial class PacketEncoder
{
    /// <summary>Decodes what the server sent. The server never compresses, so the header's flag is not looked at.</summary>
    /// <param name="buffer">Holds the body from its first byte.</param>
    /// <exception cref="QarnConnectorSkipException">The packet has no route; the next one can still be read.</exception>
    /// <exception cref="QarnConnectorException">The connection is of no further use.</exception>
    public static PacketBase DecodeBody(PacketBuffer buffer, PacketHeaderParams header, Module module, SentReqMessages sentRequests)
    {
        var (packetType, messageType, _, _) = header.Prop;
        if (packetType != PacketType.Message)
            return WrapSystem(packetType, ProtobufEncoder.ParseSystemPacketFrom(buffer.bytes.AsSpan(0, header.BodySize), packetType));
        if (messageType is not (MessageType.Response or MessageType.Notify))
            throw Failure("InvalidMessageType", header);

        // Comes before the route is judged, so that even a skipped packet moves the chain on and
        // the next body still decrypts.
        var body = Decrypt(buffer.bytes, header, module);
        if (!PacketHeaderProp.HasMessageId(messageType))
            return ParseMessage(body, messageType, null, ReadRouteCode(body));

        // A response carries no route code; it is looked up by id among the sent requests, before
        // Dispatch pops the request.
        var id = MessageIdEncoder.DecodeFrom(body.reader);
        return ParseMessage(body, messageType, id, sentRequests.FindRouteCode(id));
    }

    /// <summary>
    /// Null stands for a compressed body that did not expand to its full length.
    /// </summary>
    static RStream Decrypt(byte[]? ciphertext, PacketHeaderParams header, Module module) =>
        ciphertext is not null && PacketEncryption.DecryptTo(ciphertext, header.BodySize, module, out var body)
            ? new(body)
            : throw Failure("DecryptionFailed", header);

    /// <summary>Reads two bytes, low byte first.</summary>
    static ushort ReadRouteCode(RStream body) =>
        body.Rest.Length >= sizeof(ushort) ? body.reader.ReadUInt16() : throw new QarnConnectorException("InvalidPacket");

    static MessagePacket ParseMessage(RStream body, MessageType type, MessageId? id, ushort routeCode)
    {
        // Asked beforehand because the parse below gives null both for a missing parser and for
        // bad bytes, and only the first may be skipped.
        if (RouteCode.Parsers.GetMessasgePacketParser((uint)type, routeCode) is null)
        {
            Logger.Error("[PacketEncoder] DecodeBody failed. (InvalidRouteCode) ({0}) ({1})", type, routeCode);
            throw new QarnConnectorSkipException("InvalidRouteCode");
        }

        if (ProtobufEncoder.ParseMessagePacketFrom(body, type, routeCode) is { } message)
            return new(type, id, routeCode, message);

        Logger.Error("[PacketEncoder] DecodeBody failed. (ProtobufParseFailed) ({0}) ({1})", type, routeCode);
        throw new QarnConnectorException("MessageProtobufParseFailed");
    }

    /// <summary>
    /// Null covers a type without a parser as well as bad bytes; both end the connection.
    /// </summary>
    static SystemPacket WrapSystem(PacketType type, IMessage? parsed)
    {
        if (parsed is not null)
            return new(type, parsed);

        Logger.Error("[PacketEncoder] DecodeBody failed. (ProtobufParseFailed) ({0})", type);
        throw new QarnConnectorException("NotMessageProtobufParseFailed");
    }

    static QarnConnectorException Failure(string reason, PacketHeaderParams header)
    {
        // The doubled braces come out of the interpolation as {0}, the logger's placeholder for
        // the header.
        Logger.Error($"[PacketEncoder] DecodeBody failed. ({reason}) ({{0}})", header);
        return new(reason);
    }
}
