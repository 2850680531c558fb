namespace Tessaroth.Game.App.Platform;

/// <summary>No store stands behind this build, so every request for a review fails.</summary>
public sealed class NoReviewService : IReviewService
{
    public async Task<string?> RequestReviewFlow()
    {
        await Wait.NextFrame();
        return null;
    }

    public Task LaunchReviewFlow(string reviewInfo) => throw new InvalidOperationException("No review flow was granted.");
}
