using SkiaSharp;

namespace Tessaroth.Engine.Tests;

/// <summary>
/// A scrolled list's rows cache their drawing: one that only moves with the list is shown from its texture, one that changes is drawn
/// again, and the rows look as they do drawn straight wherever the list stops.
/// </summary>
public sealed class ScrollLayerTests : EngineTest
{
    const int Rows = 40;

    readonly ScrollView list;
    readonly Label[] titles = new Label[Rows];
    readonly Node[] rows = new Node[Rows];

    public ScrollLayerTests()
    {
        Show(new Panel(new Box(Color.FromHex(0x203040), Color.FromHex(0x405060))).Sized(1440, 2560));
        // The rows stand in two sections, each too tall to be a row itself, as a collection's do.
        Column[] sections = [new Column().Spaced(24), new Column().Spaced(24)];
        for (var index = 0; index < Rows; index++)
        {
            var row = new Panel(new Box(Color.FromHex(0x406080).WithAlpha(0.8f), Color.FromHex(0x102030)) { Radius = 30 }).Sized(1300, 200);
            titles[index] = row.Add(new Label($"Row {index}", 70).At(-200, 0));
            row.Add(new Image("Sprites/tile/fire").Sized(140).At(500, 0));
            rows[index] = sections[index * 2 / Rows].Add(row);
        }

        list = Show(new ScrollView(new Column(sections).Spaced(24)).Sized(1400, 1800).At(0, -100));
        Settle();
    }

    [Fact]
    public void A_row_that_only_moves_is_shown_from_its_texture_and_one_that_changes_is_drawn_again_looking_as_drawn_straight()
    {
        // Scrolled, a row painted is one that came into sight; changed, it is the row that changed.
        (string What, Action Change, int LeastPainted, int MostPainted)[] steps =
        [
            ("the list scrolled by a fraction of a pixel", () => list.Offset += 37.3f, 0, 1),
            ("the list scrolled further", () => list.Offset += 411.77f, 0, 3),
            ("a row re-texted", () => titles[3].Text = "Row three", 1, 1),
            ("a row recoloured", () => titles[4].Color = new Color(1, 0.7f, 0.3f), 1, 1),
            ("the list scrolled back", () => list.Offset -= 120.05f, 0, 1),
        ];

        foreach (var (what, change, least, most) in steps)
        {
            change();
            using var changed = Frame();
            var before = Host.Stage.LayerCounts;
            using var steady = Frame();
            var after = Host.Stage.LayerCounts;

            // The second frame paints only what changed in the first, and shows every other row from the page.
            Assert.True(after.Rendered - before.Rendered is var painted && painted >= least && painted <= most, $"Rows painted when {what}: {before}, {after}.");
            Assert.True(after.Reused - before.Reused >= 7, $"Too few rows shown from their textures when {what}: {before}, {after}.");

            // The content moves by whole pixels, wherever the list is stopped.
            var shown = list.Content.Position.Y * Host.Stage.PixelSize.Y / Display.Size.Y;
            Assert.Equal(MathF.Round(shown), shown, 0.01f);

            using var straight = Straight();
            LayerTests.AssertSame(straight, changed, what);
            LayerTests.AssertSame(straight, steady, what);
            Settle();
        }
    }

    // Rows wider than half the page go one to a shelf; a screen of them, and of those half as wide here, needs a taller page.
    [Theory]
    [InlineData(1300)]
    [InlineData(1380)]
    public void Scrolling_a_long_list_through_paints_each_row_about_once_and_keeps_showing_the_rows_from_the_page(float width)
    {
        foreach (var row in rows)
            row.Width = width;
        Settle();
        Settle();
        var rendered = Host.Stage.LayerCounts.Rendered;
        var (frames, fewer) = (0, 0);
        for (; list.Offset < list.MaxOffset; frames++)
        {
            list.Offset = Math.Min(list.MaxOffset, list.Offset + 61.3f);
            var before = Host.Stage.LayerCounts;
            Frame().Dispose();
            var after = Host.Stage.LayerCounts;
            fewer += after.Reused - before.Reused < 8 ? 1 : 0;
            Assert.InRange(after.Bytes, 1, 4L * 1024 * 1024);
        }

        // A row is painted once as it comes into sight: scrolled out, it lets its place go to the next. Only in the frame in which the
        // page is made taller are the rows all painted again.
        Assert.True(frames > 100);
        Assert.True(fewer <= 1, $"In {fewer} frames of {frames}, fewer than 8 rows were shown from the page.");
        Assert.InRange(Host.Stage.LayerCounts.Rendered - rendered, Rows - 12, Rows + 14);
    }

    [Fact]
    public void A_row_taken_out_of_the_list_no_longer_caches_its_drawing_unless_its_own_code_made_it()
    {
        var own = rows[5].Parent!.Add(new Panel(new Box(Color.FromHex(0x804060))) { CachesDrawing = true }.Sized(1300, 200));
        Settle();
        Assert.True(rows[0].CachesDrawing && rows[1].CachesDrawing && own.CachesDrawing);

        // One goes elsewhere on the stage, one is taken out altogether, and the row that caches by itself goes with the first.
        Show(rows[0]);
        rows[1].SetParent(new Node());
        Show(own);
        Settle();

        Assert.False(rows[0].CachesDrawing);
        Assert.False(rows[1].CachesDrawing);
        Assert.True(own.CachesDrawing);
        Assert.True(rows[2].CachesDrawing);

        list.CachesRows = false;
        Assert.False(rows[2].CachesDrawing);
    }

    SKBitmap Straight()
    {
        foreach (var row in rows)
            row.CachesDrawing = false;
        return Host.Render();
    }
}
