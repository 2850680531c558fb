namespace Tessaroth.Game.App.Platform;

/// <summary>An ad network that shows a marked placeholder and fetches nothing.</summary>
/// <param name="nameKey">The string key of the name that the placeholder shows.</param>
public sealed class TestAds([TextKey] string nameKey) : IAdService
{
    readonly HashSet<string> loaded = [];

    /// <summary>When set, every call fails with it.</summary>
    public string? Error { get; set; }

    public async Task<string?> Initialize(string gameId, bool testMode)
    {
        await Wait.NextFrame();
        return Error;
    }

    public async Task<string?> Load(string adUnitId)
    {
        await Wait.NextFrame();
        if (Error == null)
            loaded.Add(adUnitId);
        return Error;
    }

    public bool CanShow(string adUnitId) => loaded.Contains(adUnitId);

    public async Task<AdOutcome> Show(string adUnitId, Action? onClick = null)
    {
        await Wait.NextFrame();
        if (!loaded.Remove(adUnitId) || Error != null)
            return AdOutcome.Failed;
        return await uTestAd.Play(nameKey, onClick) ? AdOutcome.Completed : AdOutcome.Skipped;
    }
}
