namespace Tessaroth.Game.Data;

/// <summary>The loaded game data and what the patch step learnt from the content server.</summary>
public static class GameContext
{
    static GameData? loaded;

    /// <summary>The tables in use: the built-in ones until a load brings others.</summary>
    public static GameData Data => loaded ??= GameData.Parse(BuiltInText);

    /// <summary>This app's version, as the version file lists it.</summary>
    public static string AppVersionText { get; } = typeof(GameContext).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>Where days, weeks and months turn: in the server's time zone, never the device's.</summary>
    public static GameCalendar Calendar => new(QarnDateTime.ServerTimeZoneInfo);

    public static uint Version { get; set; }
    public static uint SubVersion { get; set; }
    public static NoticeContent? notice { get; set; }
    public static VersionFile? versionFile { get; set; }

    /// <summary>Never absent, so that the store can be opened even when patching stops at a wrong app version.</summary>
    public static ServerURLFile url { get; set; } = new();

    internal static string BuiltInText =>
        Resources.Text($"data/{GameData.FileName}") ?? throw new FileNotFoundException("The built-in game data is missing.");

    /// <summary>Rebuilds every table from the patched data, or else the built-in. Bad data throws and changes nothing.</summary>
    public static void LoadGameData()
    {
        EngineLog.Info("LoadGameData begin");
        var data = loaded = GameData.Parse(PatchManager.Instance?.GameDataText ?? BuiltInText);
        Version = data.Version;
        SubVersion = data.SubVersion;

        // The title loads again after a dropped battle, when the session may have logged in again already.
        var keepState = PlayerContext.logined;
        CardManager.Load(data, keepState);
        ShopManager.Load(data, keepState);
        Quest.Load(data, keepState);
        Career.Load(data, keepState);
        Avatar.Load(data, keepState);
        Frame.Load(data, keepState);
        Emoji.Load(data, keepState);
        Knowledgebase.Set([.. data.Articles.Select(Knowledgebase.FromRow)]);
        BattlePass.Load(data, keepState);
        TrophyReward.Load(data, keepState);
        NoviceQuest.Load(data, keepState);
        Tutorial.Load(data);
        CardManager.favId = Prefs.GetInt(CardManager.FavouriteKey, 0);

        foreach (var level in FloorCondition.BrokenFloors(data))
            EngineLog.Error($"Tower Data Error on Level {level}");
    }
}
