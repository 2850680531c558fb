using System.Numerics;

namespace Tessaroth.Rules.Battle;

// A field holds a byte a cell. A set of cells is a mask with bit (row * 6 + column).
public sealed partial class AISolve
{
    /// <summary>The values 1 to 6 match: the five colours, then garbage.</summary>
    const int DROP = 6;

    const byte Cleared = 0;

    /// <summary>A stone or an empty cell: it is dragged and it falls, but it never matches.</summary>
    const byte Inert = DROP + 1;

    // Exactly three score more than a larger group, whose spare tiles could have made another combo.
    const int ScoreOfThree = 30;
    const int ScoreOfMore = 20;

    const uint LeftColumn = 0b000001_000001_000001_000001_000001;
    const uint RightColumn = LeftColumn << (Columns - 1);

    /// <summary>The cells with room for a run of three to their right.</summary>
    const uint RunStarts = LeftColumn * 0b1111;

    /// <summary>
    /// A random number for each value of each cell; a board's hash is the XOR of its cells' numbers. The values 0 to 6 of the
    /// cells in reading order come first, then one number for each inert cell.
    /// </summary>
    static readonly ulong[] hashField = [.. xor128().Take(Cells * (DROP + 1) + Cells)];

    /// <summary>What it costs that two cells of one value lie apart, by pair of cells.</summary>
    static readonly int[] SpreadPenalty =
    [
        .. from a in Enumerable.Range(0, Cells)
           from b in Enumerable.Range(0, Cells)
           select 2 * (Math.Abs(a / Columns - b / Columns) + Math.Abs(a % Columns - b % Columns)) / 3,
    ];

    static IEnumerable<ulong> xor128()
    {
        ulong x = 123456789, y = 362436069, z = 521288629, w = 88675123;
        while (true)
        {
            var t = x ^ (x << 11);
            (x, y, z, w) = (y, z, w, w ^ (w >> 19) ^ t ^ (t >> 8));
            yield return w;
        }
    }

    static byte[] ToField(EAttr[,] board)
    {
        var field = new byte[Cells];
        for (var cell = 0; cell < Cells; cell++)
        {
            var tile = board[cell % Columns, Rows - 1 - cell / Columns];
            field[cell] = tile is >= EAttr.fire and <= EAttr.garbage ? (byte)(tile + 1) : Inert;
        }

        return field;
    }

    static int MostCombos(byte[] field) => Enumerable.Range(1, DROP).Sum(value => field.Count(cell => cell == value) / 3);

    /// <summary>Plays the field's whole cascade, clearing it as it goes, and scores it.</summary>
    static int evaluate(Span<byte> field, out int combo, out ulong hash)
    {
        (combo, hash) = (0, 0);
        for (var cell = 0; cell < Cells; cell++)
            hash ^= hashField[field[cell] == Inert ? Cells * (DROP + 1) + cell : cell * (DROP + 1) + field[cell]];

        var score = 0;
        while (ScorePass(field, ref score, ref combo) is not 0 and var matched)
        {
            score++;
            for (var x = 0; x < Columns; x++)
            {
                if ((matched & (LeftColumn << x)) != 0)
                    fall(x, field, matched);
            }
        }

        return score;
    }

    /// <returns>The cells that match.</returns>
    static uint ScorePass(ReadOnlySpan<byte> field, ref int score, ref int combo)
    {
        Span<uint> cellsOf = stackalloc uint[Inert + 1];
        for (var cell = 0; cell < Cells; cell++)
            cellsOf[field[cell]] |= 1u << cell;

        uint matched = 0;
        foreach (var cells in cellsOf[1..Inert])
        {
            score -= Spread(cells);
            var runs = Runs(cells);
            matched |= runs;
            for (; runs != 0; combo++)
                score += chain(ref runs) == 3 ? ScoreOfThree : ScoreOfMore;
        }

        return matched;
    }

    static uint Runs(uint cells)
    {
        var across = cells & (cells >> 1) & (cells >> 2) & RunStarts;
        var down = cells & (cells >> Columns) & (cells >> (2 * Columns));
        return across | (across << 1) | (across << 2) | down | (down << Columns) | (down << (2 * Columns));
    }

    /// <summary>Takes one connected group out of <paramref name="runs"/> and returns its size.</summary>
    static int chain(ref uint runs)
    {
        uint group = 0, grown = 1u << BitOperations.TrailingZeroCount(runs);
        while (grown != group)
        {
            group = grown;
            grown |= runs & (((group & ~RightColumn) << 1) | ((group & ~LeftColumn) >> 1) | (group << Columns) | (group >> Columns));
        }

        runs &= ~group;
        return BitOperations.PopCount(group);
    }

    /// <summary>The penalty between each cell and the next in reading order, which draws like tiles together.</summary>
    static int Spread(uint cells)
    {
        var penalty = 0;
        for (var rest = cells & (cells - 1); rest != 0; cells = rest, rest &= rest - 1)
            penalty += SpreadPenalty[BitOperations.TrailingZeroCount(cells) * Cells + BitOperations.TrailingZeroCount(rest)];
        return penalty;
    }

    /// <summary>Clears a column's matched cells and lets the others settle. Nothing drops in.</summary>
    static void fall(int x, Span<byte> field, uint matched)
    {
        var free = Cells - Columns + x;
        for (var cell = free; cell >= 0; cell -= Columns)
        {
            if ((matched & (1u << cell)) != 0)
                continue;
            field[free] = field[cell];
            free -= Columns;
        }

        for (; free >= 0; free -= Columns)
            field[free] = Cleared;
    }
}
