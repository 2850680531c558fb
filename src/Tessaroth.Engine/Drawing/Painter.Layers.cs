using SkiaSharp;

namespace Tessaroth.Engine;

public sealed partial class Painter
{
    // Layers share one page, which a frame draws from in a single batch however many it shows; what does not fit is drawn as any
    // other subtree is, until the page is emptied or made taller. Held in memory, each change to the page sends it whole to the screen again in the
    // next frame, so it is no larger than a screen's rows need.
    internal const int LayerPageWidth = 1024, LayerPageHeight = 512;

    // A page full of layers still shown that has no room for more, as a screen of a list's rows can be, is made again this tall.
    const int TallestLayerPage = 1024;

    // Where the window draws with a graphics card, the layers' page lives there too.
    static IPageTextures? layerCard;

    // Around each layer, so that a quad that reaches past its edge only meets transparent pixels.
    const int LayerMargin = 2;

    // A layer's place on the page is a whole number of these each way, so that rows a pixel apart in size take each other's places.
    const int SlotStep = 8;

    // The steps of a pixel that a layer is told apart at, and drawn onto its page at.
    const float PlacesAPixel = 256;

    // What a layer draws is first only weighed, on a canvas that draws nothing, reaching this far in pixels each way.
    const int ProbeReach = 8192;

    readonly Dictionary<Node, Layer> layers = new(ReferenceEqualityComparer.Instance);
    readonly List<Node> unusedLayers = [];

    // Places on the page that no layer has held since the frame before last: the rows of a list, alike in size, take them over as
    // it scrolls, so that the page is emptied only where the layers on it differ.
    readonly List<SKRectI> freeSlots = [];

    // What the layers that found no room on the page in the last frame would have taken of it.
    long wantedArea;

    readonly SKNoDrawCanvas probe = new(2 * ProbeReach, 2 * ProbeReach);
    LayerPage? layerPage;
    SKPointI layerOffset;
    SKRect layerBounds;
    SKSizeI canvasSize;
    bool isInLayer, layerIsPlain, isRedrawing;

    // The frame's canvas, while a layer is weighed or drawn straight on it.
    SKCanvas? layerCanvas;
    long layerFrame, rendered, reused;

    /// <summary>
    /// Keeps the layers' page of the stage's frames, from the next frame on, as a texture of the card's, where only the place of a
    /// layer just painted is written, at the end of the frame that painted it; with null, as pixels in memory. Only the stage's
    /// frames have layers, and in the window they all go to the card. Before the card's context goes, the stage must.
    /// </summary>
    public static void KeepLayersOnCard(IPageTextures? textures) => layerCard = textures;

    /// <summary>
    /// Over the painter's life: layers drawn again and layers shown as they were; and the bytes that their page holds, in memory or
    /// on the card.
    /// </summary>
    internal (long Rendered, long Reused, long Bytes) LayerCounts => (rendered, reused, layerPage == null ? 0 : 4L * LayerPageWidth * layerPage.Height);

    /// <summary>
    /// Starts weighing what a subtree draws, without drawing it, to tell whether its texture still shows it. It is weighed at the
    /// canvas's own matrix less its whole pixels, so that a layer that only moves by whole pixels (a row that scrolls) keeps its
    /// texture, which, placed back on whole pixels, holds exactly what drawing straight to the canvas would.
    /// </summary>
    /// <returns>What <see cref="EndLayer"/> needs; null inside another layer, where the subtree is drawn as any other.</returns>
    internal LayerStart? BeginLayer(Node node)
    {
        var total = state.Device;
        if (isInLayer || total.Persp0 != 0 || total.Persp1 != 0 || total.Persp2 != 1)
            return null;

        // Its part of a pixel is taken to a step too small to see, so that the rounding of a long row of matrices, which a row of a
        // list scrolled far is placed by, neither tells it apart from itself nor moves it across a pixel.
        var (x, y) = (MathF.Round(total.TransX * PlacesAPixel) / PlacesAPixel, MathF.Round(total.TransY * PlacesAPixel) / PlacesAPixel);
        var offset = new SKPointI((int)MathF.Floor(x), (int)MathF.Floor(y));
        var shifted = total with { TransX = x - offset.X, TransY = y - offset.Y };
        var start = new LayerStart(Target, state, signature, offset, shifted, Target.SaveCount);
        Retarget(probe);
        probe.RestoreToCount(1);
        var probing = shifted with { TransX = shifted.TransX + ProbeReach, TransY = shifted.TransY + ProbeReach };
        state = state with { Total = shifted, Device = probing, SaveCount = -1, Visible = SKRect.Create(2 * ProbeReach, 2 * ProbeReach) };
        signature = 0;
        Mix(shifted.ScaleX);
        Mix(shifted.SkewX);
        Mix(shifted.TransX);
        Mix(shifted.SkewY);
        Mix(shifted.ScaleY);
        Mix(shifted.TransY);

        // What was drawn before the layer does not change what is in it.
        previous = node;
        (isInLayer, layerIsPlain, layerOffset, layerBounds, layerCanvas) = (true, true, offset, SKRect.Empty, start.Outer);
        return start;
    }

    /// <summary>
    /// Shows the layer from its place on the page where it draws what it drew before. What changed is drawn straight to the canvas,
    /// and onto the page once it is the same in two frames running, so that a part that changes in every frame costs no copy.
    /// </summary>
    /// <returns>Whether the subtree must be drawn again, now for real, and then <see cref="EndRedraw"/> called.</returns>
    internal bool EndLayer(Node node, LayerStart start)
    {
        var digest = signature;
        var isPlain = layerIsPlain;
        var place = SKRectI.Ceiling(layerBounds, outwards: true);
        Retarget(start.Outer);
        (state, signature, isInLayer, layerOffset, layerCanvas) = (start.State, start.Signature, false, default, null);
        Mix(Call.Layer);
        Mix(digest);
        if (place.IsEmpty)
            return false;

        if (!layers.TryGetValue(node, out var layer))
            layers[node] = layer = new Layer();
        var wasSeen = layer.Seen == digest;
        (layer.Frame, layer.Seen) = (layerFrame, digest);
        if (layer.Slot is { } slot && layer.Digest == digest && layer.Place == place)
        {
            reused++;
            Show(slot, place, start.Offset);
            return false;
        }

        redrawn = (layer, null, signature, previous);
        (isInLayer, isRedrawing, layerCanvas) = (true, true, start.Outer);
        if (wasSeen && isPlain && Fit(layer, place.Size) is { } room)
        {
            (layer.Slot, layer.Digest, layer.Place) = (room, digest, place);
            var (page, matrix) = layerPage!.BeginPaint(room, place, start.Shifted);
            Retarget(page);
            layerCanvas = null;
            state = state with { Device = matrix, SaveCount = -1, Visible = SKRect.Inflate(room, 1, 1) };
            redrawn = redrawn with { Slot = room };
        }

        return true;
    }

    /// <summary>Ends drawing a layer again: onto its page, which it is then shown from, or straight to the canvas.</summary>
    internal void EndRedraw(LayerStart start)
    {
        var (layer, slot, outerSignature, outerPrevious) = redrawn;
        // Drawn straight, under the clip it began in, the layer's pictures go on in the batch of the canvas around it.
        if (slot != null || Target.SaveCount != start.SaveCount)
            FlushBatch();
        if (slot is { } painted)
        {
            layerPage!.EndPaint(painted);
            rendered++;
            Retarget(start.Outer);
            Show(painted, layer!.Place, start.Offset);
        }

        Retarget(start.Outer);
        Restore(start.SaveCount);
        (state, signature, previous, isInLayer, isRedrawing, layerCanvas) =
            (start.State, outerSignature, outerPrevious, false, false, null);
        redrawn = default;
    }

    (Layer? Layer, SKRectI? Slot, ulong Signature, Node? Previous) redrawn;

    void Show(SKRectI slot, SKRectI place, SKPointI offset)
    {
        var to = SKRect.Create(offset.X + place.Left, offset.Y + place.Top, place.Width, place.Height);
        var outer = state;
        state = state with { Device = SKMatrix.Identity };
        if (layerPage!.IsPainted(slot))
        {
            // A layer just painted is drawn from its own pixels: the page shows it from the next frame on.
            using var painted = layerPage.Slice(slot);
            Canvas.DrawImage(painted, SKRect.Create(LayerMargin, LayerMargin, place.Width, place.Height), to, SKSamplingOptions.Default);
        }
        else
        {
            var source = SKRect.Create(slot.Left + LayerMargin, slot.Top + LayerMargin, place.Width, place.Height);
            if (!TryBatch(layerPage.Image, source, to, Color.White, additive: false))
                Canvas.DrawImage(layerPage.Image, source, to, SKSamplingOptions.Default);
        }

        state = outer;
    }

    // The layer's place on the page, with its margin; null where there is no room for it, which may empty the page, or make it taller,
    // for the next frame.
    SKRectI? Fit(Layer layer, SKSizeI size)
    {
        var (width, height) = (RoundUp(size.Width + 2 * LayerMargin), RoundUp(size.Height + 2 * LayerMargin));
        if (layer.Slot is { } slot && slot.Width == width && slot.Height == height)
            return slot;
        if (layer.Slot is { } outgrown)
            freeSlots.Add(outgrown);
        layer.Slot = null;
        // One that could never fit leaves the page as it is.
        if ((long)size.Width * size.Height > (long)canvasSize.Width * canvasSize.Height
            || width > LayerPageWidth || height > TallestLayerPage)
            return null;
        layerPage ??= new LayerPage(layerCard, LayerPageHeight);
        var free = freeSlots.FindIndex(slot => slot.Width == width && slot.Height == height);
        if (free < 0)
        {
            layer.Slot = layerPage.TryPlace(width, height);
            if (layer.Slot == null)
                wantedArea += (long)width * height;
            return layer.Slot;
        }

        layer.Slot = freeSlots[free];
        freeSlots.RemoveAt(free);
        return layer.Slot;
    }

    // A layer that a frame did not show is forgotten: its node went, was hidden or was scrolled out of sight.
    void EndLayers()
    {
        foreach (var (node, layer) in layers)
        {
            if (layer.Frame != layerFrame)
                unusedLayers.Add(node);
        }

        foreach (var node in unusedLayers)
        {
            if (layers.Remove(node, out var gone) && gone.Slot is { } slot)
                freeSlots.Add(slot);
        }
        unusedLayers.Clear();
        layerFrame++;
        layerPage?.Publish();
        if (layers.Count == 0)
        {
            freeSlots.Clear();
            layerPage?.Dispose();
            layerPage = null;
        }
    }

    // The page is emptied before a frame, never while one may still draw from what it holds.
    void BeginLayers()
    {
        // Kept elsewhere from now on, each layer is painted again there.
        if (layerPage != null && layerPage.Card != layerCard)
        {
            layerPage.Dispose();
            layerPage = null;
            freeSlots.Clear();
            foreach (var layer in layers.Values)
                layer.Slot = null;
        }

        layerPage?.Renew();
        var (held, wanted) = (HeldArea(), wantedArea);
        wantedArea = 0;
        if (layerPage is not { IsFull: true } page)
            return;

        // Emptied whenever a layer found no room, the page would be painted again whole in every frame that shows more layers than it
        // holds, as a long list does. It is made taller where what the layers shown hold and what those that found no room need would
        // fill most of it, and otherwise emptied only once the places that no layer shown holds any more are a good part of it and
        // could hold those that found none. Meanwhile those are drawn straight, or take the places of their size that rows going out
        // of sight let go.
        var area = (long)LayerPageWidth * page.Height;
        if ((held + wanted) * 4 > area * 3 && page.Height < TallestLayerPage)
        {
            var height = Math.Min(TallestLayerPage, 2 * page.Height);
            page.Dispose();
            layerPage = new LayerPage(layerCard, height);
            freeSlots.Clear();
            foreach (var layer in layers.Values)
                layer.Slot = null;
            return;
        }

        var unused = page.Placed - held;
        if (unused < wanted || unused * 4 < area)
            return;
        page.Empty();
        freeSlots.Clear();
        foreach (var layer in layers.Values)
            layer.Slot = null;
    }

    long HeldArea()
    {
        var held = 0L;
        foreach (var layer in layers.Values)
        {
            if (layer.Slot is { } slot)
                held += (long)slot.Width * slot.Height;
        }

        return held;
    }

    static int RoundUp(int pixels) => (pixels + SlotStep - 1) / SlotStep * SlotStep;

    void DisposeLayers()
    {
        layers.Clear();
        layerPage?.Dispose();
        probe.Dispose();
    }

    internal readonly record struct LayerStart(SKCanvas Outer, State State, ulong Signature, SKPointI Offset, SKMatrix Shifted, int SaveCount);

    sealed class Layer
    {
        /// <summary>Where it is on the page, with its margin; and the digest and place on the canvas of what it shows there.</summary>
        public SKRectI? Slot { get; set; }

        public ulong Digest { get; set; }

        public SKRectI Place { get; set; }

        /// <summary>The digest of what the layer drew in the last frame that drew it.</summary>
        public ulong Seen { get; set; }

        public long Frame { get; set; }
    }

    /// <summary>
    /// A page filled shelf by shelf: a bitmap in memory, which the screen takes in again, whole, in the frame after layers were painted
    /// on it; or a texture on the card, each of whose slots is written at the end of the frame that painted it. In the frame that
    /// paints a layer, it is drawn from its own pixels.
    /// </summary>
    sealed class LayerPage : IDisposable
    {
        readonly SKImageInfo pageInfo;

        readonly IPageTexture? texture;
        readonly List<SKRectI> painted = [];

        // In memory, the page itself. On the card, only from a frame that paints a layer until the next one begins, so that what
        // that frame recorded, drawn after it ends, still finds it: a bitmap as large as the page, so that a layer is drawn at the
        // very coordinates that it would be drawn at in memory, and so rounded alike, of which only the slots painted are ever touched.
        SKBitmap? pixels;
        SKCanvas? canvas;
        SKImage? image;
        int shelfTop, shelfHeight, shelfRight;

        public LayerPage(IPageTextures? card, int height)
        {
            Card = card;
            pageInfo = new(LayerPageWidth, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            if (card != null)
            {
                texture = card.Create(LayerPageWidth, height);
                return;
            }

            pixels = new(pageInfo);
            pixels.Erase(SKColors.Transparent);
            canvas = new SKCanvas(pixels);
        }

        public int Height => pageInfo.Height;

        /// <summary>The card that the page lives on, or null in memory.</summary>
        public IPageTextures? Card { get; }

        /// <summary>Whether a layer found no room, so that the page may need emptying.</summary>
        public bool IsFull { get; private set; }

        /// <summary>The pixels of all the places handed out since the page was last emptied.</summary>
        public long Placed { get; private set; }

        /// <summary>
        /// What the page showed when the frame began: in memory a new image after each change, so that the screen takes it in; on the
        /// card the same texture throughout.
        /// </summary>
        public SKImage Image => texture?.Image ?? (image ??= SKImage.FromPixels(pixels!.PeekPixels()));

        public bool IsPainted(SKRectI slot) => painted.Contains(slot);

        public SKImage Slice(SKRectI slot) => SKImage.FromPixels(pixels!.PeekPixels().ExtractSubset(slot));

        /// <summary>Takes in what the last frame painted.</summary>
        public void Renew()
        {
            if (texture != null)
            {
                // A frame left halfway wrote nothing at its end.
                Publish();
                canvas?.Dispose();
                pixels?.Dispose();
                (canvas, pixels) = (null, null);
                return;
            }

            if (painted.Count == 0)
                return;
            painted.Clear();
            image?.Dispose();
            image = null;
        }

        /// <summary>
        /// On the card, writes each slot that the frame painted into its place. Nothing that the frame drew reads those places: a layer
        /// is drawn from its own pixels in the frame that paints it, and a slot goes to another layer only after the page was emptied,
        /// before a frame that then shows nothing from the page.
        /// </summary>
        public void Publish()
        {
            if (texture == null || painted.Count == 0)
                return;
            var page = pixels!.PeekPixels();
            foreach (var slot in painted)
                texture.Write(page.ExtractSubset(slot)!, slot.Location);
            painted.Clear();
            Card!.EndWrites();
        }

        public SKRectI? TryPlace(int width, int height)
        {
            if (shelfRight + width > LayerPageWidth)
                (shelfTop, shelfHeight, shelfRight) = (shelfTop + shelfHeight, 0, 0);
            if (width > LayerPageWidth || shelfTop + height > Height)
            {
                IsFull = true;
                return null;
            }

            var place = SKRectI.Create(shelfRight, shelfTop, width, height);
            Placed += (long)width * height;
            shelfRight += width;
            shelfHeight = Math.Max(shelfHeight, height);
            return place;
        }

        /// <summary>Readies the slot for a layer to be drawn on, at its matrix less its whole pixels.</summary>
        /// <param name="place">Where the layer is on the canvas, less its whole pixels.</param>
        /// <returns>The page's canvas, and its matrix.</returns>
        public (SKCanvas Canvas, SKMatrix Matrix) BeginPaint(SKRectI slot, SKRectI place, SKMatrix shifted)
        {
            if (pixels == null)
            {
                pixels = new SKBitmap(pageInfo);
                canvas = new SKCanvas(pixels);
            }

            // All of the slot is cleared, margin and all, which on the card is all that is written of it.
            canvas!.Save();
            canvas.ClipRect(slot);
            canvas.Clear(SKColors.Transparent);
            var matrix = SKMatrix.CreateTranslation(slot.Left + LayerMargin - place.Left, slot.Top + LayerMargin - place.Top).PreConcat(shifted);
            canvas.SetMatrix(matrix);
            return (canvas, matrix);
        }

        public void EndPaint(SKRectI slot)
        {
            canvas!.RestoreToCount(1);
            painted.Add(slot);
        }

        public void Empty()
        {
            if (texture == null)
                pixels!.Erase(SKColors.Transparent);
            (shelfTop, shelfHeight, shelfRight, IsFull, Placed) = (0, 0, 0, false, 0);
            painted.Clear();
            image?.Dispose();
            image = null;
        }

        public void Dispose()
        {
            texture?.Dispose();
            image?.Dispose();
            canvas?.Dispose();
            pixels?.Dispose();
        }
    }
}
