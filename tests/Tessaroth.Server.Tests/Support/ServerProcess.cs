using System.Diagnostics;
using Tessaroth.Net;

namespace Tessaroth.Server.Tests;

/// <summary>The real server program, running in a home. Disposing it kills it.</summary>
sealed class ServerProcess : IDisposable
{
    public ServerProcess(TestHome home, params string[] options)
        : this(home, LocalServer.Start(home.Path, options))
    {
    }

    ServerProcess(TestHome home, Process process)
    {
        Process = process;
        LocalServer.WaitUntilReady(home.Folder, Process);
        Endpoint = ServerEndpoint.Read(home.Folder.EndpointFile);
    }

    /// <summary>Runs the server with at most <paramref name="descriptors"/> open files, as a small machine might.</summary>
    public static ServerProcess WithDescriptorLimit(TestHome home, int descriptors)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Tessaroth.Server.dll");
        var start = new ProcessStartInfo(
            "prlimit", [$"--nofile={descriptors}:{descriptors}", "--", LocalServer.DotnetHost(), program, "--home", home.Path])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        return new ServerProcess(home, Process.Start(start) ?? throw new IOException("prlimit did not start."));
    }

    public Process Process { get; }

    public ServerEndpoint Endpoint { get; }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
