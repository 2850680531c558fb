/*
 * Drives a connector through connecting, dispatch, heartbeat, loss, reconnection and closing, with
 * a scripted peer at the other end of the socket. ConnectorRig supplies the connector, the peer,
 * the log and a record of handler calls. Work posted to the main thread waits until a test runs it
 * through rig.Main, and rig.Pass moves the clock, so a test decides when either happens. Cause
 * brings about the losses named in Drop, which one theory holds to a common outcome. Peer.Wire
 * chains its cipher, so packets have to be written in the order in which they are built.
 */
using System.Net;
using System.Net.Sockets;
using Google.Protobuf;
using QarnProto.Game.Battle;
using QarnProto.Lobby.Mail;
using QarnProto.Lobby.Social;
using static Tessaroth.Net.Tests.ConnectorRig;

namespace Tessaroth.Net.Tests;

public class ConnectorTests
{
    /// <summary>
    /// On the wire the low byte comes first: 37021 is 0x909D and travels as 9D 90.
    /// </summary>
    const ushort NewMailRoute = 37021;
    const ushort SyncRoute = 46367;

    /// <summary>
    /// Cause has no default case, so a value added here needs a case there; without one nothing
    /// breaks the connection that the test expects to lose. Drops picks up new values by itself.
    /// </summary>
    public enum Drop
    {
        Fin,
        FinInsideBody,
        Reset,
        Silence,
        BadMessage,
        OversizedBody,
        HandlerThrows,
        WriteFails,
        PeerStopsReading,
    }

    public static TheoryData<Drop> Drops => [.. Enum.GetValues<Drop>()];

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(int.MaxValue)]
    public void Packets_are_dispatched_once_each_in_order_however_they_are_cut(int bytesPerWrite)
    {
        using var rig = new ConnectorRig();
        var peer = rig.Connect();
        var first = rig.Send(new ClanJoinReq { ClanIdx = 1 });
        var second = rig.Send(new ClanJoinReq { ClanIdx = 2 });
        IMessage[] sent = [new ClanJoinRes { Joined = true }, new NewMailRecvNfy { AddCount = 3 }, new ClanJoinRes { ResultCode = 9 }];
        // The requests are answered in reverse, so only the message id can pair them up. The
        // repeated response finds no request waiting and route 12345 is not listed, which accounts
        // for the two warnings expected below.
        byte[] bytes =
        [
            .. peer.Wire.Response(second, sent[0]),
            .. peer.Wire.Response(second, sent[0]),
            .. PlainWire.Heartbeat,
            .. peer.Wire.Notify(12345, sent[1]),
            .. peer.Wire.Notify(NewMailRoute, sent[1]),
            .. peer.Wire.Response(first, sent[2]),
        ];
        // Connecting records calls of its own, and only those caused by the bytes are to be
        // counted.
        rig.Handlers.Calls.Clear();

        foreach (var piece in bytes.Chunk(bytesPerWrite))
        {
            peer.Write(piece);

            // Lets each piece arrive by itself; the outcome does not depend on it.
            Thread.Sleep(1);
            rig.Main.RunPosted();
        }

        // The stream ends with a packet that is dispatched, so a stray call from an earlier one
        // would be among the first three and spoil the comparison.
        rig.Main.RunUntil(() => rig.Handlers.Calls.Count >= sent.Length);
        Assert.Equal(sent, rig.Handlers.Calls.Select(call => call.Received));
        Assert.Equal([second.ProtoMessage, null, first.ProtoMessage], rig.Handlers.Calls.Select(call => call.Request));
        Assert.Equal(2, rig.Log.Lines.Count(line => line.StartsWith("Warn") && line.Contains("InvalidRouteCode")));
    }

    [Theory]
    [MemberData(nameof(Drops))]
    public void A_lost_connection_answers_each_waiting_request_once_and_comes_back_with_a_new_key(Drop how)
    {
        using var rig = new ConnectorRig();
        var peer = rig.Connect();
        List<MessagePacket> requests = [rig.Send(new ClanJoinReq()), rig.Send(new FriendListReq()), rig.Send(new ClanJoinReq())];
        rig.Handlers.Calls.Clear();

        Cause(how, rig, peer, requests);
        rig.Main.RunUntil(() => rig.Disconnects > 0);

        // Looked at before the reconnection adds more calls: the waiting requests are answered
        // first and the disconnect is reported last.
        Assert.Equal("LobbySvr_OnDisconnect", rig.Handlers.Calls[^1].Name);
        var next = rig.Reconnect();
        // Cause may have added requests to the list. OfType drops the calls that belong to no
        // request.
        Assert.Equal(requests.Select(request => request.ProtoMessage), rig.Handlers.Calls.Select(call => call.Request).OfType<IMessage>());
        // When the handler throws, the first request has already had its real response and must
        // not be answered again.
        Assert.Equal(how == Drop.HandlerThrows ? 1 : 0, rig.Handlers.Calls.Count(call => call.Received is not null));
        Assert.Equal(1, rig.Disconnects);
        Assert.NotEqual(peer.Key, next.Key);
        Assert.NotEqual(peer.Handshake.UserKeyIV, next.Handshake.UserKeyIV);

        next.Write(next.Wire.Notify(NewMailRoute, new NewMailRecvNfy()));
        rig.Main.RunUntil(() => rig.Handlers.Count("NewMailRecvNfy") == 1);
    }

    [Fact]
    public void Arbitrary_bytes_end_in_a_clean_reconnection()
    {
        using var rig = new ConnectorRig();
        // The fixed seed makes a failing round come up again on the next run.
        var random = new Random(1);
        var peer = rig.Connect();
        for (var round = 1; round <= 150; round++)
        {
            var request = rig.Send(new FriendListReq());
            var noise = new byte[random.Next(200)];
            random.NextBytes(noise);

            // The later forms get the noise past the header and the cipher. None has the type of a handshake or a notice.
            byte[] bytes = (round % 4) switch
            {
                0 => [(byte)random.Next(0x80, 0x100), .. noise],
                1 => PlainWire.Frame((byte)random.Next(0x20, 0x60), noise),
                2 => peer.Wire.Message(PlainWire.NotifyType, noise),
                _ => peer.Wire.Response(request, noise),
            };
            peer.Write(bytes);
            // Noise may look like the start of a longer packet and leave the connector waiting, so
            // the end of the stream forces the disconnect. Where the noise has already done so,
            // the end must not count as a second one.
            peer.Finish();

            rig.Main.RunUntil(() => rig.Disconnects == round);
            Assert.Equal(round, rig.Handlers.Count("FriendListRes"));
            peer = rig.Reconnect();
        }
    }

    [Fact]
    public void A_burst_is_taken_many_packets_at_a_time_but_never_all_in_one_turn()
    {
        const int Burst = 500;
        using var rig = new ConnectorRig();
        var peer = rig.Connect();
        peer.Write([.. Enumerable.Range(0, Burst).SelectMany(_ => peer.Wire.Notify(NewMailRoute, new NewMailRecvNfy()))]);

        // A single posted item has to take several packets, or a burst would need a turn for each,
        // but it must stop short of 500 so that other main-thread work gets in between.
        rig.Main.RunOne();

        Assert.InRange(rig.Handlers.Count("NewMailRecvNfy"), 2, Burst - 1);
        rig.Main.RunUntil(() => rig.Handlers.Count("NewMailRecvNfy") == Burst);
    }

    [Fact]
    public void A_body_that_fills_the_receive_buffer_is_read()
    {
        using var rig = new ConnectorRig();
        var peer = rig.Connect();
        // Inner size 3, route 2, tag 1, length prefix 3 and 49143 bytes make 49152, which is 3072
        // whole blocks. One byte more would need another block and pass the limit.
        var sync = new BattleRoomSyncNfy { Snapshot = ByteString.CopyFrom(new byte[49143]) };
        var packet = peer.Wire.Notify(SyncRoute, sync);
        Assert.Equal(4 + 49152, packet.Length);

        peer.Write(packet);

        rig.Main.RunUntil(() => sync.Equals(rig.Handlers.Calls[^1].Received));
    }

    [Fact]
    public void Heartbeats_are_answered_and_keep_the_connection_alive()
    {
        using var rig = new ConnectorRig();
        var peer = rig.Connect();
        Assert.Equal(ProtocolSettings.HandshakeConstant, peer.Handshake.SysKey);
        for (var beat = 1; beat <= 3; beat++)
        {
            // A silence of exactly HeartbeatSeconds is still allowed. Three of them outlast one
            // allowance, so each beat has to restart it.
            rig.Pass(HeartbeatSeconds);
            peer.Write(PlainWire.Heartbeat);
            // The answer is awaited before ReadPacket, which would hold up this thread and with it
            // the posted work that sends the answer.
            rig.Main.RunUntil(() => rig.Log.Lines.Count(line => line.Contains("SendPacket. (HeartbeatRpt")) == beat);
            Assert.Equal(PlainWire.Heartbeat, peer.ReadPacket());
        }

        Assert.Equal(0, rig.Disconnects);
    }

    /// <summary>A login sets the server's clock, which may lie far from the device's, and a server's clock may be moved.</summary>
    [Theory]
    [InlineData(60)]
    [InlineData(3600)]
    [InlineData(-3600)]
    public void The_heartbeat_and_the_reconnection_keep_time_whatever_the_servers_clock_says(int serverAheadSeconds)
    {
        using var rig = new ConnectorRig();
        var peer = rig.Connect();
        rig.Pass(HeartbeatSeconds / 2);
        // Coming half an interval after the connect, this beat shows that the allowance runs from
        // the latest beat: counted from the connect, it would end during the full wait below.
        peer.Write(PlainWire.Heartbeat);
        rig.Main.RunUntil(() => rig.Log.Lines.Any(line => line.Contains("SendPacket. (HeartbeatRpt")));
        // A timer that read the server's clock would run out early after a jump forward and late
        // after a jump back.
        MoveServerClock(serverAheadSeconds);

        rig.Pass(HeartbeatSeconds);
        Assert.Equal(0, rig.Disconnects);
        rig.Pass(1);
        Assert.Equal(1, rig.Disconnects);

        // The clock now jumps the other way, so the wait for the reconnection is tested against
        // the opposite error.
        MoveServerClock(-serverAheadSeconds);
        rig.Pass(ReconnectSeconds);
        Assert.Equal(1, rig.Attempts);
        rig.Reconnect();
        Assert.Equal(2, rig.Attempts);

        static void MoveServerClock(int seconds) => QarnDateTime.SetServerTime(
            (QarnDateTime.DeviceClock.GetUtcNow() + QarnDateTime.ServerUTCTimeSpan).AddSeconds(seconds).ToUnixTimeMilliseconds(), "UTC");
    }

    [Theory]
    [InlineData("0000000408808004", new[] { "LobbySvr_OnDisconnect" })]
    [InlineData("60000000", new[] { "LobbySvr_OnRecvDisconnectNfy", "LobbySvr_OnDisconnect" })]
    public void A_refused_handshake_or_a_disconnect_notice_closes_for_good(string packet, string[] calls)
    {
        using var rig = new ConnectorRig();
        // The attempt already counts as successful once the socket is connected, before the
        // handshake is answered, so a refusal shows only in the handler calls.
        Assert.True(rig.Main.Await(rig.Connector.ConnectAsync(rig.Config)));
        rig.Accept().Write(Convert.FromHexString(packet));

        rig.Main.RunUntil(() => rig.Disconnects > 0);
        // Long enough for another attempt, which would add a second PrepareConnect to the calls.
        rig.Pass(3 * ReconnectSeconds);

        Assert.Equal(["LobbySvr_PrepareConnect", .. calls], rig.Handlers.Calls.Select(call => call.Name));
    }

    /// <summary>An idle connection always waits for a header, but a body is cut short only by a close in mid-packet.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_with_a_read_pending_changes_nothing_and_a_cut_body_is_logged(bool inBody)
    {
        using var rig = new ConnectorRig();
        var peer = rig.Connect();
        // Clears what connecting has left behind, so that RunOne below handles the header and not
        // older work.
        rig.Main.RunPosted();
        if (inBody)
        {
            // Only the header is sent, announcing 16 bytes, so the connector goes on to wait for a
            // body that never comes.
            peer.Write(PlainWire.Frame(PlainWire.NotifyType, new byte[16])[..PacketHeader.HeaderSize]);
            rig.Main.RunOne();
        }

        Assert.True(rig.Connector.DisconnectWithoutReconnect());
        var cut = "Error [GWLX] [Connector][LobbySvr] OnEndReadBody failed. (Tessaroth.Net.QarnConnectorException: AlreadyDisconnected";
        if (inBody)
            rig.Main.RunUntil(() => rig.Log.Has(cut));
        rig.Pass(3 * ReconnectSeconds);

        Assert.Equal(inBody, rig.Log.Has(cut));
        Assert.DoesNotContain(rig.Log.Lines, line => line.StartsWith("Error") && !line.Contains(cut));
        Assert.Equal((1, 1), (rig.Attempts, rig.Disconnects));
    }

    [Fact]
    public void Reconnection_waits_its_interval_each_time_and_survives_a_close_with_no_socket()
    {
        using var rig = new ConnectorRig();
        rig.Connect();
        var signIn = new TaskCompletionSource();
        // The next attempt stays in its handler until signIn completes, which lets the test hold
        // it open for as long as it likes.
        rig.Handlers.Prepare = () => signIn.Task;
        rig.Connector.DisconnectWithReconnect();
        // With the socket already gone there is nothing to close: the call returns false and the
        // planned reconnection stands.
        Assert.False(rig.Connector.DisconnectWithoutReconnect());

        rig.Pass(ReconnectSeconds);
        Assert.Equal(1, rig.Attempts);
        rig.Pass(1);
        Assert.Equal(2, rig.Attempts);
        // However long an attempt takes, no other starts beside it.
        rig.Pass(3 * ReconnectSeconds);
        Assert.Equal(2, rig.Attempts);

        // Replaced before the failure is let through, so that the attempt after it gets past the
        // handler.
        rig.Handlers.Prepare = () => Task.CompletedTask;
        signIn.SetException(new IOException("No sign-in"));
        // The new interval counts from the failure, so that has to be processed before the clock
        // moves.
        rig.Main.RunPosted();
        rig.Pass(ReconnectSeconds);
        Assert.Equal(2, rig.Attempts);
        rig.Pass(1);
        rig.Welcome(rig.Accept());
    }

    [Fact]
    public void A_failed_first_attempt_is_not_repeated_and_the_next_one_starts_afresh()
    {
        using var rig = new ConnectorRig();
        using var deaf = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Bound but not listening, this socket keeps the port occupied while connections to it are
        // refused.
        deaf.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var refusing = rig.Config with { addr = new("127.0.0.1", ((IPEndPoint)deaf.LocalEndPoint!).Port) };

        Assert.False(rig.Main.Await(rig.Connector.ConnectAsync(refusing)));
        rig.Pass(3 * ReconnectSeconds);
        Assert.Equal(1, rig.Attempts);

        rig.Connect();
        Assert.False(rig.Main.Await(rig.Connector.ConnectAsync(rig.Config)));
        Assert.True(rig.Log.Has("Error [GWLX] [Connector][LobbySvr] Connect failed. (AlreadyConnected)"));
        Assert.True(rig.Connector.IsConnected);
    }

    [Fact]
    public void Closing_for_good_during_a_reconnection_ends_the_attempts()
    {
        using var rig = new ConnectorRig();
        rig.Connect();
        rig.Connector.DisconnectWithReconnect();
        var signIn = new TaskCompletionSource();
        rig.Handlers.Prepare = () => signIn.Task;
        rig.Pass(ReconnectSeconds + 1);
        signIn.SetResult();

        // The call returns false as long as the attempt has no socket, so it is repeated until
        // there is one to close.
        rig.Main.RunUntil(rig.Connector.DisconnectWithoutReconnect);
        rig.Pass(3 * ReconnectSeconds);

        Assert.False(rig.Connector.IsConnected);
        Assert.Equal(2, rig.Attempts);
    }

    [Fact]
    public void A_server_key_that_cannot_be_read_fails_the_attempt()
    {
        using var rig = new ConnectorRig();

        Assert.False(rig.Main.Await(rig.Connector.ConnectAsync(rig.Config with { publicKey = null })));

        Assert.False(rig.Connector.IsConnected);
        Assert.True(rig.Log.Has("Connect failed. (InvalidRSAParameters)"));
    }

    [Fact]
    public void A_refused_request_completes_at_once_and_only_then()
    {
        using var rig = new ConnectorRig();
        Assert.False(rig.Connector.Send(new MessagePacket(new FriendListReq())));
        // No posted work has run since Send, so the handler was called from within it.
        Assert.Equal(1, rig.Handlers.Count("FriendListRes"));

        rig.Connect();
        // The snapshot alone is as large as a packet may be, so the fields around it push it over
        // the limit.
        Assert.False(rig.Connector.Send(new MessagePacket(Snapshot(PacketHeader.MaxPacketSize))));
        Assert.Equal(1, rig.Handlers.Count("BattleRoomSyncRes"));

        Assert.True(rig.Connector.DisconnectWithoutReconnect());
        // "Res" takes in both names counted above. The close must not answer the refused requests
        // again.
        Assert.Equal(2, rig.Handlers.Count("Res"));
    }

    [Fact]
    public void Closing_delivers_what_was_sent_and_leaves_the_next_connection_alone()
    {
        using var rig = new ConnectorRig();
        var old = rig.Connect();
        rig.Send(new BattleGiveupReq());
        old.Write(old.Wire.Notify(NewMailRoute, new NewMailRecvNfy()));

        rig.Connector.DisconnectWithoutReconnect();
        var next = rig.Connect();
        next.Write(next.Wire.Notify(SyncRoute, new BattleRoomSyncNfy()));
        // Waiting for the new connection's notice also runs what the old one may have left posted,
        // so a stale notice would have been counted by now.
        rig.Main.RunUntil(() => rig.Handlers.Count("BattleRoomSyncNfy") == 1);

        // Read only after the close, which shows that the request was not thrown away with the
        // socket.
        Assert.Equal(4 + 16, old.ReadPacket().Length);
        Assert.Equal(0, rig.Handlers.Count("NewMailRecvNfy"));
        Assert.Equal(1, rig.Disconnects);
    }

    [Fact]
    public void Connecting_and_closing_never_hold_up_the_main_thread()
    {
        using var rig = new ConnectorRig();
        using var busy = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        busy.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        busy.Listen(0);
        var unanswered = rig.Config with { addr = new("127.0.0.1", ((IPEndPoint)busy.LocalEndPoint!).Port) };
        using var queue = FillAcceptQueue((IPEndPoint)busy.LocalEndPoint);

        // Its accept queue is full, so the connect waits for an answer that never comes, until the close ends it.
        var attempt = Timed(() => rig.Connector.ConnectAsync(unanswered), out var calling);
        rig.Pass(2);
        Assert.False(attempt.IsCompleted);
        Timed(rig.Connector.DisconnectWithoutReconnect, out var closing);
        Assert.False(rig.Main.Await(attempt));

        // A close lingers until the peer has taken what is unsent, and this peer takes nothing.
        rig.Connect();
        var slowest = TimeSpan.Zero;
        // The peer reads nothing, so the socket buffers fill up until a write times out; that
        // drops the connection and ends the loop.
        while (rig.Connector.IsConnected)
        {
            Timed(() => rig.Connector.Send(new MessagePacket(Snapshot(40_000))), out var sending);
            slowest = sending > slowest ? sending : slowest;
        }

        Assert.All([calling, closing], took => Assert.True(took < TimeSpan.FromSeconds(1), $"{took}"));

        // Only the write that times out takes long, and the close that follows it does not add to that.
        Assert.True(slowest < TimeSpan.FromSeconds(3), $"{slowest}");
    }

    /// <summary>
    /// For ConnectAsync the result is the task itself, so only the part that runs before the task
    /// is returned gets timed.
    /// </summary>
    static T Timed<T>(Func<T> call, out TimeSpan took)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var result = call();
        took = watch.Elapsed;
        return result;
    }

    /// <summary>Connects to the listener until a connection is left waiting: the queue then holds no more.</summary>
    static Sockets FillAcceptQueue(IPEndPoint listener)
    {
        var queued = new Sockets();
        for (var i = 0; i < 16; i++)
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            queued.Add(socket);
            // A connect on the loopback is normally done at once, so one still open after 300 ms
            // is taken to be waiting for room. It is already in the list and is disposed with the
            // rest.
            if (!socket.ConnectAsync(listener).Wait(TimeSpan.FromMilliseconds(300)))
                return queued;
        }

        throw new InvalidOperationException("The listener takes every connection.");
    }

    sealed class Sockets : List<Socket>, IDisposable
    {
        public void Dispose() => ForEach(socket => socket.Dispose());
    }

    static BattleRoomSyncReq Snapshot(int size) => new() { Snapshot = ByteString.CopyFrom(new byte[size]) };

    static void Cause(Drop how, ConnectorRig rig, Peer peer, List<MessagePacket> requests)
    {
        switch (how)
        {
            case Drop.Fin:
                peer.Finish();
                break;
            case Drop.FinInsideBody:
                // Ten bytes are the header's four and six of the sixteen in the body.
                peer.Write(peer.Wire.Response(requests[0], new ClanJoinRes())[..10]);
                peer.Finish();
                break;
            case Drop.Reset:
                peer.Reset();
                break;
            case Drop.Silence:
                rig.Pass(HeartbeatSeconds + 1);
                break;
            case Drop.BadMessage:
                // The field announces 127 bytes that do not follow. The request counts as still
                // waiting and gets its one answer when the connection goes.
                peer.Write(peer.Wire.Response(requests[0], [0x0A, 0x7F]));
                break;
            case Drop.OversizedBody:
                // One byte over 49152. No body follows, so the header alone has to cause the drop.
                peer.Write([PlainWire.NotifyType, .. PlainWire.Size(49153)]);
                break;
            case Drop.HandlerThrows:
                // The hook stays in place, so the answers for lost requests throw as well, and one
                // failing handler must not keep the others from being called.
                rig.Handlers.During = ThrowUnlessConnecting;
                peer.Write(peer.Wire.Response(requests[0], new ClanJoinRes()));
                break;
            case Drop.WriteFails:
                peer.Reset();
                SendUntilRefused(rig, requests);
                break;
            case Drop.PeerStopsReading:
                SendUntilRefused(rig, requests);
                break;
        }
    }

    static void ThrowUnlessConnecting(RecordingHandlers.Call call)
    {
        // The comparison heeds case: LobbySvr_PrepareConnect passes, so a reconnection can go
        // ahead, but LobbySvr_OnDisconnect has a small c and throws.
        if (!call.Name.EndsWith("Connect"))
            throw new InvalidOperationException($"{call.Name} is faulty.");
    }

    /// <summary>No posted work runs meanwhile, so only a write can notice the trouble.</summary>
    static void SendUntilRefused(ConnectorRig rig, List<MessagePacket> requests)
    {
        // Each request is listed before it is sent, so the refused one is in the list too: it also
        // has to be answered exactly once.
        do
            requests.Add(new(Snapshot(40_000)));
        while (rig.Connector.Send(requests[^1]));
    }
}
