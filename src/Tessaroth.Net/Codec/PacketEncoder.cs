using System.Net;
using Google.Protobuf;

namespace Tessaroth.Net;

/// <summary>
/// Turns packets into bytes and back. A packet is a header (a byte of properties, then the body's size in 3 bytes) and a body.
/// The two directions differ slightly, so the server has <see cref="EncodeForClient"/> and <see cref="DecodeBodyFromClient"/>.
/// </summary>
public static partial class PacketEncoder
{
    const int PacketTypeShift = 5;
    const int MessageTypeShift = 2;
    const int MessageTypeMask = 0x1C;
    const int CompressedBit = 0x02;

    /// <returns>The whole packet as the client sends it; null when it is not valid or cannot be encrypted.</returns>
    public static PacketBuffer? Encode(PacketBase packet, Module module) => packet switch
    {
        _ when !packet.Valid() => null,
        MessagePacket { RouteCode: RouteCode.None } => null,
        MessagePacket message => EncodeMessage(message, module),
        _ => EncodeSystem(packet),
    };

    public static int CalcEncodePacketSize(PacketBase packet) =>
        packet.IsMessageType() ? EncryptedPacketSize(packet.BodySize) : packet.TotalSize();

    public static byte CalcHeaderPropValue(PacketHeaderProp prop) => (byte)(
        (int)prop.PacketType << PacketTypeShift
        | (int)prop.MessageType << MessageTypeShift & MessageTypeMask
        | (prop.PacketCompressed ? CompressedBit : 0));

    public static PacketHeaderParams DecodeHeaderParam(PacketBuffer buffer)
    {
        var first = buffer.bytes[0];
        var prop = new PacketHeaderProp(
            (PacketType)(first >> PacketTypeShift),
            (MessageType)((first & MessageTypeMask) >> MessageTypeShift),
            (first & CompressedBit) != 0);
        return new(prop, PacketEncryption.ReadBodySize(buffer.bytes.AsSpan(1)));
    }

    static PacketBuffer EncodeSystem(PacketBase packet)
    {
        var output = new WStream(CalcEncodePacketSize(packet));
        output.writer.Write(CalcHeaderPropValue(new(packet.PacketType)));
        PacketEncryption.WriteBodySizeTo(output.writer, packet.BodySize);
        packet.ProtoMessage.WriteTo(output.stream);
        return new(output.bytes);
    }

    static PacketBuffer? EncodeMessage(MessagePacket packet, Module module)
    {
        var plain = BeginPlaintext(packet.BodySize);
        if (packet.MessageId is { } id)
            MessageIdEncoder.EncodeTo(plain.writer, id);

        // High byte first, though route codes come back low byte first.
        if (PacketHeaderProp.HasRouteCode(packet.MessageType))
            plain.writer.Write(IPAddress.HostToNetworkOrder((short)packet.RouteCode));

        packet.ProtoMessage.WriteTo(plain.stream);
        return Seal(packet.MessageType, plain.bytes, module, PacketHeaderProp.NeeedPacketCompress(packet.BodySize));
    }

    static WStream BeginPlaintext(int bodySize)
    {
        var plain = new WStream(PacketHeader.EncryptHeaderSize + bodySize);
        PacketEncryption.WriteBodySizeTo(plain.writer, bodySize);
        return plain;
    }

    /// <summary>Encrypts a body and puts the header before it. A compressed body keeps its length: zeros make up the rest.</summary>
    static PacketBuffer? Seal(MessageType type, byte[] plaintext, Module module, bool compress)
    {
        var output = new WStream(EncryptedPacketSize(plaintext.Length - PacketHeader.EncryptHeaderSize));
        output.stream.Position = 1;
        if (!PacketEncryption.EncryptTo(output.writer, plaintext, module, compress, out var compressed))
            return null;

        output.bytes[0] = CalcHeaderPropValue(new(PacketType.Message, type, compressed));
        return new(output.bytes);
    }

    static int EncryptedPacketSize(int bodySize) =>
        PacketHeader.HeaderSize + Module.PaddedLength(PacketHeader.EncryptHeaderSize + bodySize);
}
