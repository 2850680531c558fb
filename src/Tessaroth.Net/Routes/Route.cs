using Google.Protobuf.Reflection;

namespace Tessaroth.Net;

/// <summary>A row of the route table.</summary>
abstract record Route(ushort Code)
{
    public abstract IEnumerable<(MessageType Type, MessageDescriptor Message)> Messages { get; }
}
