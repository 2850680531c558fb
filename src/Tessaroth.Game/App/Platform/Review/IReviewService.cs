namespace Tessaroth.Game.App.Platform;

/// <summary>The store's in-app review.</summary>
public interface IReviewService
{
    /// <returns>What <see cref="LaunchReviewFlow"/> needs, or null on an error.</returns>
    Task<string?> RequestReviewFlow();

    Task LaunchReviewFlow(string reviewInfo);
}
