using SkiaSharp;

namespace Tessaroth.Engine;

public sealed partial class Painter
{
    // Batches are drawn from arrays kept from frame to frame.
    const int LargestBatch = 1024;

    // A quad reaches this far, in its picture's pixels, into the transparent margin around it, so that its edge is smoothed as the
    // picture's own edge is, by the sampling, and not cut off.
    const float QuadMargin = 1;

    // Shaders for the pages and sheets in use; images come and go, so the cache is emptied when it grows.
    const int MostShaders = 16;

    // A picture whose corners are cut is an octagon, drawn as a fan of six triangles, where that spares the rasteriser this many
    // pixels; below it, the four triangles more cost more to set up than the pixels that they spare.
    const int MostCorners = 8, LeastPixelsCut = 512;

    // What is drawn onto the frame's canvas goes to the renderer in parts of this many quads, or of this many batches where they
    // hold few: a crowded battle draws about 540 quads a frame in about 45 batches, a scrolled list many batches of a few each.
    const int QuadsPerHandOver = 135, BatchesPerHandOver = 12;

    readonly SKPaint batchPaint = new();

    readonly SKPoint[] places = new SKPoint[MostCorners * LargestBatch];
    readonly SKPoint[] sources = new SKPoint[MostCorners * LargestBatch];
    readonly SKColor[] colors = new SKColor[MostCorners * LargestBatch];
    readonly ushort[] corners = new ushort[3 * (MostCorners - 2) * LargestBatch];
    readonly Dictionary<SKImage, SKShader> shaders = new(ReferenceEqualityComparer.Instance);
    SKImage? batchPage;
    SKCanvas? batchTarget;
    bool batchIsAdditive, batchIsFromPage;
    int batched, cornersUsed, trianglesUsed, quadsNotHandedOver, batchesNotHandedOver;

    /// <summary>Over the painter's life: pictures drawn on their own, and quads and the batches that drew them.</summary>
    internal (long Alone, long Quads, long Batches) Counts { get; private set; }

    /// <summary>
    /// Adds a picture to the batch: a rectangle of a page or sheet that has a transparent margin beside it, tinted by its corners'
    /// colour instead of a filter of its own. Consecutive quads of one page and blend are drawn together.
    /// </summary>
    /// <param name="to">Where it goes, in the canvas's present coordinates.</param>
    /// <param name="ink">
    /// Where it is known, the part of the page around the rectangle that is not fully transparent: the picture covers only that, and
    /// as far again as the smoothing reaches, so that the pixels it leaves out are those that the rest would not have changed.
    /// </param>
    /// <param name="isPage">Whether the picture is on an atlas page or the layers' page, whose places all have their margin.</param>
    /// <returns>False where the canvas is in perspective, which no stage is.</returns>
    bool TryBatch(SKImage page, SKRect source, SKRect to, Color color, bool additive, Ink? ink = null, bool isPage = true)
    {
        var matrix = state.Device;
        if (matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.Persp2 != 1 || source.Width <= 0 || source.Height <= 0)
            return false;

        // A layer that is only weighed draws nothing: its digest already holds what the quad shows. So the batch of what came before
        // the layer goes on after it, and the layers shown from their page one after another are one batch.
        if (target == probe)
        {
            layerIsPlain &= !additive;
            return true;
        }

        var drawn = SKRect.Inflate(source, QuadMargin, QuadMargin);
        if (ink is { } shown)
        {
            drawn = SKRect.Intersect(drawn, SKRect.Inflate(shown.Bounds, QuadMargin, QuadMargin));
            if (drawn.IsEmpty)
                return true;
        }

        if (batched > 0 && (page != batchPage || additive != batchIsAdditive || target != batchTarget || batched == LargestBatch))
            FlushBatch();

        // The outline, in the page's pixels, round the picture.
        Span<SKPoint> outline = stackalloc SKPoint[MostCorners];
        var (scaleX, scaleY) = (to.Width / source.Width, to.Height / source.Height);
        var count = ink is { } cut && Octagon(drawn, cut, outline) is var cutArea
            && cutArea * scaleX * scaleY * MathF.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY) >= LeastPixelsCut
            ? MostCorners
            : Rectangle(drawn, outline);

        // Each edge is placed from the side of the picture that it lies on, as the canvas would place the picture itself.
        var tint = color.ToSkia();
        for (var corner = 0; corner < count; corner++)
        {
            var (x, y) = (outline[corner].X, outline[corner].Y);
            var placedX = x - source.Left <= source.Right - x ? to.Left + (x - source.Left) * scaleX : to.Right + (x - source.Right) * scaleX;
            var placedY = y - source.Top <= source.Bottom - y ? to.Top + (y - source.Top) * scaleY : to.Bottom + (y - source.Bottom) * scaleY;
            (places[cornersUsed + corner], sources[cornersUsed + corner], colors[cornersUsed + corner]) = (Map(matrix, placedX, placedY), outline[corner], tint);
        }

        // A fan of triangles from the first corner.
        for (var corner = 2; corner < count; corner++, trianglesUsed++)
        {
            (corners[3 * trianglesUsed], corners[3 * trianglesUsed + 1], corners[3 * trianglesUsed + 2]) =
                ((ushort)cornersUsed, (ushort)(cornersUsed + corner - 1), (ushort)(cornersUsed + corner));
        }

        cornersUsed += count;
        (batchPage, batchIsAdditive, batchTarget, batchIsFromPage) = (page, additive, target, isPage);
        layerIsPlain &= !additive;
        batched++;
        return true;
    }

    static int Rectangle(SKRect area, Span<SKPoint> outline)
    {
        (outline[0], outline[1], outline[2], outline[3]) =
            (new(area.Left, area.Top), new(area.Right, area.Top), new(area.Right, area.Bottom), new(area.Left, area.Bottom));
        return 4;
    }

    /// <summary>The rectangle with its corners cut along the diagonals, as far as the ink and the smoothing's reach let.</summary>
    /// <returns>The area cut off, in the page's pixels.</returns>
    static float Octagon(SKRect area, Ink ink, Span<SKPoint> outline)
    {
        // Smoothing reaches a pixel further along each axis, which is two along each diagonal.
        var (leastSum, mostSum) = (ink.LeastSum - 2 * QuadMargin, ink.MostSum + 2 * QuadMargin);
        var (leastDifference, mostDifference) = (ink.LeastDifference - 2 * QuadMargin, ink.MostDifference + 2 * QuadMargin);
        var (left, top, right, bottom) = (area.Left, area.Top, area.Right, area.Bottom);
        outline[0] = new(Math.Max(left, leastSum - top), top);
        outline[1] = new(Math.Min(right, mostDifference + top), top);
        outline[2] = new(right, Math.Max(top, right - mostDifference));
        outline[3] = new(right, Math.Min(bottom, mostSum - right));
        outline[4] = new(Math.Min(right, mostSum - bottom), bottom);
        outline[5] = new(Math.Max(left, leastDifference + bottom), bottom);
        outline[6] = new(left, Math.Min(bottom, left - leastDifference));
        outline[7] = new(left, Math.Max(top, leastSum - left));
        var cut = 0f;
        for (var corner = 0; corner < MostCorners; corner += 2)
        {
            // Each cut is a right triangle between the end of one edge and the start of the next.
            var (end, start) = (outline[(corner + MostCorners - 1) % MostCorners], outline[corner]);
            cut += MathF.Abs((start.X - end.X) * (start.Y - end.Y)) / 2;
        }

        return cut;
    }

    /// <summary>Draws what is batched onto its canvas, before anything else is drawn there or the clip changes.</summary>
    void FlushBatch()
    {
        if (batched == 0 || batchPage == null)
            return;

        // Onto the canvas that the quads were given for, which a layer weighed meanwhile has not drawn on.
        batchPaint.BlendMode = batchIsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        batchPaint.Shader = ShaderOf(batchPage, batchIsFromPage);
        batchTarget!.Save();
        batchTarget.ResetMatrix();
        NativeVertices.Draw(batchTarget, places.AsSpan(0, cornersUsed), sources.AsSpan(0, cornersUsed), colors.AsSpan(0, cornersUsed),
            corners.AsSpan(0, 3 * trianglesUsed), SKBlendMode.Modulate, batchPaint);
        batchTarget.Restore();
        batchPaint.Shader = null;

        Counts = Counts with { Quads = Counts.Quads + batched, Batches = Counts.Batches + 1 };
        // Only what goes onto the window counts towards a part; a layer's page reaches the window with the frame.
        var handsOver = batchTarget == frameCanvas && handOver != null;
        if (handsOver)
        {
            quadsNotHandedOver += batched;
            batchesNotHandedOver++;
        }

        DropBatch();
        if (handsOver && (quadsNotHandedOver >= QuadsPerHandOver || batchesNotHandedOver >= BatchesPerHandOver))
        {
            (quadsNotHandedOver, batchesNotHandedOver) = (0, 0);
            handOver!();
        }
    }

    // A frame left halfway must not hand its quads, or its canvas, to the next.
    void DropBatch() => (batched, cornersUsed, trianglesUsed, batchPage, batchTarget) = (0, 0, 0, null, null);

    SKShader ShaderOf(SKImage page, bool isPage)
    {
        if (shaders.TryGetValue(page, out var shader))
            return shader;
        if (shaders.Count >= MostShaders)
            ForgetShaders();
        // On a page, a quad never reaches past the transparent margin round its place, so clamping samples what a transparent
        // border would, and the software rasteriser clamps a coordinate with less work for each pixel than it takes to test it
        // against the border. A font's own sheet has no margin above and below its cells: there the border stays.
        var edge = isPage ? SKShaderTileMode.Clamp : SKShaderTileMode.Decal;
        return shaders[page] = page.ToShader(edge, edge, Smooth);
    }

    void ForgetShaders()
    {
        foreach (var shader in shaders.Values)
            shader.Dispose();
        shaders.Clear();
    }
}
