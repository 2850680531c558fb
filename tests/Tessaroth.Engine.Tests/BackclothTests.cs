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
        Assert.False(ShowsPicture(window), "The picture was ready at once, which tells nothing.");
        for (var frame = 0; frame < 200 && !ShowsPicture(window); frame++)
        {
            Thread.Sleep(20);
            window.Draw();
        }

        Assert.True(ShowsPicture(window), $"The middle is still {window.Middle}.");
    }

    // Painted without its picture, the backcloth is empty; the heart is light red in the middle. No other test draws it (the raster
    // cache lasts as long as the process), so no size of it is ready before this one asks.
    static bool ShowsPicture(PreparingStage window) => window.Middle is { Alpha: 255, Red: > 150 };

    sealed class Scenery : Backcloth
    {
        readonly Sprite picture = Resources.Sprite("UI/Icon/heart") ?? throw new InvalidOperationException("No picture.");

        protected override void Paint(Painter painter) => painter.Sprite(picture, LocalRect, Color.White);
    }
}
