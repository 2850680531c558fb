using System.Diagnostics;
using Tessaroth.Net;

namespace Tessaroth.Server.Tests;

/// <summary>The real server program, running in a home. Disposing it kills it.</summary>
sealed class ServerProcess : IDisposable
{
    public ServerProcess(TestHome home, params string[] options)
    {
        Process = LocalServer.Start(home.Path, options);
        LocalServer.WaitUntilReady(home.Folder, Process);
        Endpoint = ServerEndpoint.Read(home.Folder.EndpointFile);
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
