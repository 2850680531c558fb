namespace Tessaroth.Net;

/// <summary>The kind of a service message. No message is a <see cref="Push"/>.</summary>
public enum MessageType : byte
{
    Request,
    Push,
    Response,
    Notify,
}
