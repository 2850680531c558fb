using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tessaroth.Engine;

/// <summary>
/// Small bitmaps copied side by side onto shared pages, so that a crowded frame draws its many small pictures from a few images, in
/// batches. Each keeps a transparent margin, so that smoothing never brings in a neighbour's edge. Past the pages' budget, the page
/// drawn from longest ago is emptied and used again. A bitmap is copied onto a page the first time it is drawn, which costs little
/// beside making it, and is drawn from the page from the next frame on. Where the window draws with a graphics card, the pages live
/// there alone, as textures, and only the places that gain a bitmap are written, at the end of the frame that placed it; elsewhere
/// they are pixels in memory. On the card, a bitmap whose pixels were let go is drawn from the places that it has.
/// </summary>
public static class AtlasPages
{
    internal const int PageSide = 1024;

    internal const int LargestSide = 160;

    // Stamped many times over a crowded frame, as its sandstorms, shadows, rings and beams are, a bitmap up to this large would
    // break the batch around each copy if it were drawn alone.
    const int LargestStampArea = 256 * 256, LongestStampSide = 512;
    const int Margin = 2;
    const int SmallestSide = 4;

    // Bitmaps are made at twice the size they are drawn at, to stay sharp; past three times, smoothing misses pixels.
    const int SparsestSampling = 3;
    const int MostPages = 4;

    // Halved this many times at most, from a bitmap at most 512 pixels wide.
    const int MostLevels = 7;

    // Held in memory, a page that gains bitmaps is a new image that the screen takes in again whole; so a frame places only a few,
    // and the rest wait a frame.
    const int MostPlacedInAFrame = 16;

    // A bitmap drawn next to the pictures of several pages is held on each of them, up to this many. In the crowded battle, where a
    // figure wears markers and a tile is briefly drawn at half size, two copies left a few pictures of every frame on a page apart
    // from the pictures around them.
    const int MostCopies = 3;

    // A room goes onto a shelf at most this much taller than itself; past that, onto a shelf of its own while the page has height.
    static readonly (int Numerator, int Denominator) MostShelfWaste = (5, 4);

    static readonly List<Page> pages = [];
    static readonly Dictionary<Key, List<Place>> places = [];
    static readonly SKColorFilter Whiten = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
    static long frame;
    static int placedInFrame;
    static long fullAt = -1;
    static IPageTextures? card;

    // The page of the picture last drawn or placed. What a frame draws next to it goes onto the same page where there is room, so
    // that the pictures drawn together stay in one batch, whichever of them came first.
    static Page? near;

    // Whether a bitmap of this size may go onto the pages, a stamped one (drawn many times a frame at changing sizes) being allowed
    // larger; a larger one is drawn on its own.
    static bool Fits(int width, int height, bool stamped) => stamped
        ? width <= LongestStampSide && height <= LongestStampSide && width * height <= LargestStampArea
        : width <= LargestSide && height <= LargestSide;

    /// <summary>Whether a bitmap of this size may go onto the pages.</summary>
    internal static bool Takes(SKSizeI size, bool stamped) => Fits(size.Width, size.Height, stamped);

    /// <summary>Whether the pages live on the card, which can then hold a bitmap alone.</summary>
    internal static bool OnCard => card != null;

    /// <summary>The bytes that the pages hold, on the processor's side.</summary>
    internal static long Bytes => card == null ? pages.Count * 4L * PageSide * PageSide : 0;

    /// <summary>
    /// Keeps the pages from now on as textures of the card's, or, with null, as pixels in memory. What the pages held goes: before
    /// the card's context goes, its textures must.
    /// </summary>
    public static void KeepOnCard(IPageTextures? textures)
    {
        foreach (var page in pages)
            page.Dispose();
        pages.Clear();
        places.Clear();
        (card, near, fullAt) = (textures, null, -1);
    }

    /// <summary>
    /// Where a bitmap is on a page, once it is there and the page shows it. One drawn at a third of its width or less is placed
    /// again, halved as often as it takes, so that it is never sampled so sparsely that it shimmers.
    /// </summary>
    /// <param name="owner">What the bitmap is of, which names its places: a size of a sprite, or a font's sheet.</param>
    /// <param name="image">The bitmap, to place it; null where its pixels were let go, which finds only the places that it has.</param>
    /// <param name="size">The bitmap's size, which the caller knows: asking the image for it is a call into Skia.</param>
    /// <param name="width">The width that it is drawn at, in pixels.</param>
    /// <param name="stamped">Whether it is drawn through a stamp, which takes larger bitmaps.</param>
    /// <param name="canvas">Where it is drawn: a canvas of pixels of its own cannot draw from pages that live on the card.</param>
    /// <param name="whitened">Whether its silhouette is wanted, filled with white, which is a copy of its own.</param>
    /// <returns>
    /// The page's picture (in memory a new one each frame that the page gains bitmaps), the bitmap's place on it, the part of the page
    /// around that place that is not fully transparent, the page's number, which stays, and, without the bitmap's pixels, whether
    /// they are wanted to place it as the frame wants it: a place at the nearest other scale stands in meanwhile, or one on
    /// another page than the picture drawn before it; null while the bitmap is too large for a page, or not on one yet.
    /// </returns>
    internal static (SKImage Page, SKRect Source, Ink Inked, int Number, bool StandsIn, bool WantsCopy)? Find(
        object owner, SKImage? image, SKSizeI size, float width, bool stamped, SKCanvas canvas, bool whitened = false)
    {
        if (!Fits(size.Width, size.Height, stamped) || card != null && !RasterCache.TakesTextures(canvas))
            return null;
        var level = Level(size, width);
        if (places.TryGetValue(new Key(owner, level, whitened), out var held))
        {
            if (Shown(held) is not { } drawn)
                return null;

            // Drawn after a picture of another page, it is copied onto that page too, where there is room, so that from the next
            // frame on the batch goes on through it. Without its pixels, they are wanted only where the page has room for it.
            var copyOnto = near != null && drawn.Page != near && held.Count < MostCopies && !held.Exists(place => place.Page == near)
                && placedInFrame < MostPlacedInAFrame && (image != null || near.HasRoom(Room(size, level))) ? near : null;
            if (copyOnto != null && image != null && Copy(image, level, whitened, copyOnto) is { } copy)
                held.Add(copy);
            (drawn.Page.LastDrawn, near) = (frame, drawn.Page);
            return (drawn.Page.Image!, drawn.Source, drawn.Inked, drawn.Page.Number, false, copyOnto != null && image == null);
        }

        if (image == null)
        {
            if (OtherScale(owner, level, whitened) is not { } other)
                return null;
            (other.Page.LastDrawn, near) = (frame, other.Page);
            return (other.Page.Image!, other.Source, other.Inked, other.Page.Number, true, false);
        }

        if (placedInFrame >= MostPlacedInAFrame || fullAt == frame || Copy(image, level, whitened, page: null) is not { } placed)
            return null;
        places[new Key(owner, level, whitened)] = [placed];
        (placed.Page.LastDrawn, near) = (frame, placed.Page);
        return null;
    }

    /// <summary>
    /// Where a bitmap is on a page at the scale nearest the width it is drawn at, to draw it from there on its own, as its gray or its
    /// silhouette is where its pixels were let go; and whether that is another scale, which stands in for the one wanted.
    /// </summary>
    internal static (SKImage Page, SKRect Source, bool StandsIn)? Held(object owner, SKSizeI size, float width, SKCanvas canvas)
    {
        if (card != null && !RasterCache.TakesTextures(canvas))
            return null;
        var level = Level(size, width);
        var exact = places.TryGetValue(new Key(owner, level, whitened: false), out var held) ? Shown(held) : null;
        if ((exact ?? OtherScale(owner, level, whitened: false)) is not { } place)
            return null;
        place.Page.LastDrawn = frame;
        return (place.Page.Image!, place.Source, exact == null);
    }

    // A bitmap's place, halved as often as the level says, with its margin.
    static SKSizeI Room(SKSizeI size, int level) => new(
        (int)MathF.Ceiling(size.Width / (float)(1 << level)) + 2 * Margin, (int)MathF.Ceiling(size.Height / (float)(1 << level)) + 2 * Margin);

    // The times that a bitmap is halved to be drawn at a width.
    static int Level(SKSizeI size, float width)
    {
        var level = 0;
        while (width * SparsestSampling * (1 << level) <= size.Width && (size.Width >> (level + 1)) >= SmallestSide)
            level++;
        return level;
    }

    // The place that a page shows, the page drawn just before first.
    static Place? Shown(List<Place> held)
    {
        Place? drawn = null;
        foreach (var place in held)
        {
            if (place.Page.Image != null && place.Page.Shows(place) && (drawn == null || place.Page == near))
                drawn = place;
        }

        return drawn;
    }

    // A place of the bitmap at the nearest other scale that a page shows.
    static Place? OtherScale(object owner, int level, bool whitened)
    {
        for (var step = 1; step <= MostLevels; step++)
        {
            foreach (var other in (ReadOnlySpan<int>)[level - step, level + step])
            {
                if (other >= 0 && places.TryGetValue(new Key(owner, other, whitened), out var held) && Shown(held) is { } drawn)
                    return drawn;
            }
        }

        return null;
    }

    // Onto the page given, where it has room; with none given, wherever there is room. Only a copy made counts against the frame's
    // placements: one that finds no room writes nothing.
    static Place? Copy(SKImage image, int level, bool whitened, Page? page)
    {
        var size = new SKSize(image.Width / (float)(1 << level), image.Height / (float)(1 << level));
        var room = Room(new SKSizeI(image.Width, image.Height), level);
        var found = page == null ? FindRoom(room.Width, room.Height) : page.TryPlace(room.Width, room.Height, out var left, out var top) ? (page, left, top) : null;
        if (found is not var (onto, x, y))
            return null;
        placedInFrame++;
        var source = SKRect.Create(x + Margin, y + Margin, size.Width, size.Height);
        var serial = onto.Copy(image, source, SKRectI.Create(x, y, room.Width, room.Height), whitened, out var inked);
        return new Place(onto, source, inked, serial);
    }

    /// <summary>
    /// Shows on each page what was copied onto it since the last frame. No drawing that the frame has issued reads the places
    /// written: they were free, or on a page that the frame did not draw from.
    /// </summary>
    internal static void EndFrame()
    {
        var wrote = false;
        foreach (var page in pages)
            wrote |= page.Publish();
        if (wrote)
            card?.EndWrites();
        // What was placed is drawn from its page from the next frame on, which the window must then draw.
        if (placedInFrame > 0)
            Stage.MarkFrameDue();
        // The next frame's first picture follows none of this one's.
        (frame, placedInFrame, near) = (frame + 1, 0, null);
    }

    static (Page Page, int X, int Y)? FindRoom(int width, int height)
    {
        if (near != null && near.TryPlace(width, height, out var nearX, out var nearY))
            return (near, nearX, nearY);
        foreach (var page in pages)
        {
            if (page.TryPlace(width, height, out var x, out var y))
                return (page, x, y);
        }

        Page fresh;
        if (pages.Count < MostPages)
            pages.Add(fresh = new Page(card?.Create(PageSide, PageSide)));
        else
        {
            // One that this frame draws from cannot be emptied under it.
            fresh = pages[0];
            foreach (var page in pages)
                fresh = page.LastDrawn < fresh.LastDrawn ? page : fresh;
            if (fresh.LastDrawn >= frame)
            {
                fullAt = frame;
                return null;
            }

            Empty(fresh);
        }

        return fresh.TryPlace(width, height, out var left, out var top) ? (fresh, left, top) : null;
    }

    static void Empty(Page page)
    {
        // A picture held on the pages alone that loses its last place here has its pixels made again the next time that it is drawn,
        // and is missed until then: the page drawn from longest ago holds pictures that seldom come back, and making all of them again
        // at once would keep the preparation thread busy, and their pixels, for nothing.
        foreach (var (key, held) in places.Where(entry => entry.Value.Exists(place => place.Page == page)).ToList())
        {
            held.RemoveAll(place => place.Page == page);
            if (held.Count == 0)
                places.Remove(key);
        }

        page.Empty();
    }

    // What a bitmap is of, the times it is halved and whether it is whitened: told apart by reference, with no comparer of the
    // runtime's between.
    readonly struct Key(object owner, int level, bool whitened) : IEquatable<Key>
    {
        readonly int shape = level << 1 | (whitened ? 1 : 0);

        public object Owner { get; } = owner;

        public int Level => shape >> 1;

        public bool Whitened => (shape & 1) != 0;

        public bool Equals(Key other) => ReferenceEquals(Owner, other.Owner) && shape == other.shape;

        public override bool Equals(object? obj) => obj is Key other && Equals(other);

        public override int GetHashCode() => RuntimeHelpers.GetHashCode(Owner) * 31 + shape;
    }

    /// <summary>A row of rooms across a page, as tall as the room that opened it.</summary>
    sealed class Shelf(int top, int height)
    {
        public int Top { get; } = top;

        public int Height { get; } = height;

        public int Right { get; set; }
    }

    /// <param name="Inked">Where the place is not fully transparent.</param>
    /// <param name="Serial">What tells when the page shows the bitmap.</param>
    sealed record Place(Page Page, SKRect Source, Ink Inked, long Serial);

    /// <summary>A page, filled in shelves from the top: pixels in memory, or a texture on the card.</summary>
    sealed class Page : IDisposable
    {
        readonly SKBitmap? pixels;
        readonly IPageTexture? texture;

        // On the card, each place with its margin, made in memory and written at the end of the frame.
        readonly List<(SKBitmap Pixels, SKPointI At)> unwritten = [];
        readonly List<Shelf> shelves = [];
        long copied, shown;

        public Page(IPageTexture? texture)
        {
            this.texture = texture;
            if (texture != null)
                Image = texture.Image;
            else
            {
                pixels = new(new SKImageInfo(PageSide, PageSide, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
                pixels.Erase(SKColors.Transparent);
            }
        }

        public int Number { get; } = pages.Count;

        public long LastDrawn { get; set; } = long.MinValue;

        /// <summary>
        /// What the page shows now. In memory it is a new image, which the screen must take in again whole, each frame that the page
        /// gains bitmaps; on the card it stays the same.
        /// </summary>
        public SKImage? Image { get; private set; }

        public bool Shows(Place place) => place.Serial <= shown;

        // On the least tall shelf that has room for it, if that is not much taller, or else on a new shelf; where the page has no
        // height left for one, on the least tall shelf that has room. Filled with one open shelf at a time, as tall as the tallest room on it,
        // a page of the crowded battle's many heights of pictures was full with a third of it empty.
        public bool TryPlace(int width, int height, out int x, out int y) => Place(width, height, commit: true, out x, out y);

        /// <summary>Whether <see cref="TryPlace"/> would find room, which it leaves as it is.</summary>
        public bool HasRoom(SKSizeI room) => Place(room.Width, room.Height, commit: false, out _, out _);

        bool Place(int width, int height, bool commit, out int x, out int y)
        {
            (x, y) = (0, 0);
            if (width > PageSide || height > PageSide)
                return false;
            Shelf? closest = null;
            foreach (var shelf in shelves)
            {
                if (shelf.Height >= height && shelf.Right + width <= PageSide && (closest == null || shelf.Height < closest.Height))
                    closest = shelf;
            }

            var fitsClosely = closest != null && closest.Height * MostShelfWaste.Denominator <= height * MostShelfWaste.Numerator;
            var used = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
            if (!fitsClosely && used + height <= PageSide)
            {
                closest = new Shelf(used, height);
                if (commit)
                    shelves.Add(closest);
            }
            else if (closest == null)
                return false;

            (x, y) = (closest.Right, closest.Top);
            if (commit)
                closest.Right += width;
            return true;
        }

        /// <param name="room">The place with its margin, all of which is written, so that a page emptied needs no clearing.</param>
        /// <param name="whitened">Whether it is copied as its silhouette, filled with white.</param>
        /// <param name="inked">Where the room, in the page's pixels, is not fully transparent.</param>
        /// <returns>What tells when the page shows it.</returns>
        public long Copy(SKImage image, SKRect to, SKRectI room, bool whitened, out Ink inked)
        {
            var target = pixels;
            if (target == null)
            {
                target = new SKBitmap(new SKImageInfo(room.Width, room.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
                target.Erase(SKColors.Transparent);
                unwritten.Add((target, room.Location));
            }

            using var canvas = new SKCanvas(target);
            if (target != pixels)
                canvas.Translate(-room.Left, -room.Top);
            using var paint = new SKPaint { BlendMode = SKBlendMode.Src, ColorFilter = whitened ? Whiten : null };
            var sampling = to.Width < image.Width ? new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear) : SKSamplingOptions.Default;
            canvas.DrawImage(image, to, sampling, paint);
            inked = target == pixels ? Ink.Within(target, room) : Ink.Within(target, SKRectI.Create(room.Size)).Offset(room.Left, room.Top);
            return ++copied;
        }

        /// <returns>Whether it wrote to the card.</returns>
        public bool Publish()
        {
            if (texture != null)
            {
                foreach (var (place, at) in unwritten)
                {
                    texture.Write(place.PeekPixels(), at);
                    place.Dispose();
                }

                var wrote = unwritten.Count > 0;
                unwritten.Clear();
                shown = copied;
                return wrote;
            }

            if (copied == shown && Image != null)
                return false;
            // Each image shares the page's pixels, and only places that it already showed are drawn from it.
            Image?.Dispose();
            Image = SKImage.FromPixels(pixels!.PeekPixels());
            shown = copied;
            return false;
        }

        public void Empty()
        {
            pixels?.Erase(SKColors.Transparent);
            shelves.Clear();
            copied++;
        }

        public void Dispose()
        {
            foreach (var (place, _) in unwritten)
                place.Dispose();
            unwritten.Clear();
            if (texture != null)
                texture.Dispose();
            else
            {
                Image?.Dispose();
                pixels!.Dispose();
            }
        }
    }
}
