using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tessaroth.Tools;

/// <summary>The processor time of this whole process, every thread of it, over the wall time since it began counting.</summary>
readonly partial struct ProcessLoad
{
    const string Tasks = "/proc/self/task";

    readonly TimeSpan used;
    readonly long started;
    readonly Dictionary<string, long> threadTicks;

    ProcessLoad(TimeSpan used, long started, Dictionary<string, long> threadTicks) =>
        (this.used, this.started, this.threadTicks) = (used, started, threadTicks);

    public static ProcessLoad Start() => new(Process.GetCurrentProcess().TotalProcessorTime, Stopwatch.GetTimestamp(), ThreadTicks());

    /// <returns>100 for one core kept busy.</returns>
    public double Percent() =>
        100 * (Process.GetCurrentProcess().TotalProcessorTime - used).TotalSeconds / Stopwatch.GetElapsedTime(started).TotalSeconds;

    /// <summary>
    /// The same share, thread by thread, with threads of one name and a number taken together ("main" is the main thread), the
    /// busiest first; empty where the system does not tell. A thread that ended meanwhile is left out.
    /// </summary>
    public string PercentByThread()
    {
        var seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        var before = threadTicks;
        var shares = ThreadTicks()
            .Select(group => (group.Key, Percent: 100.0 * (group.Value - before.GetValueOrDefault(group.Key)) / TicksPerSecond / seconds))
            .Where(group => group.Percent > 0)
            .OrderByDescending(group => group.Percent);
        return string.Join(", ", shares.Select(group => string.Create(CultureInfo.InvariantCulture, $"{group.Key} {group.Percent:F1}")));
    }

    // Linux counts a thread's time in ticks of 1/100 s.
    const double TicksPerSecond = 100;

    static Dictionary<string, long> ThreadTicks()
    {
        var ticks = new Dictionary<string, long>();
        if (!Directory.Exists(Tasks))
            return ticks;

        var main = Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
        foreach (var task in Directory.EnumerateDirectories(Tasks))
        {
            try
            {
                // The name in brackets may hold spaces; user and system time are the 12th and 13th fields after it.
                var stat = File.ReadAllText(Path.Combine(task, "stat"));
                var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                var used = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
                var name = Path.GetFileName(task) == main ? "main" : Numbered().Replace(File.ReadAllText(Path.Combine(task, "comm")).Trim(), "");
                ticks[name] = ticks.GetValueOrDefault(name) + used;
            }
            catch (IOException)
            {
                // The thread ended while it was being read.
            }
        }

        return ticks;
    }

    [GeneratedRegex(@"[-#\s]*\d+$")]
    private static partial Regex Numbered();
}
