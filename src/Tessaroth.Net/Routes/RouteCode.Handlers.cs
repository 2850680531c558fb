using Google.Protobuf;
using QarnProto.System.Auth;

namespace Tessaroth.Net;

public static partial class RouteCode
{
    /// <summary>
    /// What the connector calls back, always on the main thread: one handler for each response and notification.
    /// A response handler is called once for every request, with null when no answer came.
    /// </summary>
    public abstract partial class Handlers
    {
        const string LobbySvr = "LobbySvr";

        static readonly Dictionary<uint, ExchangeRoute> Exchanges = ByCode<ExchangeRoute>();
        static readonly Dictionary<uint, NotifyRoute> Notifications = ByCode<NotifyRoute>();

        public async Task PrepareConnect(string serverName)
        {
            if (serverName == LobbySvr)
                await LobbySvr_PrepareConnect();
        }

        public void OnConnect(string serverName)
        {
            if (serverName == LobbySvr)
                LobbySvr_OnConnect();
        }

        public void OnDisconnect(string serverName)
        {
            if (serverName == LobbySvr)
                LobbySvr_OnDisconnect();
        }

        /// <param name="notice">Says why the server closes the connection, for the player to be told.</param>
        public void OnRecvDisconnectNfy(string serverName, DisconnectNfy notice)
        {
            if (serverName == LobbySvr)
                LobbySvr_OnRecvDisconnectNfy(notice);
        }

        /// <summary>Calls at most one handler of the route. A notification comes as <paramref name="res"/>, with no request.</summary>
        /// <exception cref="InvalidCastException">A message is not the one that the route carries.</exception>
        public void Process(uint routeCode, IMessage? req, IMessage? res)
        {
            if (req is not null && Exchanges.TryGetValue(routeCode, out var exchange))
                exchange.Dispatch(this, req, res);
            else if (res is not null && Notifications.TryGetValue(routeCode, out var notification))
                notification.Dispatch(this, res);
        }

        static Dictionary<uint, T> ByCode<T>() where T : Route => Table.OfType<T>().ToDictionary(route => (uint)route.Code);
    }
}
