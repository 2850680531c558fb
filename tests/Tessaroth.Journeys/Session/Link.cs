using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Tessaroth.Journeys;

/// <summary>A relay between the game and its server that a test can silence and cut.</summary>
sealed class Link
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentQueue<Socket> sockets = [];
    volatile bool silent;

    Link(HostAddrJsonObj server)
    {
        listener.Start();
        _ = Task.Run(() => Accept(server));
    }

    /// <summary>Creates the session and routes it through a new link; call it before the first login.</summary>
    public static Link Insert()
    {
        PlayerContext.server = new Server();
        var entry = Framework.GetServerConfigs().Find((uint)ServerType.LobbySvr);
        var link = new Link(entry.addr!.live);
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
        using (to)
        {
            var buffer = new byte[4096];
            while (await from.ReceiveAsync(buffer) is > 0 and var count)
            {
                if (!silent)
                    await to.SendAsync(buffer.AsMemory(0, count));
            }
        }
    }
}
