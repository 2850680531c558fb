using System.Runtime.CompilerServices;

namespace Tessaroth.Rules.Battle;

/// <summary>
/// Finds a drag that makes a wanted number of combos, by a beam search over paths. It knows nothing of the tiles that will
/// drop in. One solver runs one search at a time.
/// </summary>
public sealed partial class AISolve
{
    /// <summary>The move code that ends a path.</summary>
    public const byte invalidPos = 0x77;

    /// <summary>The length of a path's buffer: the start cell and up to 39 steps.</summary>
    public const int MAX_TURN = 40;

    const int DIR = 4;
    const int BEAM_WIDTH = 100;
    const int NODE_SIZE = BEAM_WIDTH * DIR;

    /// <summary>The priority that a path gains for each step that raised its score.</summary>
    const int BONUS = 10;

    // The solver counts rows from the top, and numbers the cells row by row.
    const int Rows = Board.ySize;
    const int Columns = Board.xSize;
    const int Cells = Rows * Columns;

    /// <summary>Left, up, down, right: the reverse of direction k is 3 - k.</summary>
    static readonly (int X, int Y)[] Steps = [(-1, 0), (0, -1), (0, 1), (1, 0)];

    readonly List<node> beam = new(BEAM_WIDTH);
    readonly List<node> fff = new(NODE_SIZE);
    readonly List<(int Priority, int Index)> ranking = new(NODE_SIZE);
    readonly HashSet<(int Cursor, ulong Hash)> visited = [];

    /// <param name="combo">The combos that the path makes without any new tile.</param>
    /// <param name="move">Move codes (<see cref="YX"/>) up to <see cref="invalidPos"/>; null when no path makes a combo.</param>
    public sealed record Result(int combo, byte[]? move)
    {
        /// <summary>The path as the samples of a drag, in the board's own coordinates.</summary>
        public List<Drag> ToDrags(int tick) =>
            [.. (move ?? []).TakeWhile(code => code != invalidPos).Select((code, i) => new Drag(tick, PointOf(code), i == 0))];
    }

    [InlineArray(MAX_TURN)]
    struct Route
    {
        byte first;
    }

    /// <summary>A path, and the worth of the board at its end.</summary>
    struct node
    {
        public Route move;
        public int score;
        public int combo;
        public int nowX;
        public int nowY;
        public int prevDir;
        public int improving;
        public ulong hash;
    }

    /// <summary>The move code of a cell: its row from the top in the high four bits, its column in the low four.</summary>
    public static byte YX(int y, int x) => (byte)((y << 4) | x);

    /// <summary>The board cell that a move code names.</summary>
    public static Point PointOf(byte code) => new(code & 15, Rows - 1 - (code >> 4));

    /// <summary>Searches on a worker thread. The grid is copied before this returns.</summary>
    public Task<Result> Solve(EAttr[,] board, int maxCombo)
    {
        var field = ToField(board);
        return Task.Run(() => BEAM_SEARCH(field, maxCombo));
    }

    /// <summary>Searches on the calling thread.</summary>
    public Result SolveNow(EAttr[,] board, int maxCombo) => BEAM_SEARCH(ToField(board), maxCombo);

    Result BEAM_SEARCH(byte[] field, int maxCombo)
    {
        maxCombo = Math.Min(maxCombo, MostCombos(field));
        StartEverywhere(field);

        var best = new Result(0, null);
        for (var depth = 1; depth < MAX_TURN; depth++)
        {
            Expand(field, depth);
            beam.Clear();
            for (var rank = ranking.Count - 1; rank >= 0 && beam.Count < BEAM_WIDTH; rank--)
            {
                var child = fff[ranking[rank].Index];
                if (child.combo > best.combo)
                {
                    best = new Result(child.combo, [.. child.move]);
                    if (best.combo >= maxCombo)
                        return best;
                }

                if (depth < MAX_TURN - 1 && visited.Add((child.nowY * Columns + child.nowX, child.hash)))
                    beam.Add(child);
            }
        }

        return best;
    }

    void StartEverywhere(byte[] field)
    {
        visited.Clear();
        beam.Clear();
        var start = new node { prevDir = -1 };
        start.score = evaluate(field.ToArray(), out _, out start.hash);
        start.move[..].Fill(invalidPos);
        for (var cell = 0; cell < Cells; cell++)
        {
            (start.nowY, start.nowX) = Math.DivRem(cell, Columns);
            start.move[0] = YX(start.nowY, start.nowX);
            beam.Add(start);
        }
    }

    /// <summary>Fills <see cref="fff"/> with every next step of the beam's paths, and ranks them with the best last.</summary>
    void Expand(byte[] field, int depth)
    {
        fff.Clear();
        ranking.Clear();
        Span<byte> reached = stackalloc byte[Cells];
        foreach (var parent in beam)
        {
            field.CopyTo(reached);
            operation(reached, parent.move);
            for (var direction = 0; direction < DIR; direction++)
            {
                if (Step(parent, reached, direction, depth) is not { } child)
                    continue;
                ranking.Add((child.score + BONUS * child.improving, fff.Count));
                fff.Add(child);
            }
        }

        ranking.Sort();
    }

    static node? Step(in node parent, ReadOnlySpan<byte> reached, int direction, int depth)
    {
        var (x, y) = (parent.nowX + Steps[direction].X, parent.nowY + Steps[direction].Y);
        if (x is < 0 or >= Columns || y is < 0 or >= Rows || direction == DIR - 1 - parent.prevDir)
            return null;

        var child = parent with { nowX = x, nowY = y, prevDir = direction };
        child.move[depth] = YX(y, x);

        Span<byte> field = stackalloc byte[Cells];
        reached.CopyTo(field);
        Swap(field, child.move[depth - 1], child.move[depth]);
        child.score = evaluate(field, out child.combo, out child.hash);
        if (child.score > parent.score)
            child.improving++;
        return child;
    }

    /// <summary>Drags a tile along a route.</summary>
    static void operation(Span<byte> field, ReadOnlySpan<byte> route)
    {
        for (var i = 1; i < route.Length && route[i] != invalidPos; i++)
            Swap(field, route[i - 1], route[i]);
    }

    static void Swap(Span<byte> field, byte fromCode, byte toCode)
    {
        var (from, to) = ((fromCode >> 4) * Columns + (fromCode & 15), (toCode >> 4) * Columns + (toCode & 15));
        (field[from], field[to]) = (field[to], field[from]);
    }
}
