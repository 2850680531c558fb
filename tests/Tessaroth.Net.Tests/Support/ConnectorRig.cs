/*
 * Joins a Connector to a loopback socket and runs what it posts on the test's own thread. A test
 * calls Connect for a welcomed Peer, then uses Send, Pass and Reconnect to move things along.
 * Reconnect and heartbeat intervals follow the stepped clock, while waits for the socket take real
 * time. Dispose is part of the test, since it also asserts that no framework check failed and that
 * handlers ran on the main thread.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Google.Protobuf;

namespace Tessaroth.Net.Tests;

/// <summary>A connector on the test's thread, a loopback listener for it to reach, and a clock stepped by hand.</summary>
sealed class ConnectorRig : IDisposable
{
    public const int ReconnectSeconds = 5;
    public const int HeartbeatSeconds = 30;

    /// <summary>
    /// Real time, unaffected by FakeClock; it bounds both the main thread's waits and a peer's
    /// reads.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Shared between rigs because generating an RSA key is slow. The connector gets the public
    /// half, and each Peer decrypts with the private one.
    /// </summary>
    static readonly RSA ServerKey = RSA.Create(2048);

    readonly FakeClock clock = new(DateTimeOffset.FromUnixTimeSeconds(1_800_000_000));
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly List<Peer> peers = [];

    public ConnectorRig()
    {
        // Port 0 lets the system choose, so the port can be read only after the start.
        listener.Start();
        var address = new HostAddr("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port);
        Config = new("LobbySvr", address, ReconnectSeconds, HeartbeatSeconds, ServerKey.ExportSubjectPublicKeyInfo());
        Connector = new(Handlers, Main);
    }

    public MainThread Main { get; } = new();

    public RecordedLog Log { get; } = new();

    public RecordingHandlers Handlers { get; } = RecordingHandlers.Create();

    public ConnectorConfig Config { get; }

    public Connector Connector { get; }

    public int Attempts => Handlers.Count("_PrepareConnect");

    public int Disconnects => Handlers.Count("_OnDisconnect");

    public Peer Connect()
    {
        Assert.True(Main.Await(Connector.ConnectAsync(Config)));
        return Welcome(Accept());
    }

    public Peer Accept()
    {
        // AcceptSocket blocks this thread and with it all posted work, so the connection must be
        // made first.
        Main.RunUntil(() => Connector.IsConnected);
        var peer = new Peer(listener.AcceptSocket(), ServerKey);
        peers.Add(peer);
        return peer;
    }

    public Peer Welcome(Peer peer)
    {
        // Counted before the answer goes out, so that the OnConnect of an earlier connection
        // cannot end the wait.
        var before = Handlers.Count("_OnConnect");
        peer.Write(PlainWire.HandshakeAccepted);
        Main.RunUntil(() => Handlers.Count("_OnConnect") > before);
        return peer;
    }

    public Peer Reconnect()
    {
        Pass(ReconnectSeconds + 1);
        return Welcome(Accept());
    }

    public MessagePacket Send(IMessage request)
    {
        var packet = new MessagePacket(request);
        Assert.True(Connector.Send(packet));
        return packet;
    }

    public void Pass(int seconds)
    {
        // Steps by single seconds so that work posted by a timer runs before the clock moves on.
        for (var i = 0; i < seconds; i++)
        {
            clock.Advance(TimeSpan.FromSeconds(1));
            Main.RunPosted();
        }
    }

    public void Dispose()
    {
        // Keeps a test's hook from running during the teardown. The asserts come last so that a
        // failure still leaves everything released.
        Handlers.During = null;
        Connector.DisconnectWithoutReconnect();
        peers.ForEach(peer => peer.Dispose());
        listener.Dispose();
        Main.Dispose();
        clock.Dispose();
        Assert.Empty(Log.FailedChecks);
        Assert.All(Handlers.Calls, call => Assert.Equal(Main.ThreadId, call.Thread));
    }
}
