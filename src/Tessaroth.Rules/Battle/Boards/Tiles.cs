namespace Tessaroth.Rules.Battle;

/// <summary>Small facts about tiles and the grids that hold them, indexed [x, y].</summary>
public static class Tiles
{
    public const int ColorCount = 5;

    public static EAttr[,] NewGrid() => new EAttr[Board.xSize, Board.ySize];

    public static bool IsColor(this EAttr attr) => attr is >= EAttr.fire and <= EAttr.dark;

    /// <summary>Whether a cell of a board at rest can hold it.</summary>
    public static bool IsTile(this EAttr attr) => attr is >= EAttr.fire and <= EAttr.empty;

    public static bool IsOnBoard(this Point cell) => cell.x is >= 0 and < Board.xSize && cell.y is >= 0 and < Board.ySize;

    public static void Copy(EAttr[,] from, EAttr[,] to)
    {
        for (var x = 0; x < Board.xSize; x++)
        {
            for (var y = 0; y < Board.ySize; y++)
                to[x, y] = from[x, y];
        }
    }
}
