using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Tessaroth.Server;

/// <summary>A running server: the content files over HTTP, and the "live" and "qa" realms each on a TCP port.</summary>
public sealed class ServerHost : IAsyncDisposable
{
    static readonly TimeSpan LockPatience = TimeSpan.FromSeconds(2);
    static readonly TimeSpan IdleCheckInterval = TimeSpan.FromSeconds(1);
    const int IdleChecksBeforeExit = 3;

    readonly ServerOptions options;
    readonly Stack<IDisposable> resources;
    readonly GameListener[] listeners;
    IDisposable? exitHold;

    ServerHost(
        ServerOptions options, ServerFolder folder, ServerEndpoint endpoint, GameListener[] listeners, Stack<IDisposable> resources)
    {
        (this.options, this.listeners, this.resources) = (options, listeners, resources);
        (Folder, Endpoint) = (folder, endpoint);
    }

    public ServerFolder Folder { get; }

    public ServerEndpoint Endpoint { get; }

    /// <exception cref="ServerStartException">Another server has this home, or its files or addresses cannot be used.</exception>
    public static async Task<ServerHost> StartAsync(ServerOptions options)
    {
        Stack<IDisposable> resources = [];
        try
        {
            return await OpenAsync(options, resources);
        }
        catch (Exception error)
        {
            Release(resources);
            if (error is IOException or UnauthorizedAccessException or InvalidDataException)
                throw new ServerStartException($"The server cannot start: {error.Message}", error);
            throw;
        }
    }

    /// <summary>Completes on <paramref name="stop"/>, or when the server is idle and was told to exit then.</summary>
    public async Task RunAsync(CancellationToken stop)
    {
        var idleChecks = 0;
        while (!stop.IsCancellationRequested)
        {
            await Task.Delay(IdleCheckInterval, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            var noGames = options.ExitWhenIdle && listeners.All(listener => listener.IsIdle) ? LockOutGames() : null;
            idleChecks = noGames is null ? 0 : idleChecks + 1;
            if (noGames is not null && idleChecks >= IdleChecksBeforeExit)
            {
                // Kept until the server has gone, so that a game starting now starts a server of its own.
                exitHold = noGames;
                return;
            }

            noGames?.Dispose();
        }
    }

    public async ValueTask DisposeAsync()
    {
        foreach (var listener in listeners)
            await listener.StopAsync();
        Release(resources);
        exitHold?.Dispose();
    }

    /// <returns>Null while a game of this home is running. A home that has been deleted has none.</returns>
    IDisposable? LockOutGames() =>
        Directory.Exists(Folder.Root) ? Folder.GamesLock.TryTake(TimeSpan.Zero) : Stream.Null;

    static async Task<ServerHost> OpenAsync(ServerOptions options, Stack<IDisposable> resources)
    {
        var folder = new ServerFolder(options.Home);
        var log = new ServerLog(folder.LogFile);
        Own(folder.ServerLock.TryTake(LockPatience)
            ?? throw new ServerStartException($"A server is already running in {folder.Root}."));

        // The key, the game data and Kestrel each take a while, and none needs another.
        var loadingKey = Task.Run(() => ServerKey.LoadOrCreate(Path.Combine(folder.Root, "key.pem")));
        var loadingData = Task.Run(GameData.LoadBuiltIn);
        var last = LastEndpoint(folder);
        var live = Own(Ports.Listen(options.Listen, last?.LivePort ?? 0));
        var qa = Own(Ports.Listen(options.Listen, last?.QaPort ?? 0));
        var web = Own(Ports.Listen(options.Listen, last is null ? 0 : new Uri(last.ContentBaseAddress).Port));
        await Own(new ContentServer(web, options.Connections.MaxContent)).StartAsync();

        var key = Own(await loadingKey);
        var data = await loadingData;
        var host = AdvertisedHost(options.Listen);
        var contentAddress = new UriBuilder(Uri.UriSchemeHttp, host, Ports.Of(web)).Uri.AbsoluteUri;
        var endpoint = new ServerEndpoint(host, Ports.Of(live), Ports.Of(qa), contentAddress, key.ExportSubjectPublicKeyInfo());
        var admission = new Admission(options.Connections, log);
        GameListener[] listeners = [Serve(Realm.Live, live, key), Serve(Realm.Qa, qa, key)];

        endpoint.Write(folder.EndpointFile);
        Own(folder.ReadyLock.TryTake(LockPatience) ?? throw new ServerStartException($"{folder.Root} is locked."));
        log.Write(
            $"Listening on {host}: live {endpoint.LivePort}, qa {endpoint.QaPort}, content {Ports.Of(web)}; up to "
            + $"{options.Connections.MaxOpen} game connections, {options.Connections.MaxBeforeHandshake} of them before "
            + "their handshake.");
        return new ServerHost(options, folder, endpoint, listeners, resources);

        T Own<T>(T resource) where T : IDisposable
        {
            resources.Push(resource);
            return resource;
        }

        GameListener Serve(string mode, Socket socket, RSA serverKey)
        {
            var realm = Own(new Realm(Path.Combine(folder.Root, $"{mode}.db"), data, options, log));
            return new GameListener(socket, serverKey, realm, admission, log);
        }
    }

    static ServerEndpoint? LastEndpoint(ServerFolder folder)
    {
        try
        {
            var last = ServerEndpoint.Read(folder.EndpointFile);
            return Uri.IsWellFormedUriString(last.ContentBaseAddress, UriKind.Absolute) ? last : null;
        }
        catch (Exception error) when (error is FileNotFoundException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>
    /// An address that stands for all interfaces means nothing to a player elsewhere, who gets this machine's name.
    /// </summary>
    static string AdvertisedHost(IPAddress address) =>
        address.Equals(IPAddress.Any) || address.Equals(IPAddress.IPv6Any) ? Dns.GetHostName() : address.ToString();

    static void Release(Stack<IDisposable> resources)
    {
        while (resources.TryPop(out var resource))
            resource.Dispose();
    }
}
