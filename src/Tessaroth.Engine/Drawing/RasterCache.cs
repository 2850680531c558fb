using SkiaSharp;

namespace Tessaroth.Engine;

/// <summary>The bitmaps of the sprites in use. Past its budget, those not drawn for longest go.</summary>
static class RasterCache
{
    const long BudgetBytes = 32 << 20;
    const int SmallestSide = 16;
    const int LargestSide = 4096;
    const int LargestPreparedWidth = 400;

    // Drawn one to one, a bitmap blurs wherever it falls between pixels. Backgrounds stay put and cannot afford the memory.
    const int Oversampling = 2;
    const int LargestOversampledWidth = 480;

    // A bitmap serves every width down to this share of its own, so that a growing picture is not redrawn in each frame.
    const float WidestReuse = 0.7f;

    static readonly Dictionary<Sprite, List<Raster>> rasters = [];
    static long bytes;
    static long frame;
    static int missed;

    /// <summary>How many pictures this frame has asked for that were not ready at the size asked for.</summary>
    public static int Missed => missed;

    /// <summary>Whether the last frame drew every picture at the size that it asked for.</summary>
    public static bool WasComplete { get; private set; } = true;

    /// <summary>
    /// The bitmap for a width. Where frames are drawn in their own time, one not made yet is made on another thread, and a frame
    /// draws the nearest size that is ready meanwhile; what has no size ready is left out until it has.
    /// </summary>
    /// <returns>Null while no size of the sprite is ready.</returns>
    public static SKImage? Get(Sprite sprite, float pixelWidth)
    {
        var raster = Find(sprite, pixelWidth);
        raster.LastDrawn = frame;
        if (raster.Image.IsValueCreated || !Stage.PreparesPictures)
            return raster.Image.Value;

        Queue(raster);
        missed++;
        Raster? nearest = null;
        foreach (var other in rasters[sprite])
        {
            if (other.Image.IsValueCreated && (nearest == null || Math.Abs(other.Width - raster.Width) < Math.Abs(nearest.Width - raster.Width)))
                nearest = other;
        }

        if (nearest == null)
            return null;
        nearest.LastDrawn = frame;
        return nearest.Image.Value;
    }

    /// <summary>Has a small bitmap made in the background, so that the frame in which a row scrolls into view need not.</summary>
    public static void Prepare(Sprite sprite, float pixelWidth)
    {
        if (pixelWidth is > 0 and <= LargestPreparedWidth && bytes < BudgetBytes)
            Queue(Find(sprite, pixelWidth));
    }

    public static void EndFrame()
    {
        if (bytes > BudgetBytes)
            Evict();
        (WasComplete, missed) = (missed == 0, 0);
        frame++;
    }

    static void Queue(Raster raster)
    {
        if (!raster.IsQueued)
            Preparation.Queue(raster.Image);
        raster.IsQueued = true;
    }

    static Raster Find(Sprite sprite, float pixelWidth)
    {
        if (pixelWidth <= LargestOversampledWidth)
            pixelWidth *= Oversampling;
        var largestWidth = Math.Max(SmallestSide, LargestSide * Math.Min(1, sprite.Size.X / sprite.Size.Y));
        var width = (int)MathF.Ceiling(Math.Clamp(pixelWidth, SmallestSide, largestWidth) - 0.01f);
        if (!rasters.TryGetValue(sprite, out var sizes))
            rasters[sprite] = sizes = [];

        Raster? best = null;
        foreach (var raster in sizes)
        {
            if (raster.Width >= width && raster.Width * WidestReuse <= width && raster.Width < (best?.Width ?? int.MaxValue))
                best = raster;
        }

        return best ?? Add(sprite, sizes, width);
    }

    static Raster Add(Sprite sprite, List<Raster> sizes, int width)
    {
        // Just past a size that is on show means that the picture is growing: leave it room.
        if (sizes.Exists(raster => raster.LastDrawn >= frame - 1 && raster.Width < width && raster.Width > width * WidestReuse))
            width = (int)(width / WidestReuse);

        var height = Math.Max(1, (int)MathF.Round(width * sprite.Size.Y / sprite.Size.X));
        var added = new Raster(new(() => sprite.Rasterize(width, height)), width, 4L * width * height);
        sizes.Add(added);
        bytes += added.Bytes;
        return added;
    }

    static void Evict()
    {
        var idle = rasters.Values
            .SelectMany(sizes => sizes.Where(raster => raster.LastDrawn < frame).Select(raster => (sizes, raster)))
            .OrderBy(entry => entry.raster.LastDrawn);
        foreach (var (sizes, raster) in idle)
        {
            if (bytes <= BudgetBytes * 3 / 4)
                return;
            sizes.Remove(raster);
            bytes -= raster.Bytes;
            if (raster.Image.IsValueCreated)
                raster.Image.Value.Dispose();
        }
    }

    sealed record Raster(Lazy<SKImage> Image, int Width, long Bytes)
    {
        public long LastDrawn { get; set; } = long.MinValue;

        public bool IsQueued { get; set; }
    }
}
