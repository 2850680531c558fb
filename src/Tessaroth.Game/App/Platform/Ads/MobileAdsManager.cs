/*
 * Fronts the two ad networks. Its static methods reach the single instance through
 * GamePlatformManager, start both networks, and later ask them one after the other for a rewarded
 * showing.
 */
namespace Tessaroth.Game.App.Platform;

/// <summary>Offers a rewarded ad from each network in turn, until one is watched to its reward.</summary>
public sealed class MobileAdsManager(IAdService primary, IAdService secondary)
{
    public const int AdNetworkTypeCount = 2;

    public static MobileAdsManager instance => GamePlatformManager.MobileAdsManager;

    public PrimaryAdNetwork Primary { get; } = new(primary, Units("primary"));

    public SecondaryAdNetwork Secondary { get; } = new(secondary, "test-game", Units("secondary"));

    /// <summary>
    /// The order here is the order of asking.
    /// </summary>
    IAdNetworkHandler[] Handlers => [Primary, Secondary];

    public static void InitializeAds()
    {
        QarnNet.Logger.Info("MobileAdsManager.InitializeAds");
        foreach (var network in instance.Handlers)
            network.InitializeAds();
    }

    public static async Task<bool> ShowRewardedAd(AdType adType)
    {
        // The second network is asked only after the first has answered false, which covers an ad
        // that was skipped as well as one that was not loaded.
        foreach (var network in instance.Handlers)
        {
            if (await network.ShowRewardedAd(adType))
            {
                Analytics.LogEvent("AdView", Analytics.ParameterAdUnitName, adType);
                return true;
            }
        }

        Analytics.LogEvent("ErrorClient", "ShowRewardedAd", "fail");
        return false;
    }

    /// <summary>
    /// The order must follow AdType's values, because the networks index this array with
    /// (int)adType: index 0 is CoopTicket, with the id "primary-CoopTicket" on the first network.
    /// </summary>
    static AdUnitId[] Units(string network) =>
        [.. new[] { AdType.CoopTicket, AdType.SupportChest }.Select(type => new AdUnitId(type, $"{network}-{type}", $"{network}-{type}-ios"))];
}
