using System.Diagnostics;
using Tessaroth.Game.App;

namespace Tessaroth.Tools;

/// <summary>Times a start of the game from the command to the title's first frame, as the game's log tells it.</summary>
static class TitleWatch
{
    const int LogLinesShown = 20;

    /// <returns>The milliseconds until the home's log says the title is showing; the game is ended then.</returns>
    public static long Time(ProcessStartInfo start, ScratchHome home, TimeSpan patience)
    {
        var log = Path.Combine(home.Options.DataPath, "game.log");
        if (File.Exists(log))
            File.Delete(log);
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start) ?? throw new InvalidOperationException($"{start.FileName} did not start.");
        try
        {
            while (!File.Exists(log) || !ReadShared(log).Contains($"Showing {SceneNames.Intro}", StringComparison.Ordinal))
            {
                if (game.HasExited || clock.Elapsed > patience)
                    throw new InvalidOperationException(NotAtTheTitle(start.FileName, game, log));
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

    // Says how the start failed, with the end of the game's log, since the scratch home and its log go with the bench.
    static string NotAtTheTitle(string command, Process game, string log)
    {
        var how = game.HasExited ? $"ended with {game.ExitCode}" : "was still starting when the patience ran out";
        var lastLines = File.Exists(log) ? string.Join(Environment.NewLine, ReadShared(log).Split('\n').TakeLast(LogLinesShown)) : "(no log)";
        return $"{command} did not reach the title: it {how}. The end of its log:{Environment.NewLine}{lastLines}";
    }

    /// <summary>The median of so many timings, which keeps one slow start on a busy machine from deciding the figure.</summary>
    public static long Median(int runs, Func<long> time) => Enumerable.Range(0, runs).Select(_ => time()).Order().ElementAt(runs / 2);

    // The game still writes to its log.
    static string ReadShared(string file)
    {
        using var stream = File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(stream).ReadToEnd();
    }
}
