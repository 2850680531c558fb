using System.Diagnostics;

namespace Tessaroth.Journeys;

/// <summary>An empty home with its own server, in which a test lets players play.</summary>
/// <remarks>
/// The game's model is static, so each play is a process of its own. Its script must therefore capture nothing: what it
/// needs from the test, or from another player, goes through <see cref="Notes"/>.
/// </remarks>
public sealed class World : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    readonly string[] serverOptions;
    Process? server;

    // The games and servers inherit these. They live for seconds, most of which go to compiling and to idle threads that spin.
    static World()
    {
        Environment.SetEnvironmentVariable("DOTNET_EnableWriteXorExecute", "0");
        Environment.SetEnvironmentVariable("DOTNET_TieredPGO", "0");
        Environment.SetEnvironmentVariable("DOTNET_ThreadPool_UnfairSemaphoreSpinLimit", "0");
    }

    /// <param name="aiMatchDelay">The seconds that a player waits for another before the server offers an AI.</param>
    public World(int aiMatchDelay = 0)
    {
        serverOptions = ["--ai-match-delay", $"{aiMatchDelay}"];
        Notes = new Notes(Home);
        StartServer();
    }

    public string Home { get; } = Directory.CreateTempSubdirectory("tessaroth-").FullName;

    public Notes Notes { get; }

    /// <summary>Where a failed test leaves its games' traces and logs and the server's log, which its home takes along.</summary>
    string KeptLogs => Path.Combine(ContentFolder.Parent, "artifacts", "failures", Path.GetFileName(Home));

    /// <summary>Starts the game and runs a script in it. The game ends with the script, as abruptly as if it were killed.</summary>
    /// <param name="script">A static lambda or method. What it throws fails the test.</param>
    /// <param name="arguments">The game's command line, such as "--profile", "bob".</param>
    public async Task Play(Action<Player> script, params string[] arguments)
    {
        using var game = Process.Start(ScriptProcess.StartInfo(script, ["--home", Home, .. arguments]))!;
        using var timeout = new CancellationTokenSource(Patience);
        await using var killer = timeout.Token.Register(() => game.Kill());
        var output = await Task.WhenAll(game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        await game.WaitForExitAsync();
        if (game.ExitCode == 0)
            return;

        Notes.Write(Notes.Failure, output[1]);
        Assert.Fail(
            $"The game {string.Join(' ', arguments)} ended with {game.ExitCode}; the logs are kept in {KeptLogs}.\n{output[1]}\n{output[0]}");
    }

    /// <summary>Plays two games at once, as the profiles "alice" and "bob".</summary>
    public Task PlayTogether(Action<Player> alice, Action<Player> bob) =>
        Task.WhenAll(Play(alice, "--profile", "alice"), Play(bob, "--profile", "bob"));

    public void StartServer()
    {
        server = LocalServer.Start(Home, serverOptions);
        LocalServer.WaitUntilReady(new ServerFolder(Home), server);
        server.BeginOutputReadLine();
        server.BeginErrorReadLine();
    }

    public void KillServer()
    {
        server?.Kill();
        server?.WaitForExit();
        server?.Dispose();
        server = null;
    }

    public void Dispose()
    {
        KillServer();
        if (Notes.Read(Notes.Failure) != null)
            KeepLogs();

        // A game that found no server started one of its own, which writes into the home until it has stopped, once the
        // last game has gone. One that a game began to start as it ended holds no lock yet, so it is waited for by name.
        foreach (var process in ProcessesOf(Home))
        {
            using (process)
            {
                if (!process.WaitForExit(Patience))
                    throw new IOException("The home's server does not stop.");
            }
        }

        using (new ServerFolder(Home).ServerLock.TryTake(Patience) ?? throw new IOException("The home's server does not stop."))
            Directory.Delete(Home, recursive: true);
    }

    void KeepLogs()
    {
        var kept = Directory.CreateDirectory(KeptLogs).FullName;
        var logs = BattleTrace.FolderIn(Home);
        var server = new ServerFolder(Home).LogFile;
        IEnumerable<string> files = [
            .. Directory.Exists(logs) ? Directory.EnumerateFiles(logs) : [],
            .. new[] { server, server + ".old" }.Where(File.Exists),
            .. Directory.EnumerateFiles(Home, "reports.log", SearchOption.AllDirectories),
        ];
        foreach (var file in files)
        {
            var profile = Path.GetRelativePath(Home, file).Split(Path.DirectorySeparatorChar) is ["profiles", var name, ..] ? $"{name}-" : "";
            File.Copy(file, Path.Combine(kept, profile + Path.GetFileName(file)), overwrite: true);
        }
    }

    /// <summary>The processes on this machine whose command line names the home.</summary>
    static IEnumerable<Process> ProcessesOf(string home)
    {
        var processes = new List<Process>();
        foreach (var folder in Directory.Exists("/proc") ? Directory.EnumerateDirectories("/proc") : [])
        {
            if (!int.TryParse(Path.GetFileName(folder), out var id) || id == Environment.ProcessId)
                continue;
            try
            {
                if (File.ReadAllText(Path.Combine(folder, "cmdline")).Split('\0').Contains(home))
                    processes.Add(Process.GetProcessById(id));
            }
            catch (Exception gone) when (gone is IOException or UnauthorizedAccessException or ArgumentException)
            {
                // It ended while it was being read.
            }
        }

        return processes;
    }
}
