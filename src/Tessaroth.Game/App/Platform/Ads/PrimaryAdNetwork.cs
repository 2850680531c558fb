/*
 * Keeps one ad record for each placement and moves its State as loads start and end. InitializeAds
 * starts the service and loads both placements in the background; ShowRewardedAd then shows a
 * loaded ad and starts its reload. Refusals are logged and answered with false, which lets the
 * caller go on to another network.
 */
namespace Tessaroth.Game.App.Platform;

/// <summary>The network that is asked first. It reloads a placement after each showing; a failed load is not retried.</summary>
public sealed class PrimaryAdNetwork(IAdService service, AdUnitId[] adUnitIds) : IAdNetworkHandler
{
    /// <summary>
    /// Indexed by (int)adType. A slot is null until its placement's first load.
    /// </summary>
    readonly PrimaryLoadedAd?[] loadedAds = new PrimaryLoadedAd[(int)AdType.Count];
    /// <summary>
    /// Shared by the placements, so one showing blocks the others too.
    /// </summary>
    bool isShowing;

    public IAdService Service => service;

    public void InitializeAds() => Initialize().Forget();

    public async Task<bool> ShowRewardedAd(AdType adType)
    {
        var ad = loadedAds[(int)adType];
        if (isShowing)
            return Refuse(adType, "AlreadyShowInProgress");
        // Also catches a null slot, when initialization has not got as far as loading.
        if (ad is not { State: AdLoadedState.Loaded })
            return Refuse(adType, "NotLoaded");
        // State only remembers how the last load ended, so the service is asked as well.
        if (!service.CanShow(ad.AdUnitId))
            return Refuse(adType, "CanNotShowAd");

        isShowing = true;
        QarnNet.Logger.Info("[Admob] ShowRewardedAd. ({0})", adType);
        var outcome = await service.Show(ad.AdUnitId);
        isShowing = false;
        LogOutcome(adType, outcome);
        // Runs whatever the outcome and is not awaited, so the caller gets its answer without
        // waiting. State is LoadInProgress by the time this call returns, and a new request is
        // refused as NotLoaded until the load succeeds.
        Load(adType).Forget();
        return outcome == AdOutcome.Completed;
    }

    static bool Refuse(AdType adType, string reason)
    {
        QarnNet.Logger.Error("[Admob] ShowRewardedAd failed. ({0}) ({1})", adType, reason);
        return false;
    }

    /// <summary>
    /// Completed writes two lines, the reward and the closing; Skipped writes just the closing.
    /// </summary>
    static void LogOutcome(AdType adType, AdOutcome outcome)
    {
        if (outcome == AdOutcome.Completed)
            QarnNet.Logger.Info("[Admob] EarnReward. ({0}) ({1}:{2})", adType, "Reward", 1);
        if (outcome == AdOutcome.Failed)
            QarnNet.Logger.Error("[Admob] onAdFullScreenContentFailed. ({0}) ({1})", outcome, adType);
        else
            QarnNet.Logger.Error("[Admob] OnAdFullScreenContentClosed. ({0})", adType);
    }

    async Task Initialize()
    {
        // An error is logged and the loads below still run.
        QarnNet.Logger.Info("[Admob] Init. {0}", await service.Initialize(gameId: "", testMode: false) ?? "Ready");
        QarnNet.Logger.Info("[Admob] LoadAds.");
        await Task.WhenAll(Load(AdType.CoopTicket), Load(AdType.SupportChest));
    }

    async Task Load(AdType adType)
    {
        // The record is made once and reused by later loads, unlike on the second network.
        var ad = loadedAds[(int)adType] ??= new PrimaryLoadedAd(adType, adUnitIds[(int)adType].GetAdUnitId());
        ad.State = AdLoadedState.LoadInProgress;
        var error = await service.Load(ad.AdUnitId);
        ad.State = error == null ? AdLoadedState.Loaded : AdLoadedState.LoadFailed;
        if (error == null)
            QarnNet.Logger.Info("[Admob] Loaded. ({0}:{1}) ({2})", adType, ad.AdUnitId, ad.State);
        else
            QarnNet.Logger.Error("[Admob] Load failed. ({0}:{1}) ({2})", adType, ad.AdUnitId, error);
    }
}
