using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessaroth.Engine;

/// <summary>
/// Where a bitmap on a page is not fully transparent: the smallest rectangle of whole pixels that holds it, with its corners cut
/// along the two diagonals as far as they hold nothing either, so that a round picture is drawn over little more than itself.
/// </summary>
/// <param name="Bounds">The rectangle; empty where the bitmap shows nothing.</param>
/// <param name="LeastSum">The least x + y of a corner of a pixel that shows, and <paramref name="MostSum"/> the most.</param>
/// <param name="LeastDifference">The least x − y of a corner of a pixel that shows, and <paramref name="MostDifference"/> the most.</param>
readonly record struct Ink(SKRectI Bounds, int LeastSum, int MostSum, int LeastDifference, int MostDifference)
{
    /// <summary>Reads what shows of <paramref name="room"/>, on a page of premultiplied pixels, where nothing shows is all zero.</summary>
    public static Ink Within(SKBitmap pixels, SKRectI room)
    {
        var rows = pixels.GetPixelSpan();
        var (left, top, right, bottom) = (room.Right, room.Bottom, room.Left, room.Top);
        var (leastSum, mostSum, leastDifference, mostDifference) = (int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);
        for (var y = room.Top; y < room.Bottom; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(rows.Slice(pixels.RowBytes * y, pixels.RowBytes))[room.Left..room.Right];
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            var (from, to) = (room.Left + first, room.Left + row.LastIndexOfAnyExcept(0u) + 1);
            (left, right, top, bottom) = (Math.Min(left, from), Math.Max(right, to), Math.Min(top, y), y + 1);

            // Along a row, the ends reach furthest along both diagonals.
            (leastSum, mostSum) = (Math.Min(leastSum, from + y), Math.Max(mostSum, to + y + 1));
            (leastDifference, mostDifference) = (Math.Min(leastDifference, from - y - 1), Math.Max(mostDifference, to - y));
        }

        return left < right ? new Ink(new SKRectI(left, top, right, bottom), leastSum, mostSum, leastDifference, mostDifference) : default;
    }

    /// <summary>The same ink, moved by whole pixels.</summary>
    public Ink Offset(int x, int y) => Bounds.IsEmpty ? this : new Ink(
        SKRectI.Create(Bounds.Left + x, Bounds.Top + y, Bounds.Width, Bounds.Height),
        LeastSum + x + y, MostSum + x + y, LeastDifference + x - y, MostDifference + x - y);
}
