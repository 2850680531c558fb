using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Tessaroth.Engine;

/// <summary>
/// A picture: an SVG file, parsed, and rasterised once for each size that it is shown at. Where frames are drawn in their own
/// time, the parsed drawing of a picture that has not been rasterised for a while is let go, and parsed again when a new size is
/// wanted: the sizes already made are kept by the bitmaps' own cache.
/// </summary>
public sealed class Sprite
{
    // A screen's pictures are made in its first seconds; after this many sweeps (a second apart) a picture seldom needs another size.
    const long KeptForSweeps = 10;

    // The SVG library keeps state between documents.
    static readonly Lock parser = new();
    static readonly List<Sprite> all = [];
    static long serials;
    static long sweeps;

    readonly string file;

    // Held while the drawing is rasterised, so that it is not let go meanwhile.
    readonly Lock use = new();
    Lazy<SKPicture> drawing;
    long lastUsed = Volatile.Read(ref sweeps);

    internal Sprite(string name, string file)
    {
        Name = name;
        this.file = file;
        Size = ReadViewBox(file);
        drawing = new Lazy<SKPicture>(() => Parse(file));
        Preparation.Queue(drawing);
        lock (all)
            all.Add(this);
    }

    public string Name { get; }

    /// <summary>The bitmap that a frame last took for the sprite, at a width and for a canvas, with its size.</summary>
    /// <remarks>A field, so that a frame that takes it again changes it in place.</remarks>
    internal (long Frame, float Width, SKCanvas? Canvas, RasterCache.Found Found) Looked;

    /// <summary>Tells sprites apart in a frame's digest, whatever form their bitmaps are held in.</summary>
    internal long Serial { get; } = Interlocked.Increment(ref serials);

    /// <summary>The natural size, in layout units.</summary>
    public Vector2 Size { get; }

    public override string ToString() => Name;

    /// <summary>
    /// Lets the window's frames keep large bitmaps as textures of this context alone, or, with null, no longer: before the context
    /// goes, its textures must.
    /// </summary>
    public static void KeepTexturesIn(GRContext? context) => RasterCache.UseTexturesOf(context);

    /// <summary>Draws the picture into a new bitmap of this size.</summary>
    public SKImage Rasterize(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        lock (use)
        {
            var picture = drawing.Value;
            surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
            lastUsed = Volatile.Read(ref sweeps);
        }
        return surface.Snapshot();
    }

    /// <summary>Whether the parsed drawing is held now, to rasterise new sizes from.</summary>
    public bool HoldsDrawing => drawing.IsValueCreated;

    /// <summary>Lets go of the parsed drawings that have not been rasterised in the last sweeps, which come a second apart.</summary>
    internal static void LetGoOfIdleDrawings()
    {
        var sweep = Interlocked.Increment(ref sweeps);
        lock (all)
        {
            foreach (var sprite in all)
                sprite.LetGoIfIdle(sweep);
        }
    }

    void LetGoIfIdle(long sweep)
    {
        // One being rasterised now is not idle; the main thread does not wait for it.
        if (!drawing.IsValueCreated || sweep - Volatile.Read(ref lastUsed) <= KeptForSweeps || !use.TryEnter())
            return;
        try
        {
            drawing.Value.Dispose();
            drawing = new Lazy<SKPicture>(() => Parse(file));
        }
        finally
        {
            use.Exit();
        }
    }

    static SKPicture Parse(string file)
    {
        lock (parser)
        {
            using var svg = new SKSvg();
            var picture = svg.Load(file) ?? throw new InvalidDataException($"{file} is not an SVG picture.");

            // A recording of our own lets the document and its model go, which are many times larger.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
            return recorder.EndRecording();
        }
    }

    // Layout needs only the size, which costs far less than a parse.
    static Vector2 ReadViewBox(string file)
    {
        using var xml = XmlReader.Create(file);
        xml.MoveToContent();
        var numbers = xml.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (numbers is not [_, _, var width, var height])
            throw new InvalidDataException($"{file} has no viewBox.");
        return new Vector2(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture));
    }
}
