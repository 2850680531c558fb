using QarnProto.System.Auth;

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

    /// <summary>Why the server sent the game away, for the close that follows to tell the player; null after a mere drop.</summary>
    uint? dismissal_;

    string loadedConfigText_ = "";

    public Server()
    {
        connectors_ = InitConnectors();
        try
        {
            ForBytes.Init(Path.Combine(Device.DataPath, FileCipherKeyName));
            LoadServerConfig(LoadServerConfigFile());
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
            // The title looks for the server at every visit, and a server that was started anew may have a new key.
            if (ServerLocator.ConfigText is { Length: > 0 } found && found != loadedConfigText_)
                LoadServerConfig(found);
            config = MakeConnectorConfigFrom(Framework.GetServerConfigs().Find((uint)ServerType.LobbySvr));
        }
        catch (Exception failure)
        {
            QarnNet.Logger.Error("[Server] ConnectToLobbySvr failed. {0}", failure.Message);
            return false;
        }
        return await GetLobbySvrConnector().ConnectAsync(config);
    }

    /// <summary>Fails for an entry without the endpoint of the mode that the game runs in: there is nowhere to connect.</summary>
    public static ConnectorConfig MakeConnectorConfigFrom(ServerConfigJsonObj entry)
    {
        var addr = (PlayerContext.IsQAServer ? entry.addr?.qa : entry.addr?.live)
            ?? throw new QarnConnectorException($"NoServerAddr. {entry.serverName} {PlayerContext.GetConnectModeStr()}");
        return new(entry.serverName, new(addr.host, addr.port), entry.reconnectSecInterval, entry.heartbeatExpireSecInterval,
            entry.publicKey);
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
        TellDismissal();
    }

    public override void LobbySvr_OnRecvDisconnectNfy(DisconnectNfy notice)
    {
        QarnNet.Logger.Info("[Server] LobbySvr_OnRecvDisconnectNfy ({0})", notice.ResultCode);

        // A notice without a cause still ends the connection, and must not read as a login that succeeded.
        dismissal_ = notice.ResultCode == Total.OK ? Total.Disconnected : notice.ResultCode;
        DisconnectAndShowIntroScene();
    }

    /// <summary>
    /// A login flow that waits shows the cause in its dialog. Otherwise the dialog is shown here, since the connection stays
    /// closed and the player has to act.
    /// </summary>
    void TellDismissal()
    {
        var code = dismissal_ ?? Total.Disconnected;
        dismissal_ = null;
        if (loginTask_ is null && code != Total.Disconnected)
            TellOnTitle(code);
        CompleteLogin(code);
    }

    /// <summary>The title sweeps away what the scene before it showed, so the dialog waits until the title is up.</summary>
    static void TellOnTitle(uint code)
    {
        if (Scenes.ActiveName == SceneNames.Intro && !Scenes.IsLoading)
        {
            Comm.CheckResultCode(code, Comm.EFrom.LogIn).Forget();
            return;
        }

        Scenes.Loaded += OnLoaded;

        void OnLoaded(string name)
        {
            if (name != SceneNames.Intro)
                return;
            Scenes.Loaded -= OnLoaded;
            Comm.CheckResultCode(code, Comm.EFrom.LogIn).Forget();
        }
    }

    void LoadServerConfig(string configText)
    {
        Framework.Init(configText, serverTypesOrNames_);
        loadedConfigText_ = configText;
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
