using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;

namespace Tessaroth.Journeys;

/// <summary>A relay between the game and its server that a test can slow down, silence and cut.</summary>
sealed class Link
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentQueue<Socket> sockets = [];
    readonly TimeSpan delay;
    volatile bool silent;
    volatile int messagesFromGame;

    Link(HostAddrJsonObj server, TimeSpan delay)
    {
        this.delay = delay;
        listener.Start();
        _ = Task.Run(() => Accept(server));
    }

    /// <summary>Creates the session and routes it through a new link; call it before the first login.</summary>
    /// <param name="delayMs">How long whatever either side sends takes to arrive.</param>
    public static Link Insert(int delayMs = 0)
    {
        PlayerContext.server = new Server();
        var entry = Framework.GetServerConfigs().Find((uint)ServerType.LobbySvr);
        var link = new Link(entry.addr!.live, TimeSpan.FromMilliseconds(delayMs));
        var relay = new HostAddrJsonObj($"{IPAddress.Loopback}", ((IPEndPoint)link.listener.LocalEndpoint).Port);
        var config = ServerConfigs.ToConfigText(entry with { addr = new(relay, relay), reconnectSecInterval = 1 });
        Framework.Init(config, [new((uint)ServerType.LobbySvr, entry.serverName)]);
        return link;
    }

    /// <summary>Until the next cut, whatever either side sends is lost.</summary>
    public void Silence() => silent = true;

    public void Cut()
    {
        while (sockets.TryDequeue(out var socket))
            socket.Close(0);
        silent = false;
    }

    /// <summary>The requests that the game has written on its latest connection, silenced or not; not handshakes nor heartbeats.</summary>
    public int MessagesFromGame => messagesFromGame;

    public bool IsInUse => !sockets.IsEmpty;

    async Task Accept(HostAddrJsonObj server)
    {
        while (true)
        {
            var near = await listener.AcceptSocketAsync();
            var far = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            near.NoDelay = true;
            await far.ConnectAsync(server.host, server.port);
            sockets.Enqueue(far);
            sockets.Enqueue(near);
            messagesFromGame = 0;
            _ = Pump(near, far, fromGame: true);
            _ = Pump(far, near, fromGame: false);
        }
    }

    async Task Pump(Socket from, Socket to, bool fromGame)
    {
        // What is read goes on at its time, in order, so that a delay slows the link without reordering it.
        var late = Channel.CreateUnbounded<(long Due, byte[] Bytes)>();
        var sending = Deliver(late.Reader, to);
        try
        {
            var buffer = new byte[4096];
            var unread = new List<byte>();
            while (await from.ReceiveAsync(buffer) is > 0 and var count)
            {
                unread.AddRange(buffer.AsSpan(0, count));
                while (TakePacket(unread) is { } packet)
                {
                    if (fromGame && IsMessage(packet))
                        Interlocked.Increment(ref messagesFromGame);
                    if (!silent)
                        late.Writer.TryWrite((Environment.TickCount64 + (long)delay.TotalMilliseconds, packet));
                }
            }
        }
        finally
        {
            late.Writer.Complete();
            await sending;
        }
    }

    // A packet is a byte of properties, the body's size in 3 bytes, then the body.
    static byte[]? TakePacket(List<byte> unread)
    {
        const int HeaderSize = 4;
        if (unread.Count < HeaderSize)
            return null;
        var size = unread[1] << 16 | unread[2] << 8 | unread[3];
        if (unread.Count < HeaderSize + size)
            return null;
        byte[] packet = [.. unread.GetRange(0, HeaderSize + size)];
        unread.RemoveRange(0, HeaderSize + size);
        return packet;
    }

    static bool IsMessage(byte[] packet)
    {
        // The top three bits of the first byte give the packet's type.
        const int MessageType = 2, TypeShift = 5;
        return packet[0] >> TypeShift == MessageType;
    }

    static async Task Deliver(ChannelReader<(long Due, byte[] Bytes)> late, Socket to)
    {
        using (to)
        {
            await foreach (var (due, bytes) in late.ReadAllAsync())
            {
                if (due - Environment.TickCount64 is > 0 and var wait)
                    await Task.Delay(TimeSpan.FromMilliseconds(wait));
                await to.SendAsync(bytes);
            }
        }
    }
}
