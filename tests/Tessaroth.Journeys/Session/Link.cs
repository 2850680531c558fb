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
            _ = Pump(near, far);
            _ = Pump(far, near);
        }
    }

    async Task Pump(Socket from, Socket to)
    {
        // What is read goes on at its time, in order, so that a delay slows the link without reordering it.
        var late = Channel.CreateUnbounded<(long Due, byte[] Bytes)>();
        var sending = Deliver(late.Reader, to);
        try
        {
            var buffer = new byte[4096];
            while (await from.ReceiveAsync(buffer) is > 0 and var count)
            {
                if (!silent)
                    late.Writer.TryWrite((Environment.TickCount64 + (long)delay.TotalMilliseconds, buffer[..count]));
            }
        }
        finally
        {
            late.Writer.Complete();
            await sending;
        }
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
