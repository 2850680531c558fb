/*
 * Runs one asynchronous pass when the scene starts: clear the cache if asked, initialize the
 * assets, update outdated catalogs, measure the download, then fetch it key by key while logging
 * progress. Each stage awaits the one before it. Whatever the outcome, the pass ends by loading
 * the intro scene.
 */
using System.Globalization;

namespace Tessaroth.Game.App;

/// <summary>The first scene: brings the downloadable assets up to date and goes on to the title.</summary>
public sealed class SceneStartup : Panel
{
    const string Tag = "[GWLX][Startup] ";

    static readonly string[] Keys = ["GameData"];

    readonly IAssetCatalog assets;

    public SceneStartup(IAssetCatalog assets) : base(new Box(Theme.Deep)) => this.assets = assets;

    public bool ClearCache { get; init; }

    /// <summary>
    /// Counts 1000 bytes to the kilobyte, so 2,500,000 bytes give 2500.
    /// </summary>
    public static float BToKb(long bytes) => bytes / 1000f;

    public async Task CheckCatalogs()
    {
        Log($"CheckCatalogs begin.");
        if (await assets.CheckForCatalogUpdates() is { Count: > 0 } outdated)
        {
            await assets.UpdateCatalogs(outdated);
            Log($"CheckCatalogs updated.");
        }

        Log($"CheckCatalogs end.");
    }

    protected override void OnStarted() => Run().Forget();

    static void Log(FormattableString line) => EngineLog.Info(Tag + line.ToString(CultureInfo.InvariantCulture));

    async Task Run()
    {
        try
        {
            await UpdateAssets();
        }
        finally
        {
            // The built-in assets are enough to play with, so a failure is logged and the game goes on.
            Scenes.Load("Scenes/Intro");
        }
    }

    async Task UpdateAssets()
    {
        if (ClearCache)
            assets.ClearCache();
        Log($"Initializing the asset system.");
        await assets.Initialize();
        // Must come before the size query, which would otherwise be answered from outdated
        // catalogs.
        await CheckCatalogs();

        var totalKb = BToKb(await assets.GetDownloadSize(Keys));
        Log($"Download kbs required: {totalKb}");
        if (totalKb <= 0)
            return;

        var finishedKb = 0f;
        foreach (var key in Keys)
            finishedKb += await Download(key, finishedKb, totalKb);
    }

    /// <returns>The kilobytes downloaded.</returns>
    async Task<float> Download(string key, float finishedKb, float totalKb)
    {
        var keyKb = BToKb(await assets.GetDownloadSize([key]));
        if (keyKb <= 0)
            return 0;

        var fraction = 0f;
        // The callback only stores the latest fraction; the loop below reads it once a frame. With
        // 100 kb finished, a key of 300 kb at 0.5 and a total of 400 kb, it logs 250 kb, or 62.5%.
        var download = assets.DownloadDependencies(key, done => fraction = done);
        while (!download.IsCompleted)
        {
            await Wait.NextFrame(this);
            var doneKb = finishedKb + fraction * keyKb;
            Log($"{key} Download progress: {doneKb / totalKb * 100:0.00}% - {doneKb}kb /{totalKb}kb");
        }

        // The loop also ends when the download fails; this await is what throws the failure to the
        // caller.
        await download;
        return keyKb;
    }
}
