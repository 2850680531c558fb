/*
 * Opens more connections than a server admits and checks that a connected player is still
 * answered, that a newcomer gets in once the flood is over, and that the log mentions the
 * refusals. One test floods the host of the test class under very small caps, another floods a
 * separate process with a low descriptor limit. The last checks how the caps follow from such a
 * limit.
 */
using System.Net.Sockets;
using QarnProto.Lobby.Mail;

namespace Tessaroth.Server.Tests;

public sealed class FloodTests : ServerTest
{
    const int FloodSize = 100;

    /// <summary>
    /// A hundred silent sockets overrun each of these caps. The patience of one second lets waiting
    /// connections expire during the three seconds in which the test keeps sending requests.
    /// </summary>
    static readonly ConnectionLimits SmallCaps =
        new(MaxOpen: 24, MaxBeforeHandshake: 8, MaxContent: 8) { HandshakePatience = TimeSpan.FromSeconds(1) };

    private protected override ServerOptions Configure(ServerOptions options) => options with { Connections = SmallCaps };

    [Fact]
    public async Task A_flood_beyond_the_caps_leaves_a_connected_player_answered_and_lets_a_new_one_in_once_it_ends()
    {
        var player = await NewPlayer();
        var flood = new List<Socket>();
        using var floodEnds = new CancellationTokenSource();
        var opening = Enumerable.Range(0, FloodSize).Select(_ => OpenSilently(flood, floodEnds.Token)).ToList();

        // Long enough for the waiting places to time out and fill again several times over.
        for (var request = 0; request < 6; request++)
        {
            await player.Ok(new MailBoxOpenReq());
            await Task.Delay(TimeSpan.FromMilliseconds(500));
        }

        // Cancelling first ends the connects that still wait, so WhenAll can finish and no socket
        // is added once the list is disposed.
        await floodEnds.CancelAsync();
        await Task.WhenAll(opening);
        lock (flood)
            flood.ForEach(socket => socket.Dispose());

        var newcomer = await NewPlayer().WaitAsync(TimeSpan.FromSeconds(30));
        await newcomer.Ok(new MailBoxOpenReq());
        await player.Ok(new MailBoxOpenReq());
        var log = ReadLog();
        Assert.Contains("Refusing connections: ", log);
        // Each occurrence of the message adds one piece after the first, so a single piece means
        // that the whole flood was logged in one line.
        Assert.Single(log.Split("Refusing connections: ").Skip(1));
    }

    [Fact]
    public async Task A_flood_far_beyond_the_descriptor_limit_leaves_the_server_running_and_says_so_in_its_log()
    {
        using var home = new TestHome();
        await home.KeepIfFailing(async () =>
        {
            using var server = ServerProcess.WithDescriptorLimit(home, 256);
            using var player = await Bot.Connect(server.Endpoint);
            await player.LogIn();

            // The 400 sockets belong to the test's own process; the limit of 256 is set for the
            // server.
            var flood = Enumerable.Range(0, 400).Select(_ => new Socket(SocketType.Stream, ProtocolType.Tcp)).ToList();
            await Task.WhenAll(flood.Select(socket => socket.ConnectAsync(server.Endpoint.Host, server.Endpoint.LivePort)));
            await player.Ok(new MailBoxOpenReq());
            flood.ForEach(socket => socket.Dispose());

            using var newcomer = await Bot.Connect(server.Endpoint).WaitAsync(TimeSpan.FromSeconds(30));
            await newcomer.LogIn();
            Assert.False(server.Process.HasExited);
            var log = await File.ReadAllTextAsync(home.Folder.LogFile);
            Assert.Contains("Refusing connections: ", log);
            Assert.DoesNotContain("Fatal", log);
        });
    }

    /// <summary>
    /// The rows expect half the descriptors for open connections, a quarter of that before the
    /// handshake and an eighth for content, rounded down: 1500 gives 750, 187 and 93. The row for
    /// 20 shows a minimum of 8 for the two smaller caps, and the last row a ceiling of 2048 open
    /// connections.
    /// </summary>
    [Theory]
    [InlineData(1024, 512, 128, 64)]
    [InlineData(1500, 750, 187, 93)]
    [InlineData(20, 10, 8, 8)]
    [InlineData(1_048_576, 2048, 512, 256)]
    public void The_caps_sit_well_below_the_descriptor_limit(int descriptors, int open, int beforeHandshake, int content)
    {
        var caps = ConnectionLimits.ForDescriptorLimit(descriptors);
        Assert.Equal((open, beforeHandshake, content), (caps.MaxOpen, caps.MaxBeforeHandshake, caps.MaxContent));
    }

    /// <summary>Connects and then says nothing, as a flood does; a connect still waiting when the flood ends is given up.</summary>
    async Task OpenSilently(List<Socket> opened, CancellationToken floodEnds)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        // Listed before it connects, so that the test also disposes a socket whose connect fails
        // or is cancelled.
        lock (opened)
            opened.Add(socket);
        try
        {
            // A refused or abandoned connect is an expected outcome of a flood, so it must not
            // fail the WhenAll that waits for these tasks.
            await socket.ConnectAsync(Host.Endpoint.Host, Host.Endpoint.LivePort, floodEnds);
        }
        catch (Exception error) when (error is OperationCanceledException or SocketException)
        {
        }
    }
}
