using System.Diagnostics;
using Tessaroth.Game.App;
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
        var times = Enumerable.Range(0, Runs).Select(_ => TimeOneStart()).Order().ToList();
        Console.WriteLine($"start_to_title_ms {times[Runs / 2]}");
        return 0;
    }

    static long TimeOneStart()
    {
        using var home = new ScratchHome();
        var log = Path.Combine(home.Options.DataPath, "game.log");
        var program = Path.Combine(AppContext.BaseDirectory, "Tessaroth.Desktop.dll");
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(LocalServer.DotnetHost(), [program, "--home", home.Options.Home, "--size", "540x960"]);
        try
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains($"Showing {SceneNames.Intro}"))
            {
                if (game.HasExited || clock.Elapsed > Patience)
                    throw new InvalidOperationException("The game did not reach its title.");
                Thread.Sleep(5);
            }

            return clock.ElapsedMilliseconds;
        }
        finally
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
    }
}
