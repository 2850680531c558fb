/*
 * Plays taps and drags through the driver on buttons, lists and a slider, and checks the clicks,
 * the scroll offset or the slider's value that come of them. A numbered button adds its number to
 * the shared list when clicked, so the list tells which buttons were hit and in what order.
 */
namespace Tessaroth.Engine.Tests;

public sealed class PointerTests : EngineTest
{
    readonly List<int> clicks = [];

    [Fact]
    public void A_click_needs_its_press_and_its_release_on_a_button_that_nothing_covers()
    {
        Show(Numbered(1).Sized(200));
        Driver.Drag([Vector2.Zero, new(500, 0)]);
        Driver.Drag([new(500, 0), Vector2.Zero]);
        var modal = Show(new Node().Backdrop().Blocking());
        Driver.Tap(Vector2.Zero);
        Assert.Empty(clicks);

        modal.Destroy();
        // The button reaches 100 from the middle, so a pointer that moves by 50 is still released
        // on it.
        Driver.Drag([Vector2.Zero, new(50, 0)]);
        Assert.Equal([1], clicks);
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_it_with_inertia_instead_of_clicking()
    {
        var list = ShowList();
        Driver.Drag([new(0, -200), new(0, 200)], framesPerLeg: 10);
        var released = list.Offset;
        Driver.Run(5);

        Assert.InRange(released, 400, 450);
        Assert.InRange(list.Offset, released + 200, list.MaxOffset);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_list_springs_back_from_beyond_its_start_and_hides_its_other_rows_from_the_pointer()
    {
        var list = ShowList();
        Driver.Drag([new(0, 200), new(0, -200)]);
        Driver.Run(2);
        // The list ends at -400, so this is where row 5 would lie if it were not cut off.
        Driver.Tap(new Vector2(0, -450));
        Assert.Equal(0, list.Offset);
        Assert.Empty(clicks);

        Driver.Tap(list.Content.Children[40]);
        Assert.Equal([40], clicks);
    }

    [Fact]
    public void A_slider_follows_the_pointer_past_its_ends_without_moving_its_list()
    {
        var slider = new Slider { MaxValue = 100, WholeNumbers = true }.Blocking().Tall(800);
        var list = Show(new ScrollView(new Column(slider, new Node().Tall(2000))).Sized(1000, 800));
        // (-247 + 500) / 1000 of 100 is 25.3, which becomes the whole number 25.
        Driver.Tap(new Vector2(-247, 0));
        Assert.Equal(25, slider.Value);

        // This ends 200 past the slider's right end, where the value stays at 100, and 300 up,
        // which would scroll the list if it took the drag.
        Driver.Drag([Vector2.Zero, new(700, 300)]);
        Assert.Equal((100, 0), (slider.Value, list.Offset));
    }

    ScrollView ShowList() => Show(new ScrollView(new Column([.. Enumerable.Range(0, 50).Select(n => Numbered(n).Tall(150))])).Sized(600, 800));

    Button Numbered(int number) => new Button().With(button => button.Clicked += () => clicks.Add(number));
}
