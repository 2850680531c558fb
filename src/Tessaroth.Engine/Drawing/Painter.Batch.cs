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

    readonly SKPaint batchPaint = new();
    static readonly ushort[] corners = Corners();

    readonly SKPoint[] places = new SKPoint[4 * LargestBatch];
    readonly SKPoint[] sources = new SKPoint[4 * LargestBatch];
    readonly SKColor[] colors = new SKColor[4 * LargestBatch];
    readonly Dictionary<SKImage, SKShader> shaders = new(ReferenceEqualityComparer.Instance);
    SKImage? batchPage;
    bool batchIsAdditive;
    int batched;

    /// <summary>Over the painter's life: pictures drawn on their own, and quads and the batches that drew them.</summary>
    internal (long Alone, long Quads, long Batches) Counts { get; private set; }

    /// <summary>
    /// Adds a picture to the batch: a rectangle of a page or sheet that has a transparent margin around it, tinted by its corners'
    /// colour instead of a filter of its own. Consecutive quads of one page and blend are drawn together.
    /// </summary>
    /// <param name="to">Where it goes, in the canvas's present coordinates.</param>
    /// <param name="inked">
    /// Where it is known, the part of the page around the rectangle that is not fully transparent: the quad covers only that, and
    /// as far again as the smoothing reaches, so that the pixels it leaves out are those that the rest would not have changed.
    /// </param>
    /// <returns>False where the canvas is in perspective, which no stage is.</returns>
    bool TryBatch(SKImage page, SKRect source, SKRect to, Color color, bool additive, SKRectI? inked = null)
    {
        var matrix = state.Device;
        if (matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.Persp2 != 1 || source.Width <= 0 || source.Height <= 0)
            return false;

        var drawn = SKRect.Inflate(source, QuadMargin, QuadMargin);
        if (inked is { } ink)
        {
            drawn = SKRect.Intersect(drawn, SKRect.Inflate(ink, QuadMargin, QuadMargin));
            if (drawn.IsEmpty)
                return true;
        }

        if (batched > 0 && (page != batchPage || additive != batchIsAdditive || batched == LargestBatch))
            FlushBatch();

        var (scaleX, scaleY) = (to.Width / source.Width, to.Height / source.Height);
        var (left, top) = (to.Left + (drawn.Left - source.Left) * scaleX, to.Top + (drawn.Top - source.Top) * scaleY);
        var (right, bottom) = (to.Right + (drawn.Right - source.Right) * scaleX, to.Bottom + (drawn.Bottom - source.Bottom) * scaleY);
        var (placeIndex, tint) = (4 * batched, color.ToSkia());
        places[placeIndex] = Map(matrix, left, top);
        places[placeIndex + 1] = Map(matrix, right, top);
        places[placeIndex + 2] = Map(matrix, right, bottom);
        places[placeIndex + 3] = Map(matrix, left, bottom);
        sources[placeIndex] = new SKPoint(drawn.Left, drawn.Top);
        sources[placeIndex + 1] = new SKPoint(drawn.Right, drawn.Top);
        sources[placeIndex + 2] = new SKPoint(drawn.Right, drawn.Bottom);
        sources[placeIndex + 3] = new SKPoint(drawn.Left, drawn.Bottom);
        colors.AsSpan(placeIndex, 4).Fill(tint);
        (batchPage, batchIsAdditive) = (page, additive);
        layerIsPlain &= !additive;
        batched++;
        return true;
    }

    /// <summary>Draws what is batched, before anything else is drawn or the clip changes.</summary>
    void FlushBatch()
    {
        if (batched == 0 || batchPage == null)
            return;

        var used = 4 * batched;

        // Where a layer is only weighed, its digest already holds what the quads show.
        if (target != probe)
        {
            batchPaint.BlendMode = batchIsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
            batchPaint.Shader = ShaderOf(batchPage);
            target!.Save();
            target.ResetMatrix();
            NativeVertices.Draw(target, places.AsSpan(0, used), sources.AsSpan(0, used), colors.AsSpan(0, used), corners.AsSpan(0, 6 * batched),
                SKBlendMode.Modulate, batchPaint);
            target.Restore();
            batchPaint.Shader = null;
        }

        Counts = Counts with { Quads = Counts.Quads + batched, Batches = Counts.Batches + 1 };
        (batched, batchPage) = (0, null);
    }

    SKShader ShaderOf(SKImage page)
    {
        if (shaders.TryGetValue(page, out var shader))
            return shader;
        if (shaders.Count >= MostShaders)
            ForgetShaders();
        return shaders[page] = page.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Smooth);
    }

    void ForgetShaders()
    {
        foreach (var shader in shaders.Values)
            shader.Dispose();
        shaders.Clear();
    }

    // Two triangles a quad, corners in order round it.
    static ushort[] Corners()
    {
        var corners = new ushort[6 * LargestBatch];
        for (var quad = 0; quad < LargestBatch; quad++)
        {
            var (corner, first) = (6 * quad, (ushort)(4 * quad));
            (corners[corner], corners[corner + 1], corners[corner + 2]) = (first, (ushort)(first + 1), (ushort)(first + 2));
            (corners[corner + 3], corners[corner + 4], corners[corner + 5]) = (first, (ushort)(first + 2), (ushort)(first + 3));
        }

        return corners;
    }
}
