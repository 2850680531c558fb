using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tessaroth.Net;

/// <summary>Finds the server of a home on this machine, and starts it when none is running.</summary>
public static class LocalServer
{
    const string Name = "Tessaroth.Server";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(5);

    // Never disposed: the holds end with this process, which is how the server learns that the game has gone.
    static readonly ConcurrentBag<IDisposable> Holds = [];

    /// <summary>Blocks until the server listens. One started here stays as long as any process that called this is alive.</summary>
    /// <param name="options">Further command-line options for a server that has to be started.</param>
    /// <exception cref="IOException">The server could not be started.</exception>
    public static ServerEndpoint EnsureRunning(string home, params string[] options)
    {
        var folder = new ServerFolder(home);

        // The hold comes first: a server that has decided to exit keeps this lock until it has stopped listening.
        Holds.Add(folder.GamesLock.TryShare(Patience) ?? throw new IOException("The local server does not finish stopping."));
        if (!folder.ReadyLock.IsHeldExclusively)
        {
            using var server = Start(home, ["--exit-when-idle", .. options]);
            WaitUntilReady(folder, server);
        }

        return ServerEndpoint.Read(folder.EndpointFile);
    }

    /// <summary>Starts the server program, with its standard streams redirected.</summary>
    public static Process Start(string home, params string[] options) => Launch(home, options, redirect: true);

    /// <summary>Runs the server on this program's terminal until it ends.</summary>
    /// <returns>Its exit code.</returns>
    public static int RunInForeground(string home, params string[] options)
    {
        using var server = Launch(home, options, redirect: false);

        // Ctrl+C reaches the server by itself, and it should have the time to stop in order.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, signal => signal.Cancel = true);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, _ => server.Kill());
        server.WaitForExit();
        return server.ExitCode;
    }

    /// <exception cref="IOException">The server ended, or took too long.</exception>
    public static void WaitUntilReady(ServerFolder folder, Process server)
    {
        var waited = Stopwatch.StartNew();
        while (!folder.ReadyLock.IsHeldExclusively)
        {
            // Another game may have started its server a moment earlier; ours then ends, and that one is as good.
            if (server.HasExited && !folder.ServerLock.IsHeldExclusively)
                throw new IOException($"The local server stopped. {server.StandardError.ReadToEnd()}".TrimEnd());
            if (waited.Elapsed > Patience)
                throw new IOException($"The local server does not answer. See {folder.LogFile}.");
            Thread.Sleep(PollInterval);
        }
    }

    static Process Launch(string home, string[] options, bool redirect)
    {
        var start = new ProcessStartInfo(DotnetHost(), [FindProgram(), "--home", Path.GetFullPath(home), .. options])
        {
            RedirectStandardInput = redirect,
            RedirectStandardOutput = redirect,
            RedirectStandardError = redirect,
        };
        return Process.Start(start) ?? throw new IOException("The local server did not start.");
    }

    /// <summary>Beside this program when published; in a build, in the server project's output of the same configuration.</summary>
    static string FindProgram()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var configuration = here.Parent?.Name ?? "";
        string[] folders = [here.FullName, Path.Combine(ContentFolder.Parent, "src", Name, "bin", configuration, here.Name)];
        return folders
            .Where(folder => File.Exists(Path.Combine(folder, $"{Name}.runtimeconfig.json")))
            .Select(folder => Path.GetFullPath(Path.Combine(folder, $"{Name}.dll")))
            .FirstOrDefault() ?? throw new FileNotFoundException($"{Name}.dll is not built. Build the whole solution.");
    }

    /// <summary>The host of the runtime that runs this program, which need not be on the search path.</summary>
    public static string DotnetHost()
    {
        var name = OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet";
        var host = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", "..", name));
        return File.Exists(host) ? host : name;
    }
}
