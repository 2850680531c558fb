namespace Tessaroth.Net;

/// <summary>The server's folder below a home, and the files in it through which games and the server find each other.</summary>
public sealed class ServerFolder(string home)
{
    public string Root { get; } = Directory.CreateDirectory(Path.Combine(Path.GetFullPath(home), "server")).FullName;

    public string EndpointFile => Path.Combine(Root, "endpoint.json");

    public string LogFile => Path.Combine(Root, "server.log");

    /// <summary>Held by the one server of this home from its start to its exit.</summary>
    public FileLock ServerLock => new(Path.Combine(Root, "server.lock"));

    /// <summary>Held by the server while it listens at the addresses in <see cref="EndpointFile"/>.</summary>
    public FileLock ReadyLock => new(Path.Combine(Root, "ready.lock"));

    /// <summary>
    /// Shared by the running games, so that the server stays for one that is not connected yet, as in the tutorial.
    /// </summary>
    public FileLock GamesLock => new(Path.Combine(Root, "games.lock"));
}
