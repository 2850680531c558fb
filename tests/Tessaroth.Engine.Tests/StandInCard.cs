/*
 * Implements the page textures over plain bitmaps, so that tests can inspect what would go to the
 * graphics card. Create hands out a StandInTexture that knows its card; each Write draws into that
 * texture's bitmap and adds its place and ink to the card's shared Writes list.
 */
using SkiaSharp;

namespace Tessaroth.Engine.Tests;

/// <summary>The card's textures, in memory, with every write that they take.</summary>
sealed class StandInCard : IPageTextures
{
    /// <summary>
    /// In order of creation; a disposed texture stays listed.
    /// </summary>
    public List<StandInTexture> Made { get; } = [];

    /// <summary>Each place written, and the part of it that is not fully transparent.</summary>
    public List<(SKRectI Place, SKRectI Ink)> Writes { get; } = [];

    public int EndedWrites { get; private set; }

    public IPageTexture Create(int width, int height)
    {
        var texture = new StandInTexture(this, width, height);
        Made.Add(texture);
        return texture;
    }

    public void EndWrites() => EndedWrites++;
}

sealed class StandInTexture : IPageTexture
{
    readonly StandInCard card;

    public StandInTexture(StandInCard card, int width, int height)
    {
        this.card = card;
        Pixels = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Magenta marks pixels that no write has reached, which would otherwise pass for
        // transparent ones.
        Pixels.Erase(SKColors.Magenta);
        // The image shares the bitmap's memory instead of copying it, so it must be disposed
        // before the bitmap.
        Image = SKImage.FromPixels(Pixels.PeekPixels());
    }

    public SKBitmap Pixels { get; }

    public SKImage Image { get; }

    public void Write(SKPixmap pixels, SKPointI at)
    {
        var place = SKRectI.Create(at, pixels.Info.Size);
        Assert.True(SKRectI.Create(Pixels.Info.Size).Contains(place), $"{place} is outside the texture.");
        var ink = SKRectI.Empty;
        for (var y = 0; y < pixels.Height; y++)
        {
            for (var x = 0; x < pixels.Width; x++)
            {
                // The first inked pixel starts the rectangle, because a union with the empty one
                // would stretch it to the origin.
                if (pixels.GetPixelColor(x, y).Alpha != 0)
                    ink = ink.IsEmpty ? SKRectI.Create(at.X + x, at.Y + y, 1, 1) : SKRectI.Union(ink, SKRectI.Create(at.X + x, at.Y + y, 1, 1));
            }
        }

        card.Writes.Add((place, ink));
        using var image = SKImage.FromPixels(pixels);
        using var canvas = new SKCanvas(Pixels);
        // Src replaces what is there, alpha included, so transparent pixels erase too.
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        canvas.DrawImage(image, at.X, at.Y, SKSamplingOptions.Default, paint);
    }

    public void Dispose()
    {
        Image.Dispose();
        Pixels.Dispose();
    }
}
