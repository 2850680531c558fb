namespace Tessaroth.Game.App.Platform;

/// <summary>The analytics service as the game calls it.</summary>
public static class Analytics
{
    public const string EventTutorialBegin = "tutorial_begin";
    public const string EventTutorialComplete = "tutorial_complete";
    public const string ParameterAdUnitName = "ad_unit_name";

    const string Service = "analytics";

    /// <summary>Raised with the address of a link that opened the game.</summary>
    public static event Action<string>? DynamicLinkReceived;

    /// <summary>What the dependency check answers.</summary>
    public static DependencyStatus Status { get; set; }

    public static bool HasDefaultApp { get; set; } = true;

    /// <summary>While this is off no analytics are recorded; crash reports, attribution and social events still are.</summary>
    public static bool CollectionEnabled { get; set; } = true;

    public static async Task<DependencyStatus> CheckAndFixDependencies()
    {
        await Wait.NextFrame();
        return Status;
    }

    public static void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters) => Write(name, parameters);

    public static void LogEvent(string name, string parameter, object value) => LogEvent(name, (parameter, value));

    public static void SetUserId(string id) => Write("user", ("id", id));

    public static void SetUserProperty(string name, string value) => Write("user", (name, value));

    public static void ReceiveDynamicLink(string url) => DynamicLinkReceived?.Invoke(url);

    static void Write(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        if (CollectionEnabled)
            ReportLog.Write(Service, name, parameters);
    }
}
