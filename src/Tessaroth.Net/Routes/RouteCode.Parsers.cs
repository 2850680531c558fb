using Google.Protobuf;
using QarnProto.System.Auth;

namespace Tessaroth.Net;

public static partial class RouteCode
{
    /// <summary>Lookups in the route table, safe on any thread. A name is a full one: "QarnProto.Lobby.Auth.LoginReq".</summary>
    public static class Parsers
    {
        /// <summary>The message type of a name that is not listed.</summary>
        public const ushort NoMessageType = ushort.MaxValue;

        static readonly Dictionary<string, (ushort Code, MessageType Type)> ByName = [];
        static readonly Dictionary<(uint Type, ushort Code), MessageParser> ByRoute = [];

        static Parsers()
        {
            foreach (var route in Table)
            {
                foreach (var (type, message) in route.Messages)
                {
                    ByName.Add(message.FullName, (route.Code, type));
                    ByRoute.Add(((uint)type, route.Code), message.Parser);
                }
            }
        }

        public static ushort GetRouteCodeFromName(string protoName) =>
            ByName.TryGetValue(protoName, out var listed) ? listed.Code : None;

        public static ushort GetMessageTypeFromName(string protoName) =>
            ByName.TryGetValue(protoName, out var listed) ? (ushort)listed.Type : NoMessageType;

        public static MessageParser? GetMessasgePacketParser(uint messageType, ushort routeCode) =>
            ByRoute.GetValueOrDefault((messageType, routeCode));

        /// <summary>The parser of a system packet that the server sends.</summary>
        public static MessageParser? GetSystemResPacketParser(uint packetType) => packetType switch
        {
            (uint)PacketType.Handshake => HandshakeRes.Parser,
            (uint)PacketType.HeartBeat => HeartbeatRes.Parser,
            (uint)PacketType.ClientDisconnect => DisconnectNfy.Parser,
            _ => null,
        };

        /// <summary>The parser of a system packet that the client sends.</summary>
        public static MessageParser? GetSystemReqPacketParser(uint packetType) => packetType switch
        {
            (uint)PacketType.Handshake => HandshakeReq.Parser,
            (uint)PacketType.HeartBeat => HeartbeatRpt.Parser,
            _ => null,
        };
    }
}
