using System.Globalization;

namespace Tessaroth.Game.Data;

public static partial class PlayerContext
{
    const int GuestId = 1;
    const int GuestCriticalDamage = 113;
    const int GuestDeckRows = 5;

    /// <summary>Created by the first real login and kept for the whole run.</summary>
    public static Server? server { get; set; }

    public static bool inited { get; private set; }
    public static bool logined { get; set; }
    public static bool loginProcessing { get; private set; }

    /// <summary>The version file sends this app version to the QA server.</summary>
    public static bool bForceQA { get; set; }

    public static bool IsQAServer => hiddenCmd.bQAServer || bForceQA;

    public static string GetConnectModeStr() => IsQAServer ? "qa" : "live";

    /// <summary>Logs in, or in the tutorial sets up its local guest. Completes with whether the player is logged in.</summary>
    public static async Task<bool> InitAndLogin(bool inTutorial)
    {
        if (logined || loginProcessing)
            return logined;

        if (!inited)
            InitOnce();

        loginProcessing = true;
        try
        {
            GUIManager.HideNetworkPoor();
            if (inTutorial)
                MockLogInForTutorial();
            else
                await LogInToServer();
        }
        finally
        {
            loginProcessing = false;
        }

        return logined;
    }

    public static void MockLogInForTutorial()
    {
        for (var id = 0; id < GamePlayer.DeckSize; id++)
        {
            CardManager.SetCard(id, rank: 1, count: 0);
            for (var row = 0; row < GuestDeckRows; row++)
                CardManager.decks[row, id] = id;
        }

        for (var currency = ECurrency.coin; currency < ECurrency.count; currency++)
            SetCurrency(currency, 0);
        stLastTicketSet = QarnDateTime.NowSecTime;

        player = User.AddUser(GuestId, "Guest");
        player.avatarId = 0;
        player.frameId = 0;
        renamableCount = 0;

        Friend.bHasReqUser2Me = false;
        ClanManager.bHasReqClan2Me = false;
        Mail.bHasMail = false;
        ClanManager.stRejoinable = 0;

        SetCurrency(ECurrency.critDmg, GuestCriticalDamage);
        player.trophies = player.bestTrophies = 0;
        player.bestWave = player.bestCombo = 0;
        player.defeats = player.victories = 0;
        currentStreakWin = 0;
        TrophyReward.lastReceivedId = TrophyReward.NoId;
    }

    /// <summary>Follows each arrival of the player's data; a first login calls it twice.</summary>
    public static void OnLogin()
    {
        Utils.ResetNotification();

        // Ahead of the check, because a transfer brings another player's data without a new login.
        player.maxArenaId = Arena.GetRank(Math.Max(player.bestTrophies, player.trophies));
        Knowledgebase.OnRankUp(player.maxArenaId);
        Quest.RestartRenewal();
        if (logined)
            return;

        logined = true;
        Clan.fetched = EClanDataFetched.none;
        GUIManager.HideNetworkPoor();
        ReportLogin();
        ShopManager.lastDailyAutoRefresh = 0;
        onLogIn?.Invoke();
    }

    public static void OnDisconnectFromLobbySvr()
    {
        Analytics.LogEvent("Disconnect");
        logined = false;
        GUIManager.ShowNetworkPoor();
        onDisconnect?.Invoke();
    }

    static void InitOnce()
    {
        GameContext.LoadGameData();
        GameCore.AppHost = new GameBattleHost();
        _ = new GWLX.Logger();
        _ = new GWLX.Assert();
        GamePlatformManager.InitGamePlatformsWhenLogin();
        inited = true;
    }

    static async Task LogInToServer()
    {
        var session = server ??= new Server();
        if (await Comm.LogIn())
            OnLogin();
        else
            session.DisconnectWithoutReconnect();
    }

    /// <summary>A login does not bring these lists, so after a transfer or a reset they would stay the former player's.</summary>
    static void ForgetFormerPlayer()
    {
        Mail.ClearList();
        Friend.SetFriends(null);
        Friend.SetReqUser2Me(null);
        Friend.SetReqMe2User(null);
        ClanManager.ClearRequestsOfPlayer();
        ClanManager.ClearRequestsOfClan();
        ChatManager.chatMsgs.Clear();
        friendBattle = null;
    }

    static void ReportLogin()
    {
        var id = player.id.ToString(CultureInfo.InvariantCulture);
        Analytics.SetUserId(id);
        Analytics.SetUserProperty("PlayerIdx", id);
        Analytics.SetUserProperty("PlayerName", player.name);
        CrashReports.SetUserId(id);
        CrashReports.SetCustomKey("PlayerName", player.name);
        Analytics.LogEvent("login");
        Attribution.SetCustomerUserId(id);
    }
}
