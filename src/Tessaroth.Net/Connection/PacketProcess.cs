/*
 * Sends the handshake on a newly opened connection and acts on the system packets that come back.
 * Connector calls ReqHandshake once reading has started, and ProcessSystemResPacket picks a
 * handler by packet type. No state is kept here; the handlers act through the connector they are
 * given.
 */
using Google.Protobuf;
using QarnProto.System.Auth;

namespace Tessaroth.Net;

/// <summary>The connector's side of the system packets: handshake, heartbeat and the server's disconnect notice.</summary>
static class PacketProcess
{
    /// <summary>
    /// A throw from here ends up in Connector.ConnectAsync, which closes the socket and returns
    /// false.
    /// </summary>
    public static void ReqHandshake(Connector connector)
    {
        var (key, iv) = connector.GenerateSessionKey();
        var request = new HandshakeReq
        {
            SysKey = ProtocolSettings.HandshakeConstant,
            UserKey = key ?? throw new QarnConnectorException("InvalidKey"),
            UserKeyIV = ByteString.CopyFrom(iv),
        };
        if (!connector.Send(new SystemPacket(PacketType.Handshake, request)))
            throw new QarnConnectorException("Disconnected");
    }

    /// <returns>False for a refused handshake and for a packet of no known type.</returns>
    public static bool ProcessSystemResPacket(Connector connector, SystemPacket packet) => packet.PacketType switch
    {
        PacketType.Handshake => OnResHandshake(connector, packet),
        PacketType.HeartBeat => OnResHeartbeat(connector),
        PacketType.ClientDisconnect => OnResClientDisconnect(connector, packet),
        _ => false,
    };

    static bool OnResHandshake(Connector connector, SystemPacket packet)
    {
        // A null or different message fails this match too, and so ends the connection with no
        // reconnect.
        var accepted = packet.ProtoMessage is HandshakeRes { ResultCode: ResultCodeGenerated.Total.OK };
        if (accepted)
            connector.OnCompleteHandshake();
        else
            connector.DisconnectWithoutReconnect();
        return accepted;
    }

    static bool OnResHeartbeat(Connector connector)
    {
        connector.Send(new SystemPacket(PacketType.HeartBeat, new HeartbeatRpt()));
        return true;
    }

    static bool OnResClientDisconnect(Connector connector, SystemPacket packet)
    {
        // Comes before the disconnect, which runs the OnDisconnect handler, so that the notice
        // arrives first.
        connector.OnRecvDisconnectNfy((DisconnectNfy)packet.ProtoMessage);
        connector.DisconnectWithoutReconnect();
        return true;
    }
}
