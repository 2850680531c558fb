/*
 * Checks how board messages, drag samples and chat broadcasts are read back into game values.
 * Valid messages come from BattleInput's own writers, and malformed ones are built by hand. A bad
 * board or broadcast gives null as a whole, while bad samples are dropped one by one.
 */
using Tessaroth.Game.Session;
using Tessaroth.Game.Ui;
using Tessaroth.Rules.Battle;
using UIInput = QarnProto.TypesBattle.Types.UIInput;

namespace Tessaroth.Game.Tests;

public sealed class WireReadingTests
{
    [Fact]
    public void A_board_travels_column_by_column_and_reads_back()
    {
        var grid = Tiles.NewGrid();
        // The two indexes differ, so swapping them would show: the grid's first index picks the
        // entry in Rows, the second the one in Columns.
        grid[5, 1] = EAttr.stone;
        var board = BattleInput.ToEndUnit(0, grid).Board;

        Assert.Equal((uint)EAttr.stone, board.Rows[5].Columns[1].Cell);
        Assert.Equal(grid, BattleInput.ReadGrid(board));
    }

    [Theory]
    [InlineData(5, 5, 0u)]
    [InlineData(7, 5, 0u)]
    [InlineData(6, 4, 0u)]
    [InlineData(6, 5, 8u)]
    [InlineData(6, 5, uint.MaxValue)]
    public void A_board_of_another_size_or_with_unknown_tiles_reads_as_none(int width, int height, uint cell)
    {
        var column = new QarnProto.TypesBattle.Types.Board.Types.Row();
        for (var y = 0; y < height; y++)
            column.Columns.Add([new() { Cell = cell }]);

        Assert.Null(BattleInput.ReadGrid(new() { Rows = { Enumerable.Repeat(column, width) } }));
    }

    [Fact]
    public void Samples_outside_the_board_are_dropped()
    {
        // The x range is 0 to 5 and the y range 0 to 4, so the corner (5, 4) stays while x = 6, y
        // = -1 and y = 5 go. The empty unit added below is dropped too.
        Drag[] sent = [new(1, 5, 4, true), new(2, 6, 4, false), new(3, 0, -1, false), new(4, 0, 5, false), new(5, 0, 0, false)];
        var input = new UIInput { Units = { sent.Select(BattleInput.ToUnit), new UIInput.Types.Unit() } };

        Assert.Equal([sent[0], sent[4]], BattleInput.ReadSamples(input));
    }

    [Theory]
    [InlineData("""{"en":"Hi","ko":"안녕","ja":"やあ"}""", ELanguage.korean, "안녕")]
    [InlineData("""{"en":"Hi","ko":"안녕","ja":"やあ"}""", ELanguage.portugese, "Hi")]
    [InlineData("""{"en":"Hi","ko":""}""", ELanguage.korean, "Hi")]
    [InlineData("""{"en":"Hi","ja":7}""", ELanguage.japanese, "Hi")]
    [InlineData("""["Hi"]""", ELanguage.english, null)]
    [InlineData("Hi", ELanguage.english, null)]
    public void A_broadcast_falls_back_to_English_and_a_malformed_one_is_skipped(string json, ELanguage language, string? shown) =>
        Assert.Equal(shown, ChatReader.ReadBroadcast(json, language));
}
