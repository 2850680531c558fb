using System.Reflection;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tessaroth.Engine.Tests;

/// <summary>
/// Small pictures are drawn in batches from shared pages from their second frame on. They must look as they did when drawn on their
/// own: in place, tinted, faded, turned, squashed and shrunk, and with no trace of their neighbours on the page.
/// </summary>
public sealed class BatchTests : EngineTest
{
    // Each test finds the pages empty, whatever the tests before it left on them, so that it places its pictures as it does alone.
    public BatchTests() => AtlasPages.KeepOnCard(null);

    [Fact]
    public void A_picture_from_a_shared_page_looks_as_it_does_on_its_own()
    {
        ShowBox(0x203040, 1440, 2560);
        Show(new Image("Sprites/tile/fire").Sized(200).At(-400, 700));
        Show(new Image("Sprites/tile/water") { Color = new Color(1, 0.4f, 0.4f) }.Sized(200).At(0, 700));
        Show(new Image("Sprites/tile/wind") { Alpha = 0.5f }.Sized(200).At(400, 700));
        Show(new Image("Sprites/tile/light") { Rotation = 30 }.Sized(200).At(-400, 200));
        Show(new Image("Sprites/tile/dark") { ScaleXY = new Vector2(1.3f, 0.7f) }.Sized(200).At(0, 200));
        Show(new Image("Sprites/tile/fire") { Additive = true }.Sized(200).At(400, 200));
        for (var index = 0; index < 12; index++)
            Show(new Image(index % 2 == 0 ? "Sprites/tile/water" : "Sprites/tile/fire").Sized(40 + 10 * index).At(-600 + 110 * index, -500));

        var (drawnAlone, batches) = DrawnAloneThenBatched();

        Assert.Equal(0, drawnAlone);
        Assert.InRange(batches, 1, 3);
    }

    [Fact]
    public void A_batched_picture_covers_only_the_part_of_its_bitmap_that_shows()
    {
        // A shadow is a flat ellipse in a square bitmap; a ring has its transparent corners too.
        Show(new Image("Battle/Fx/shadow").Sized(200).At(-250, 400));
        Show(new Image("Battle/Fx/shadow") { Rotation = 20, Alpha = 0.6f }.Sized(170.5f).At(250.3f, 400));
        Show(new Image("Battle/Fx/ring") { Additive = true }.Sized(190).At(0, -400));

        var (drawnAlone, drawnBatched) = CoveredAloneThenBatched();

        // Drawn alone, a picture covers its whole rectangle; the shadows' ellipses fill about a third of theirs.
        Assert.InRange(drawnBatched, drawnAlone / 4, drawnAlone * 3 / 4);
    }

    [Fact]
    public void A_round_picture_is_drawn_with_its_empty_corners_cut()
    {
        // A glow is a disc that fills its square bitmap, so only cutting the corners along the diagonals spares anything.
        Show(new Image("Battle/Fx/glow").Sized(200).At(0, 0));
        Show(new Image("Battle/Fx/glow") { Rotation = 30 }.Sized(180.5f).At(300.4f, -500));

        var (drawnAlone, drawnBatched) = CoveredAloneThenBatched();

        // A disc is π/4 of its square; an octagon round it about 83 %.
        Assert.InRange(drawnBatched, drawnAlone * 3 / 4, drawnAlone * 9 / 10);
    }

    [Fact]
    public void A_flash_a_number_and_the_pictures_around_them_are_drawn_in_one_batch()
    {
        Show(new Tally());

        // The first frame places the pictures, the white copy and the sheet on a page, and the next draws them from there.
        Assert.Equal((0L, 1L), DrawnAloneThenBatched());
    }

    [Fact]
    public void A_small_picture_that_grows_keeps_to_the_pages_until_it_is_too_large_for_them()
    {
        var grower = Show(new Image("UI/Icon/key").Sized(180));
        var drawnAlone = new List<long>();
        foreach (var size in (float[])[180, 180, 190, 190, 200, 210, 220, 250, 300, 450, 450])
        {
            grower.Sized(size);
            Host.Step();
            var before = Host.Stage.PictureCounts.Alone;
            Host.Render().Dispose();
            drawnAlone.Add(Host.Stage.PictureCounts.Alone - before);
        }

        // Its bitmap is made at twice its drawn size only up to the pages' limit, and the room left for it to grow stops there
        // too, so it is drawn alone only where a size of its own is first placed, and where it is drawn larger than the pages
        // take at its own size.
        Assert.True(drawnAlone.SequenceEqual([1, 0, 1, 0, 0, 0, 0, 0, 0, 1, 1]), string.Join(",", drawnAlone));
    }

    public enum Next
    {
        Same,
        Gray,
        Flashed,
        Shrunk,
        Cached,
    }

    // Gray, or as it was, it is drawn from its place on the page and needs no pixels; a silhouette and a smaller scale are placed
    // from them, and a layer's page is painted with them, which it is drawn straight until they are made again.
    [Theory]
    [MemberData(nameof(EveryNext))]
    public void On_the_card_a_picture_drawn_from_its_page_a_while_is_held_there_alone_and_shows_however_it_is_drawn_next(Next next)
    {
        // What the frames must show, drawn as pixels from a twin of the picture, which has bitmaps of its own.
        var fire = Resources.Sprite("Sprites/tile/fire")!;
        var reference = Show(new Figure(Twin(fire)).Sized(150));
        Settle();
        using var before = Host.Render();
        Change(reference, next);
        Settle();
        using var expected = Host.Render();
        reference.Destroy();

        AtlasPages.KeepOnCard(new StandInCard());
        try
        {
            var picture = Twin(fire);
            var shown = Show(new Figure(picture).Sized(150));
            DrawOnCard().Dispose();
            var held = CacheBytes();
            for (var frame = 0; frame < PixelsKeptFrames; frame++)
                DrawOnCard().Dispose();
            Assert.True(IsOnPagesAlone(picture), "The picture's pixels were kept beside its place on the card's page.");
            // Its bytes still count against the cache's budget, so that other bitmaps do not fill the room that it left.
            Assert.Equal(held, CacheBytes());
            using (var alone = DrawOnCard())
                AssertAlike(before, alone);

            // Much smaller, it stands in at its own scale in the first frame, which counts as incomplete, until its pixels place it
            // at the smaller one.
            Change(shown, next);
            for (var frame = 0; frame < 4; frame++)
            {
                using var drawn = DrawOnCard();
                Assert.Equal(next != Next.Shrunk || frame > 0, Host.Stage.DrewEveryPicture);
                if (next != Next.Shrunk || frame > 0)
                    AssertAlike(expected, drawn);
            }

            Assert.Equal(next is Next.Same or Next.Gray, IsOnPagesAlone(picture));
            Assert.Equal(held, CacheBytes());
            if (next == Next.Cached)
                Assert.True(Host.Stage.LayerCounts.Rendered > 0, "The layer was never painted onto its page.");
        }
        finally
        {
            AtlasPages.KeepOnCard(null);
        }
    }

    // Painted onto the layers' page, it needs its pixels, which are made on another thread: until they are, the layer is drawn
    // straight, from the picture's place on the atlas page, and never painted without it.
    [Fact]
    public void On_the_card_a_layer_that_starts_caching_a_picture_held_on_its_page_alone_shows_it_in_every_frame()
    {
        AtlasPages.KeepOnCard(new StandInCard());
        using var window = new PreparingStage();
        using var pixels = new SKCanvas(window.Screen);
        using var card = new SKNWayCanvas(window.Screen.Width, window.Screen.Height);
        card.AddCanvas(pixels);
        try
        {
            var picture = Twin(Resources.Sprite("Sprites/tile/fire")!);
            var shown = window.Stage.Root.Add(new Figure(picture).Sized(150));
            void Frame()
            {
                window.Stage.Update();
                window.Stage.Draw(card, SKRect.Create(window.Screen.Width, window.Screen.Height));
            }

            // Made on another thread, the picture is let go of a while after that lands.
            for (var frame = 0; frame < 20 * PixelsKeptFrames && !IsOnPagesAlone(picture); frame++)
            {
                Thread.Sleep(1);
                Frame();
            }

            Assert.True(IsOnPagesAlone(picture), "The picture's pixels were kept beside its place on the card's page.");
            shown.CachesDrawing = true;
            for (var frame = 0; frame < 200 && window.Stage.LayerCounts.Rendered == 0; frame++)
            {
                Frame();
                Assert.True(window.ShowsPicture, $"Frame {frame} of the caching layer left the picture out.");
                Thread.Sleep(1);
            }

            Frame();
            Assert.True(window.Stage.LayerCounts.Rendered > 0, "The layer was never painted onto its page.");
            Assert.True(window.ShowsPicture, "The layer was painted without the picture.");
        }
        finally
        {
            AtlasPages.KeepOnCard(null);
        }
    }

    public static IEnumerable<object[]> EveryNext => Enum.GetValues<Next>().Select(next => new object[] { next });

    static void Change(Figure figure, Next next)
    {
        switch (next)
        {
            case Next.Gray:
                figure.Grayscale = true;
                break;
            case Next.Flashed:
                figure.Flash = 0.6f;
                break;
            case Next.Shrunk:
                figure.StampWidth = 40;
                break;
            case Next.Cached:
                figure.CachesDrawing = true;
                break;
        }
    }

    // A frame drawn as the window draws one with a graphics card, on a canvas that takes the pages' textures: here, the card's
    // stand-ins, which are pixels.
    SKBitmap DrawOnCard()
    {
        Host.Step();
        var bitmap = new SKBitmap((int)Host.Stage.PixelSize.X, (int)Host.Stage.PixelSize.Y, isOpaque: true);
        using var pixels = new SKCanvas(bitmap);
        using var card = new SKNWayCanvas(bitmap.Width, bitmap.Height);
        card.AddCanvas(pixels);
        Host.Stage.Draw(card, SKRect.Create(bitmap.Width, bitmap.Height));
        return bitmap;
    }

    // A sprite of the same file, whose bitmaps, kept apart from the other's, hold no state of earlier tests.
    static Sprite Twin(Sprite sprite) => (Sprite)Activator.CreateInstance(
        typeof(Sprite), BindingFlags.NonPublic | BindingFlags.Instance, null,
        [sprite.Name, typeof(Sprite).GetField("file", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(sprite)], null)!;

    // Whether the bitmap that the last frame took for the sprite has let its pixels go.
    static bool IsOnPagesAlone(Sprite sprite)
    {
        var found = ((ITuple)typeof(Sprite).GetField("Looked", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(sprite)!)[3]!;
        return found.GetType().GetProperty("Raster")!.GetValue(found) is { } raster
            && (bool)raster.GetType().GetProperty("IsOnPagesOnly")!.GetValue(raster)!;
    }

    // What the raster cache counts against its budget.
    static long CacheBytes() => (long)RasterCacheType.GetField("bytes", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;

    [Fact]
    public void A_picture_drawn_among_those_of_another_page_is_copied_onto_that_page()
    {
        // 36 pictures as large as the pages take, which fill the first page, then two that go onto the next; each frame draws them
        // in that order, so that every picture on the first comes after another of the first.
        var bitmaps = Enumerable.Range(0, 38).Select(_ => Solid(160)).ToList();
        var (single, first, second) = (bitmaps[1], bitmaps[^2], bitmaps[^1]);
        using var pages = new PageLookups();
        pages.Place(bitmaps, frames: 4);

        // Drawn between the two, the first picture comes from its own page at first, and from theirs once it has been copied there.
        var drawn = new List<int?>();
        for (var frame = 0; frame < 2; frame++)
        {
            drawn.AddRange([pages.PageOf(first), pages.PageOf(single), pages.PageOf(second)]);
            PageLookups.NextFrame();
        }

        bitmaps.ForEach(image => image.Dispose());
        Assert.Equal([1, 0, 1, 1, 1, 1], drawn);
    }

    [Fact]
    public void A_layer_is_not_drawn_again_when_its_picture_is_copied_onto_another_page()
    {
        // The layer's picture goes onto the first page, and is painted with the layer; then 37 bitmaps as large as the pages take
        // fill that page and go on onto the second.
        var layer = Show(new Node { CachesDrawing = true }.Sized(300, 300));
        layer.Add(new Image("Sprites/tile/fire").Sized(200));
        for (var frame = 0; frame < 4; frame++)
        {
            Host.Step();
            Host.Render().Dispose();
        }

        var bitmaps = Enumerable.Range(0, 37).Select(_ => Solid(160)).ToList();
        using var lookups = new PageLookups();
        lookups.Place(bitmaps, frames: 4);

        // Drawn just after one of the second page's, the layer's picture is copied onto that page, and then drawn from it.
        var before = Host.Stage.LayerCounts;
        var drawnFrom = new List<int?>();
        for (var frame = 0; frame < 6; frame++)
        {
            drawnFrom.Add(lookups.PageOf(bitmaps[^1]));
            Host.Step();
            Host.Render().Dispose();
        }

        var after = Host.Stage.LayerCounts;
        bitmaps.ForEach(image => image.Dispose());
        Assert.All(drawnFrom, page => Assert.Equal(1, page));
        Assert.Equal((before.Rendered, before.Reused + 6), (after.Rendered, after.Reused));
    }

    [Fact]
    public void Cached_layers_shown_one_after_another_are_one_batch_and_look_as_they_do_drawn_straight()
    {
        ShowBox(0x203040, 1440, 2560);
        Show(new Image("Sprites/tile/fire").Sized(200).At(-400, 700));
        var layers = Enumerable.Range(0, 3).Select(index => Show(new Node { CachesDrawing = true }.Sized(300, 300).At(-400 + 400 * index, 0))).ToList();
        foreach (var (layer, index) in layers.Select((layer, index) => (layer, index)))
        {
            layer.Add(new Panel(new Box(Color.FromHex(0x406080)) { Radius = 30 }).Sized(260, 260));
            layer.Add(new Label($"{index + 1}", 90));
        }
        Show(new Image("Sprites/tile/water").Sized(200).At(400, 700));
        for (var frame = 0; frame < 4; frame++)
        {
            Host.Step();
            Host.Render().Dispose();
        }

        var (pictures, shown) = (Host.Stage.PictureCounts, Host.Stage.LayerCounts);
        Host.Step();
        using var cached = Host.Render();
        var batches = Host.Stage.PictureCounts.Batches - pictures.Batches;
        var reused = Host.Stage.LayerCounts.Reused - shown.Reused;
        layers.ForEach(layer => layer.CachesDrawing = false);
        Host.Step();
        using var straight = Host.Render();

        // The picture before them, the three layers from their page, and the picture after them.
        Assert.Equal((3, 3), (reused, batches));
        AssertAlike(straight, cached);
    }

    [Fact]
    public void A_layer_drawn_straight_while_it_changes_is_one_batch_with_the_pictures_around_it()
    {
        Show(new Image("Sprites/tile/fire").Sized(200).At(-400, 700));
        var layer = Show(new Node { CachesDrawing = true }.Sized(300, 300));
        var moving = layer.Add(new Image("Sprites/tile/fire").Sized(200));
        Show(new Image("Sprites/tile/fire").Sized(200).At(400, 700));
        for (var frame = 0; frame < 4; frame++)
        {
            Host.Step();
            Host.Render().Dispose();
        }

        var (pictures, shown) = (Host.Stage.PictureCounts, Host.Stage.LayerCounts);
        moving.Position += new Vector2(0.3f, 0);
        Host.Step();
        Host.Render().Dispose();

        var (batched, batches) = (Host.Stage.PictureCounts.Batched - pictures.Batched, Host.Stage.PictureCounts.Batches - pictures.Batches);
        Assert.Equal((shown.Rendered, shown.Reused), (Host.Stage.LayerCounts.Rendered, Host.Stage.LayerCounts.Reused));
        Assert.Equal((3, 1), (batched, batches));
    }

    // A part ends after so many batches where they hold a picture each, and after so many quads where they hold many.
    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    public void A_crowded_frame_goes_to_the_renderer_in_parts_but_a_layer_painted_in_it_does_not(int picturesInAColumn)
    {
        // A panel after each column of pictures ends its batch, so each column is a batch of its own.
        ShowBox(0x203040, 1440, 2560);
        var row = Show(new Node().Sized(1240, 840));
        for (var index = 0; index < 30; index++)
        {
            for (var picture = 0; picture < picturesInAColumn; picture++)
                row.Add(new Image("Sprites/tile/fire").Sized(40).At(-600 + 40 * index, -400 + 40 * picture));
            row.Add(new Panel(new Box(Color.White)).Sized(10).At(-600 + 40 * index, 425));
        }

        for (var frame = 0; frame < 3; frame++)
        {
            Host.Step();
            Host.Render().Dispose();
        }

        var (first, firstBatches) = HandOversAndBatches();
        var (second, secondBatches) = HandOversAndBatches();
        // A layer is drawn straight until it draws the same in two frames running, and then painted onto its page.
        row.CachesDrawing = true;
        HandOversAndBatches();
        var (painted, paintedBatches) = HandOversAndBatches();

        // Each frame counts its own batches, and none is left over for the frame's end to hand over.
        Assert.InRange(firstBatches, 30, 32);
        var columnsInAPart = Math.Min(BatchesPerHandOver, (QuadsPerHandOver + picturesInAColumn - 1) / picturesInAColumn);
        Assert.Equal((firstBatches / columnsInAPart, firstBatches), (first, secondBatches));
        Assert.True(first >= 2);
        Assert.Equal(first, second);
        Assert.InRange(paintedBatches, 30, 34);
        Assert.Equal(0, painted);
    }

    [Fact]
    public void Pictures_that_find_no_room_to_be_copied_leave_the_frame_room_to_place_a_new_one()
    {
        // Two full pages whose pictures a frame draws in turn: each would be copied onto the other page, which has no room.
        var bitmaps = Enumerable.Range(0, 72).Select(_ => Solid(160)).ToList();
        using var newcomer = Solid(160);
        using var pages = new PageLookups();
        pages.Place(bitmaps, frames: 6);

        var drawn = new List<int?>();
        for (var frame = 0; frame < 2; frame++)
        {
            for (var index = 0; index < 36; index++)
                (_, _) = (pages.PageOf(bitmaps[index]), pages.PageOf(bitmaps[36 + index]));
            drawn.Add(pages.PageOf(newcomer));
            PageLookups.NextFrame();
        }

        bitmaps.ForEach(image => image.Dispose());
        Assert.Equal([null, 2], drawn);
    }

    [Fact]
    public void Pictures_of_many_heights_share_a_page_that_one_shelf_for_all_of_them_would_overfill()
    {
        // Thirty tall and sixty short in turn: on shelves as tall as the tall ones, they would take eight, where a page has height for six.
        var bitmaps = Enumerable.Range(0, 90).Select(index => Solid(index % 3 == 0 ? 160 : 28)).ToList();
        using var pages = new PageLookups();
        pages.Place(bitmaps, frames: 7);

        var onPages = bitmaps.Select(pages.PageOf).Distinct().ToList();
        bitmaps.ForEach(image => image.Dispose());
        Assert.Equal([0], onPages);
    }

    // Draws the next frame, and says how many times it was handed over, and how many batches it drew, those for layers' pages too.
    (int HandOvers, long Batches) HandOversAndBatches()
    {
        Host.Step();
        using var pixels = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(pixels);
        var (handOvers, before) = (0, Host.Stage.PictureCounts.Batches);
        Host.Stage.Draw(canvas, SKRect.Create(pixels.Width, pixels.Height), () => handOvers++);
        return (handOvers, Host.Stage.PictureCounts.Batches - before);
    }

    // The first frame draws the new pictures alone and places them; the second draws them from the pages, looking the same.
    // Returns how many pictures the second drew alone, and in how many batches.
    (long Alone, long Batches) DrawnAloneThenBatched()
    {
        Host.Step();
        using var alone = Host.Render();
        var before = Host.Stage.PictureCounts;
        Host.Step();
        using var batched = Host.Render();
        var after = Host.Stage.PictureCounts;
        AssertAlike(alone, batched);
        return (after.Alone - before.Alone, after.Batches - before.Batches);
    }

    // The first frame draws the new pictures alone and places them; the next draws them from the pages, looking the same.
    (int Alone, int Batched) CoveredAloneThenBatched()
    {
        Host.Step();
        var drawnAlone = Covered(out var alone);
        Host.Step();
        var drawnBatched = Covered(out var batched);
        using (alone)
        using (batched)
            AssertAlike(alone, batched);
        return (drawnAlone, drawnBatched);
    }

    // Draws the stage as it stands, and says how many pixels its pictures cover, the ground cleared under them left out.
    int Covered(out SKBitmap picture)
    {
        using var counts = new SKBitmap(new SKImageInfo(540, 960, SKColorType.Alpha8));
        counts.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(counts))
        using (var overdraw = new SKOverdrawCanvas(canvas))
            Host.Stage.Draw(overdraw, SKRect.Create(counts.Width, counts.Height));
        picture = Host.Render();
        var covered = 0;
        foreach (var count in counts.GetPixelSpan())
            covered += count > 1 ? 1 : 0;
        return covered;
    }

    static readonly MethodInfo Find = typeof(AtlasPages).GetMethod(nameof(Find), BindingFlags.NonPublic | BindingFlags.Static)!;
    static readonly MethodInfo EndFrame = typeof(AtlasPages).GetMethod(nameof(EndFrame), BindingFlags.NonPublic | BindingFlags.Static)!;
    static readonly Type RasterCacheType = typeof(Sprite).Assembly.GetType("Tessaroth.Engine.RasterCache")!;
    static readonly int PixelsKeptFrames = (int)RasterCacheType.GetField(nameof(PixelsKeptFrames), BindingFlags.NonPublic | BindingFlags.Static)!.GetRawConstantValue()!;
    static readonly int BatchesPerHandOver = (int)typeof(Painter).GetField(nameof(BatchesPerHandOver), BindingFlags.NonPublic | BindingFlags.Static)!.GetRawConstantValue()!;
    static readonly int QuadsPerHandOver = (int)typeof(Painter).GetField(nameof(QuadsPerHandOver), BindingFlags.NonPublic | BindingFlags.Static)!.GetRawConstantValue()!;

    // A square of one colour, with no transparent part.
    static SKImage Solid(int side)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(SKColors.Orange);
        return SKImage.FromBitmap(bitmap);
    }

    // Finds bitmaps on the pages as a frame would, with a canvas that draws nothing, and says on which page each is.
    sealed class PageLookups : IDisposable
    {
        readonly SKBitmap pixels = new(1, 1);
        readonly SKCanvas canvas;

        public PageLookups() => canvas = new SKCanvas(pixels);

        public static void NextFrame() => EndFrame.Invoke(null, null);

        public int? PageOf(SKImage image) => Find.Invoke(null, [image, image, new SKSizeI(image.Width, image.Height), 160f, false, canvas, false]) is ITuple found ? (int)found[3]! : null;

        // Finds each in turn, frame after frame, so that a frame's few placements place them all.
        public void Place(List<SKImage> images, int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                images.ForEach(image => PageOf(image));
                NextFrame();
            }
        }

        public void Dispose()
        {
            canvas.Dispose();
            pixels.Dispose();
        }
    }

    // A picture stamped from its bitmap for 150 units, at a width of its own, and flashed white.
    sealed class Figure(Sprite sprite) : Node
    {
        public float StampWidth { get; set => SetDrawnValue(ref field, value); } = 150;

        public float Flash { get; set => SetDrawnValue(ref field, value); }

        protected override void OnDraw(Painter painter)
        {
            painter.Stamp(sprite, Vector2.Zero, StampWidth, largestWidth: 150, degrees: 0, Color.White);
            if (Flash > 0)
                painter.Silhouette(sprite, Rect.Centered(Vector2.Zero, new Vector2(150)), Flash);
        }
    }

    // A picture, a number, a picture flashing white and a picture, as a board with its numbers draws them.
    sealed class Tally : Node
    {
        static readonly BitmapFont Digits = new("0123456789", 60, Color.White, Color.Black);
        readonly Sprite fire = Resources.Sprite("Sprites/tile/fire")!, water = Resources.Sprite("Sprites/tile/water")!;

        protected override void OnDraw(Painter painter)
        {
            painter.Sprite(fire, Rect.Centered(new Vector2(-300, 0), new Vector2(150)), Color.White);
            painter.Text(Digits, "1234", new Vector2(0, 200), 1, Color.White);
            var flashing = Rect.Centered(new Vector2(0, -200), new Vector2(150));
            painter.Sprite(water, flashing, Color.White);
            painter.Silhouette(water, flashing, 0.6f);
            painter.Sprite(water, Rect.Centered(new Vector2(300, 0), new Vector2(150)), new Color(1, 0.5f, 0.5f));
        }
    }

    // Batched pictures may differ from those drawn alone by the rounding of their smoothing, no more.
    static void AssertAlike(SKBitmap alone, SKBitmap batched)
    {
        var (worst, differing) = Compare(alone, batched);
        Assert.True(differing < alone.Width * alone.Height / 500, $"{differing} pixels differ, by up to {worst} of 255.");
        Assert.True(worst <= 48, $"A pixel differs by {worst} of 255.");
    }

    // The largest difference in any channel, and how many pixels differ by more than a smoothing step.
    static (int Worst, int Differing) Compare(SKBitmap first, SKBitmap second)
    {
        var (worst, differing) = (0, 0);
        var (one, other) = (first.Pixels, second.Pixels);
        for (var index = 0; index < one.Length; index++)
        {
            var difference = Math.Max(
                Math.Abs(one[index].Red - other[index].Red),
                Math.Max(Math.Abs(one[index].Green - other[index].Green), Math.Abs(one[index].Blue - other[index].Blue)));
            worst = Math.Max(worst, difference);
            if (difference > 12)
                differing++;
        }

        return (worst, differing);
    }
}
