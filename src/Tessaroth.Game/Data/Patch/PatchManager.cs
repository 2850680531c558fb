namespace Tessaroth.Game.Data;

/// <summary>The title screen's patch step: brings the notice, the links, the game data and the news up to date.</summary>
public sealed partial class PatchManager
{
    public const string VersionFileName = "gwlxVersion.json";
    public const string NoticeFileName = "gwlxNotice.json";
    public const string URLFileName = "gwlxURL.json";
    public const string NewsFileName = "gwlxNews.json";
    const int StepCount = 4;

    /// <summary>What the status line shows before a download's percentage; empty while the version file loads.</summary>
    string statusText = "";

    public PatchManager() => Instance = this;

    /// <summary>The one created last.</summary>
    public static PatchManager? Instance { get; private set; }

    /// <summary>The content server's address, ending in a slash. The application sets it at start-up.</summary>
    public static string BaseAddress { get; set; } = "";

    public Label? lStatus { get; set; }
    public AppVersion? ServerAppVersion { get; private set; }
    public ServerNoticeFile? ServerNotice { get; private set; }
    public ServerNewsFile? ServerNews { get; private set; }

    /// <summary>The game data that the step chose; null when none was current.</summary>
    public string? GameDataText { get; private set; }

    /// <summary>Always completes with a result code, so that the title never waits in vain.</summary>
    public async Task<uint> StartPatch()
    {
        try
        {
            return await Patch();
        }
        catch (Exception error)
        {
            EngineLog.Error($"[Patch] StartPatch failed. ({error.Message})");
            return Total.PatchFailed;
        }
    }

    public void SkipPatch() => GameDataText = GameContext.BuiltInText;

    public static AppVersion? FindAppVersion(AppVersion[] units) =>
        Array.Find(units, unit => unit.version == GameContext.AppVersionText);

    public async Task<VersionFile?> LoadVersionFile() =>
        await DownloadFile(VersionFileName) is { } text ? Parse<VersionFile>(text) : null;

    public Task<ServerNoticeFile?> LoadServerNoticeFile(uint noticeVersion) =>
        ReadOrDownloadFile<ServerNoticeFile>(NoticeFileName, noticeVersion);

    public Task<ServerURLFile?> LoadServerURLFile(uint urlVersion) => ReadOrDownloadFile<ServerURLFile>(URLFileName, urlVersion);

    public Task<ServerNewsFile?> LoadServerNewsFile(uint newsVersion) =>
        ReadOrDownloadFile<ServerNewsFile>(NewsFileName, newsVersion);

    /// <summary>The built-in data when it is new enough, else the cached when that is current, else a download.</summary>
    public async Task<string?> LoadGameDataFile(uint resourceVersion, uint resourceVersionSub)
    {
        const string FileName = GameData.FileName;
        var builtInText = GameContext.BuiltInText;
        var builtIn = Parse<SubVersoinFile>(builtInText);
        if (builtIn.version > resourceVersion || IsCurrent(builtIn))
        {
            LogGameData("ReadResourceFile", FileName, builtIn.version, builtIn.subVersion);
            DeleteLocalDataFile(MakePath(FileName));
            return builtInText;
        }

        if (ReadLocalFile<SubVersoinFile>(FileName) is { } cached && IsCurrent(cached.jsonObj))
        {
            LogGameData("ReadPatchedFile", MakePath(FileName), cached.jsonObj.version, cached.jsonObj.subVersion);
            return cached.jsonText;
        }

        if (await DownloadFile(FileName) is not { } text)
            return null;

        LogGameData("DownloadFile", GetBaseURL("") + FileName, resourceVersion, resourceVersionSub);

        // Throws for data that cannot be loaded, which would spoil every later start if it reached the cache.
        GameData.Parse(text);
        SaveFile(FileName, text);
        return text;

        bool IsCurrent(SubVersoinFile file) => file.version == resourceVersion && file.subVersion >= resourceVersionSub;
    }

    async Task<uint> Patch()
    {
        statusText = "";
        ShowStatus("patchLoadVersion".ToLocal());
        GameContext.versionFile = await LoadVersionFile();
        if (GameContext.versionFile is not { } versions)
            return Total.PatchFailed;

        ServerAppVersion = FindAppVersion(versions.appVersions);
        if (ServerAppVersion is null)
            return Login.MismatchVersion;
        PlayerContext.bForceQA = ServerAppVersion.forceQA;

        BeginStep(1);
        ServerNotice = await LoadServerNoticeFile(versions.notice);
        if (ServerNotice is null)
            return Total.PatchFailed;
        GameContext.notice = ServerNotice.notice;

        BeginStep(2);
        GameContext.url = await LoadServerURLFile(versions.url) ?? GameContext.url;

        BeginStep(3);
        GameDataText = await LoadGameDataFile(versions.resource, versions.resourceSub);
        GameContext.LoadGameData();

        BeginStep(4);
        ServerNews = await LoadServerNewsFile(versions.news);
        if (ServerNews is null)
            return Total.PatchFailed;
        News.InitNews(ServerNews);

        ShowStatus("");
        return GameDataText is null ? Login.MismatchDesignDataVersion : Total.OK;
    }

    void BeginStep(int step)
    {
        statusText = $"{"patchGameData".ToLocal()} ({step}/{StepCount}) ";
        ShowStatus(statusText);
    }

    void ShowStatus(string text) => lStatus?.Text = text;

    static void LogGameData(string action, string source, uint version, uint subVersion) =>
        EngineLog.Info($"[Patch] {action}. ({source}) version({version}) subVersion({subVersion})");
}
