/*
 * Runs the analytics start-up in the background: Initialize launches Start without waiting for it.
 * Start stops with a logged error when the dependency check fails or there is no default app, and
 * hooks up crash reports and dynamic links only past both checks.
 */
namespace Tessaroth.Game.App.Platform;

/// <summary>Starts analytics, crash reports and dynamic links, once in a run.</summary>
public sealed class AnalyticsService
{
    bool started;

    public void Initialize()
    {
        if (!started)
            Start().Forget();
        // Set whatever Start comes to, so a failed start is not tried again.
        started = true;
    }

    static async Task Start()
    {
        var status = await Analytics.CheckAndFixDependencies();
        if (status != DependencyStatus.Available)
        {
            EngineLog.Error($"[Firebase] init failed. (Could not resolve all Firebase dependencies) {status}");
            return;
        }

        if (!Analytics.HasDefaultApp)
        {
            EngineLog.Error($"[Firebase] init failed. ({PlayerContext.IsQAServer})");
            return;
        }

        if (PlayerContext.IsQAServer)
            Analytics.CollectionEnabled = false;
        CrashReports.ReportUncaughtExceptionsAsNonFatal();
        Analytics.DynamicLinkReceived += url => EngineLog.Info($"[Firebase] Received dynamic link. {url}");
        EngineLog.Info($"[Firebase] init. ({PlayerContext.IsQAServer})");
    }
}
