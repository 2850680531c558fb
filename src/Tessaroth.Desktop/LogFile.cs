using Tessaroth.Engine;

namespace Tessaroth.Desktop;

/// <summary>Keeps this run's engine log in a file, and shows on the terminal what points at a fault in the game.</summary>
sealed class LogFile : IDisposable
{
    const long LargestBytes = 4 << 20;

    readonly StreamWriter file;

    public LogFile(string folder)
    {
        Directory.CreateDirectory(folder);
        file = new StreamWriter(File.Open(Path.Combine(folder, "game.log"), FileMode.Create, FileAccess.Write, FileShare.ReadWrite))
        {
            AutoFlush = true,
        };
        EngineLog.Written += Write;
    }

    public void Dispose()
    {
        EngineLog.Written -= Write;
        lock (file)
            file.Dispose();
    }

    void Write(LogKind kind, string line)
    {
        lock (file)
        {
            if (file.BaseStream is not { CanWrite: true, Position: < LargestBytes })
                return;
            file.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {kind}: {line}");
        }

        if (kind is LogKind.Exception or LogKind.MissingContent)
            Console.Error.WriteLine(line);
    }
}
