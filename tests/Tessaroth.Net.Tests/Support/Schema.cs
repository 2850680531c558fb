/*
 * Collects the protobuf message types of Connector's assembly by reflection and indexes their
 * descriptors by full name, so tests can build messages from names and JSON.
 */
using Google.Protobuf;
using Google.Protobuf.Reflection;

namespace Tessaroth.Net.Tests;

/// <summary>Every generated message, by its full name.</summary>
static class Schema
{
    public static Dictionary<string, MessageDescriptor> Messages { get; } = typeof(Connector).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(IMessage)))
        .Select(type => ((IMessage)Activator.CreateInstance(type)!).Descriptor)
        .ToDictionary(message => message.FullName);

    /// <summary>
    /// An unknown name throws, and so does a JSON field that the message lacks.
    /// </summary>
    public static IMessage Create(string fullName, string json = "{}") => Messages[fullName].Parser.ParseJson(json);
}
