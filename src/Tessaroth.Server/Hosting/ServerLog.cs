using System.Globalization;

namespace Tessaroth.Server;

/// <summary>The server's log file. It records faults and starts, never the content of a message.</summary>
sealed class ServerLog(string path)
{
    const long MaxBytes = 1024 * 1024;

    readonly Lock gate = new();

    public void Write(string text)
    {
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true, Length: > MaxBytes })
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:u} {text}\n"));
            }
            catch (IOException)
            {
                // A full disk or a removed home must not turn one fault into two.
                Console.Error.WriteLine(text);
            }
        }
    }

    public void Fault(string activity, Exception error) => Write($"Fault in {activity}: {error}");
}
