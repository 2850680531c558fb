using SkiaSharp;

namespace Tessaroth.Engine;

/// <summary>Draws in a node's own coordinates, y up, with the opacity, tint and greyness that it inherits.</summary>
public sealed partial class Painter : IDisposable
{
    internal static readonly Vector3 Luma = new(0.3f, 0.59f, 0.11f);

    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint stroke = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    readonly SKPaint picture = new();
    readonly PaintCache cache = new();
    SKCanvas? target, frameCanvas;
    Action? handOver;
    float pixelsPerUnit;
    State state;

    // What the target's matrix is now, while it is known. A node's matrix is kept here, not on the canvas, and set on the canvas only
    // where something is drawn through it: most nodes are batched pictures, which are placed on the canvas by the quad.
    SKMatrix canvasMatrix;
    bool knowsCanvasMatrix;

    // Tells one frame of one painter from every other, so that a sprite's bitmap is looked up once a frame at each size.
    static long frames;
    long frame;

    internal Painter() { }

    // Whatever draws through it comes after what is batched, at the node's matrix.
    SKCanvas Canvas
    {
        get
        {
            // A batch for another canvas waits: a layer weighed or painted onto its page meanwhile draws nothing onto the canvas of
            // the batch.
            if (batchTarget == target)
                FlushBatch();
            var canvas = Target;
            if (!knowsCanvasMatrix || canvasMatrix != state.Device)
            {
                canvas.SetMatrix(state.Device);
                (canvasMatrix, knowsCanvasMatrix) = (state.Device, true);
            }

            return canvas;
        }
    }

    // A sprite drawn many times in a frame, as particles and figures are, at one size onto one canvas, takes the same bitmap each time,
    // and so do the frames after it while the cache has it as it was.
    SKImage? RasterOf(Sprite sprite, float pixelWidth, SKCanvas canvas, bool stamped = false)
    {
        ref var looked = ref sprite.Looked;
        if (looked.Width == pixelWidth && looked.Canvas == canvas && (looked.Frame == frame || RasterCache.Renew(looked.Found)))
        {
            looked.Frame = frame;
            return looked.Found.Image;
        }

        looked = (frame, pixelWidth, canvas, RasterCache.Get(sprite, pixelWidth, canvas, stamped));
        return looked.Found.Image;
    }

    /// <summary>Draws from now on onto <paramref name="canvas"/>, whose matrix is not known.</summary>
    void Retarget(SKCanvas canvas) => (target, knowsCanvasMatrix) = (canvas, false);

    SKCanvas Target => target ?? throw new InvalidOperationException("No frame is being drawn.");

    public void Dispose()
    {
        fill.Dispose();
        stroke.Dispose();
        batchPaint.Dispose();
        ForgetShaders();
        picture.Dispose();
        cache.Dispose();
        DisposeLayers();
    }

    /// <param name="handOver">
    /// Hands what is drawn onto <paramref name="canvas"/> so far to the renderer, which may then rasterise it while the rest is
    /// drawn; called now and then in the frame.
    /// </param>
    internal void Begin(SKCanvas canvas, float scale, Action? handOver = null)
    {
        DropBatch();
        (frameCanvas, this.handOver, quadsNotHandedOver, batchesNotHandedOver) = (canvas, handOver, 0, 0);
        Retarget(canvas);
        frame = ++frames;
        pixelsPerUnit = scale;
        var matrix = canvas.TotalMatrix;
        state = new State(Color.White, Gray: false, Zoom: 1, SaveCount: -1, matrix, Clip: 0, matrix, Visible(canvas));
        signature = 0;
        canvasSize = canvas.DeviceClipBounds.Size;
        BeginLayers();
        Mix(scale);
        Mix(canvas.DeviceClipBounds);
    }

    /// <returns>What <see cref="Leave"/> needs to go back to the parent.</returns>
    internal State Enter(Matrix3x2 local, Color tint, bool gray)
    {
        // A change of matrix leaves the batch as it is, and the canvas too: quads are placed on the canvas itself.
        var outer = state;

        // The canvas has y down, so every matrix is mirrored on its way in.
        var matrix = new SKMatrix(local.M11, -local.M21, local.M31, -local.M12, local.M22, -local.M32, 0, 0, 1);

        // Only a layer's digest is of the whole subtree; outside one, each node's own drawing is weighed with its place on the
        // canvas, and nothing reads what the nodes between them add. Nor do their two matrices differ.
        var total = Concat(state.Total, matrix);
        if (isInLayer)
        {
            Mix(Call.Enter);
            Mix(matrix.ScaleX, matrix.SkewX);
            Mix(matrix.TransX, matrix.SkewY);
            Mix(matrix.ScaleY, matrix.TransY);
            Mix(tint);
            Mix(gray ? 1ul : 0);
        }

        var zoom = MathF.Sqrt(Math.Abs(local.GetDeterminant()));
        state = state with
        {
            Tint = tint == Color.White ? state.Tint : state.Tint * tint, Gray = state.Gray || gray, Zoom = state.Zoom * zoom, SaveCount = -1,
            Total = total, Device = isInLayer ? Concat(state.Device, matrix) : total,
        };
        return outer;
    }

    internal void Leave(in State outer)
    {
        if (outer.Clip != state.Clip)
            FlushBatch();
        if (state.SaveCount >= 0)
            Restore(state.SaveCount);
        state = outer;
        if (isInLayer)
            Mix(Call.Leave);
    }

    void Restore(int saveCount)
    {
        Target.RestoreToCount(saveCount);
        knowsCanvasMatrix = false;
    }

    internal void ClipTo(Rect area, float radius)
    {
        if (isInLayer)
        {
            Mix(Call.Clip);
            Mix(area);
            Mix(radius);
        }

        var outer = signature;
        signature = state.Clip;
        Mix(MapRect(state.Total, ToSkia(area)));
        Mix(radius);
        state = state with { Clip = signature };
        signature = outer;
        var canvas = Canvas;

        // The node's clip goes when it is left.
        if (state.SaveCount < 0)
            state = state with { SaveCount = canvas.Save() };
        if (radius <= 0)
            canvas.ClipRect(ToSkia(area));
        else
        {
            using var rounded = new SKRoundRect(ToSkia(area), radius);
            canvas.ClipRoundRect(rounded, antialias: true);
        }

        state = state with { Visible = Visible(canvas) };
    }

    internal bool CanSee(Rect area) => !Rejects(ToSkia(area));

    /// <summary>Whether nothing of <paramref name="area"/>, in the node's coordinates, can reach a pixel that the clip lets through.</summary>
    bool Rejects(SKRect area)
    {
        var placed = MapRect(state.Device, area);
        if (!float.IsFinite(placed.Left) || !float.IsFinite(placed.Top) || !float.IsFinite(placed.Right) || !float.IsFinite(placed.Bottom))
            return true;
        var visible = state.Visible;
        return !(Math.Max(placed.Left, visible.Left) < Math.Min(placed.Right, visible.Right)
            && Math.Max(placed.Top, visible.Top) < Math.Min(placed.Bottom, visible.Bottom));
    }

    // Smoothing reaches a pixel past the clip's edge.
    static SKRect Visible(SKCanvas canvas)
    {
        SKRect bounds = canvas.DeviceClipBounds;
        if (!bounds.IsEmpty)
            bounds.Inflate(1, 1);
        return bounds;
    }

    // What a matrix does after another, to the last bit as the canvas concatenates them, in the same order of sums, so that what is
    // drawn through the canvas and what is placed by the quad land exactly where they did. Nodes are never put in perspective.
    static SKMatrix Concat(in SKMatrix outer, in SKMatrix inner) => new(
        outer.ScaleX * inner.ScaleX + outer.SkewX * inner.SkewY,
        outer.ScaleX * inner.SkewX + outer.SkewX * inner.ScaleY,
        outer.ScaleX * inner.TransX + (outer.SkewX * inner.TransY + outer.TransX),
        outer.SkewY * inner.ScaleX + outer.ScaleY * inner.SkewY,
        outer.SkewY * inner.SkewX + outer.ScaleY * inner.ScaleY,
        outer.SkewY * inner.TransX + (outer.ScaleY * inner.TransY + outer.TransY),
        0, 0, 1);

    // Moved to a point, y up, and turned anticlockwise about it.
    static SKMatrix Turned(in SKMatrix matrix, Vector2 center, float degrees)
    {
        var moved = Concat(matrix, SKMatrix.CreateTranslation(center.X, -center.Y));
        if (degrees == 0)
            return moved;
        var radians = -degrees * (MathF.PI / 180);
        var (sin, cos) = (SnapToZero(MathF.Sin(radians)), SnapToZero(MathF.Cos(radians)));
        return Concat(moved, new SKMatrix(cos, -sin, 0, sin, cos, 0, 0, 0, 1));
    }

    static float SnapToZero(float value) => MathF.Abs(value) <= 1f / 4096 ? 0 : value;

    static SKPoint Map(in SKMatrix matrix, float x, float y) =>
        new(matrix.ScaleX * x + matrix.SkewX * y + matrix.TransX, matrix.SkewY * x + matrix.ScaleY * y + matrix.TransY);

    static SKRect MapRect(in SKMatrix matrix, SKRect area)
    {
        // Most nodes are only moved and scaled, and then two corners give the same values as four.
        if (matrix.SkewX == 0 && matrix.SkewY == 0)
        {
            var (left, right) = (matrix.ScaleX * area.Left + matrix.TransX, matrix.ScaleX * area.Right + matrix.TransX);
            var (top, bottom) = (matrix.ScaleY * area.Top + matrix.TransY, matrix.ScaleY * area.Bottom + matrix.TransY);
            return new SKRect(Math.Min(left, right), Math.Min(top, bottom), Math.Max(left, right), Math.Max(top, bottom));
        }

        var (a, b, c, d) = (Map(matrix, area.Left, area.Top), Map(matrix, area.Right, area.Top), Map(matrix, area.Right, area.Bottom),
            Map(matrix, area.Left, area.Bottom));
        return new SKRect(Math.Min(Math.Min(a.X, b.X), Math.Min(c.X, d.X)), Math.Min(Math.Min(a.Y, b.Y), Math.Min(c.Y, d.Y)),
            Math.Max(Math.Max(a.X, b.X), Math.Max(c.X, d.X)), Math.Max(Math.Max(a.Y, b.Y), Math.Max(c.Y, d.Y)));
    }

    /// <param name="serial">Tells this blob from every other that has been made, for the frame's signature.</param>
    internal void Text(SKTextBlob blob, long serial, Color color, float outlineWidth = 0)
    {
        Mix(Call.Text);
        Mix((ulong)serial);
        Cover(blob.Bounds, outlineWidth);
        var paint = outlineWidth > 0 ? Stroke(color, outlineWidth * 2) : Fill(color);
        if (target != probe)
            Canvas.DrawText(blob, 0, 0, paint);
    }

    static SKRect ToSkia(Rect rect) => new(rect.X, -rect.Top, rect.Right, -rect.Y);

    static SKPoint ToSkia(Vector2 point) => new(point.X, -point.Y);

    SKColor Shade(Color own)
    {
        var color = own * state.Tint;
        if (!state.Gray)
            return color.ToSkia();

        var luma = Vector3.Dot(new Vector3(color.R, color.G, color.B), Luma);
        return new Color(luma, luma, luma, color.A).ToSkia();
    }

    // The two paints keep their blend, and the fill its width, so only what is set here is read back into the digest.
    SKPaint Fill(Color color)
    {
        var shade = Shade(color);
        fill.Color = shade;
        Mix(shade, SKBlendMode.SrcOver, 0);
        return fill;
    }

    SKPaint Stroke(Color color, float width)
    {
        var shade = Shade(color);
        stroke.Color = shade;
        stroke.StrokeWidth = width;
        Mix(shade, SKBlendMode.SrcOver, width);
        return stroke;
    }

    /// <param name="SaveCount">What the canvas goes back to when the node is left, where the node clipped it; otherwise -1.</param>
    /// <param name="Total">From the node's coordinates, y down, to the canvas's pixels.</param>
    /// <param name="Clip">A digest of the clips that the node is drawn in.</param>
    /// <param name="Device">From the node's coordinates to the target's pixels: the total but while a layer is weighed or painted.</param>
    /// <param name="Visible">What the clip lets through, in the target's pixels.</param>
    internal readonly record struct State(Color Tint, bool Gray, float Zoom, int SaveCount, SKMatrix Total, ulong Clip, SKMatrix Device, SKRect Visible);
}
