using SkiaSharp;

namespace Tessaroth.Engine.Tests;

/// <summary>
/// A subtree that caches its drawing is drawn into a texture once and shown from it until what it draws changes. It must look exactly
/// as it does drawn straight to the canvas, be drawn again when anything in it changes, and not when only something outside it does.
/// </summary>
public sealed class LayerTests : EngineTest
{
    readonly Node outside, hud, bar, turned, faded, clip, scrolled;
    readonly Label score;
    readonly Image icon;

    public LayerTests()
    {
        Show(new Panel(new Box(Color.FromHex(0x203040), Color.FromHex(0x405060))).Sized(1440, 2560));
        outside = Show(new Panel(new Box(Color.FromHex(0xd04040)) { Radius = 30 }).Sized(300, 300).At(-200, 500));
        hud = Show(new Node().Sized(1000, 600).At(0.4f, 300.7f));
        hud.Add(new Panel(new Box(Color.FromHex(0x406080).WithAlpha(0.7f), Color.FromHex(0x102030)) { Radius = 40, Gloss = 0.3f })
            .Sized(900, 200).At(0, 150));
        bar = hud.Add(new Panel(new Box(Color.FromHex(0xe0c040)) { Radius = 20 }).Sized(400, 60).At(-150, 150.3f));
        score = hud.Add(new Label("Wave 12", 70).At(250, 150));
        icon = hud.Add(new Image("Sprites/tile/fire").Sized(120).At(-380, -120));
        turned = hud.Add(new Image("Sprites/tile/water") { Rotation = 20, Alpha = 0.8f }.Sized(140).At(-180, -120));
        faded = hud.Add(new Label("x 340", 50) { Alpha = 0.6f }.At(60, -120));
        clip = hud.Add(new Node { ClipsChildren = true, ClipRadius = 20 }.Sized(300, 160).At(330, -120));
        scrolled = clip.Add(new Panel(new Box(Color.FromHex(0x40d0a0), Color.FromHex(0x104030))).Sized(260, 300).At(0, 60));
        Show(new Panel(new Box(Color.FromHex(0x8040c0).WithAlpha(0.5f))).Sized(200, 900).At(450, 200));
    }

    [Fact]
    public void A_cached_subtree_draws_the_pixels_that_it_draws_uncached_and_again_only_when_it_changes()
    {
        (string What, Action Change, bool Inside)[] changes =
        [
            ("a part moved", () => bar.Position += new Vector2(23, -7), true),
            ("a part moved by a fraction of a pixel", () => bar.Position += new Vector2(0.35f, 0), true),
            ("a text changed", () => score.Text = "Wave 13", true),
            ("a picture recoloured", () => icon.Color = new Color(0.4f, 1, 0.6f), true),
            ("a part hidden", () => turned.Active = false, true),
            ("a part shown again", () => turned.Active = true, true),
            ("a part faded", () => faded.Alpha = 0.3f, true),
            ("a part scrolled inside a clip", () => scrolled.Position += new Vector2(0, -70), true),
            ("the whole moved by a fraction of a pixel", () => hud.Position += new Vector2(0.25f, 0.5f), true),
            ("the whole tinted", () => hud.Tint = new Color(1, 0.8f, 0.8f), true),
            ("something outside moved", () => outside.Position += new Vector2(40, 30), false),
            ("something outside recoloured", () => outside.Color = Color.FromHex(0x808080), false),
            ("something drawn just before it came", () => Show(new Label("New", 60).At(0, -900)).SiblingIndex = hud.SiblingIndex, false),
            // 800 units are 300 pixels here.
            ("the whole moved by whole pixels", () => hud.Position += new Vector2(-160, -800), false),
        ];

        hud.CachesDrawing = true;
        Settle();
        foreach (var (what, change, inside) in changes)
        {
            // What changed is drawn straight in its first frame, and into the texture when it is the same in the next.
            change();
            var before = Host.Stage.LayerCounts;
            using var changed = Frame();
            var after = Host.Stage.LayerCounts;
            using var steady = Frame();
            var then = Host.Stage.LayerCounts;
            Assert.True(
                (after.Rendered, after.Reused, then.Rendered) == (before.Rendered, before.Reused + (inside ? 0 : 1), before.Rendered + (inside ? 1 : 0)),
                $"The layer was {(inside ? "not " : "")}drawn again when {what}: {before}, {after}, {then}.");

            hud.CachesDrawing = false;
            using var straight = Host.Render();
            AssertSame(straight, changed, what);
            AssertSame(straight, steady, what);
            hud.CachesDrawing = true;
            Settle();
        }
    }

    [Fact]
    public void A_layer_is_freed_when_its_node_goes_and_what_lightens_is_not_cached()
    {
        hud.CachesDrawing = true;
        Settle();
        Assert.InRange(Host.Stage.LayerCounts.Bytes, 1, 4L * 1440 * 1440);

        hud.Active = false;
        Settle();
        Assert.Equal(0, Host.Stage.LayerCounts.Bytes);

        hud.Active = true;
        Settle();
        Assert.True(Host.Stage.LayerCounts.Bytes > 0);
        hud.Destroy();
        Settle();
        Assert.Equal(0, Host.Stage.LayerCounts.Bytes);

        // Lightening what is under it cannot be done once in a texture of its own.
        var glow = Show(new Node().Sized(300, 300));
        glow.Add(new Image("Sprites/tile/light") { Additive = true }.Sized(200));
        glow.CachesDrawing = true;
        Settle();
        using var cached = Host.Render();
        Assert.Equal(0, Host.Stage.LayerCounts.Bytes);
        glow.CachesDrawing = false;
        using var straight = Host.Render();
        AssertSame(straight, cached, "it lightens what is under it");
    }

    [Fact]
    public void On_the_card_a_layer_painted_is_written_once_into_its_slot_alone_and_shown_from_the_page_from_the_next_frame_on()
    {
        // Where the fixture has it, the bar's edge falls where a hundred-thousandth of a pixel smooths it a step differently.
        bar.Position += new Vector2(23, -7);
        Settle();
        using var straight = Host.Render();
        score.Text = "Wave 13";
        Settle();
        using var retexted = Host.Render();
        score.Text = "Wave 12";
        Settle();

        var card = new StandInCard();
        Painter.KeepLayersOnCard(card);
        try
        {
            hud.CachesDrawing = true;

            // Drawn straight first, painted into its slot once it is the same in the next frame and drawn from its own pixels then:
            // what a texture holds before it is written is not known, here a colour that nothing draws.
            (string What, SKBitmap Expected, Action? Change, int Writes)[] frames =
            [
                ("first drawn", straight, null, 0),
                ("painted", straight, null, 1),
                ("shown from the page", straight, null, 1),
                ("shown from the page again", straight, null, 1),
                ("re-texted", retexted, () => score.Text = "Wave 13", 1),
                ("painted again", retexted, null, 2),
                ("shown from the page after it was painted again", retexted, null, 2),
            ];
            foreach (var (what, expected, change, writes) in frames)
            {
                change?.Invoke();
                using var frame = Frame();
                AssertSame(expected, frame, what);
                Assert.Equal(writes, card.Writes.Count);
            }

            var page = Assert.Single(card.Made);
            Assert.Equal(new SKSizeI(1024, 512), page.Pixels.Info.Size);
            Assert.Equal(2, card.EndedWrites);

            // Each write is one slot: what the layer draws with a clear margin round it, in the same place both times.
            Assert.Equal(card.Writes[0].Place, card.Writes[1].Place);
            foreach (var (place, ink) in card.Writes)
            {
                Assert.True(place.Width * place.Height < 1024 * 512 / 4, $"{place} is more than one layer's slot.");
                Assert.True(SKRectI.Inflate(place, -2, -2).Contains(ink), $"{ink} reaches the margin of {place}.");
            }

            // What the frame shows comes from the card: spoilt there, it is spoilt on the screen.
            page.Pixels.Erase(SKColors.Lime, card.Writes[0].Place);
            using var spoilt = Frame();
            Assert.True(WorstDifference(retexted, spoilt) > 8, "The frame after the page was spoilt on the card looks as drawing straight.");
        }
        finally
        {
            Painter.KeepLayersOnCard(null);
        }
    }

    // Translucent parts are blended into the texture first and then over what is under it, which rounds differently from blending
    // each straight onto the canvas, and an edge placed a hundred-thousandth of a pixel apart is smoothed a step differently: a few
    // of 255 at most, where a part drawn wrong or stale differs by far more.
    internal static void AssertSame(SKBitmap expected, SKBitmap actual, string what)
    {
        var worst = WorstDifference(expected, actual);
        Assert.True(worst <= 8, $"A pixel differs by {worst} of 255 from drawing straight to the canvas when {what}.");
    }

    // The most that a colour channel of one pixel differs by, of 255.
    static int WorstDifference(SKBitmap expected, SKBitmap actual)
    {
        var (one, other) = (expected.Pixels, actual.Pixels);
        var worst = 0;
        for (var index = 0; index < one.Length; index++)
        {
            worst = Math.Max(worst, Math.Max(
                Math.Abs(one[index].Red - other[index].Red),
                Math.Max(Math.Abs(one[index].Green - other[index].Green), Math.Abs(one[index].Blue - other[index].Blue))));
        }

        return worst;
    }
}
