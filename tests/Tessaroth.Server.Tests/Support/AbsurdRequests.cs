/*
 * Makes an instance of each request type found in the protocol's assembly, and fills messages
 * through their descriptors, so new requests and fields are picked up without a change here. Fill
 * and Value call each other to reach nested messages, which ends only if no message type contains
 * itself.
 */
using System.Collections;
using Google.Protobuf;
using Google.Protobuf.Reflection;
using QarnProto.Lobby.Auth;
using Tessaroth.Net;

namespace Tessaroth.Server.Tests;

/// <summary>Every request of the protocol, empty or filled with values that no game would send.</summary>
static class AbsurdRequests
{
    public static IEnumerable<IMessage> Empty() => typeof(LoginReq).Assembly.GetTypes()
        .Where(type => RouteCode.Parsers.GetMessageTypeFromName(type.FullName ?? "") == (int)MessageType.Request)
        .Select(Activator.CreateInstance)
        .OfType<IMessage>();

    /// <summary>Sets every field of every sub-message: numbers to the one given, texts to something far too long.</summary>
    public static IMessage Fill(IMessage message, int number)
    {
        foreach (var field in message.Descriptor.Fields.InFieldNumberOrder())
        {
            // A repeated field gets one element. In a oneof, each field set clears the one before,
            // so the last remains.
            if (field.IsRepeated)
                ((IList)field.Accessor.GetValue(message)).Add(Value(field, number));
            else
                field.Accessor.SetValue(message, Value(field, number));
        }

        return message;
    }

    /// <summary>
    /// Each value is boxed as the field's exact type, which the accessor needs. A kind without a
    /// case, such as float, throws.
    /// </summary>
    static object Value(FieldDescriptor field, int number) => field.FieldType switch
    {
        FieldType.Message => Fill(field.MessageType.Parser.ParseFrom(ByteString.Empty), number),
        FieldType.Enum => Enum.ToObject(field.EnumType.ClrType, number),
        FieldType.String => "'); DROP TABLE players; --\0" + new string('x', 3000),
        FieldType.Bytes => ByteString.CopyFrom(new byte[9000]),
        FieldType.Bool => true,
        FieldType.Int32 => number,
        FieldType.UInt32 => (uint)number,
        FieldType.Int64 => (long)number,
        FieldType.UInt64 => (ulong)number,
        FieldType.Double => double.NaN,
        _ => throw new NotSupportedException($"{field.FullName} is of a new type."),
    };
}
