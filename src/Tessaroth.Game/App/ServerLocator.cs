namespace Tessaroth.Game.App;

/// <summary>Finds the server to play on: the one that the command line names, else this home's own, started if need be.</summary>
public static class ServerLocator
{
    static Task<ServerEndpoint>? search;

    /// <summary>The connector configuration: the built-in "server.json" with the found server's addresses and key.</summary>
    public static string ConfigText { get; private set; } = "";

    /// <summary>Begins the search on another thread.</summary>
    /// <exception cref="IOException">The endpoint file that was asked for cannot be read.</exception>
    public static void Begin(LaunchOptions options) => search = Find(options);

    /// <summary>Points the patch step and the connector at the server. If there is none, the patch step reports that.</summary>
    public static async Task Apply()
    {
        try
        {
            Use(await (search ?? Find(GameApp.Options)));
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            EngineLog.Error(failure.Message);
        }

        // The next visit to the title looks again, which brings back a local server that has died.
        search = null;
    }

    static Task<ServerEndpoint> Find(LaunchOptions options) => options.EndpointFile is { } file
        ? Task.FromResult(ServerEndpoint.Read(file))
        : Task.Run(() => LocalServer.EnsureRunning(options.Home));

    static void Use(ServerEndpoint endpoint)
    {
        PatchManager.BaseAddress = endpoint.ContentBaseAddress;
        var addresses = new StaticAddr(new(endpoint.Host, endpoint.LivePort), new(endpoint.Host, endpoint.QaPort));
        var builtIn = ServerConfigs.ParseConfigText(Resources.Text("data/server.json") ?? "[]");
        ConfigText = ServerConfigs.ToConfigText([.. builtIn.Select(entry => entry with { addr = addresses, publicKey = endpoint.PublicKey })]);
    }
}
