using System.Collections.Concurrent;
using Google.Protobuf;
using Google.Protobuf.Reflection;

namespace Tessaroth.Net;

/// <summary>Renders messages for log lines, never with a credential in them.</summary>
public static class MessageText
{
    static readonly HashSet<string> CredentialFields =
        ["authToken", "clientToken", "signature", "otpStr", "userKey", "receipt"];

    static readonly ConcurrentDictionary<MessageDescriptor, bool> Confidential = [];

    /// <summary>The type's name and the message as JSON; the name alone for a type that can hold a credential at any depth.</summary>
    public static string Of(IMessage message) =>
        CanHoldCredential(message.Descriptor) ? message.Descriptor.Name : $"{message.Descriptor.Name}, {message}";

    static bool CanHoldCredential(MessageDescriptor type) =>
        Confidential.GetOrAdd(type, static type => type.Fields.InDeclarationOrder().Any(CanHoldCredential));

    static bool CanHoldCredential(FieldDescriptor field) =>
        field.FieldType == FieldType.Message
            ? CanHoldCredential(field.MessageType)
            : CredentialFields.Contains(field.Name) || field.Name.EndsWith("Jwt", StringComparison.Ordinal);
}
