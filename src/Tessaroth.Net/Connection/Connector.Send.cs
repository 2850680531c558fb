using System.Net.Sockets;
using static Tessaroth.Net.QarnNet;

namespace Tessaroth.Net;

public sealed partial class Connector
{
    /// <returns>False when the packet was not written. A request has then already been completed without a response.</returns>
    public bool Send(PacketBase packet)
    {
        Assert.TaskCheck(taskContext_);
        if (socket_ is not { IsOpen: true } socket)
            return OnFailedSend("Disconnected", packet);
        if (PacketEncoder.Encode(packet, cryptoModule_) is not { } buffer)
            return OnFailedSend("InvalidPacket", packet);

        if (packet is MessagePacket request)
            sentReqMessages_.Add(request);

        try
        {
            socket.Write(buffer.bytes);
        }
        catch (SocketException error)
        {
            // The cipher chain has moved on without the server, so the connection is spent. Closing completes the request.
            LogFailedSend(error.Message, packet);
            DisconnectWithReconnect();
            return false;
        }

        Logger.Debug("[Connector][{0}] SendPacket. ({1}) ({2})", this, packet, buffer);
        return true;
    }

    bool OnFailedSend(string message, PacketBase packet)
    {
        LogFailedSend(message, packet);
        if (packet is MessagePacket request)
            CompleteUnanswered(request);
        return false;
    }

    void LogFailedSend(string message, PacketBase packet) =>
        Logger.Error("[Connector][{0}] Send failed. ({1}) ({2})", this, message, packet);

    void CompleteUnanswered(MessagePacket request) => packetHandlers_.Process(request.RouteCode, request.ProtoMessage, null);
}
