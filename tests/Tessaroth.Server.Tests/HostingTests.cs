/*
 * Starts, finds and stops servers on temporary home folders, then checks how their options are
 * parsed. A server runs either inside the test through ServerHost or as a process of its own, and
 * LocalServer.EnsureRunning is the way a game finds or starts one. What they share lies in the
 * home folder: the key, the endpoint file, the games' lock and the database.
 */
using System.Net;
using Tessaroth.Net;

namespace Tessaroth.Server.Tests;

public sealed class HostingTests
{
    [Fact]
    public async Task The_key_is_its_owners_alone_and_the_endpoint_is_the_same_after_a_restart()
    {
        // With no key in the home, the first start has to make one, and the restart has to keep it
        // for the endpoint to stay the same.
        using var home = new TestHome(withKey: false);
        var options = new ServerOptions(home.Path);
        // Disposed before the second start, since a home admits one server at a time.
        await (await ServerHost.StartAsync(options)).DisposeAsync();
        var endpoint = await File.ReadAllTextAsync(home.Folder.EndpointFile);

        await using var again = await ServerHost.StartAsync(options);

        Assert.Equal(endpoint, await File.ReadAllTextAsync(home.Folder.EndpointFile));
        Assert.Equal("127.0.0.1", again.Endpoint.Host);
        // Windows has no Unix file modes, and reading one there throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(home.KeyFile));
    }

    [Fact]
    public async Task A_home_has_one_server_and_a_game_finds_the_one_that_runs()
    {
        using var home = new TestHome();
        await using var host = await ServerHost.StartAsync(new ServerOptions(home.Path));

        // The equal port shows that the running server was found and no second one was started.
        Assert.Equal(host.Endpoint.LivePort, LocalServer.EnsureRunning(home.Path).LivePort);
        await Assert.ThrowsAsync<ServerStartException>(() => ServerHost.StartAsync(new ServerOptions(home.Path)));
    }

    [Fact]
    public async Task A_server_started_by_a_game_stays_for_that_game_and_exits_after_it()
    {
        using var home = new TestHome();
        // Holding a share of this lock is what makes the test look like a running game.
        var game = home.Folder.GamesLock.TryShare(TimeSpan.Zero);
        using var server = new ServerProcess(home, "--exit-when-idle");

        // False means that the process was still running after four seconds, although nobody had
        // connected.
        Assert.False(server.Process.WaitForExit(TimeSpan.FromSeconds(4)));
        game?.Dispose();

        await server.Process.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(60));
        Assert.Equal(0, server.Process.ExitCode);
    }

    [Fact]
    public void A_server_that_cannot_start_says_why_and_leaves_the_files_alone()
    {
        using var home = new TestHome();
        var database = Path.Combine(home.Folder.Root, "qa.db");
        File.WriteAllText(database, "This is not a database, and it is somebody's only copy.");

        var error = Assert.Throws<IOException>(() => LocalServer.EnsureRunning(home.Path));

        Assert.Contains("qa.db cannot be opened", error.Message);
        // The end of the text is still there, so the failed start did not replace the unreadable
        // file with a new database.
        Assert.EndsWith("only copy.", File.ReadAllText(database));
    }

    /// <summary>
    /// Options compare by value. The delay is given in seconds, so 0.5 becomes 500 milliseconds.
    /// </summary>
    [Fact]
    public void Options_are_read_from_the_command_line() => Assert.Equal(
        new ServerOptions("here") { Listen = IPAddress.Any, ExitWhenIdle = true, AiMatchDelay = TimeSpan.FromMilliseconds(500) },
        ServerOptions.Parse("--listen 0.0.0.0 --home here --exit-when-idle --ai-match-delay 0.5".Split(' ')));

    /// <summary>
    /// In turn: no home, a home without a value, an address that does not parse, a negative delay
    /// and an unknown option.
    /// </summary>
    [Theory]
    [InlineData("--exit-when-idle")]
    [InlineData("--home")]
    [InlineData("--home here --listen everywhere")]
    [InlineData("--home here --ai-match-delay -1")]
    [InlineData("--home here --fast")]
    public void Bad_options_are_refused(string line) => Assert.Throws<FormatException>(() => ServerOptions.Parse(line.Split(' ')));
}
