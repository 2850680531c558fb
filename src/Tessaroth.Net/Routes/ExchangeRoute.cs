/*
 * Ties a request and its response to one route code and to a delegate that takes both, the
 * response possibly null.
 */
using Google.Protobuf;
using Google.Protobuf.Reflection;

namespace Tessaroth.Net;

/// <summary>A request and its response.</summary>
sealed record ExchangeRoute(
    ushort Code,
    MessageDescriptor Request,
    MessageDescriptor Response,
    Action<RouteCode.Handlers, IMessage, IMessage?> Dispatch) : Route(Code)
{
    /// <summary>
    /// One code serves both, so only the message type separates their parsers.
    /// </summary>
    public override IEnumerable<(MessageType, MessageDescriptor)> Messages =>
        [(MessageType.Request, Request), (MessageType.Response, Response)];
}
