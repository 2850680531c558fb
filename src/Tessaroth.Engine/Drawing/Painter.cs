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
    SKCanvas? target;
    float pixelsPerUnit;
    State state;

    internal Painter() { }

    // Whatever draws through it comes after what is batched.
    SKCanvas Canvas
    {
        get
        {
            FlushBatch();
            return Target;
        }
    }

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

    internal void Begin(SKCanvas canvas, float scale)
    {
        target = canvas;
        pixelsPerUnit = scale;
        state = new State(Color.White, Gray: false, Zoom: 1, SaveCount: 0, canvas.TotalMatrix, Clip: 0);
        signature = 0;
        canvasSize = canvas.DeviceClipBounds.Size;
        BeginLayers();
        Mix(scale);
        Mix(canvas.DeviceClipBounds);
    }

    /// <returns>What <see cref="Leave"/> needs to go back to the parent.</returns>
    internal State Enter(Matrix3x2 local, Color tint, bool gray)
    {
        // A change of matrix leaves the batch as it is: its quads are placed on the canvas itself.
        var outer = state with { SaveCount = Target.Save() };

        // The canvas has y down, so every matrix is mirrored on its way in.
        var matrix = new SKMatrix(local.M11, -local.M21, local.M31, -local.M12, local.M22, -local.M32, 0, 0, 1);
        Target.Concat(matrix);
        Mix(Call.Enter);
        Mix(matrix.ScaleX);
        Mix(matrix.SkewX);
        Mix(matrix.TransX);
        Mix(matrix.SkewY);
        Mix(matrix.ScaleY);
        Mix(matrix.TransY);
        Mix(tint);
        Mix(gray ? 1ul : 0);
        var zoom = MathF.Sqrt(Math.Abs(local.GetDeterminant()));
        state = state with
        {
            Tint = state.Tint * tint, Gray = state.Gray || gray, Zoom = state.Zoom * zoom, Total = state.Total.PreConcat(matrix),
        };
        return outer;
    }

    internal void Leave(State outer)
    {
        if (outer.Clip != state.Clip)
            FlushBatch();
        Target.RestoreToCount(outer.SaveCount);
        state = outer;
        Mix(Call.Leave);
    }

    internal void ClipTo(Rect area, float radius)
    {
        Mix(Call.Clip);
        Mix(area);
        Mix(radius);
        var outer = signature;
        signature = state.Clip;
        Mix(state.Total.MapRect(ToSkia(area)));
        Mix(radius);
        state = state with { Clip = signature };
        signature = outer;
        if (radius <= 0)
        {
            Canvas.ClipRect(ToSkia(area));
            return;
        }

        using var rounded = new SKRoundRect(ToSkia(area), radius);
        Canvas.ClipRoundRect(rounded, antialias: true);
    }

    internal bool CanSee(Rect area) => !Target.QuickReject(ToSkia(area));

    /// <param name="serial">Tells this blob from every other that has been made, for the frame's signature.</param>
    internal void Text(SKTextBlob blob, long serial, Color color, float outlineWidth = 0)
    {
        Mix(Call.Text);
        Mix((ulong)serial);
        Cover(blob.Bounds, outlineWidth);
        Canvas.DrawText(blob, 0, 0, outlineWidth > 0 ? Stroke(color, outlineWidth * 2) : Fill(color));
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

    SKPaint Fill(Color color)
    {
        fill.Color = Shade(color);
        Mix(fill);
        return fill;
    }

    SKPaint Stroke(Color color, float width)
    {
        stroke.Color = Shade(color);
        stroke.StrokeWidth = width;
        Mix(stroke);
        return stroke;
    }

    /// <param name="Total">From the node's coordinates, y down, to the canvas's pixels.</param>
    /// <param name="Clip">A digest of the clips that the node is drawn in.</param>
    internal readonly record struct State(Color Tint, bool Gray, float Zoom, int SaveCount, SKMatrix Total, ulong Clip);
}
