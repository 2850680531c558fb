using static Tessaroth.Net.QarnNet;

namespace Tessaroth.Net;

// Each step is given its socket, because a handler may close it, and even open the next one, in the middle of a step.
public sealed partial class Connector
{
    // Bytes that have already arrived are taken at once, or every packet would cost two frames; a flood still ends the turn.
    const int ReadsPerTurn = 64;

    LastReadState lastReadState_ = new();
    int readsLeftInTurn;

    void StartReading(ConnectorSocket socket)
    {
        lastReadState_ = new();

        // Nothing is processed before the handshake has gone out.
        readsLeftInTurn = 0;
        BeginReadHeader(socket);
    }

    // A header read is pending on every idle connection, so its end after our own close is no news; a body's end is.
    static readonly ReadStep HeaderStep = new("[Connector][{0}] OnEndReadHeader failed. ({1})", ReportsOwnClose: false);
    static readonly ReadStep BodyStep = new("[Connector][{0}] OnEndReadBody failed. ({1})", ReportsOwnClose: true);

    void BeginReadHeader(ConnectorSocket socket) => BeginRead(socket, PacketHeader.HeaderSize, OnEndReadHeader, HeaderStep);

    void OnEndReadHeader(ConnectorSocket socket)
    {
        var header = PacketEncoder.DecodeHeaderParam(lastReadState_.buffer_);
        lastReadState_.headerParams_ = header;
        heartbeatState_.Refresh(config_.heartbeatExpireSecInterval);

        if (header.BodySize > PacketHeader.MaxPacketSize)
            throw new QarnConnectorException("InvalidPacket");
        if (header.BodySize == 0)
            DecodeAndProcessRecvPacket(socket, header);
        else
            BeginReadBody(socket, header.BodySize);
    }

    void BeginReadBody(ConnectorSocket socket, int bodySize) => BeginRead(socket, bodySize, OnEndReadBody, BodyStep);

    void OnEndReadBody(ConnectorSocket socket)
    {
        Assert.Check(lastReadState_.headerParams_ is not null);
        DecodeAndProcessRecvPacket(socket, lastReadState_.headerParams_.GetValueOrDefault());
    }

    void DecodeAndProcessRecvPacket(ConnectorSocket socket, PacketHeaderParams header)
    {
        try
        {
            var packet = PacketEncoder.DecodeBody(lastReadState_.buffer_, header, cryptoModule_, sentReqMessages_);
            Logger.Debug("[Connector][{0}] RecvPacket. ({1})", this, packet);
            Dispatch(packet);
        }
        catch (QarnConnectorSkipException skip)
        {
            Logger.Warn("[Connector][{0}] DecodeAndProcessRecvPacket skipped. ({1})", this, skip);
        }

        if (!socket.IsOpen)
            return;
        lastReadState_.Reset();
        BeginReadHeader(socket);
    }

    void Dispatch(PacketBase packet)
    {
        if (packet is MessagePacket message)
        {
            var request = message.MessageId is { } id ? sentReqMessages_.PopReqPacket(id) : null;
            packetHandlers_.Process(message.RouteCode, request?.ProtoMessage, message.ProtoMessage);
        }
        else if (packet is SystemPacket system && !PacketProcess.ProcessSystemResPacket(this, system))
        {
            throw new QarnConnectorException("ProcessSystemResPacket");
        }
    }

    /// <summary>Reads <paramref name="count"/> bytes and then runs <paramref name="next"/> on the main thread.</summary>
    void BeginRead(ConnectorSocket socket, int count, Action<ConnectorSocket> next, ReadStep step)
    {
        Assert.TaskCheck(taskContext_);
        var read = socket.ReadExactlyAsync(lastReadState_.buffer_.bytes.AsMemory(0, count));
        if (read.IsCompleted && readsLeftInTurn-- > 0)
            EndRead(socket, read, next, step);
        else
            read.ConfigureAwait(false).GetAwaiter().OnCompleted(() => taskContext_.Post(BeginTurn, null));

        void BeginTurn(object? _)
        {
            readsLeftInTurn = ReadsPerTurn;
            EndRead(socket, read, next, step);
        }
    }

    void EndRead(ConnectorSocket socket, Task read, Action<ConnectorSocket> next, ReadStep step)
    {
        Assert.TaskCheck(taskContext_);

        // The completions of a socket that we closed change nothing; a reset by the peer is a failure like any other.
        if (!socket.IsOpen)
        {
            // Looking at the error keeps it from being reported as unobserved.
            _ = read.Exception;
            if (step.ReportsOwnClose)
                Logger.Error(step.FailureFormat, this, new QarnConnectorException("AlreadyDisconnected"));
            return;
        }

        try
        {
            read.GetAwaiter().GetResult();
            next(socket);
        }
        catch (Exception error)
        {
            Logger.Error(step.FailureFormat, this, error);
            if (socket.IsOpen)
                DisconnectWithReconnect();
        }
    }

    /// <summary>What a read's failure is logged as, and whether its end after our own close is logged too.</summary>
    sealed record ReadStep(string FailureFormat, bool ReportsOwnClose);
}
