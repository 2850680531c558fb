using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessaroth.Engine;

/// <summary>Where a bitmap shows anything: a batched picture is drawn only over that, and as far as the smoothing reaches.</summary>
static class Ink
{
    /// <summary>The smallest rectangle that holds every pixel within <paramref name="room"/> that is not fully transparent.</summary>
    public static SKRectI Within(SKBitmap pixels, SKRectI room)
    {
        var rows = pixels.GetPixelSpan();
        var (left, top, right, bottom) = (room.Right, room.Bottom, room.Left, room.Top);
        for (var y = room.Top; y < room.Bottom; y++)
        {
            // Premultiplied, a pixel that shows nothing is all zero.
            var row = MemoryMarshal.Cast<byte, uint>(rows.Slice(pixels.RowBytes * y, pixels.RowBytes))[room.Left..room.Right];
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, room.Left + first), Math.Max(right, room.Left + row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        return left < right ? new SKRectI(left, top, right, bottom) : SKRectI.Empty;
    }
}
