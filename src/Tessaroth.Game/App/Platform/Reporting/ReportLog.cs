using System.Globalization;

namespace Tessaroth.Game.App.Platform;

/// <summary>Where analytics, crash reports, attribution and social events end: a bounded file that never leaves the machine.</summary>
public static class ReportLog
{
    const int MostLines = 500;

    static readonly Lock gate = new();
    static readonly Queue<string> lines = [];
    static string? file;
    static int linesInFile;

    /// <summary>This run's latest events, each as "service name key=value ...".</summary>
    public static IReadOnlyList<string> Lines
    {
        get
        {
            lock (gate)
                return [.. lines];
        }
    }

    /// <summary>Keeps the events in a file from now on, in place of the last run's.</summary>
    public static void Open(string path) => (file, linesInFile) = (path, int.MaxValue);

    internal static void Write(string service, string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var line = $"{service} {name}";
        foreach (var (key, value) in parameters)
            line += string.Create(CultureInfo.InvariantCulture, $" {key}={value}").ReplaceLineEndings(" ");

        lock (gate)
        {
            lines.Enqueue(line);
            if (lines.Count > MostLines)
                lines.Dequeue();
            if (file != null)
                Store(file, line);
        }
    }

    static void Store(string path, string line)
    {
        try
        {
            if (linesInFile < MostLines * 2)
            {
                File.AppendAllLines(path, [line]);
                linesInFile++;
            }
            else
            {
                AtomicFile.WriteAllText(path, string.Join('\n', lines) + '\n');
                linesInFile = lines.Count;
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            file = null;
            EngineLog.Warning($"Reports are no longer kept: {failure.Message}");
        }
    }
}
