using Tessaroth.Rules.Battle;

namespace Tessaroth.Tools;

/// <summary>The left half of a symmetric board, from the top: <c>o</c> is a colour, <c>#</c> stone, <c>x</c> garbage.</summary>
sealed class PuzzleShape(params string[] rows)
{
    const int Run = 3;
    const int HalfWidth = Board.xSize / 2;

    /// <summary>Small boards, which bring in empty cells, stones and garbage one at a time.</summary>
    public static PuzzleShape[] Lessons { get; } =
    [
        new("   ", "   ", "  o", " oo", "ooo"),
        new("   ", "  o", " oo", "ooo", "ooo"),
        new("##o", "#oo", "ooo", "#oo", "##o"),
        new("   ", "x  ", "oox", "ooo", "xoo"),
    ];

    public static PuzzleShape[] Gallery { get; } =
    [
        new(" o ", "ooo", "ooo", "#oo", "##o"), // heart
        new("ooo", "ooo", "ooo", "ooo", "ooo"), // carpet
        new("o  ", "oo ", "ooo", "ooo", "ooo"), // bowl
        new("xoo", "ooo", "oox", "ooo", "xoo"), // dice
        new("ooo", "ooo", "oo#", "oo#", "oo#"), // gate
        new("x x", "o o", "ooo", "ooo", "oxo"), // crown
        new("#oo", "ooo", "ooo", "ooo", "#oo"), // shield
        new("  o", " oo", "ooo", "ooo", "ooo"), // roof
        new("ooo", "o#o", "ooo", "xoo", "oox"), // face
        new("  x", " oo", "xoo", "oox", "#oo"), // lantern
    ];

    /// <summary>The combos that clear every tile that can be cleared.</summary>
    public int MostCombos => 2 * Count('o') / Run + 2 * Count('x') / Run;

    /// <summary>Colours it in, three of a colour at a time so that little is left over, until no tiles match as they lie.</summary>
    public EAttr[,] Paint(int colours, Mt1994Engine random)
    {
        int AnyOrder<T>(T _) => random.NextInt32(int.MaxValue);

        var palette = Enumerable.Range(0, Tiles.ColorCount).OrderBy(AnyOrder).ToArray();
        while (true)
        {
            var grid = Fill(new(Enumerable.Range(0, Count('o')).Select(i => (EAttr)palette[i / Run % colours]).OrderBy(AnyOrder)));
            if (Board.FindMatch(grid).Count == 0)
                return grid;
        }
    }

    int Count(char mark) => rows.Sum(row => row.Count(mark));

    EAttr[,] Fill(Queue<EAttr> bag)
    {
        var grid = Tiles.NewGrid();
        for (var y = 0; y < Board.ySize; y++)
        {
            for (var x = 0; x < HalfWidth; x++)
            {
                grid[x, y] = grid[Board.xSize - 1 - x, y] = rows[^(y + 1)][x] switch
                {
                    'o' => bag.Dequeue(),
                    '#' => EAttr.stone,
                    'x' => EAttr.garbage,
                    _ => EAttr.empty,
                };
            }
        }

        return grid;
    }
}
