/*
 * Builds floors 1 to 700 once, keeps those that are one-move puzzles, and lets the solver play
 * them on a real board. One test follows a puzzle from solver path through drag to combo count,
 * the other checks how soon puzzles come and which kinds exist. Both read the same static list.
 */
using Tessaroth.Rules.Battle;
using Tessaroth.Rules.Data;

namespace Tessaroth.Rules.Tests;

/// <summary>Plays the built-in one-move floors.</summary>
public class TowerPuzzleTests
{
    /// <summary>What a practised hand manages in the five seconds of an ordinary drag.</summary>
    const int MostTimedSteps = 20;

    static readonly GameData Data = GameData.LoadBuiltIn();
    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below Data and above
    /// Puzzles.
    /// </summary>
    static readonly TowerGenerator Generator = new(Data, TowerData.LoadBuiltIn());
    static readonly TowerOneKey[] Puzzles = [.. Enumerable.Range(1, 700).Select(level => Generator.Build(level, 0)).OfType<TowerOneKey>()];

    [Fact]
    public void Every_puzzle_can_be_solved_in_one_drag_and_in_time() => Assert.All(Puzzles, puzzle =>
    {
        var board = GameCore.Start(new UnattendedHost(Data.Battle), new GameInfo { gameType = EGame.Tower, floor = puzzle.Rules }).bd[0];
        var path = new AISolve().SolveNow(board.board, puzzle.targetCombo).ToDrags(0);
        var dragged = Tiles.NewGrid();
        board.CheckDrag(path, dragged);
        board.ProcessDrag(0, dragged);

        Assert.Empty(Board.FindMatch(board.board));
        Assert.True(board.board[path[0].p.x, path[0].p.y].IsColor());
        // The path includes its starting cell, so 21 points make 20 steps; puzzles with is60 set
        // are exempt.
        Assert.True(puzzle.is60 || path.Count - 1 <= MostTimedSteps);
        Assert.True(board.comboCount >= puzzle.targetCombo, $"Floor {puzzle.level} gave {board.comboCount} combos.");
    });

    [Fact]
    public void Puzzles_come_early_in_every_kind_and_displace_no_condition()
    {
        // The list is in level order, so index 1 is the second puzzle a player meets.
        Assert.InRange(Puzzles[1].level, 1, 12);
        Assert.Equal(2, Puzzles.DistinctBy(puzzle => puzzle.is60).Count());
        Assert.Equal(
            Enum.GetValues<EAttr>().Where(Tiles.IsTile), Puzzles.SelectMany(puzzle => puzzle.bd.Cast<EAttr>()).Distinct().Order());
        Assert.All(Puzzles, puzzle => Assert.Equal(ETowerCondition.none, FloorCondition.Of(puzzle.level).Kind));
    }
}
