/*
 * Converts between the wire's board message and the grid of tiles indexed [x, y] that the
 * simulation uses. Read checks a board that came in, while Write expects a grid of full size.
 */
using WireBoard = QarnProto.TypesBattle.Types.Board;

namespace Tessaroth.Server;

/// <summary>Boards on the wire, whose "rows" are the board's columns.</summary>
static class Grids
{
    /// <returns>Null unless it is a whole board of tiles.</returns>
    public static EAttr[,]? Read(WireBoard? board)
    {
        // A null board has a null count, which differs from xSize, so it ends here too. The sizes
        // must hold before the loops below index by them, and a single cell that is no tile
        // rejects the whole board.
        if (board?.Rows.Count != Board.xSize
            || !board.Rows.All(line => line.Columns.Count == Board.ySize && line.Columns.All(cell => ((EAttr)cell.Cell).IsTile())))
            return null;

        var grid = Tiles.NewGrid();
        for (var x = 0; x < Board.xSize; x++)
        {
            for (var y = 0; y < Board.ySize; y++)
                grid[x, y] = (EAttr)board.Rows[x].Columns[y].Cell;
        }

        return grid;
    }

    public static WireBoard Write(EAttr[,] grid) => new() { Rows = { Enumerable.Range(0, Board.xSize).Select(x => Line(grid, x)) } };

    static WireBoard.Types.Row Line(EAttr[,] grid, int x) =>
        new()
        {
            Columns =
                { Enumerable.Range(0, Board.ySize).Select(y => new WireBoard.Types.Row.Types.Column { Cell = (uint)grid[x, y] }) },
        };
}
