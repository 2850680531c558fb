using static Tessaroth.Rules.Battle.EAttr;

namespace Tessaroth.Game.Battle;

// One path serves both drags: it makes one group on the stone board, and eight on the coloured one.
public sealed partial class Tutorial
{
    public static readonly Point[] posArray1 =
        [new(0, 4), new(1, 4), new(2, 4), new(3, 4), new(3, 3), new(3, 2), new(3, 1), new(3, 0)];
    public static readonly Point[] posArray2 = [.. posArray1];

    // As the player sees them: the top row first.
    static readonly EAttr[][] StoneRows =
    [
        [fire, stone, stone, stone, stone, stone],
        [stone, stone, stone, stone, stone, stone],
        [stone, stone, stone, stone, stone, stone],
        [stone, stone, stone, stone, stone, stone],
        [stone, stone, stone, stone, fire, fire],
    ];

    static readonly EAttr[][] ColoredRows =
    [
        [fire, water, wind, light, dark, dark],
        [water, wind, light, dark, fire, fire],
        [water, wind, light, fire, water, water],
        [stone, stone, stone, water, wind, wind],
        [stone, stone, stone, wind, fire, fire],
    ];

    /// <summary>A new grid with the tiles that a tutorial battle starts from at the current step.</summary>
    public static EAttr[,] GetBoard()
    {
        var rows = GetCurrent()?.type == EType.keySpawn ? ColoredRows : StoneRows;
        var grid = Tiles.NewGrid();
        for (var x = 0; x < Board.xSize; x++)
        {
            for (var y = 0; y < Board.ySize; y++)
                grid[x, y] = rows[^(y + 1)][x];
        }
        return grid;
    }
}
