using SkiaSharp;

namespace Tessaroth.Engine.Tests;

/// <summary>
/// Small pictures are drawn in batches from shared pages from their second frame on. They must look as they did when drawn on their
/// own: in place, tinted, faded, turned, squashed and shrunk, and with no trace of their neighbours on the page.
/// </summary>
public sealed class BatchTests : EngineTest
{
    [Fact]
    public void A_picture_from_a_shared_page_looks_as_it_does_on_its_own()
    {
        Show(new Panel(new Box(Color.FromHex(0x203040))).Sized(1440, 2560));
        Show(new Image("Sprites/tile/fire").Sized(200).At(-400, 700));
        Show(new Image("Sprites/tile/water") { Color = new Color(1, 0.4f, 0.4f) }.Sized(200).At(0, 700));
        Show(new Image("Sprites/tile/wind") { Alpha = 0.5f }.Sized(200).At(400, 700));
        Show(new Image("Sprites/tile/light") { Rotation = 30 }.Sized(200).At(-400, 200));
        Show(new Image("Sprites/tile/dark") { ScaleXY = new Vector2(1.3f, 0.7f) }.Sized(200).At(0, 200));
        Show(new Image("Sprites/tile/fire") { Additive = true }.Sized(200).At(400, 200));
        for (var index = 0; index < 12; index++)
            Show(new Image(index % 2 == 0 ? "Sprites/tile/water" : "Sprites/tile/fire").Sized(40 + 10 * index).At(-600 + 110 * index, -500));

        Host.Step();
        using var alone = Host.Render();
        var before = Host.Stage.PictureCounts;
        Host.Step();
        using var batched = Host.Render();
        var after = Host.Stage.PictureCounts;

        Assert.Equal(0, after.Alone - before.Alone);
        Assert.InRange(after.Batches - before.Batches, 1, 3);
        var (worst, differing) = Compare(alone, batched);
        Assert.True(differing < alone.Width * alone.Height / 500, $"{differing} pixels differ, by up to {worst} of 255.");
        Assert.True(worst <= 48, $"A pixel differs by {worst} of 255.");
    }

    [Fact]
    public void A_batched_picture_covers_only_the_part_of_its_bitmap_that_shows()
    {
        // A shadow is a flat ellipse in a square bitmap; a ring has its transparent corners too.
        Show(new Image("Battle/Fx/shadow").Sized(200).At(-250, 400));
        Show(new Image("Battle/Fx/shadow") { Rotation = 20, Alpha = 0.6f }.Sized(170.5f).At(250.3f, 400));
        Show(new Image("Battle/Fx/ring") { Additive = true }.Sized(190).At(0, -400));

        Host.Step();
        var drawnAlone = Covered(out var alone);
        Host.Step();
        var drawnBatched = Covered(out var batched);
        using (alone)
        using (batched)
        {
            var (worst, differing) = Compare(alone, batched);
            Assert.True(differing < alone.Width * alone.Height / 500, $"{differing} pixels differ, by up to {worst} of 255.");
            Assert.True(worst <= 48, $"A pixel differs by {worst} of 255.");
        }

        // Drawn alone, a picture covers its whole rectangle; the shadows' ellipses fill about a third of theirs.
        Assert.InRange(drawnBatched, drawnAlone / 4, drawnAlone * 3 / 4);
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
