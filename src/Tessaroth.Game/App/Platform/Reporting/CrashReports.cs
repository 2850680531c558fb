namespace Tessaroth.Game.App.Platform;

/// <summary>The crash-report service as the game calls it.</summary>
public static class CrashReports
{
    const string Service = "crash";

    public static void SetUserId(string id) => ReportLog.Write(Service, "user", ("id", id));

    public static void SetCustomKey(string key, string value) => ReportLog.Write(Service, "user", (key, value));

    public static void LogException(Exception exception) => ReportNonFatal(exception.ToString());

    /// <summary>Reports from now on every exception that reaches the engine.</summary>
    public static void ReportUncaughtExceptionsAsNonFatal() => EngineLog.Written += (kind, line) =>
    {
        if (kind == LogKind.Exception)
            ReportNonFatal(line);
    };

    static void ReportNonFatal(string exception) => ReportLog.Write(Service, "non_fatal", ("exception", exception));
}
