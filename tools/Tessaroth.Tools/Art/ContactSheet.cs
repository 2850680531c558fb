/*
 * Lays pictures out in rows of square cells with the file's name under each, and returns the sheet
 * as PNG bytes. DrawPng works out the grid from the number of files, then has DrawPicture fit each
 * one into its cell less a margin.
 */
using SkiaSharp;
using Svg.Skia;

namespace Tessaroth.Tools.Art;

/// <summary>A grid of named pictures on the colour of a panel, drawn by the renderer that the game uses.</summary>
static class ContactSheet
{
    const int Width = 1920;
    const int Margin = 10;
    const int CaptionHeight = 22;
    const int FewestColumns = 4;
    const int MostColumns = 14;

    static readonly SKColor Ground = new(0x3d, 0x38, 0x7f);

    public static byte[] DrawPng(IReadOnlyList<string> files)
    {
        // Doubling the count gives about twice as many columns as rows: 20 files make ceil(6.3) =
        // 7 columns, 3 rows and cells 274 wide.
        var columns = Math.Clamp((int)Math.Ceiling(Math.Sqrt(2 * files.Count)), FewestColumns, MostColumns);
        var rows = (files.Count + columns - 1) / columns;
        var side = Width / columns;
        using var surface = SKSurface.Create(new SKImageInfo(Width, rows * (side + CaptionHeight)));
        using var font = new SKFont(SKTypeface.Default, size: 14);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };

        surface.Canvas.Clear(Ground);
        foreach (var (index, file) in files.Index())
        {
            var cell = SKRect.Create(index % columns * side, index / columns * (side + CaptionHeight), side, side);
            DrawPicture(surface.Canvas, file, SKRect.Inflate(cell, -Margin, -Margin));
            var name = Path.GetFileNameWithoutExtension(file);
            surface.Canvas.DrawText(name, cell.MidX, cell.Bottom + Margin, SKTextAlign.Center, font, white);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }

    /// <summary>
    /// The clip is set before the canvas moves because the place is in sheet coordinates. AspectFit
    /// keeps the proportions, so one scale serves both axes. The restore undoes all of this before
    /// the next picture.
    /// </summary>
    static void DrawPicture(SKCanvas canvas, string file, SKRect room)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(file) ?? throw new InvalidDataException($"{file} is not a picture.");
        var place = room.AspectFit(picture.CullRect.Size);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(place);
        canvas.Translate(place.Location);
        canvas.Scale(place.Width / picture.CullRect.Width);
        canvas.DrawPicture(picture);
    }
}
