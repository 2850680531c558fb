namespace Tessaroth.Engine.Tests;

/// <summary>The exceptions that the engine logs while this is held.</summary>
sealed class LoggedFaults : IDisposable
{
    public LoggedFaults() => EngineLog.Written += Note;

    public List<string> Lines { get; } = [];

    public void Dispose() => EngineLog.Written -= Note;

    void Note(LogKind kind, string line)
    {
        if (kind == LogKind.Exception)
            Lines.Add(line);
    }
}
