/*
 * Plays 24 seeded battles to the end on an UnattendedHost, with the solver dragging for both
 * sides, then replays the recorded moves without the solver to time the simulation alone. Play
 * drives each battle and writes a Recording, and on the way collects solver times and the largest
 * snapshot in the instance's fields. TimeReplay runs the same set-up and moves again and accepts
 * the time only if the final state hash agrees. Run must therefore finish every Play before it
 * reads the fields or times a replay.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Tessaroth.Rules.Battle;
using Tessaroth.Rules.Data;

namespace Tessaroth.Tools;

/// <summary>Plays whole battles on the built-in game data, with the solver on both sides, and measures them.</summary>
sealed class BenchSim : ICommand
{
    const int Battles = 24;
    const int TargetCombo = 8;
    const int CardRank = 15;
    const int ThinkingTicks = 3000;
    const int SnapshotEveryTicks = 1000;
    const int LongestBattleTicks = 3_600_000;
    /// <summary>
    /// An odd number gives a true middle: with 9 rounds the 50th percentile is index 8 * 50 / 100 =
    /// 4, the fifth fastest.
    /// </summary>
    const int TimedRounds = 9;

    readonly AISolve solver = new();
    readonly List<double> solverMilliseconds = [];
    int largestSnapshot;

    public string Name => "bench-sim";

    public string Summary => "Measures the battle simulation, the solver and the size of snapshots.";

    sealed record Move(int Tick, int BoardIndex, List<Drag> Path);

    sealed record Recording(GameInfo SetUp, List<Move> Moves, int EndTick, string EndState);

    public int Run(string[] args)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(Path.Combine(ContentFolder.Root, "data", "GameData.json")));
        var host = new UnattendedHost(BattleTables.Read(document.RootElement));
        // ToList plays the battles here and once. Left lazy, each later pass over the recordings
        // would play them again and add more solver samples.
        var recordings = Enumerable.Range(0, Battles).Select(number => Play(host, SetUp(host.Tables, number))).ToList();

        var battleSeconds = recordings.Sum(recording => recording.EndTick / 1000.0);
        var rounds = Enumerable.Range(0, TimedRounds).Select(_ => recordings.Sum(recording => TimeReplay(host, recording)));
        Print("sim_realtime_ratio", battleSeconds / Percentile(rounds, 50), "F0");
        Print("solver_p99_ms", Percentile(solverMilliseconds, 99), "F2");
        Print("snapshot_max_bytes", largestSnapshot, "F0");
        Print("longest_battle_seconds", recordings.Max(recording => recording.EndTick / 1000.0), "F0");
        return 0;
    }

    /// <summary>Versus and co-op in turn, each over decks that run through the whole card table.</summary>
    static GameInfo SetUp(BattleTables tables, int number)
    {
        // Battles go in pairs on the same decks: numbers 2 and 3 both give number / 2 * 2 = 2, so
        // side 0 starts at card 2 * DeckSize and side 1 at 3 * DeckSize, wrapping round at the
        // table's end. The seeds still differ, 4 and 5 against 6 and 7.
        GamePlayer Side(int side) => new()
        {
            profile = new PlayerProfile(side + 1, $"Player {side + 1}"),
            randSeed = number * 2 + side,
            deck = [.. Enumerable.Range((number / 2 * 2 + side) * GamePlayer.DeckSize, GamePlayer.DeckSize)
                .Select(card => card % tables.cardStuffs.Length)],
            deckRank = [.. Enumerable.Repeat(CardRank, GamePlayer.DeckSize)],
        };

        var mode = number % 2 == 0 ? EGame.PVP : EGame.Coop;
        return new GameInfo { gameType = mode, firstPlayer = 1, player1 = Side(0), player2 = Side(1) };
    }

    Recording Play(IBattleHost host, GameInfo setUp)
    {
        var core = GameCore.Start(host, setUp);
        List<Move> moves = [];
        while (!core.gameEnd && core.gameTick < LongestBattleTicks)
        {
            foreach (var board in core.bd.Where(IsReadyToDrag))
            {
                moves.Add(new Move(core.gameTick, board.boardIndex, Solve(board)));
                Make(core, moves[^1]);
            }

            core.UpdateTick(GameCore.updateIntervalTick);
            if (setUp.IsCoop && core.gameTick % SnapshotEveryTicks == 0)
                largestSnapshot = Math.Max(largestSnapshot, core.SaveToData().Length);
        }

        return new Recording(setUp, moves, core.gameTick, core.StateHash());
    }

    /// <summary>
    /// A board without a reserved level-up counts from tick 0, so its first drag waits until tick
    /// 3000.
    /// </summary>
    static bool IsReadyToDrag(Board board) =>
        board.keyCount > 0 && board.core.gameTick >= (board.reservedLevelup?.levelUpTick ?? 0) + ThinkingTicks;

    List<Drag> Solve(Board board)
    {
        var started = Stopwatch.GetTimestamp();
        var result = solver.SolveNow(board.board, TargetCombo);
        solverMilliseconds.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        return result.ToDrags(board.core.gameTick);
    }

    /// <summary>
    /// Play and TimeReplay both make their moves here, so that a replay repeats the same calls.
    /// CheckDrag must come first, on the fresh grid that ProcessDrag then takes.
    /// </summary>
    static void Make(GameCore core, Move move)
    {
        var grid = Tiles.NewGrid();
        core.bd[move.BoardIndex].CheckDrag(move.Path, grid);
        core.bd[move.BoardIndex].ProcessDrag(move.Tick, grid);
    }

    /// <returns>The wall seconds that the battle takes without the solver.</returns>
    static double TimeReplay(IBattleHost host, Recording recording)
    {
        var started = Stopwatch.GetTimestamp();
        var core = GameCore.Start(host, recording.SetUp);
        foreach (var move in recording.Moves)
        {
            core.UpdateTo(move.Tick);
            Make(core, move);
        }

        core.UpdateTo(recording.EndTick);
        var seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        // A different hash means that the replay did other work than the recorded battle, so its
        // time would not be comparable.
        return core.StateHash() == recording.EndState ? seconds : throw new InvalidOperationException("A replay went differently.");
    }

    static double Percentile(IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        // The index rounds down, and the samples must not be empty. With 200 samples the 99th
        // percentile is index 199 * 99 / 100 = 197.
        return sorted[(sorted.Count - 1) * percent / 100];
    }

    static void Print(string name, double value, string format) =>
        Console.WriteLine($"{name} {value.ToString(format, CultureInfo.InvariantCulture)}");
}
