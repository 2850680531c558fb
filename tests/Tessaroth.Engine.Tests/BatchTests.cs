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
