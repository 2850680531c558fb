namespace Tessaroth.Game.App.Platform;

/// <summary>The social network's app events as the game calls them.</summary>
public static class SocialSdk
{
    const string Service = "social";

    static Action<bool>? gameShown;

    public static bool IsInitialized { get; private set; }

    public static bool FailsToInitialize { get; set; }

    /// <param name="onComplete">Called when the attempt is over, whether or not it worked.</param>
    /// <param name="onGameShown">Called with false while one of the network's own screens hides the game, and with true after.</param>
    public static void Init(Action onComplete, Action<bool>? onGameShown = null)
    {
        gameShown = onGameShown ?? gameShown;
        LocalService.AnswerLater(() =>
        {
            IsInitialized = !FailsToInitialize;
            onComplete();
        });
    }

    public static void SetGameShown(bool shown) => gameShown?.Invoke(shown);

    public static void ActivateApp() => LogAppEvent("activate_app");

    public static void LogAppEvent(string name) => ReportLog.Write(Service, name);

    public static void LogPurchase(decimal price, string currency, params ReadOnlySpan<(string Name, object Value)> parameters) =>
        ReportLog.Write(Service, "purchase", [("price", price), ("currency", currency), .. parameters]);
}
