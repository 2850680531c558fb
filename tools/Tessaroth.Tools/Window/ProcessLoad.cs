using System.Diagnostics;

namespace Tessaroth.Tools;

/// <summary>The processor time of this whole process, every thread of it, over the wall time since it began counting.</summary>
readonly struct ProcessLoad
{
    readonly TimeSpan used;
    readonly long started;

    ProcessLoad(TimeSpan used, long started) => (this.used, this.started) = (used, started);

    public static ProcessLoad Start() => new(Process.GetCurrentProcess().TotalProcessorTime, Stopwatch.GetTimestamp());

    /// <returns>100 for one core kept busy.</returns>
    public double Percent() =>
        100 * (Process.GetCurrentProcess().TotalProcessorTime - used).TotalSeconds / Stopwatch.GetElapsedTime(started).TotalSeconds;
}
