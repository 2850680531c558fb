using Google.Protobuf;

namespace Tessaroth.Net;

/// <summary>Issues message ids, and writes and reads them as varints.</summary>
public static class MessageIdEncoder
{
    /// <summary>No issued id is a multiple of this, so none begins with seven zero bits.</summary>
    const uint SkippedMultiple = 128;

    static uint lastIssuedMessageId;

    /// <summary>One counter serves every connection of the process.</summary>
    public static MessageId Issue()
    {
        var id = Interlocked.Increment(ref lastIssuedMessageId);
        return id % SkippedMultiple == 0 ? Issue() : new(id);
    }

    public static int CalcEncodeLength(MessageId? id) => id is { Id: var value } ? CodedOutputStream.ComputeRawVarint32Size(value) : 0;

    public static void EncodeTo(BinaryWriter writer, MessageId id) => writer.Write7BitEncodedInt((int)id.Id);

    /// <summary>Fails when the varint runs past 5 bytes or past the end of the body.</summary>
    public static MessageId DecodeFrom(BinaryReader reader)
    {
        try
        {
            return new((uint)reader.Read7BitEncodedInt());
        }
        catch (Exception error) when (error is FormatException or EndOfStreamException)
        {
            throw new QarnConnectorException("InvalidMessageId");
        }
    }
}
