namespace Tessaroth.Engine;

/// <summary>The engine's log. The host decides where its lines go.</summary>
public static class EngineLog
{
    /// <summary>Raised on whichever thread wrote the line.</summary>
    public static event Action<LogKind, string>? Written;

    public static void Info(string line) => Written?.Invoke(LogKind.Info, line);

    public static void Warning(string line) => Written?.Invoke(LogKind.Warning, line);

    public static void Error(string line) => Written?.Invoke(LogKind.Error, line);

    public static void Exception(Exception exception) => Written?.Invoke(LogKind.Exception, exception.ToString());

    internal static void Missing(string what, string name) => Written?.Invoke(LogKind.MissingContent, $"Missing {what}: {name}");

    /// <summary>Runs a callback of the game's so that its failure does not end the frame.</summary>
    internal static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Guard(Action? callback)
    {
        if (callback != null)
            Guard(callback, static callback => callback());
    }
}
