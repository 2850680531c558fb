using SkiaSharp;

namespace Tessaroth.Engine;

/// <summary>
/// The bitmaps of the sprites in use. Past its budget, those not drawn for longest go. Drawn on the graphics card, a bitmap too
/// large for the atlas pages is moved into a texture of its own the first time it is drawn, and its pixels in memory are let go,
/// so that it is held once; a small one, once the pages on the card hold it, is held there alone.
/// </summary>
static class RasterCache
{
    const long BudgetBytes = 20 << 20;
    const int SmallestSide = 16;
    const int LargestSide = 4096;
    const int LargestPreparedWidth = 400;

    // Drawn one to one, a bitmap blurs wherever it falls between pixels. Backgrounds stay put and cannot afford the memory. A
    // picture that the atlas pages take at its own size is made no larger than they take, so that it is drawn in their batch
    // rather than alone.
    const int Oversampling = 2;
    const int LargestOversampledWidth = 480;

    // A bitmap serves every width down to this share of its own, so that a growing picture is not redrawn in each frame.
    const float WidestReuse = 0.7f;

    // A small picture's pixels stay this many frames after they are made, though it is drawn from the pages on the card: the first
    // frames that show it may want it at another scale or as a silhouette, which are placed from its pixels.
    const int PixelsKeptFrames = 120;

    static readonly Dictionary<Sprite, List<Raster>> rasters = [];
    static readonly List<Raster> lettingGo = [];
    static long bytes;
    static long frame;
    static int missed;

    // Counts every size that comes or goes and every bitmap that changes its form, for Renew.
    static long changes;
    static GRContext? textures;
    static nint frameCanvas;

    /// <summary>How many pictures this frame has asked for that were not ready at the size asked for.</summary>
    public static int Missed => missed;

    /// <summary>Counts a picture of another kind that this frame asked for and that is still being made.</summary>
    internal static void MissOne() => missed++;

    /// <summary>Whether the last frame drew every picture at the size that it asked for.</summary>
    public static bool WasComplete { get; private set; } = true;

    /// <summary>
    /// The bitmap for a width. Where frames are drawn in their own time, one not made yet is made on another thread, and a frame
    /// draws the nearest size that is ready meanwhile; what has no size ready is left out until it has. A canvas of pixels takes
    /// only a size held as pixels: one held as a texture, or on the atlas pages alone, has its pixels made again on that thread.
    /// </summary>
    /// <param name="canvas">Where it is drawn: a frame of the stage's, the graphics card, or pixels of their own.</param>
    /// <param name="stamped">Whether it is drawn through a stamp, which the atlas pages take larger.</param>
    /// <returns>
    /// The bitmap and its size; no bitmap while no size of the sprite is ready, or where the size found is held on the pages alone.
    /// </returns>
    public static Found Get(Sprite sprite, float pixelWidth, SKCanvas canvas, bool stamped = false)
    {
        var use = canvas is SKNoDrawCanvas ? Use.Any : TakesTextures(canvas) ? Use.Card : Use.Pixels;
        var raster = Find(sprite, pixelWidth);
        raster.LastDrawn = frame;

        // Asked for as pixels, it stays pixels once made, even where the card takes it first, or it would be made again and again.
        if (use == Use.Pixels)
            raster.KeepsPixels = true;
        if (IsReady(raster, use) || !Stage.PreparesPictures)
            return new(Shown(raster, use, stamped), raster.Size, raster, IsAsked: true, changes);

        Queue(raster);
        missed++;
        Raster? nearest = null;
        foreach (var other in rasters[sprite])
        {
            if (IsReady(other, use) && (nearest == null || Math.Abs(other.Width - raster.Width) < Math.Abs(nearest.Width - raster.Width)))
                nearest = other;
        }

        if (nearest == null)
            return default;
        nearest.LastDrawn = frame;
        return new(Shown(nearest, use, stamped), nearest.Size, nearest, IsAsked: false, changes);
    }

    /// <summary>
    /// Takes again, in a later frame, what <see cref="Get"/> found for the same width and canvas, where that was the size asked
    /// for and nothing in the cache has changed since, so that the same search would find the same: most pictures are drawn at one
    /// size frame after frame, and searching for each again costs the frame more than its bookkeeping.
    /// </summary>
    public static bool Renew(in Found found)
    {
        if (!found.IsAsked || found.Raster is not { } raster || found.Changes != changes)
            return false;
        raster.LastDrawn = frame;
        return true;
    }

    /// <summary>
    /// Tells that a small picture was drawn from the atlas pages, which live on the card: its pixels, needed only to place it there,
    /// are let go at the end of the frame, unless a canvas of pixels draws it too or they were made only just now.
    /// </summary>
    internal static void DrawnFromPage(Raster raster)
    {
        if (raster.KeepsPixels || raster.IsLettingGo || raster.Shown is not { IsTextureBacked: false } || frame - raster.MadeAt < PixelsKeptFrames)
            return;
        raster.IsLettingGo = true;
        lettingGo.Add(raster);
    }

    /// <summary>
    /// Asks for the pixels of a picture held on the atlas pages alone, to draw it where they cannot, or to place it there at a scale,
    /// as a silhouette or on a page that they do not hold it at yet. Where frames are drawn in their own time they are made on
    /// another thread, and only taken once made.
    /// </summary>
    /// <param name="keep">Whether it is drawn so from now on, and keeps them.</param>
    /// <returns>The pixels, where they are ready now.</returns>
    internal static SKImage? WantPixels(Raster raster, bool keep)
    {
        raster.KeepsPixels |= keep;
        if (raster.Shown == null && (raster.Image.IsValueCreated || !Stage.PreparesPictures))
            Take(raster);
        if (raster.Shown == null)
            Queue(raster);
        return raster.Shown;
    }

    /// <summary>
    /// A bitmap moved into a texture of its own where the canvas is one whose drawing goes to the card; null elsewhere, and for one
    /// that is a texture already.
    /// </summary>
    public static SKImage? ToTexture(SKImage image, SKCanvas canvas) =>
        textures != null && canvas is not SKNoDrawCanvas && TakesTextures(canvas) && !image.IsTextureBacked
            ? image.ToTextureImage(textures, mipmapped: false, budgeted: false)
            : null;

    /// <summary>Whether the canvas draws textures: one that only weighs what is drawn, or one whose drawing goes to the card.</summary>
    public static bool TakesTextures(SKCanvas canvas) =>
        canvas is SKNoDrawCanvas || textures != null && (canvas.Handle == frameCanvas || canvas.Context != null);

    /// <summary>The canvas of the stage's frame about to be drawn, which goes to the window.</summary>
    public static void BeginFrame(SKCanvas canvas)
    {
        // Whether a canvas takes textures may change with it.
        if (canvas.Handle != frameCanvas)
            changes++;
        frameCanvas = canvas.Handle;
    }

    /// <summary>The graphics card's context that the window draws with, or null where it draws pixels in memory.</summary>
    public static void UseTexturesOf(GRContext? context)
    {
        if (textures != null && context?.Handle != textures.Handle)
            DropTextures();
        textures = context;
        changes++;
    }

    // Textures live and die with their context; the bitmaps are made again where they are needed.
    static void DropTextures()
    {
        foreach (var sizes in rasters.Values)
        {
            foreach (var raster in sizes.Where(raster => raster.Shown?.IsTextureBacked == true).ToList())
            {
                sizes.Remove(raster);
                bytes -= raster.Bytes;
                raster.Discard();
                changes++;
            }
        }
    }

    /// <summary>Has a small bitmap made in the background, so that the frame in which a row scrolls into view need not.</summary>
    public static void Prepare(Sprite sprite, float pixelWidth)
    {
        // One already made has its next making waiting, unstarted, for the day it is wanted in another form; one held on the pages
        // alone is drawn from them.
        if (pixelWidth is > 0 and <= LargestPreparedWidth && bytes < BudgetBytes
            && Find(sprite, pixelWidth) is { Shown: null, IsOnPagesOnly: false } raster)
            Queue(raster);
    }

    public static void EndFrame()
    {
        LetGoOfPixels();
        if (bytes > BudgetBytes)
            Evict();
        (WasComplete, missed) = (missed == 0, 0);
        frame++;
    }

    // Textures go to the card, but for what the atlas pages take, which are placed there from their pixels and then held there alone.
    // A canvas of pixels, such as a backcloth's or a layer's, needs pixels, made again where a texture took their place, and kept from
    // then on, so that a picture drawn both ways is not made again and again.
    static SKImage? Shown(Raster raster, Use use, bool stamped)
    {
        if (raster.Image.IsValueCreated || NeedsMaking(raster, use))
            Take(raster);
        var shown = raster.Shown;
        if (use == Use.Card && !raster.KeepsPixels && !AtlasPages.Takes(raster.Size, stamped)
            && shown is { IsTextureBacked: false }
            && shown.ToTextureImage(textures, mipmapped: false, budgeted: false) is { } texture)
        {
            shown.Dispose();
            raster.Shown = shown = texture;
            changes++;
        }
        else if (use == Use.Pixels)
            raster.KeepsPixels = true;

        return shown;
    }

    // Ready for the canvas: its pixels, where they are wanted and held as a texture or on the pages alone; anything drawable, or
    // its places on the pages, elsewhere.
    static bool IsReady(Raster raster, Use use) => raster.Image.IsValueCreated || !NeedsMaking(raster, use);

    static bool NeedsMaking(Raster raster, Use use) => raster.Shown is { } shown
        ? use == Use.Pixels && shown.IsTextureBacked
        : use == Use.Pixels || !raster.IsOnPagesOnly;

    // What was made becomes what is drawn, in place of a texture or of nothing; the next making starts afresh.
    static void Take(Raster raster)
    {
        var made = raster.TakeMade();
        if (raster.Fault is { } fault)
        {
            raster.Fault = null;
            EngineLog.Exception(fault);
        }

        raster.Shown?.Dispose();
        (raster.Shown, raster.IsQueued, raster.IsOnPagesOnly, raster.MadeAt) = (made, false, false, frame);
        changes++;
    }

    // After the frame that drew them from the pages. They still count against the budget, which would otherwise fill again with
    // other bitmaps: the pages hold them now.
    static void LetGoOfPixels()
    {
        foreach (var raster in lettingGo)
        {
            raster.IsLettingGo = false;
            if (raster.KeepsPixels || raster.IsGone || frame - raster.MadeAt < PixelsKeptFrames || raster.Shown is not { IsTextureBacked: false } shown)
                continue;
            shown.Dispose();
            (raster.Shown, raster.IsOnPagesOnly) = (null, true);
            changes++;
        }

        lettingGo.Clear();
    }

    static void Queue(Raster raster)
    {
        if (!raster.IsQueued)
            Preparation.Queue(raster.Image);
        raster.IsQueued = true;
    }

    static Raster Find(Sprite sprite, float pixelWidth)
    {
        var largestOnPages = LargestOnPages(sprite);
        if (pixelWidth <= largestOnPages)
            pixelWidth = Math.Min(pixelWidth * Oversampling, largestOnPages);
        else if (pixelWidth <= LargestOversampledWidth)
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
        // Just past a size that is on show means that the picture is growing: leave it room, but not so much that a bitmap small
        // enough for the atlas pages grows out of them, and is drawn on its own.
        if (sizes.Exists(raster => raster.LastDrawn >= frame - 1 && raster.Width < width && raster.Width > width * WidestReuse))
        {
            var largestOnPages = LargestOnPages(sprite);
            width = width <= largestOnPages ? Math.Min((int)(width / WidestReuse), largestOnPages) : (int)(width / WidestReuse);
        }

        var height = Math.Max(1, (int)MathF.Round(width * sprite.Size.Y / sprite.Size.X));
        Raster? added = null;

        // Made on another thread, a picture that cannot be made is drawn as nothing, and the fault logged when it is taken, rather
        // than left unmade and asked for again in every frame. Made at once, the fault is the frame's.
        SKImage Make()
        {
            try
            {
                return sprite.Rasterize(width, height);
            }
            catch (Exception fault) when (Stage.PreparesPictures)
            {
                added!.Fault = fault;
                using var blank = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
                return blank.Snapshot();
            }
        }

        added = new Raster(Make, width, height);
        sizes.Add(added);
        bytes += added.Bytes;
        changes++;
        return added;
    }

    // The widest bitmap of the sprite that is no taller than the pages take either.
    static int LargestOnPages(Sprite sprite) => (int)Math.Min(AtlasPages.LargestSide, AtlasPages.LargestSide * sprite.Size.X / sprite.Size.Y);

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
            changes++;
            raster.Discard();
        }
    }

    /// <summary>What a canvas can draw: anything (one that only weighs what is drawn), textures, or only pixels.</summary>
    enum Use
    {
        Any,
        Card,
        Pixels,
    }

    /// <summary>What <see cref="Get"/> gave for a sprite: the bitmap, if any is ready, and its size.</summary>
    /// <param name="Raster">The size found, which may be held on the atlas pages alone, with no bitmap here.</param>
    /// <param name="IsAsked">Whether it is the size asked for, rather than the nearest one ready.</param>
    /// <param name="Changes">The cache's count of changes when it was found.</param>
    internal readonly record struct Found(SKImage? Image, SKSizeI Size, Raster? Raster, bool IsAsked, long Changes);

    /// <summary>One size of a sprite, held as pixels, as a texture of its own, or on the atlas pages alone.</summary>
    internal sealed class Raster
    {
        readonly Func<SKImage> make;
        readonly Lock making = new();

        // What a making has made and the cache not yet taken, and whether the size is gone from the cache: a making that ends on
        // another thread after that disposes what it made, as nothing else will.
        SKImage? untaken;
        bool isGone;

        public Raster(Func<SKImage> make, int width, int height)
        {
            this.make = make;
            (Width, Height) = (width, height);
            Image = new(MakeUnlessGone);
        }

        /// <summary>The next making of the bitmap, on another thread or at once, which <see cref="Shown"/> then takes.</summary>
        public Lazy<SKImage> Image { get; private set; }

        public int Width { get; }

        public int Height { get; }

        public long Bytes => 4L * Width * Height;

        public SKSizeI Size => new(Width, Height);

        public long LastDrawn { get; set; } = long.MinValue;

        public bool IsQueued { get; set; }

        public bool KeepsPixels { get; set; }

        /// <summary>The frame that its pixels were last taken in.</summary>
        public long MadeAt { get; set; }

        /// <summary>Whether its pixels were let go, as the atlas pages on the card hold it.</summary>
        public bool IsOnPagesOnly { get; set; }

        /// <summary>Whether its pixels are to be let go at the end of the frame.</summary>
        public bool IsLettingGo { get; set; }

        /// <summary>Whether it is gone from the cache, which only the main thread says.</summary>
        public bool IsGone => isGone;

        /// <summary>Why the last making, on another thread, drew nothing.</summary>
        public Exception? Fault { get; set; }

        /// <summary>What is drawn: the bitmap, or the texture that took its place; null until it is made, and on the pages alone.</summary>
        public SKImage? Shown { get; set; }

        /// <summary>What the last making made, which waits for it where it runs on another thread; the next making starts afresh.</summary>
        public SKImage TakeMade()
        {
            var made = Image.Value;
            lock (making)
                untaken = null;
            Image = new(MakeUnlessGone);
            return made;
        }

        /// <summary>Lets go of what it shows, and of what a making made or is making: one still running disposes it when it ends.</summary>
        public void Discard()
        {
            SKImage? made;
            lock (making)
                (isGone, made, untaken) = (true, untaken, null);
            made?.Dispose();
            Shown?.Dispose();
            Shown = null;
        }

        SKImage MakeUnlessGone()
        {
            var made = make();
            lock (making)
            {
                if (!isGone)
                {
                    untaken = made;
                    return made;
                }
            }

            made.Dispose();
            return made;
        }
    }
}
