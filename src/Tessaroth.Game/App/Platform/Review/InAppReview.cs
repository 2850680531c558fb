namespace Tessaroth.Game.App.Platform;

public static class InAppReview
{
    public static IReviewService Service { get; set; } = new NoReviewService();

    /// <summary>Asks the store to show its review form. An error ends it silently.</summary>
    public static async Task Show()
    {
        if (await Service.RequestReviewFlow() is { } reviewInfo)
            await Service.LaunchReviewFlow(reviewInfo);
    }
}
