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
        RunFor(host, MeasuredSeconds);
        Console.WriteLine(FormattableString.Invariant($"lobby_idle_cpu_pct {load.Percent():F1}"));
        Console.WriteLine($"lobby_idle_frames_shown {host.Costs.Shown}");
        Console.Error.WriteLine($"lobby idle: {host.Costs}");
        Console.Error.WriteLine($"lobby idle, % of a core by thread: {load.PercentByThread()}");
        return 0;
    }

    static void RunFor(WindowHost host, int seconds)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds; host.WaitForNextFrame())
            host.RunFrame();
    }
}
