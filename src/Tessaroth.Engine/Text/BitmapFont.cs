using SkiaSharp;

namespace Tessaroth.Engine;

/// <summary>
/// A few outlined characters drawn once into a bitmap, for numbers that come by the hundred, change at every hit or change size.
/// A <see cref="Label"/> would shape each of those anew, and have its glyphs rasterised again for every size.
/// </summary>
public sealed class BitmapFont(string characters, float fontSize, Color fill, Color outline)
{
    // In ems.
    const float OutlineWidth = 0.13f, Tracking = 0.04f, Margin = 0.2f, CellHeight = 1.4f, BaselineDrop = 0.37f, GapWidth = 0.25f;

    /// <summary>Pixels of the bitmap to a pixel of the screen, so that it stays sharp between pixels and when it swells.</summary>
    const float Oversampling = 2;

    const float MeasuringSize = 100;

    static long made;

    readonly float[] advances =
        [.. characters.Select(character => Fonts.Primary.AtSize(MeasuringSize).MeasureText([character]) / MeasuringSize)];
    Sheet? sheet;

    // The sheet for a new size, made on another thread where frames are drawn in their own time; the one before is drawn meanwhile,
    // until the next frame begins.
    Lazy<Sheet>? next;
    float nextPixelsPerEm;

    // The frame that the last text was drawn in.
    long drewInFrame = -1;

    /// <summary>Tells this font from every other.</summary>
    internal long Serial { get; } = Interlocked.Increment(ref made);

    /// <summary>The pixels to an em of the sheet that the last text was drawn from, which tells a frame's digest when it changes.</summary>
    internal float ShownPixelsPerEm => sheet?.PixelsPerEm ?? 0;

    public float WidthOf(ReadOnlySpan<char> text)
    {
        var ems = -Tracking;
        foreach (var character in text)
            ems += AdvanceOf(character);
        return ems * fontSize;
    }

    /// <summary>Draws centred on a point of the canvas. A character that the font lacks is a gap.</summary>
    /// <returns>Where it drew.</returns>
    internal SKRect Draw(Painter painter, ReadOnlySpan<char> text, SKPoint center, float scale, float pixelsPerUnit, Color color)
    {
        var wanted = MathF.Ceiling(fontSize * pixelsPerUnit * Oversampling);
        if ((sheet == null || wanted != sheet.PixelsPerEm) && !TakeSheet(wanted))
        {
            RasterCache.MissOne();
            if (sheet == null)
                return SKRect.Empty;
        }

        drewInFrame = Stage.DrawnFrames;
        var (image, cells, pixelsPerEm) = (sheet!.Image, sheet.Cells, sheet.PixelsPerEm);
        var em = fontSize * scale;
        var x = center.X - WidthOf(text) * scale / 2;
        var drawn = SKRect.Empty;
        // Where the sheet is drawn from, found at the first character that it has.
        (SKImage Page, SKPoint At)? onPage = null;
        var found = false;
        foreach (var character in text)
        {
            if (characters.IndexOf(character) is >= 0 and var index && cells[index] is var cell)
            {
                var size = new SKSize(cell.Width * em / pixelsPerEm, cell.Height * em / pixelsPerEm);
                var place = SKRect.Create(new(x - Margin * em, center.Y - size.Height / 2), size);
                if (!found)
                    (onPage, found) = (painter.SheetPlace(image, sheet.Size), true);
                painter.Glyph(image, onPage, cell, place, color);
                drawn = drawn.IsEmpty ? place : SKRect.Union(drawn, place);
            }
            x += AdvanceOf(character) * em;
        }
        return drawn;
    }

    float AdvanceOf(char character) => characters.IndexOf(character) is >= 0 and var index ? advances[index] + Tracking : GapWidth;

    // Whether the sheet for this size is ready and taken; one not made yet is made at once where frames are drawn on demand.
    bool TakeSheet(float pixelsPerEm)
    {
        if (next == null || nextPixelsPerEm != pixelsPerEm)
        {
            if (next?.IsValueCreated == true)
                next.Value.Image.Dispose();
            else if (next is { } replaced)
            {
                // Still being made: let it go once its making, queued before, is over.
                Preparation.Queue(() =>
                {
                    if (replaced.IsValueCreated)
                        replaced.Value.Image.Dispose();
                });
            }

            (next, nextPixelsPerEm) = (new Lazy<Sheet>(() => Rasterize(pixelsPerEm)), pixelsPerEm);
            Preparation.Queue(next);
        }

        // Taken only before the first text of a frame, so that no frame shows two sheets.
        if (Stage.PreparesPictures && (!next.IsValueCreated || sheet != null && drewInFrame == Stage.DrawnFrames))
            return false;
        sheet?.Image.Dispose();
        (sheet, next) = (next.Value, null);
        return true;
    }

    // On any thread: with a font of its own, as the shared one is set to each size that it is asked for.
    Sheet Rasterize(float em)
    {
        using var font = Fonts.Primary.NewAtSize(em);
        var cells = new SKRect[characters.Length];
        var (left, height) = (0f, MathF.Ceiling(CellHeight * em));
        for (var i = 0; i < characters.Length; i++)
        {
            cells[i] = SKRect.Create(left, 0, MathF.Ceiling((advances[i] + 2 * Margin) * em), height);
            left = cells[i].Right;
        }

        using var surface = SKSurface.Create(new SKImageInfo((int)left, (int)height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var face = new SKPaint { IsAntialias = true, Color = fill.ToSkia() };
        using var edge = new SKPaint { IsAntialias = true, Color = outline.ToSkia(), IsStroke = true };
        (edge.StrokeWidth, edge.StrokeJoin) = (2 * OutlineWidth * em, SKStrokeJoin.Round);
        for (var i = 0; i < characters.Length; i++)
        {
            var pen = new SKPoint(cells[i].Left + Margin * em, height / 2 + BaselineDrop * em);
            surface.Canvas.DrawText(characters[i..(i + 1)], pen, SKTextAlign.Left, font, edge);
            surface.Canvas.DrawText(characters[i..(i + 1)], pen, SKTextAlign.Left, font, face);
        }

        var image = surface.Snapshot();
        return new Sheet(image, new SKSizeI(image.Width, image.Height), cells, em);
    }

    /// <param name="Size">The image's size, known without asking it.</param>
    /// <param name="Cells">Where each character is on it.</param>
    sealed record Sheet(SKImage Image, SKSizeI Size, SKRect[] Cells, float PixelsPerEm);
}
