/*
 * Creates each service once, together with the single instance, and hands them out through static
 * properties. The launch step starts analytics, attribution and the social SDK; the login step
 * starts purchases and ads.
 */
namespace Tessaroth.Game.App.Platform;

/// <summary>Owns the platform services for the whole run, and starts them in two steps.</summary>
public sealed class GamePlatformManager
{
    /// <summary>
    /// These are built while instance is still null, so a service must not reach for it in its
    /// constructor.
    /// </summary>
    readonly IAP iap = new(new TestStore());
    readonly MobileAdsManager ads = new(new TestAds("testAd.network1"), new TestAds("testAd.network2"));
    readonly AnalyticsService analytics = new();
    readonly AttributionService attribution = new();
    readonly SocialSdkService socialSdk = new();

    GamePlatformManager() { }

    public static GamePlatformManager instance { get; } = new();

    public static IAP IAP => instance.iap;

    public static MobileAdsManager MobileAdsManager => instance.ads;

    public static AnalyticsService AnalyticsService => instance.analytics;

    public static AttributionService AttributionService => instance.attribution;

    public static SocialSdkService SocialSdkService => instance.socialSdk;

    /// <summary>Called at every visit to the title.</summary>
    public static void InitGamePlatformsWhenLaunch()
    {
        AnalyticsService.Initialize();
        AttributionService.Initialize();
        SocialSdkService.Initialize();
    }

    public static void InitGamePlatformsWhenLogin()
    {
        IAP.InitializeIAP();
        // InitializeAds is static and comes back here for the ads object. It returns before the
        // ads are loaded.
        MobileAdsManager.InitializeAds();
    }
}
