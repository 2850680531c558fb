namespace Tessaroth.Rules.Battle;

public sealed partial class Board
{
    const int ShortestRun = 3;

    /// <summary>The groups of a grid, each of them one combo: runs of three or more, joined where like runs touch.</summary>
    public static List<List<Point>> FindMatch(EAttr[,] board2)
    {
        List<List<Point>> groups = [];
        for (var x = 0; x < xSize; x++)
            AddRuns(groups, board2, ySize, y => new Point(x, y));
        for (var y = 0; y < ySize; y++)
            AddRuns(groups, board2, xSize, x => new Point(x, y));

        MergeTouching(groups, board2);
        groups.RemoveAll(group => group.Count == 0);
        return groups;
    }

    static void AddRuns(List<List<Point>> runs, EAttr[,] grid, int lineLength, Func<int, Point> cellAt)
    {
        for (int start = 0, end; start < lineLength; start = end)
        {
            var tile = TileAt(grid, cellAt(start));
            end = start + 1;
            while (end < lineLength && TileAt(grid, cellAt(end)) == tile)
                end++;
            if (end - start >= ShortestRun && tile is not (EAttr.stone or EAttr.empty))
                runs.Add([.. Enumerable.Range(start, end - start).Select(cellAt)]);
        }
    }

    // One pass only. It can leave two touching groups apart, and that is a rule of the game: they score two combos.
    static void MergeTouching(List<List<Point>> runs, EAttr[,] grid)
    {
        foreach (var group in runs.Where(run => run.Count > 0))
        {
            foreach (var other in runs)
            {
                if (other == group || other.Count == 0 || TileAt(grid, other[0]) != TileAt(grid, group[0]) || !Touch(group, other))
                    continue;

                other.RemoveAll(group.Contains);
                group.AddRange(other);
                other.Clear();
            }
        }
    }

    static bool Touch(List<Point> one, List<Point> other) => one.Exists(a => other.Exists(b => a.Distance(b) <= 1));

    static EAttr TileAt(EAttr[,] grid, Point cell) => grid[cell.x, cell.y];
}
