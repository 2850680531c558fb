using System.Diagnostics;

namespace Tessaroth.Net;

/// <summary>A lock between processes, which the operating system releases however its holder ends.</summary>
public sealed class FileLock(string path)
{
    static readonly TimeSpan RetryInterval = TimeSpan.FromMilliseconds(5);

    public bool IsHeldExclusively
    {
        get
        {
            using var probe = TryShare(TimeSpan.Zero);
            return probe is null;
        }
    }

    /// <returns>The hold, which lasts until it is disposed; null when others kept the lock for the whole wait.</returns>
    public IDisposable? TryTake(TimeSpan patience) => Open(FileShare.None, patience);

    /// <inheritdoc cref="TryTake"/>
    public IDisposable? TryShare(TimeSpan patience) => Open(FileShare.Read, patience);

    FileStream? Open(FileShare share, TimeSpan patience)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, share);
            }
            catch (IOException error) when (error is not DirectoryNotFoundException)
            {
                if (waited.Elapsed >= patience)
                    return null;
                Thread.Sleep(RetryInterval);
            }
        }
    }
}
