namespace Tessaroth.Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    /// <summary>Raised with true when the window is minimised and with false when it comes back. Losing the focus is neither.</summary>
    public static event Action<bool>? BackgroundChanged;

    public static event Action? Quitting;

    /// <inheritdoc cref="IHost.DataPath"/>
    public static string DataPath => Host.DataPath;

    /// <inheritdoc cref="IHost.SystemLanguage"/>
    public static string SystemLanguage => Host.SystemLanguage;

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    static IHost Host => Stage.Current.Host;

    /// <summary>Opens a page in the browser. Links come from downloaded files, so anything but an absolute web address is refused.</summary>
    public static bool OpenUrl(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            EngineLog.Warning($"Not a web address, so not opened: {url}");
            return false;
        }

        Host.OpenUrl(address);
        return true;
    }

    /// <summary>Keeps the display from dimming, or leaves that to the system again.</summary>
    public static void KeepAwake(bool awake) => Host.KeepAwake(awake);

    /// <summary>Ends the game after this frame.</summary>
    public static void Quit() => Host.Quit();

    internal static void RaiseBackgroundChanged(bool inBackground) => EngineLog.Guard(() => BackgroundChanged?.Invoke(inBackground));

    internal static void RaiseQuitting() => EngineLog.Guard(Quitting);
}
