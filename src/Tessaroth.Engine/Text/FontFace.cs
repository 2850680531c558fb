using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Tessaroth.Engine;

/// <summary>One system typeface, ready to shape and to draw. It lives as long as the process.</summary>
sealed class FontFace
{
    const int UnitsPerEm = 1024;

    // Set to each size as it is asked for.
    const float FirstSize = 12;

    static readonly Buffer buffer = new();

    readonly Font shaper;
    readonly SKFont font;
    readonly SKTypeface typeface;

    public FontFace(SKTypeface typeface)
    {
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        (shaper, font, this.typeface) = (Open(blob, index), Drawn(typeface, FirstSize), typeface);
    }

    FontFace(Blob blob, int index, SKTypeface typeface) => (shaper, font, this.typeface) = (Open(blob, index), Drawn(typeface, FirstSize), typeface);

    /// <summary>
    /// The face to draw a typeface in. The faces of a font collection are shaped and drawn from one mapping of its file, as they
    /// share most of their tables, and those with the same outlines are drawn by one typeface.
    /// </summary>
    public static FontFace Of(SKTypeface typeface, List<FontCollection> collections)
    {
        // Synthetic bold comes from the system's own typeface; only a face that is bold itself can be drawn from the file alone.
        if (typeface.FontWeight < (int)SKFontStyleWeight.SemiBold)
            return new FontFace(typeface);

        var stream = typeface.OpenStream(out var index);
        var collection = collections.Find(each => each.Holds(stream));
        if (collection != null)
        {
            collection.LetGoOfPages(stream);
            stream.Dispose();
        }
        else if ((collection = FontCollection.TryOpen(stream)) != null)
            collections.Add(collection);
        else
        {
            using var blob = stream.ToHarfBuzzBlob();
            return new FontFace(blob, index, typeface);
        }

        return new FontFace(collection.Blob, index, collection.TypefaceFor(index));
    }

    static Font Open(Blob blob, int index)
    {
        using var face = new Face(blob, index);
        var shaper = new Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        shaper.SetFunctionsOpenType();
        return shaper;
    }

    static SKFont Drawn(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias, BaselineSnap = false };

    public bool Has(Rune character) => shaper.TryGetNominalGlyph(character.Value, out _);

    public SKFont AtSize(float size)
    {
        font.Size = size;
        return font;
    }

    /// <summary>A font of its own at a size, drawn as <see cref="AtSize"/> is, for another thread.</summary>
    public SKFont NewAtSize(float size) => Drawn(typeface, size);

    /// <summary>Appends the glyphs of a run of text, in reading order.</summary>
    public void Shape(string text, int start, int length, List<Glyph> glyphs)
    {
        buffer.ClearContents();
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);

        var rightToLeft = buffer.Direction == Direction.RightToLeft;
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var n = 0; n < infos.Length; n++)
        {
            var i = rightToLeft ? infos.Length - 1 - n : n;
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / UnitsPerEm;
            var advance = (float)positions[i].XAdvance / UnitsPerEm;
            glyphs.Add(new Glyph(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset, rightToLeft));
        }
    }
}
