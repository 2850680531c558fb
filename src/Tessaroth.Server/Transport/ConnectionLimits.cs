using System.Globalization;

namespace Tessaroth.Server;

/// <summary>
/// How many connections the server holds at once, all told and before their handshake, and how long it waits for a
/// handshake. The caps sit well below the process's descriptor limit, which the databases, the log, the content server
/// and the runtime share with the connections.
/// </summary>
public sealed record ConnectionLimits(int MaxOpen, int MaxBeforeHandshake, int MaxContent)
{
    const int FallbackDescriptorLimit = 1024;
    const int SmallestCap = 8;

    // Each open connection holds a receive buffer of a packet's largest size, so a cap also bounds the memory.
    const int LargestOpenCap = 2048;
    const int LargestContentCap = 256;

    /// <summary>A connection that has not handshaken by then is closed: a game sends its handshake at once.</summary>
    public TimeSpan HandshakePatience { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>Half the descriptors for game connections, a sixteenth for the content server, the rest for everything else.</summary>
    public static ConnectionLimits ForDescriptorLimit(int descriptors)
    {
        var open = Math.Clamp(descriptors / 2, SmallestCap, LargestOpenCap);
        return new(open, Math.Max(SmallestCap, open / 4), Math.Clamp(descriptors / 16, SmallestCap, LargestContentCap));
    }

    public static ConnectionLimits ForThisProcess() => ForDescriptorLimit(ReadDescriptorLimit() ?? FallbackDescriptorLimit);

    /// <returns>The soft limit on open files, or null where the system does not tell it.</returns>
    static int? ReadDescriptorLimit()
    {
        try
        {
            var line = File.ReadLines("/proc/self/limits").FirstOrDefault(line => line.StartsWith("Max open files", StringComparison.Ordinal));
            var soft = line?["Max open files".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            if (soft == "unlimited")
                return int.MaxValue;
            return int.TryParse(soft, NumberStyles.None, CultureInfo.InvariantCulture, out var limit) ? limit : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
