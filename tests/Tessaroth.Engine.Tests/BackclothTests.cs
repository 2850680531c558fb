/*
 * Checks what a backcloth shows while its picture or its own painting is still being made on
 * another thread. Each test steps its own PreparingStage frame by frame, sleeping in between,
 * until the middle pixel or IsFrameDue tells that the work is done. These polls give up after 200
 * frames, about 4 s of sleep, and leave the verdict to the assertions that follow.
 */
namespace Tessaroth.Engine.Tests;

/// <summary>A backcloth in a host that makes its pictures on another thread, as the window does.</summary>
public sealed class BackclothTests
{
    [Fact]
    public void A_backcloth_painted_before_its_picture_was_made_shows_the_picture_once_it_is()
    {
        using var window = new PreparingStage();
        window.Stage.Root.Add(new Scenery().Sized(Display.Size.X, Display.Size.Y));

        window.Draw();
        // Had the picture been there in the first frame, the test would pass without a backcloth
        // ever being painted again.
        Assert.False(ShowsPicture(window), "The picture was ready at once, which tells nothing.");
        for (var frame = 0; frame < 200 && !ShowsPicture(window); frame++)
        {
            Thread.Sleep(20);
            window.Draw();
        }

        Assert.True(ShowsPicture(window), $"The middle is still {window.Middle}.");
    }

    [Fact]
    public void A_backcloth_is_drawn_straight_while_it_is_painted_and_keeps_the_frames_due_until_the_painting_is_shown()
    {
        using var window = new PreparingStage();
        var size = new Vector2(Display.Size.X, Display.Size.Y);
        // Draws the star at full size first, so that its picture is ready and only the backcloth's
        // painting is left to wait for.
        var shown = window.Stage.Root.Add(new Image("UI/Icon/star").Sized(size.X, size.Y));
        window.DrawUntilComplete();
        shown.Destroy();
        window.Stage.Root.Add(new Scenery("UI/Icon/star").Sized(size.X, size.Y));

        window.Frame();
        Assert.True(window.ShowsPicture, $"The first frame showed {window.Middle}.");
        // Frames have to stay due, or nothing would draw the finished painting on a stage that is
        // otherwise still.
        Assert.True(window.Stage.IsFrameDue, "The painting being made did not keep the frames due.");
        for (var frame = 0; frame < 200 && window.Stage.IsFrameDue; frame++)
        {
            Thread.Sleep(20);
            window.Frame();
        }

        Assert.False(window.Stage.IsFrameDue, "The frames are still due.");
        Assert.True(window.ShowsPicture, $"The painting shows {window.Middle}.");
    }

    [Fact]
    public void A_backcloth_resized_or_gone_while_it_is_painted_leaves_no_fault_and_shows_its_picture()
    {
        using var faults = new LoggedFaults();
        using var window = new PreparingStage();
        var size = new Vector2(Display.Size.X, Display.Size.Y);
        var gone = window.Stage.Root.Add(new Scenery("UI/Icon/star").Sized(size.X, size.Y));
        window.Frame();
        // Destroyed after a single frame, when its painting may still be under way and would land
        // with no backcloth to take it.
        gone.Destroy();
        var resized = window.Stage.Root.Add(new Scenery("UI/Icon/star").Sized(size.X * 0.5f, size.Y * 0.5f));
        window.Frame();
        // A painting begun in the frame before was for half the size, so it no longer fits and a
        // full-sized one has to replace it.
        resized.Sized(size.X, size.Y);
        window.Frame();
        window.DrawUntilComplete();

        Assert.True(window.ShowsPicture, $"The middle is {window.Middle}.");
        Assert.Empty(faults.Lines);
    }

    [Fact]
    public void A_backcloth_whose_painting_cannot_be_made_logs_it_once_and_lets_the_frames_rest()
    {
        using var faults = new LoggedFaults();
        using var window = new PreparingStage();
        // Far more pixels than one bitmap may hold.
        window.Stage.Root.Add(new Plain().Sized(200_000, 200_000));

        window.Frame();
        // The frames must come to rest though no painting ever arrives: a failure has to end the
        // wait as a success does.
        for (var frame = 0; frame < 200 && window.Stage.IsFrameDue; frame++)
        {
            Thread.Sleep(20);
            window.Frame();
        }

        Assert.False(window.Stage.IsFrameDue, "The frames are still due.");
        // A backcloth that tried again in each frame would log a line each time.
        Assert.Single(faults.Lines);
    }

    // Painted without its picture, the backcloth is empty; the heart is light red in the middle. No other test draws it (the raster
    // cache lasts as long as the process), so no size of it is ready before this one asks.
    static bool ShowsPicture(PreparingStage window) => window.Middle is { Alpha: 255, Red: > 150 };

    /// <summary>
    /// The default heart serves the test that needs a picture not yet made; the others pass the
    /// star, which may be ready beforehand.
    /// </summary>
    sealed class Scenery(string name = "UI/Icon/heart") : Backcloth
    {
        /// <summary>
        /// A missing sprite throws here, so the test fails at once instead of polling for a picture
        /// that cannot come.
        /// </summary>
        readonly Sprite picture = Resources.Sprite(name) ?? throw new InvalidOperationException("No picture.");

        protected override void Paint(Painter painter) => painter.Sprite(picture, LocalRect, Color.White);
    }

    /// <summary>
    /// Uses no sprite, so the size of the painting is all that can make it fail.
    /// </summary>
    sealed class Plain : Backcloth
    {
        protected override void Paint(Painter painter) => painter.Rectangle(LocalRect, Color.White);
    }
}
