namespace Tessaroth.Game.Ui;

public static partial class Utils
{
    const int ChampBoxMilestone = 5, BossKillMilestone = 20;

    /// <summary>The class of the last screen view; popups opened on top log their name under it.</summary>
    public static string m_screenClass { get; private set; } = "";

    public static void FirebaseScreenView(string screenClass, string screenName)
    {
        m_screenClass = screenClass;
        Analytics.LogEvent("screen_view", ("screen_class", screenClass), ("screen_name", screenName));
    }

    public static void FirebaseScreenName(string screenName) => FirebaseScreenView(m_screenClass, screenName);

    /// <summary>Logs an event once per install. Reporting must never get in the player's way, so a failure is only logged.</summary>
    public static void LogConversionEvent(string message)
    {
        try
        {
            if (!IsFirstTime(message))
                return;
            Analytics.LogEvent(message);
            LogSocialEvent(message);
        }
        catch (Exception failure)
        {
            EngineLog.Error("Error-Conversion. " + failure.Message);
        }
    }

    /// <summary>Sends an attribution event once per install.</summary>
    public static void AF_LogEvent(string message)
    {
        if (IsFirstTime(message))
            Attribution.SendEvent(message);
    }

    public static void AF_ChampBoxOpen() => CountTowards(ChampBoxMilestone, "champBoxCount", "af_champBox5");

    public static void AF_BossKill() => CountTowards(BossKillMilestone, "bossKill", "af_boss20");

    /// <summary>Shows a rewarded ad; true when it was watched to its end.</summary>
    public static async Task<bool> ShowAd(AdType adType)
    {
        var earned = await MobileAdsManager.ShowRewardedAd(adType);
        if (earned)
            EconomyCounters.AdWatched(PlayerFeatProgress.Instance);
        return earned;
    }

    static void LogSocialEvent(string message)
    {
        if (SocialSdk.IsInitialized)
        {
            SocialSdk.LogAppEvent(message);
            return;
        }
        SocialSdk.Init(() =>
        {
            SocialSdk.ActivateApp();
            SocialSdk.LogAppEvent(message);
        });
    }

    static bool IsFirstTime(string eventName)
    {
        if (Prefs.GetBool(eventName, false))
            return false;
        Prefs.SetBool(eventName, true);
        return true;
    }

    static void CountTowards(int milestone, string counterKey, string eventName)
    {
        var count = Prefs.GetInt(counterKey, 0) + 1;
        if (count > milestone)
            return;
        Prefs.SetInt(counterKey, count);
        if (count == milestone)
            Attribution.SendEvent(eventName);
    }
}
