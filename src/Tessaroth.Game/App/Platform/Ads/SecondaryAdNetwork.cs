/*
 * Works like the first network from outside, but holds a new SecondaryLoadedAd for each load and
 * leaves loading and showing to that object. InitializeAds starts the service and, if that
 * succeeds, the loads; ShowRewardedAd shows a loaded ad and then replaces it.
 */
namespace Tessaroth.Game.App.Platform;

/// <summary>The network that is asked when the first gives no reward.</summary>
public sealed class SecondaryAdNetwork(IAdService service, string androidGameId, AdUnitId[] adUnitIds) : IAdNetworkHandler
{
    readonly SecondaryLoadedAd?[] loadedAds = new SecondaryLoadedAd[(int)AdType.Count];
    bool isShowing;

    public IAdService Service => service;

    public bool testMode { get; private set; }

    public void InitializeAds() => Initialize().Forget();

    public async Task<bool> ShowRewardedAd(AdType adType)
    {
        // A null slot fails the pattern too and is logged as NotLoaded.
        if (isShowing || loadedAds[(int)adType] is not { State: AdLoadedState.Loaded } ad)
        {
            QarnNet.Logger.Error("[SecondaryAds] ShowRewardedAd failed. ({0}) ({1})", adType, isShowing ? "AlreadyShowInProgress" : "NotLoaded");
            return false;
        }

        QarnNet.Logger.Info("[SecondaryAds] ShowRewardedAd begin. ({0})", adType);
        isShowing = true;
        var earned = await ad.Show();
        QarnNet.Logger.Info("[SecondaryAds] ShowRewardedAd end. ({0}) ({1})", adType, earned);
        isShowing = false;
        // Replaces the used ad after a showing, earned or not; its load goes on in the background.
        Load(adType);
        return earned;
    }

    async Task Initialize()
    {
        // Read once per initialization, so a later change of server does not reach the service
        // until InitializeAds runs again.
        testMode = PlayerContext.IsQAServer;
        // On an error nothing is loaded and the slots stay as they were.
        if (await service.Initialize(androidGameId, testMode) is { } error)
        {
            QarnNet.Logger.Info("[SecondaryAds] Initialization failed. {0}, {1}", AdOutcome.Failed, error);
            return;
        }

        QarnNet.Logger.Info("[SecondaryAds] Initialization complete.");
        Load(AdType.CoopTicket);
        Load(AdType.SupportChest);
    }

    void Load(AdType adType)
    {
        QarnNet.Logger.Info("[SecondaryAds] LoadAds. {0}", adType);
        // The slot gets the new object at once, so requests are refused until its load succeeds.
        // An older load that is still running changes only its own object.
        var ad = loadedAds[(int)adType] = new SecondaryLoadedAd(adType, adUnitIds[(int)adType].GetAdUnitId(), service);
        ad.Load().Forget();
    }
}
