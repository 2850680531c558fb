namespace Tessaroth.Game.App.Platform;

/// <summary>The catalogues of downloadable assets. Sizes are in bytes.</summary>
public interface IAssetCatalog
{
    void ClearCache();

    Task Initialize();

    Task<IReadOnlyList<string>> CheckForCatalogUpdates();

    Task UpdateCatalogs(IReadOnlyList<string> catalogs);

    Task<long> GetDownloadSize(IReadOnlyList<string> keys);

    /// <param name="key">Whose dependencies to download.</param>
    /// <param name="progress">Told the fraction that is done.</param>
    Task DownloadDependencies(string key, Action<float> progress);
}
