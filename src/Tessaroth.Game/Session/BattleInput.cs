using static QarnProto.TypesBattle.Types;
using Board = Tessaroth.Rules.Battle.Board;
using Unit = QarnProto.TypesBattle.Types.UIInput.Types.Unit;
using WireBoard = QarnProto.TypesBattle.Types.Board;

namespace Tessaroth.Game.Session;

/// <summary>Drags and boards to and from the wire, where a board's "rows" are indexed by x and its "columns" by y.</summary>
public static class BattleInput
{
    public static Unit ToUnit(Drag sample) => new()
    {
        ElapsedTick = sample.tick,
        State = sample.bFirst ? UIInputState.Start : UIInputState.Middle,
        Pos = new() { X = sample.p.x, Y = sample.p.y },
    };

    public static Unit ToEndUnit(int tick, EAttr[,]? grid) =>
        new() { ElapsedTick = tick, State = UIInputState.End, Board = grid is null ? null : ToWire(grid) };

    /// <summary>The other player's samples, less any that lie outside the board.</summary>
    public static IEnumerable<Drag> ReadSamples(UIInput input) => input.Units
        .Where(unit => unit is { State: not UIInputState.End, Pos: not null })
        .Select(unit => new Drag(unit.ElapsedTick, unit.Pos.X, unit.Pos.Y, unit.State == UIInputState.Start))
        .Where(sample => sample.p.IsOnBoard());

    /// <summary>The other player's board; null unless it has the right size and holds only real tiles.</summary>
    public static EAttr[,]? ReadGrid(WireBoard? board)
    {
        if (board?.Rows.Count != Board.xSize || board.Rows.Any(row => row.Columns.Count != Board.ySize))
            return null;

        var grid = Tiles.NewGrid();
        for (var x = 0; x < Board.xSize; x++)
        {
            for (var y = 0; y < Board.ySize; y++)
            {
                grid[x, y] = (EAttr)board.Rows[x].Columns[y].Cell;
                if (!grid[x, y].IsTile())
                    return null;
            }
        }
        return grid;
    }

    static WireBoard ToWire(EAttr[,] grid)
    {
        var board = new WireBoard();
        for (var x = 0; x < Board.xSize; x++)
        {
            board.Rows.Add(new WireBoard.Types.Row());
            for (var y = 0; y < Board.ySize; y++)
                board.Rows[x].Columns.Add(new WireBoard.Types.Row.Types.Column { Cell = (uint)grid[x, y] });
        }
        return board;
    }
}
