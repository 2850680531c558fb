using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Tessaroth.Engine;

/// <summary>A picture: an SVG file, parsed once and rasterised once for each size that it is shown at.</summary>
public sealed class Sprite
{
    // The SVG library keeps state between documents.
    static readonly Lock parser = new();

    static long serials;

    readonly Lazy<SKPicture> drawing;

    internal Sprite(string name, string file)
    {
        Name = name;
        Size = ReadViewBox(file);
        drawing = new Lazy<SKPicture>(() => Parse(file));
        Preparation.Queue(drawing);
    }

    public string Name { get; }

    /// <summary>The bitmap that a frame last took for the sprite, at a width and for a canvas, and the bitmap's size.</summary>
    internal (long Frame, float Width, SKCanvas Canvas, SKImage? Image, SKSizeI Size)? Looked { get; set; }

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
        surface.Canvas.Scale(width / drawing.Value.CullRect.Width, height / drawing.Value.CullRect.Height);
        surface.Canvas.DrawPicture(drawing.Value);
        return surface.Snapshot();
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
