using SkiaSharp;

namespace Tessaroth.Engine;

public sealed partial class Painter
{
    // What the cached layers may hold together; past it, a layer is drawn as any other subtree is.
    const long LayerBudgetBytes = 16 << 20;

    // A layer is recorded unclipped, so that what it shows does not depend on where its clip was.
    static readonly SKRect Unbounded = new(-1e6f, -1e6f, 1e6f, 1e6f);

    readonly Dictionary<Node, Layer> layers = new(ReferenceEqualityComparer.Instance);
    readonly List<Node> unusedLayers = [];
    readonly SKPictureRecorder layerRecorder = new();
    SKPointI layerOffset;
    SKRect layerBounds;
    SKSizeI canvasSize;
    bool isInLayer, layerIsPlain;
    long layerFrame, layerBytes;

    /// <summary>Where layers keep their textures; without it, they are bitmaps.</summary>
    internal GRRecordingContext? Gpu { get; set; }

    /// <summary>Over the painter's life: layers drawn again and layers shown as they were; and the bytes that they hold now.</summary>
    internal (long Rendered, long Reused, long Bytes) LayerCounts => (rendered, reused, layerBytes);

    long rendered, reused;

    /// <summary>
    /// Starts drawing a subtree into a picture of its own, to keep as a texture. It is drawn at the canvas's own matrix less its whole
    /// pixels, so that the texture, placed back on whole pixels, holds exactly what drawing straight to the canvas would, and a layer
    /// that only moves by whole pixels (a row that scrolls) keeps its texture.
    /// </summary>
    /// <returns>What <see cref="EndLayer"/> needs; null inside another layer, where the subtree is drawn as any other.</returns>
    internal LayerStart? BeginLayer(Node node)
    {
        var total = Target.TotalMatrix;
        if (isInLayer || total.Persp0 != 0 || total.Persp1 != 0 || total.Persp2 != 1)
            return null;

        FlushBatch();
        var offset = new SKPointI((int)MathF.Floor(total.TransX), (int)MathF.Floor(total.TransY));
        var shifted = total with { TransX = total.TransX - offset.X, TransY = total.TransY - offset.Y };
        var start = new LayerStart(Target, state, signature, offset);
        target = layerRecorder.BeginRecording(Unbounded);
        target.SetMatrix(shifted);
        state = state with { Total = shifted };
        signature = 0;
        Mix(shifted.ScaleX);
        Mix(shifted.SkewX);
        Mix(shifted.TransX);
        Mix(shifted.SkewY);
        Mix(shifted.ScaleY);
        Mix(shifted.TransY);

        // What was drawn before the layer does not change what is in it.
        previous = node;
        (isInLayer, layerIsPlain, layerOffset, layerBounds) = (true, true, offset, SKRect.Empty);
        return start;
    }

    /// <summary>Shows the layer: from its texture where it draws what it drew before, or else drawn again first.</summary>
    internal void EndLayer(Node node, LayerStart start)
    {
        FlushBatch();
        using var picture = layerRecorder.EndRecording();
        var digest = signature;
        var isPlain = layerIsPlain;
        var place = SKRectI.Ceiling(layerBounds, outwards: true);
        (target, state, signature, isInLayer, layerOffset) = (start.Outer, start.State, start.Signature, false, default);
        Mix(Call.Layer);
        Mix(digest);
        if (place.IsEmpty)
            return;

        var layer = Keep(node, place.Size, isPlain);
        if (layer == null)
        {
            // Drawn straight to the canvas, as though it were no layer.
            Target.Save();
            Target.SetMatrix(SKMatrix.CreateTranslation(start.Offset.X, start.Offset.Y));
            Target.DrawPicture(picture);
            Target.Restore();
            return;
        }

        layer.Frame = layerFrame;
        if (layer.Image == null || layer.Digest != digest || layer.Place != place)
        {
            layer.Image?.Dispose();
            var canvas = layer.Surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.SetMatrix(SKMatrix.CreateTranslation(-place.Left, -place.Top));
            canvas.DrawPicture(picture);
            canvas.ResetMatrix();
            (layer.Image, layer.Digest, layer.Place) = (layer.Surface.Snapshot(), digest, place);
            rendered++;
        }
        else
            reused++;

        Target.Save();
        Target.ResetMatrix();
        Target.DrawImage(layer.Image, start.Offset.X + place.Left, start.Offset.Y + place.Top, SKSamplingOptions.Default);
        Target.Restore();
    }

    // A layer whose surface fits; null where it would not pay or does not fit: blended other than over what is under it, larger
    // than the canvas, or past the budget.
    Layer? Keep(Node node, SKSizeI size, bool isPlain)
    {
        layers.TryGetValue(node, out var layer);
        if (layer != null && layer.Size == size)
            return isPlain ? layer : Forget(node);
        if (layer != null)
            Forget(node);
        var bytes = 4L * size.Width * size.Height;
        if (!isPlain || (long)size.Width * size.Height > (long)canvasSize.Width * canvasSize.Height || layerBytes + bytes > LayerBudgetBytes)
            return null;

        var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var surface = Gpu != null ? SKSurface.Create(Gpu, false, info) : SKSurface.Create(info);
        if (surface == null)
            return null;
        layerBytes += bytes;
        return layers[node] = new Layer(surface, size, bytes);
    }

    Layer? Forget(Node node)
    {
        if (layers.Remove(node, out var layer))
        {
            layer.Dispose();
            layerBytes -= layer.Bytes;
        }

        return null;
    }

    // A layer that a frame did not show is freed: its node went, was hidden or was scrolled out of sight.
    void EndLayers()
    {
        foreach (var (node, layer) in layers)
        {
            if (layer.Frame != layerFrame)
                unusedLayers.Add(node);
        }

        foreach (var node in unusedLayers)
            Forget(node);
        unusedLayers.Clear();
        layerFrame++;
    }

    void DisposeLayers()
    {
        foreach (var layer in layers.Values)
            layer.Dispose();
        layers.Clear();
        layerBytes = 0;
        layerRecorder.Dispose();
    }

    internal readonly record struct LayerStart(SKCanvas Outer, State State, ulong Signature, SKPointI Offset);

    sealed class Layer(SKSurface surface, SKSizeI size, long bytes) : IDisposable
    {
        public SKSurface Surface { get; } = surface;

        public SKSizeI Size { get; } = size;

        public long Bytes { get; } = bytes;

        public SKImage? Image { get; set; }

        public ulong Digest { get; set; }

        public SKRectI Place { get; set; }

        public long Frame { get; set; }

        public void Dispose()
        {
            Image?.Dispose();
            Surface.Dispose();
        }
    }
}
