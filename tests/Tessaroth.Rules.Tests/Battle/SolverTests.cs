/*
 * Checks AISolve in three ways: random grids whose paths are replayed through the real Board,
 * fixed grids whose exact path is pinned, and a grid that allows no combo. The replay ties solver
 * and board together, since the combos that the solver promises must equal those that ProcessDrag
 * counts.
 */
using Tessaroth.Rules.Battle;

namespace Tessaroth.Rules.Tests.Battle;

public class SolverTests
{
    [Theory]
    [InlineData(1, 5)]
    [InlineData(4, 6)]
    [InlineData(8, 5)]
    [InlineData(8, 8)]
    public async Task A_path_is_legal_and_replays_to_the_combos_reported(int target, int tileKinds)
    {
        var (solver, random) = (new AISolve(), new Mt1994Engine(target));
        for (var round = 0; round < 8; round++)
        {
            // The target seeds the generator, so each case draws the same eight grids on each run.
            var grid = Fixtures.Grid(string.Concat(Enumerable.Range(0, 30).Select(_ => random.NextInt32(tileKinds))));

            var result = await solver.Solve(grid, target);

            var path = result.ToDrags(0);
            Assert.All(path.Zip(path.Skip(1)), step => Assert.Equal(1, step.First.p.Distance(step.Second.p)));
            // Thirty tiles in groups of at least three give ten combos at most.
            Assert.InRange(result.combo, Math.Min(target, 3), 10);

            // Nothing drops in on a one-move floor, just as the solver assumes.
            var board = new Stage(mode: EGame.Tower, arrange: info => info.floor = FloorRules.OneKey(grid)).Mine;
            var dragged = Tiles.NewGrid();
            Assert.True(board.CheckDrag(path, dragged));
            board.ProcessDrag(0, dragged);
            Assert.Equal(result.combo, board.comboCount);
        }
    }

    // The AI's strength is tuned to exactly this search, so its choices are pinned.
    [Theory]
    [InlineData("012340 234012 401234 123401 340123", 3, 5, "0304141312020304051525353433322221201011213132424344453534333242")]
    [InlineData("031420 214033 440215 102341 325104", 8, 6, "4232313020213141423222231312112122233343443424141525241413030414131202")]
    [InlineData("001122 334400 112233 440011 223344", 10, 8, "32221213233332221202031323222131302010112131323343423233232434334344343323221202")]
    public void The_search_takes_its_pinned_path(string rows, int target, int combos, string path)
    {
        var result = new AISolve().SolveNow(Fixtures.Grid(rows), target);

        Assert.Equal(combos, result.combo);
        // Codes after the first invalidPos are padding and are cut off; each remaining code gives
        // two hex digits, so 0304 is two steps.
        Assert.Equal(path, Convert.ToHexString([.. result.move?.TakeWhile(code => code != AISolve.invalidPos) ?? []]));
    }

    /// <summary>
    /// Tiles 0 to 5 occur only twice each, and the full rows of 6 and 7 must not count.
    /// </summary>
    [Fact]
    public void A_board_without_a_combo_has_no_path() =>
        Assert.Equal(new AISolve.Result(0, null), new AISolve().SolveNow(Fixtures.Grid("001122 334455 666666 666666 777777"), 3));
}
