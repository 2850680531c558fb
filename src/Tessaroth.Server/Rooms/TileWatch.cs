namespace Tessaroth.Server;

/// <summary>Tells whether a drag's board is a rearrangement of a board's own tiles.</summary>
/// <remarks>Black magic changes a tile at any moment, and a phone may be a little either side of the server in time.</remarks>
sealed class TileWatch
{
    /// <summary>How long a phone may not have seen a tile change.</summary>
    const int GraceTicks = 1000;

    /// <summary>How many changes a phone may have seen that the server has not come to yet.</summary>
    const int ChangesAhead = 2;

    readonly Board board;
    readonly bool isCoop;

    // The board's tiles since its last drag landed: as it left them, then after each change by black magic.
    readonly List<(int FromTick, int[] Counts)> history = [];

    public TileWatch(Board board, bool isCoop)
    {
        (this.board, this.isCoop) = (board, isCoop);
        Record();
        board.onBlackMagic += _ => Record();
        board.onLevelUp += () =>
        {
            history.Clear();
            Record();
        };
    }

    public bool CouldBecome(EAttr[,] grid)
    {
        var oldestSeen = Math.Max(history.FindLastIndex(state => state.FromTick <= board.core.gameTick - GraceTicks), 0);
        var counts = Count(grid);
        return history.Skip(oldestSeen).Any(state => IsBlackMagicAway(state.Counts, counts));
    }

    /// <summary>Black magic makes garbage, or dark tiles when it comes from a co-op partner.</summary>
    bool IsBlackMagicAway(int[] before, int[] after)
    {
        var gains = after
            .Select((count, kind) => (Kind: (EAttr)kind, Gain: count - before[kind]))
            .Where(tile => tile.Gain > 0)
            .ToList();
        return gains.TrueForAll(tile => tile.Kind == EAttr.garbage || isCoop && tile.Kind == EAttr.dark)
            && gains.Sum(tile => tile.Gain) <= ChangesAhead;
    }

    void Record() => history.Add((board.core.gameTick, Count(board.board)));

    static int[] Count(EAttr[,] grid)
    {
        var counts = new int[(int)EAttr.empty + 1];
        foreach (var tile in grid)
            counts[(int)tile]++;
        return counts;
    }
}
