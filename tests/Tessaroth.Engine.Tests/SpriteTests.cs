using SkiaSharp;

namespace Tessaroth.Engine.Tests;

/// <summary>A sprite's parsed drawing in a host that makes its pictures on another thread, as the window does.</summary>
public sealed class SpriteTests : IDisposable
{
    const int Side = 270;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tessaroth-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_drawing_not_rasterised_for_a_while_is_let_go_and_a_new_size_is_made_from_it_parsed_again()
    {
        var clock = new ManualClock();
        using var stage = new Stage(new PreparingHost(folder.FullName, clock));
        // A picture that no other test draws, at sizes too large for the shared pages, which other tests count.
        var tile = stage.Root.Add(new Tile().Sized(Display.Size.X * 0.6f, Display.Size.X * 0.6f));
        using var bitmap = new SKBitmap(Side, Side * (int)Display.Size.Y / (int)Display.Size.X);
        using var canvas = new SKCanvas(bitmap);
        void Frame()
        {
            stage.Update();
            stage.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
        }

        DrawUntilComplete(Frame, stage);
        Assert.True(ShowsPicture(bitmap), $"The middle is {bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2)}.");
        Assert.True(tile.Picture.HoldsDrawing);

        // Shown, without needing another size, for longer than a drawing is kept.
        for (var second = 0; second < 15 && tile.Picture.HoldsDrawing; second++)
        {
            clock.Advance(TimeSpan.FromSeconds(1.1));
            Frame();
        }

        Assert.False(tile.Picture.HoldsDrawing, "The idle drawing was kept.");
        Assert.True(ShowsPicture(bitmap), "What was made from it went too.");

        // Smaller than any bitmap made so far serves.
        tile.Sized(Display.Size.X * 0.37f, Display.Size.X * 0.37f);
        DrawUntilComplete(Frame, stage);
        Assert.True(ShowsPicture(bitmap), $"The middle is {bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2)}.");
        Assert.True(tile.Picture.HoldsDrawing);
    }

    static void DrawUntilComplete(Action frame, Stage stage)
    {
        frame();
        for (var attempt = 0; attempt < 200 && !stage.DrewEveryPicture; attempt++)
        {
            Thread.Sleep(20);
            frame();
        }

        Assert.True(stage.DrewEveryPicture, "A picture is still being made.");
    }

    // Around the tile the stage is black.
    static bool ShowsPicture(SKBitmap bitmap) => bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2) is var middle
        && middle.Red + middle.Green + middle.Blue > 60;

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
