using SkiaSharp;

namespace Tessaroth.Engine;

/// <summary>An opaque picture that does not change. However much is painted on it, a frame pays for one bitmap.</summary>
public abstract class Backcloth : Node
{
    SKImage? painted;

    // Painted while one of its pictures was still being made, it is painted again until it has them all.
    bool lacksPictures;

    /// <summary>Paints the whole area. It runs before the first frame, and again when the window changes size.</summary>
    protected abstract void Paint(Painter painter);

    protected sealed override void OnDraw(Painter painter)
    {
        var pixels = painter.PixelsOf(LocalRect);
        if (painted == null || painted.Info.Size != pixels || lacksPictures)
        {
            painted?.Dispose();
            var missed = RasterCache.Missed;
            painted = Rasterize(pixels);
            lacksPictures = RasterCache.Missed > missed;
        }
        painter.Blit(painted, LocalRect);
    }

    protected override void OnDestroyed() => painted?.Dispose();

    SKImage Rasterize(SKSizeI pixels)
    {
        var format = new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
        using var surface = SKSurface.Create(format);
        using var painter = new Painter();
        surface.Canvas.Translate(pixels.Width / 2f, pixels.Height / 2f);
        surface.Canvas.Scale(pixels.Width / LocalRect.Width, pixels.Height / LocalRect.Height);
        painter.Begin(surface.Canvas, pixels.Width / LocalRect.Width);
        Paint(painter);
        painter.End();
        return surface.Snapshot();
    }
}
