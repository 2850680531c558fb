namespace Tessaroth.Game.App.Platform;

/// <summary>Every asset comes with the game, so there is never an update, a download or a cache.</summary>
public sealed class BuiltInAssetCatalog : IAssetCatalog
{
    public void ClearCache() { }

    public Task Initialize() => Wait.NextFrame();

    public Task<IReadOnlyList<string>> CheckForCatalogUpdates() => Task.FromResult<IReadOnlyList<string>>([]);

    public Task UpdateCatalogs(IReadOnlyList<string> catalogs) => Task.CompletedTask;

    public Task<long> GetDownloadSize(IReadOnlyList<string> keys) => Task.FromResult(0L);

    public Task DownloadDependencies(string key, Action<float> progress) => Task.CompletedTask;
}
