using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Threading.Channels;
using Google.Protobuf;
using QarnProto.System.Auth;

namespace Tessaroth.Server;

/// <summary>One game's TCP connection: the handshake, then requests in, and answers, notifications and heartbeats out.</summary>
/// <remarks>Whatever the game gets wrong or does too slowly closes this connection and touches no other.</remarks>
sealed class Connection(Socket socket, RSA serverKey, Realm realm, ServerLog log, Admission.Ticket place, TimeSpan handshakePatience)
    : IPeer
{
    const int MaxQueuedPackets = 4096;

    static readonly TimeSpan HeartbeatInterval = TimeSpan.FromSeconds(2);
    static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(30);
    static readonly TimeSpan LongestFarewell = TimeSpan.FromSeconds(2);

    readonly NetworkStream stream = new(socket, ownsSocket: true);
    readonly PacketBuffer received = new(new byte[PacketHeader.MaxPacketSize]);
    readonly Module cipher = new();
    readonly Channel<PacketBase> outgoing = Channel.CreateBounded<PacketBase>(MaxQueuedPackets);
    readonly CancellationTokenSource closing = new();
    volatile bool isClosing;

    public bool IsOnThisMachine { get; } = socket.RemoteEndPoint is IPEndPoint remote && IPAddress.IsLoopback(remote.Address);

    public void Respond(uint messageId, IMessage response) => Send(new MessagePacket(response, new MessageId(messageId)));

    public void Notify(IMessage notification) => Send(new MessagePacket(notification, null));

    public void Dismiss(uint resultCode) =>
        CloseAfter(new SystemPacket(PacketType.ClientDisconnect, new DisconnectNfy { ResultCode = resultCode }));

    public void Drop() => CloseWithin(TimeSpan.Zero);

    public async Task RunAsync(CancellationToken serverStopping)
    {
        var session = new Session(this);
        await using (serverStopping.Register(Drop))
            await Task.WhenAll(UntilClosed(() => ReceiveAsync(session)), UntilClosed(SendAsync), UntilClosed(BeatAsync));

        realm.OnClosed(session);
        await stream.DisposeAsync();
        cipher.Dispose();
    }

    async Task ReceiveAsync(Session session)
    {
        socket.NoDelay = true;
        var resultCode = Handshake.Accept((await ReadHandshakeAsync()).ProtoMessage, serverKey, cipher);
        var answer = new SystemPacket(PacketType.Handshake, new HandshakeRes { ResultCode = resultCode });
        if (resultCode == Total.OK)
        {
            place.Handshaken();
            Send(answer);
        }
        else
        {
            CloseAfter(answer);
        }

        var throttle = new Throttle();
        while (await ReadRequestAsync() is var packet && packet?.PacketType != PacketType.Handshake)
        {
            if (packet is null)
            {
                // The notice has to go out before the connection closes, which the farewell's timer does.
                Dismiss(Total.InvalidSession);
                await Task.Delay(Timeout.InfiniteTimeSpan, closing.Token);
            }
            else if (!isClosing && packet is MessagePacket { MessageId: { } id })
            {
                realm.Handle(session, id.Id, packet.ProtoMessage);
            }

            await throttle.WaitAsync(closing.Token);
        }
    }

    /// <summary>Waits less than for a request: a connection that says nothing holds a place that a player may need.</summary>
    async Task<PacketBase> ReadHandshakeAsync()
    {
        try
        {
            var header = await ReadPacketAsync(handshakePatience);
            return PacketEncoder.DecodeBodyFromClient(received, header, cipher);
        }
        catch (OperationCanceledException) when (!closing.IsCancellationRequested)
        {
            place.MissedHandshake();
            throw;
        }
    }

    /// <summary>
    /// A game that holds an old key of this server sends requests that cannot be read, and has to be told so, or it would
    /// connect again and again. A key that did not decrypt is not told apart from a damaged request: no padding oracle.
    /// </summary>
    /// <returns>Null for a request that cannot be read.</returns>
    async Task<PacketBase?> ReadRequestAsync()
    {
        var header = await ReadPacketAsync(LongestSilence);
        try
        {
            return PacketEncoder.DecodeBodyFromClient(received, header, cipher);
        }
        catch (Exception error) when (header.Prop.PacketType == PacketType.Message
            && error is QarnConnectorException or QarnConnectorSkipException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Reads a packet's header and body into the buffer.</summary>
    async Task<PacketHeaderParams> ReadPacketAsync(TimeSpan longestSilence)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        patience.CancelAfter(longestSilence);
        await stream.ReadExactlyAsync(received.bytes.AsMemory(0, PacketHeader.HeaderSize), patience.Token);
        var header = PacketEncoder.DecodeHeaderParam(received);
        if (header.BodySize > received.bytes.Length)
            throw new InvalidDataException("The packet is too large.");

        await stream.ReadExactlyAsync(received.bytes.AsMemory(0, header.BodySize), patience.Token);
        return header;
    }

    async Task SendAsync()
    {
        await foreach (var packet in outgoing.Reader.ReadAllAsync(closing.Token))
        {
            var encoded = PacketEncoder.EncodeForClient(packet, cipher)
                ?? throw new InvalidOperationException(
                    $"A {packet.ProtoMessage.Descriptor.Name} of {packet.BodySize} bytes is too large.");
            await stream.WriteAsync(encoded.bytes, closing.Token);
        }
    }

    async Task BeatAsync()
    {
        using var timer = new PeriodicTimer(HeartbeatInterval);
        while (await timer.WaitForNextTickAsync(closing.Token))
            Send(new SystemPacket(PacketType.HeartBeat, new HeartbeatRes()));
    }

    /// <summary>Runs one of the connection's three loops. When one ends, so do the others.</summary>
    async Task UntilClosed(Func<Task> loop)
    {
        try
        {
            await loop();
        }
        catch (Exception error)
        {
            if (!IsPeersDoing(error))
                log.Fault("a connection", error);
        }

        Drop();
    }

    static bool IsPeersDoing(Exception error) =>
        error is OperationCanceledException or IOException or SocketException or InvalidDataException
            or QarnConnectorException or QarnConnectorSkipException;

    void Send(PacketBase packet)
    {
        if (!isClosing && !outgoing.Writer.TryWrite(packet))
            Drop();
    }

    void CloseAfter(PacketBase lastPacket)
    {
        Send(lastPacket);
        CloseWithin(LongestFarewell);
    }

    /// <summary>Cancels from a timer, because the caller may hold the realm's lock and the loops must not end inside it.</summary>
    void CloseWithin(TimeSpan delay)
    {
        isClosing = true;
        outgoing.Writer.TryComplete();
        closing.CancelAfter(delay);
    }
}
