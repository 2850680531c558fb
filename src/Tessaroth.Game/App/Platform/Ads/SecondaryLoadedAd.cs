/*
 * Carries one ad through a load and a showing, and keeps its load state for the owner to read.
 * Load must have ended in Loaded before Show is called; the owner checks that, since Show does
 * not.
 */
namespace Tessaroth.Game.App.Platform;

/// <summary>One placement's ad on the second network. It is shown once and then replaced.</summary>
public sealed class SecondaryLoadedAd(AdType type, string adUnitId, IAdService service)
{
    public AdType Type => type;

    public string AdUnitId => adUnitId;

    /// <summary>
    /// Show leaves this unchanged, so a used ad still says Loaded. The owner has to replace the
    /// object after a showing.
    /// </summary>
    public AdLoadedState State { get; private set; }

    public async Task Load()
    {
        // Set before the await, so the owner sees LoadInProgress as soon as the call returns.
        State = AdLoadedState.LoadInProgress;
        var error = await service.Load(AdUnitId);
        State = error == null ? AdLoadedState.Loaded : AdLoadedState.LoadFailed;
        if (error == null)
            QarnNet.Logger.Info("[SecondaryAds] LoadedAd. ({0}) ({1})", AdUnitId, Type);
        else
            QarnNet.Logger.Info("[SecondaryAds] Load failed. ({0} - {1}) ({2})", State, error, AdUnitId);
    }

    public async Task<bool> Show()
    {
        QarnNet.Logger.Info("[SecondaryAds] OnSecondaryAdsShowStart. ({0})", AdUnitId);
        // The click callback only logs and has no influence on the reward.
        var outcome = await service.Show(AdUnitId, () => QarnNet.Logger.Info("[SecondaryAds] OnSecondaryAdsShowClick. ({0})", AdUnitId));
        if (outcome == AdOutcome.Completed)
            QarnNet.Logger.Info("[SecondaryAds] EarnReward. ({0})", AdUnitId);
        else if (outcome == AdOutcome.Skipped)
            QarnNet.Logger.Error("[SecondaryAds] EarnReward failed. (InvalidState) ({0}) ({1})", AdUnitId, outcome);
        else
            QarnNet.Logger.Error("[SecondaryAds] EarnReward failed. ({0} - {1}) ({2})", outcome, "The ad could not be shown.", AdUnitId);
        // Skipped and Failed both become false; the caller cannot tell them apart.
        return outcome == AdOutcome.Completed;
    }
}
