namespace Tessaroth.Engine.Tests;

/// <summary>A sprite's parsed drawing in a host that makes its pictures on another thread, as the window does.</summary>
public sealed class SpriteTests
{
    [Fact]
    public void A_drawing_not_rasterised_for_a_while_is_let_go_and_a_new_size_is_made_from_it_parsed_again()
    {
        var clock = new ManualClock();
        using var window = new PreparingStage(clock);
        // A picture that no other test draws, at sizes too large for the shared pages, which other tests count.
        var tile = window.Stage.Root.Add(new Tile().Sized(Display.Size.X * 0.6f, Display.Size.X * 0.6f));

        window.DrawUntilComplete();
        Assert.True(window.ShowsPicture, $"The middle is {window.Middle}.");
        Assert.True(tile.Picture.HoldsDrawing);

        // Shown, without needing another size, for longer than a drawing is kept.
        for (var second = 0; second < 15 && tile.Picture.HoldsDrawing; second++)
        {
            clock.Advance(TimeSpan.FromSeconds(1.1));
            window.Frame();
        }

        Assert.False(tile.Picture.HoldsDrawing, "The idle drawing was kept.");
        Assert.True(window.ShowsPicture, "What was made from it went too.");

        // Smaller than any bitmap made so far serves.
        tile.Sized(Display.Size.X * 0.37f, Display.Size.X * 0.37f);
        window.DrawUntilComplete();
        Assert.True(window.ShowsPicture, $"The middle is {window.Middle}.");
        Assert.True(tile.Picture.HoldsDrawing);
    }

    sealed class Tile : Node
    {
        public Sprite Picture { get; } = Resources.Sprite("Sprites/tile/stone") ?? throw new InvalidOperationException("No picture.");

        protected override void OnDraw(Painter painter) => painter.Sprite(Picture, LocalRect, Color.White);
    }

    sealed class ManualClock : TimeProvider
    {
        long ticks;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Interlocked.Read(ref ticks);

        public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);
    }
}
