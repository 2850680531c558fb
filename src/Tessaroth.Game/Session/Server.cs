namespace Tessaroth.Game.Session;

/// <summary>
/// The game's one session with the game server: it owns the connection, logs in whenever that opens, sends the
/// flows' requests and handles every answer and push. It lives for the whole run, on the main thread.
/// </summary>
public sealed partial class Server : RouteCode.Handlers
{
    const string FileCipherKeyName = "fileKey";

    readonly Connector[] connectors_;
    readonly ServerTypeOrName[] serverTypesOrNames_ = [new((uint)ServerType.LobbySvr, nameof(ServerType.LobbySvr))];

    /// <summary>Counts closed connections, so that a step which has waited can tell whether its own is still open.</summary>
    int connectionNumber;

    public Server()
    {
        connectors_ = InitConnectors();
        try
        {
            ForBytes.Init(Path.Combine(Device.DataPath, FileCipherKeyName));
            Framework.Init(LoadServerConfigFile(), serverTypesOrNames_);
        }
        catch (Exception failure)
        {
            QarnNet.Logger.Error("[Server] Init failed. {0}", failure);
        }
    }

    public Connector GetLobbySvrConnector() => connectors_[(int)ServerType.LobbySvr];

    /// <summary>True when the connection opened; the handshake and the login follow by themselves.</summary>
    public async Task<bool> ConnectToLobbySvr()
    {
        ConnectorConfig config;
        try
        {
            config = MakeConnectorConfigFrom(Framework.GetServerConfigs().Find((uint)ServerType.LobbySvr));
        }
        catch (Exception failure)
        {
            QarnNet.Logger.Error("[Server] ConnectToLobbySvr failed. {0}", failure.Message);
            return false;
        }
        return await GetLobbySvrConnector().ConnectAsync(config);
    }

    public static ConnectorConfig MakeConnectorConfigFrom(ServerConfigJsonObj entry)
    {
        var addr = PlayerContext.IsQAServer ? entry.addr?.qa : entry.addr?.live;
        return new(entry.serverName, addr is null ? default : new(addr.host, addr.port),
            entry.reconnectSecInterval, entry.heartbeatExpireSecInterval, entry.publicKey);
    }

    public void DisconnectWithReconnect() => GetLobbySvrConnector().DisconnectWithReconnect();

    public void DisconnectWithoutReconnect() => GetLobbySvrConnector().DisconnectWithoutReconnect();

    /// <summary>After a drop there is nothing to close, so the connector still reconnects: rejoining a battle needs that.</summary>
    public void DisconnectAndShowIntroScene()
    {
        QarnNet.Logger.Info("[Server] DisconnectAndShowIntroScene");
        DisconnectWithoutReconnect();
        GameManager.LoadScene(SceneNames.Intro);
    }

    public override Task LobbySvr_PrepareConnect() => RenewPlatformLogin();

    public override void LobbySvr_OnConnect() => BeginLogin();

    public override void LobbySvr_OnDisconnect()
    {
        connectionNumber++;
        gameServerJwt_ = null;
        blockReason_ = default;
        stBlockExpire = 0;
        buyingShopItem_ = null;
        logginedChatChannelIdx_ = 0;

        PlayerContext.OnBattleMatchReqCanceled();
        MobilePlatform.Instance.Logout();
        PlayerContext.OnDisconnectFromLobbySvr();
        AbandonWaitingRequests();

        var wasAgainstPlayer = enteredGameInfo_ is { player2.bAI: false };
        enteredGameInfo_ = null;
        if (wasAgainstPlayer)
            DisconnectAndShowIntroScene();
        CompleteLogin(Total.Disconnected);
    }

    public override void LobbySvr_OnRecvDisconnectNfy()
    {
        QarnNet.Logger.Info("[Server] LobbySvr_OnRecvDisconnectNfy");
        DisconnectAndShowIntroScene();
    }

    Connector[] InitConnectors() => [.. serverTypesOrNames_.Select(_ => new Connector(this))];

    static string LoadServerConfigFile()
    {
        var text = ServerLocator.ConfigText;
        if (text.Length == 0)
            QarnNet.Logger.Error("[Server] LoadServerConfigFile failed. (server.json not exists)");
        return text;
    }
}
