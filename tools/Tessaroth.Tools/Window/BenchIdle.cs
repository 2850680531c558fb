/*
 * Runs the untouched lobby in the real window for 4 seconds to let it settle, then measures it for
 * 10. RunFor drives the frames in both stretches; its first result is dropped, and the costs are
 * reset and the processor load started only after it. The figures to compare go to stdout, the
 * breakdown to stderr.
 */
using System.Diagnostics;
using Tessaroth.Desktop;

namespace Tessaroth.Tools;

/// <summary>What the lobby costs in the real window while nobody touches it: the whole process's processor time, drawing included.</summary>
sealed class BenchIdle : ICommand
{
    const int SettleSeconds = 4, MeasuredSeconds = 10;

    public string Name => "bench-idle";

    public string Summary => "Processor use of the lobby left alone (needs a display)";

    public int Run(string[] args)
    {
        GlCalls.IsCounting = true;
        using var home = new ScratchHome();
        using var host = home.OpenWindow();
        BenchLobby.LoadLobby();
        RunFor(host, SettleSeconds);

        host.Costs.Reset();
        var load = ProcessLoad.Start();
        var (places, pixels) = RunFor(host, MeasuredSeconds);
        Console.WriteLine(FormattableString.Invariant($"lobby_idle_cpu_pct {load.Percent():F1}"));
        Console.WriteLine($"lobby_idle_frames_shown {host.Costs.Shown}");
        Console.Error.WriteLine($"lobby idle: {host.Costs}");
        Console.Error.WriteLine($"lobby idle, % of a core by thread: {load.PercentByThread()}");
        // A still lobby may show no frame at all, and the floor of 1 keeps the averages from
        // becoming 0/0.
        var shown = Math.Max(1, host.Costs.Shown);
        Console.Error.WriteLine(FormattableString.Invariant(
            $"lobby idle, changed a frame shown: {(double)places / shown:F1} places, {(double)pixels / shown:F0} pixels"));
        return 0;
    }

    // The places and pixels that the frames shown changed.
    static (long Places, long Pixels) RunFor(WindowHost host, int seconds)
    {
        var (places, pixels) = (0L, 0L);
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds; host.WaitForNextFrame())
        {
            var shown = host.Costs.Shown;
            host.RunFrame();
            // A frame that was not shown adds nothing, so its damage is not read; continue still
            // goes through the wait.
            if (host.Costs.Shown == shown)
                continue;
            // Places are added up singly, so pixels where two of them overlap count twice.
            foreach (var place in host.Stage.Damage)
                (places, pixels) = (places + 1, pixels + (long)place.Width * place.Height);
        }

        return (places, pixels);
    }
}
