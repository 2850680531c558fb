/*
 * Checks where columns, rows, grids and anchored nodes end up, by comparing sizes and world bounds
 * with sums worked out by hand. The origin is the middle of the stage, y grows upwards and a
 * rectangle starts at its lower left corner. No test here steps a frame, so a layout has to be up
 * to date as soon as it is read.
 */
namespace Tessaroth.Engine.Tests;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void A_column_is_as_tall_as_its_shown_children_and_follows_them_at_once()
    {
        var (top, bottom) = (new Node().Tall(100), new Node().Sized(50, 200));
        var column = Show(new Column(top, new Node().Tall(999).Hidden(), bottom, new Node().Sized(999).At(0, 0)).Wide(400).Padded(10).Spaced(20));

        // The height is 10 + 100 + 20 + 200 + 10: the hidden child and the one placed with At add
        // neither room nor spacing.
        Assert.Equal(new Vector2(400, 340), column.Size);
        Assert.Equal(new Rect(-190, 60, 380, 100), top.WorldBounds);
        Assert.Equal(new Rect(-25, -160, 50, 200), bottom.WorldBounds);

        top.Active = false;
        Assert.Equal(220, column.Height);
    }

    [Fact]
    public void A_row_shares_what_is_left_among_those_that_grow_and_takes_what_is_lacking_from_text()
    {
        var (one, three) = (new Node().Grow(), new Node().Grow(3));
        Show(new Row(new Node().Wide(180), one, three).Wide(1000).Spaced(10));
        // 1000 - 180 - 2 * 10 leaves 800, shared 1 to 3.
        Assert.Equal((200, 600), (one.Width, three.Width));

        var label = new Label("A caption that is far too long for its row", 60);
        Show(new Row(new Node().Wide(100), label).Wide(700));
        Assert.Equal(600, label.Width, 0.01);
        Assert.InRange(label.FittedFontSize, 20, 59);
    }

    [Fact]
    public void A_grid_fills_row_by_row_and_a_pinned_node_keeps_to_its_corner()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => new Node()).ToArray();
        var badge = new Node().Sized(20).Pin(Anchor.TopRight, 5, 5);
        var grid = Show(new Grid(3, [.. cells, badge]) { CellHeight = 100 }.Wide(320).Spaced(10));

        // Five cells in three columns make two rows, 2 * 100 + 10; the pinned badge takes no cell.
        Assert.Equal(210, grid.Height);
        Assert.Equal(new Rect(-50, -105, 100, 100), cells[4].WorldBounds);
        Assert.Equal(new Rect(145, 90, 20, 20), badge.WorldBounds);
    }

    [Fact]
    public void A_node_is_placed_on_the_stage_after_each_change_of_its_own_or_of_those_above_it()
    {
        var outer = Show(new Node().Sized(400));
        var parent = outer.Add(new Node().Sized(200));
        var child = parent.Add(new Node().Sized(20));
        var changes = new (Action Change, Vector2 Place)[]
        {
            (() => { }, Vector2.Zero),
            (() => parent.Position = new Vector2(50, 0), new(50, 0)),
            (() => outer.Scale = 2, new(100, 0)),
            (() => outer.Rotation = 90, new(0, 100)),
            (() => (outer.Rotation, child.AnchorPoint) = (0, Anchor.TopRight), new(300, 200)),
            (() => parent.Size = new Vector2(100, 100), new(200, 100)),
            (() => outer.Add(child), new(400, 400)),
            (() => child.Position = new Vector2(-10, 0), new(380, 400)),
        };
        foreach (var (change, place) in changes)
        {
            change();
            // Those above are read first, so the child has to notice a change even after its
            // ancestors have worked out their own places. The fifth change, for one, gives (50 +
            // 100, 100) * 2 = (300, 200).
            _ = (outer.WorldPosition, parent.WorldPosition);
            Assert.Equal(place.X, child.WorldPosition.X, 0.001);
            Assert.Equal(place.Y, child.ToWorld(Vector2.Zero).Y, 0.001);
        }
    }
}
