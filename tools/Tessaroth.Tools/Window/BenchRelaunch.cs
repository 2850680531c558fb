using System.Diagnostics;

namespace Tessaroth.Tools;

/// <summary>
/// Times <c>./play.sh</c> as a player runs it a second time, with nothing changed since the first: from the command to the
/// title's first frame. Also times its <c>--help</c>, which should print at once.
/// Another copy's play.sh may be named, to measure it against this one.
/// </summary>
sealed class BenchRelaunch : ICommand
{
    const int Runs = 3;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public string Name => "bench-relaunch";

    public string Summary => "Time from a second ./play.sh to the title, and of ./play.sh --help (needs a display)";

    public int Run(string[] args)
    {
        var script = args.FirstOrDefault() ?? Path.Combine(ContentFolder.Parent, "play.sh");
        using var home = new ScratchHome();

        // The first may build; the player's second one is what is timed.
        TimeToTitle(script, home);
        Console.WriteLine($"relaunch_to_title_ms {TitleWatch.Median(Runs, () => TimeToTitle(script, home))}");
        Console.WriteLine($"play_help_ms {TimeHelp(script)}");
        return 0;
    }

    static long TimeToTitle(string script, ScratchHome home) =>
        TitleWatch.Time(new ProcessStartInfo(script, ["--home", home.Options.Home, "--size", "540x960"]) { RedirectStandardOutput = true }, home, Patience);

    static long TimeHelp(string script)
    {
        var clock = Stopwatch.StartNew();
        using var help = Process.Start(new ProcessStartInfo(script, ["--help"]) { RedirectStandardOutput = true })
            ?? throw new InvalidOperationException("./play.sh did not start.");
        var usage = help.StandardOutput.ReadToEnd();
        help.WaitForExit();
        if (help.ExitCode != 0 || !usage.Contains("--help", StringComparison.Ordinal))
            throw new InvalidOperationException("./play.sh --help did not print the usage.");
        return clock.ElapsedMilliseconds;
    }
}
