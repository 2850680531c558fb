using System.Diagnostics;
using Tessaroth.Net;

namespace Tessaroth.Tools;

/// <summary>Times the real program from its start to the title's first frame, each time with an empty home and no server.</summary>
sealed class BenchStart : ICommand
{
    const int Runs = 5;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public string Name => "bench-start";

    public string Summary => "Time from starting the game to its title (needs a display)";

    public int Run(string[] args)
    {
        Console.WriteLine($"start_to_title_ms {TitleWatch.Median(Runs, TimeOneStart)}");
        return 0;
    }

    static long TimeOneStart()
    {
        using var home = new ScratchHome();
        var program = Path.Combine(AppContext.BaseDirectory, "Tessaroth.Desktop.dll");
        return TitleWatch.Time(new ProcessStartInfo(LocalServer.DotnetHost(), [program, "--home", home.Options.Home, "--size", "540x960"]), home, Patience);
    }
}
