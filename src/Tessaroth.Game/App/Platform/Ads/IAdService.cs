namespace Tessaroth.Game.App.Platform;

/// <summary>An ad network's own side.</summary>
public interface IAdService
{
    /// <returns>The error, or null.</returns>
    Task<string?> Initialize(string gameId, bool testMode);

    /// <returns>The error, or null.</returns>
    Task<string?> Load(string adUnitId);

    bool CanShow(string adUnitId);

    /// <summary>Shows the loaded ad, which uses it up, and completes when it has closed.</summary>
    Task<AdOutcome> Show(string adUnitId, Action? onClick = null);
}
