using SkiaSharp;

namespace Tessaroth.Engine;

/// <summary>
/// A screen's ground: an opaque box, square and without outline, whose colours change from top to bottom only. It is painted once
/// into a picture a few pixels wide and as tall as the box, which a frame stretches across it instead of filling the gradient again.
/// </summary>
public sealed class BoxCloth(Box style) : Node
{
    const int Columns = 4;

    SKImage? painted;

    protected override void OnDraw(Painter painter)
    {
        var pixels = painter.PixelsOf(LocalRect);
        if (painted == null || painted.Height != pixels.Height)
        {
            painted?.Dispose();
            painted = Paint(pixels.Height);
        }
        painter.Blit(painted, LocalRect);
    }

    protected override void OnDestroyed() => painted?.Dispose();

    SKImage Paint(int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Columns, height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        using var painter = new Painter();
        surface.Canvas.Translate(Columns / 2f, height / 2f);
        surface.Canvas.Scale(Columns / LocalRect.Width, height / LocalRect.Height);
        painter.Begin(surface.Canvas, height / LocalRect.Height);
        painter.Box(LocalRect, style, Color);
        return surface.Snapshot();
    }
}
