using System.Globalization;
using System.Text.RegularExpressions;

namespace Tessaroth.Journeys;

/// <summary>
/// Writes what a game's battles did into a file in the home, each line with the step that the core had reached: the core's
/// and the session's own log, each core that was installed, and the state at every spawn of the first board, at which every
/// phone of a battle stands at the same point of the same step. Two phones that part show where in their files.
/// </summary>
sealed partial class BattleTrace : QarnNet.Logger
{
    readonly Lock gate = new();
    readonly StreamWriter file;
    int lastHashedTick = -1;

    /// <summary>Follows every core installed from now on.</summary>
    public BattleTrace(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        file = new StreamWriter(File.Open(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        GameCore.OnReset += Follow;
    }

    /// <summary>The folder of the home that keeps the games' traces and logs; a failed test keeps it.</summary>
    public static string FolderIn(string home) => Path.Combine(home, "logs");

    /// <summary>Takes the core's and the session's log over from the sink that the game registers at its first login.</summary>
    public void TakeOverLog() => Init(this);

    public override void PrintLog(LogLevel level, string format, object?[] arg)
    {
        // Of the messages, only the battle's are wanted, and a login's key stays out of the file.
        var line = string.Format(CultureInfo.InvariantCulture, format, arg);
        if (!OtherMessage().IsMatch(line))
            Note($"{level}: {line}");
    }

    [GeneratedRegex(@"\[Connector\]\[\w+\] (Send|Recv)Packet\. \((?!Battle)")]
    private static partial Regex OtherMessage();

    void Follow()
    {
        var core = GameCore.instance;
        lastHashedTick = -1;
        Note($"installed {(GameCore.bContinue ? "from a snapshot" : "anew")}, state {core.StateHash()}");
        core.bd[0].onSpawn += _ =>
        {
            // A step spawns several at once; the first tells enough.
            if (core.gameTick != lastHashedTick)
                Note($"spawn, state {core.StateHash()}");
            lastHashedTick = core.gameTick;
        };
        core.OnGameEndReady += winner => Note($"end, winner {winner}, state {core.StateHash()}");
    }

    /// <summary>Adds a line of the script's own.</summary>
    public void Note(string line)
    {
        var core = GameCore.instance;
        var screen = uBattleManager.instance is { bStarted: true } battle ? battle.gameTick : -1;
        lock (gate)
            file.WriteLine($"{DateTime.Now:HH:mm:ss.fff} step {core.gameTick} screen {screen} {line}");
    }
}
