using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tessaroth.Engine;

public sealed partial class Painter
{
    const ulong Prime1 = 0x9E3779B185EBCA87, Prime2 = 0xC2B2AE3D27D4EB4F;

    // A digest of what has been drawn since it was last reset: each call, its place, colours and pictures.
    ulong signature;

    /// <summary>The digest of what a painter of its own has drawn since it began: it changes where a picture came in meanwhile.</summary>
    internal ulong Digest => signature;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Mix(ulong value) => signature = BitOperations.RotateLeft(signature + value * Prime2, 31) * Prime1;

    void Mix(float value) => Mix(BitConverter.SingleToUInt32Bits(value));

    // Two at once, as one value that holds both whole: half the steps of mixing them one after the other, which tell apart as much.
    void Mix(float first, float second) =>
        Mix((ulong)BitConverter.SingleToUInt32Bits(first) << 32 | BitConverter.SingleToUInt32Bits(second));

    void Mix(Call call) => Mix((ulong)call);

    void Mix(Vector2 point) => Mix(point.X, point.Y);

    void Mix(Rect area)
    {
        Mix(area.X, area.Y);
        Mix(area.Width, area.Height);
    }

    void Mix(SKRect area)
    {
        Mix(area.Left, area.Top);
        Mix(area.Right, area.Bottom);
    }

    void Mix(Color color)
    {
        Mix(color.R, color.G);
        Mix(color.B, color.A);
    }

    void Mix(SKPaint paint) => Mix(paint.Color, paint.BlendMode, paint.StrokeWidth);

    void Mix(SKColor color, SKBlendMode blend, float strokeWidth)
    {
        Mix((ulong)(uint)color);
        Mix((ulong)blend);
        Mix(strokeWidth);
    }

    void Mix(SKImage image) => Mix(image.UniqueId);

    // A sprite's bitmap of one size shows the same whether it is held as pixels or as a texture, which it moves between as it is
    // drawn to the window or to pixels of their own, such as a layer's page: the digest must not change with it.
    void Mix(Sprite sprite)
    {
        Mix((ulong)sprite.Serial);
        var size = sprite.Looked.Found.Size;
        Mix((ulong)(uint)size.Width << 32 | (uint)size.Height);
    }

    enum Call : ulong
    {
        Enter = 1, Leave, Clip, Circle, Oval, Arc, Line, RoundRect, Path, Sliced, Silhouette, Picture, Blit, Text, Glyphs, Turn, Layer,
    }
}
