/*
 * Turns shaped text into Skia blobs once, so that drawing only replays them. Set drops the old
 * blobs, has PlaceLine gather every line's glyphs in a scratch list, then has BuildBlobs cut that
 * list into blobs by colour. The list, the builder and the serial counter are static and shared by
 * all blocks, so two Set calls must not overlap. Clear disposes the blobs, and Draw then paints
 * nothing until the next Set.
 */
using SkiaSharp;

namespace Tessaroth.Engine;

/// <summary>Lines of shaped text set at one size and place: a blob for each stretch of one colour, kept between frames.</summary>
sealed class TextBlock
{
    // How far the baseline lies under the middle of its line, in ems: half the height of a capital.
    const float BaselineDrop = 0.37f;

    static readonly SKTextBlobBuilder builder = new();
    static readonly List<(Glyph Glyph, Color? Color, SKPoint Place)> placed = [];
    static long made;

    readonly List<(SKTextBlob Blob, Color? Color, long Serial)> blobs = [];

    public void Set(ShapedText text, Rect area, float fontSize, float lineHeight, Align align)
    {
        Clear();
        placed.Clear();
        // Y grows upwards here: with a top of 100, a line height of 40 and a font size of 30, the
        // first baseline is 100 - 20 - 11.1 = 68.9 and the next 28.9.
        var baseline = area.Top - lineHeight / 2 - BaselineDrop * fontSize;
        foreach (var line in text.Lines)
        {
            PlaceLine(text, line, new Vector2(area.X + align.Lead(area.Width - line.Width * fontSize), baseline), fontSize);
            baseline -= lineHeight;
        }

        BuildBlobs(fontSize);
    }

    public void Draw(Painter painter, Color color, Color outline, float outlineWidth)
    {
        if (outlineWidth > 0)
        {
            // All outlines go down before any fill, so that none covers a neighbouring blob's
            // fill.
            foreach (var (blob, _, serial) in blobs)
                painter.Text(blob, serial, outline.Fade(color.A), outlineWidth);
        }

        // A stretch without its own colour takes the caller's, so recolouring it needs no new Set.
        foreach (var (blob, own, serial) in blobs)
            painter.Text(blob, serial, own?.Fade(color.A) ?? color);
    }

    public void Clear()
    {
        foreach (var (blob, _, _) in blobs)
            blob.Dispose();
        blobs.Clear();
    }

    static void PlaceLine(ShapedText text, ShapedText.Line line, Vector2 pen, float fontSize)
    {
        for (var start = line.Start; start < line.End;)
        {
            // A right-to-left stretch is set from its last glyph to its first.
            var end = start + 1;
            while (text.Glyphs[start].RightToLeft && end < line.End && text.Glyphs[end].RightToLeft)
                end++;

            for (var i = end - 1; i >= start; i--)
            {
                var glyph = text.Glyphs[i];
                var place = pen + glyph.Offset * fontSize;
                // A control character is not drawn, yet still moves the pen by its advance.
                if (!char.IsControl(text.Plain[glyph.Index]))
                    placed.Add((glyph, text.ColorOf(glyph), new SKPoint(place.X, -place.Y)));
                // Offsets and advances are in ems, hence the scaling.
                pen.X += glyph.Advance * fontSize;
            }

            start = end;
        }
    }

    void BuildBlobs(float fontSize)
    {
        for (var start = 0; start < placed.Count;)
        {
            var (face, color) = (placed[start].Glyph.Face, placed[start].Color);
            var end = start + 1;
            while (end < placed.Count && placed[end].Glyph.Face == face && placed[end].Color == color)
                end++;

            var run = builder.AllocateRawPositionedRun(face.AtSize(fontSize), end - start);
            for (var i = start; i < end; i++)
                (run.Glyphs[i - start], run.Positions[i - start]) = (placed[i].Glyph.Id, placed[i].Place);
            // A change of face only starts a new run: faces A, A, B in one colour give two runs in
            // one blob.
            if ((end == placed.Count || placed[end].Color != color) && builder.Build() is { } blob)
                blobs.Add((blob, color, ++made));
            start = end;
        }
    }
}
