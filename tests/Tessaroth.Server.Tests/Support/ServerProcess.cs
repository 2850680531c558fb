using System.Diagnostics;
using System.Globalization;
using Tessaroth.Net;

namespace Tessaroth.Server.Tests;

/// <summary>
/// The real server program, running in a home. What it prints, and how it ended when it ended by itself, go to a file beside
/// its log, which a kept home keeps. Disposing it kills it.
/// </summary>
sealed class ServerProcess : IDisposable
{
    readonly StreamWriter output;
    bool killed;

    public ServerProcess(TestHome home, params string[] options)
        : this(home, LocalServer.Start(home.Path, options))
    {
    }

    ServerProcess(TestHome home, Process process)
    {
        Process = process;
        output = new StreamWriter(Path.Combine(home.Folder.Root, "output.log"), append: true) { AutoFlush = true };
        Write($"Started process {process.Id}.");
        Process.OutputDataReceived += (_, line) => Write(line.Data);
        Process.ErrorDataReceived += (_, line) => Write(line.Data);
        Process.BeginOutputReadLine();
        Process.BeginErrorReadLine();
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

    /// <summary>Kills the server, as a crash or a power cut would.</summary>
    public void Kill()
    {
        if (killed)
            return;
        killed = true;
        if (Process.HasExited)
        {
            Write($"Had exited by itself, with code {Process.ExitCode}.");
            return;
        }

        Write("Killed by the test.");
        Process.Kill();
    }

    public void Dispose()
    {
        Kill();
        Process.WaitForExit();
        Process.Dispose();
        lock (output)
            output.Dispose();
    }

    void Write(string? line)
    {
        if (line is null)
            return;
        lock (output)
        {
            if (output.BaseStream.CanWrite)
                output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:HH:mm:ss.fff} {line}"));
        }
    }
}
