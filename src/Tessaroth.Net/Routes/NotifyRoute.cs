/*
 * Ties one server message to a route code and to a delegate that takes no request, since none was
 * sent.
 */
using Google.Protobuf;
using Google.Protobuf.Reflection;

namespace Tessaroth.Net;

/// <summary>A message that the server sends unasked.</summary>
sealed record NotifyRoute(ushort Code, MessageDescriptor Notification, Action<RouteCode.Handlers, IMessage> Dispatch) : Route(Code)
{
    public override IEnumerable<(MessageType, MessageDescriptor)> Messages => [(MessageType.Notify, Notification)];
}
