using System.Runtime.CompilerServices;
using QarnProto.System.Auth;
using static Tessaroth.Net.QarnNet;

namespace Tessaroth.Net;

/// <summary>
/// The connection to the game server, re-opened after every drop. Each request is completed exactly once: by its response,
/// or without one when it is refused or the connection closes. All work happens on the main thread, so nothing is locked.
/// </summary>
/// <param name="mainThread">Posts to the main thread; by default the context of the thread that creates the connector.</param>
public sealed partial class Connector(RouteCode.Handlers handlers, SynchronizationContext? mainThread = null)
{
    readonly Module cryptoModule_ = new();
    readonly RouteCode.Handlers packetHandlers_ = handlers;
    readonly SentReqMessages sentReqMessages_ = new();
    readonly HeartbeatState heartbeatState_ = new();
    readonly ReconnectState reconnectState_ = new();

    readonly SynchronizationContext taskContext_ =
        mainThread ?? SynchronizationContext.Current ?? throw new InvalidOperationException("A connector needs a main thread.");

    // A failed attempt leaves its socket here, closed, so that a disconnect can still end the attempts that follow.
    ConnectorSocket? socket_;
    ConnectorConfig config_ = new("", default, 0, 0, null);

    public bool IsConnected => socket_ is { IsOpen: true };

    /// <returns>True once the handshake is sent; false after a logged failure, which is not tried again.</returns>
    public Task<bool> ConnectAsync(ConnectorConfig config)
    {
        config_ = config;
        return ConnectAsync();
    }

    /// <inheritdoc cref="ConnectAsync(ConnectorConfig)"/>
    public async Task<bool> ConnectAsync()
    {
        Assert.TaskCheck(taskContext_);
        ConnectorSocket? socket = null;
        try
        {
            FailIfConnected();
            await packetHandlers_.PrepareConnect(config_.serverName);

            socket = BeginAttempt();
            await Task.Run(LoadRouteTable);
            await socket.ConnectAsync(config_.addr);
            if (!socket.TryOpen())
                throw new QarnConnectorException("ModuleError");

            Logger.Info("[Connector][{0}] Connected.", this);
            OnConnect(socket);
            return true;
        }
        catch (Exception error)
        {
            socket?.Close();
            Logger.Error("[Connector][{0}] Connect failed. ({1})", this, error.Message);
            return false;
        }
    }

    /// <returns>False when no socket is held. Nothing changes then, not even a pending reconnection.</returns>
    public bool DisconnectWithReconnect()
    {
        var closed = Disconnect_i(reconnectable: true);
        if (closed)
            Logger.Info("[Connector][{0}] DisconnectWithReconnect.", this);
        return closed;
    }

    /// <inheritdoc cref="DisconnectWithReconnect"/>
    public bool DisconnectWithoutReconnect()
    {
        var closed = Disconnect_i(reconnectable: false);
        if (closed)
            Logger.Info("[Connector][{0}] DisconnectWithoutReconnect.", this);
        return closed;
    }

    public override string ToString() => config_.serverName;

    internal GeneratedSessionKey GenerateSessionKey()
    {
        cryptoModule_.InitKey();
        return new(PacketEncryption.EncryptSessionKey(cryptoModule_.GetKey(), config_.publicKey), cryptoModule_.GetIV());
    }

    internal void OnCompleteHandshake() => packetHandlers_.OnConnect(config_.serverName);

    internal void OnRecvDisconnectNfy(DisconnectNfy notice) => packetHandlers_.OnRecvDisconnectNfy(config_.serverName, notice);

    /// <summary>The first use of the table builds the whole schema's descriptors, which would hold up several frames.</summary>
    static void LoadRouteTable() => RuntimeHelpers.RunClassConstructor(typeof(RouteCode.Parsers).TypeHandle);

    void FailIfConnected()
    {
        if (IsConnected)
            throw new QarnConnectorException("AlreadyConnected");
    }

    /// <summary>Another attempt may have begun meanwhile: if it has connected it stands, else it gives way.</summary>
    ConnectorSocket BeginAttempt()
    {
        FailIfConnected();
        socket_?.Close();
        socket_ = new();
        if (timer_ is null)
            StartTimer();
        return socket_;
    }

    void OnConnect(ConnectorSocket socket)
    {
        heartbeatState_.Refresh(config_.heartbeatExpireSecInterval);
        reconnectState_.Cancel();
        StartReading(socket);
        PacketProcess.ReqHandshake(this);
        Logger.Info("[Connector][{0}] OnConnect.", this);
    }

    bool Disconnect_i(bool reconnectable)
    {
        Assert.TaskCheck(taskContext_);
        if (socket_ is null)
            return false;

        socket_.Close();
        socket_ = null;
        OnDisconnect(reconnectable);
        return true;
    }

    void OnDisconnect(bool reconnectable)
    {
        lastReadState_.Reset();
        AbandonRequests();
        CallWhileClosing(() => packetHandlers_.OnDisconnect(config_.serverName));

        if (reconnectable)
        {
            reconnectState_.Reserve(config_.reconnectSecInterval);
        }
        else
        {
            // A handler may have begun a new attempt, which needs the timer.
            if (socket_ is null)
                StopTimer();
            reconnectState_.Cancel();
        }

        Logger.Info("[Connector][{0}] OnDisconnect.", this);
    }

    void AbandonRequests()
    {
        SentMessage[] abandoned = [.. sentReqMessages_.GetMessages().Values];
        sentReqMessages_.Clear();
        foreach (var sent in abandoned)
            CallWhileClosing(() => CompleteUnanswered(sent.reqPacket_));
    }

    /// <summary>A handler that throws must not leave the other requests waiting, nor keep the connection from coming back.</summary>
    void CallWhileClosing(Action handler)
    {
        try
        {
            handler();
        }
        catch (Exception error)
        {
            Logger.Error("[Connector][{0}] OnDisconnect failed. ({1})", this, error);
        }
    }
}
