using SkiaSharp;

namespace Tessaroth.Engine.Tests;

/// <summary>A bitmap font in a host that makes its sheets on another thread, as the window does.</summary>
public sealed class BitmapFontTests
{
    [Fact]
    public void A_sheet_made_while_a_frame_is_drawn_is_taken_only_in_the_next_frame()
    {
        using var window = new PreparingStage();
        var numbers = window.Stage.Root.Add(new Numbers());
        window.DrawUntilComplete();

        // Twice as many pixels to a unit: a sheet of twice the size is wanted, and made while the first number is drawn.
        using var large = new SKBitmap(window.Screen.Width * 2, window.Screen.Height * 2);
        using var canvas = new SKCanvas(large);
        numbers.WaitsBetween = true;
        window.Stage.Draw(canvas, SKRect.Create(large.Width, large.Height));
        var (left, right) = (Numbers.Cut(large, -1), Numbers.Cut(large, 1));
        Assert.True(Differing(left, right) == 0, $"{Differing(left, right)} pixels tell the two sheets of one frame apart.");

        // The one before, stretched, looks otherwise: the test would tell nothing if the sheets looked alike.
        numbers.WaitsBetween = false;
        window.Stage.Draw(canvas, SKRect.Create(large.Width, large.Height));
        Assert.True(Differing(left, Numbers.Cut(large, -1)) > 0, "The next frame still shows the sheet before.");
    }

    // Pixels that differ by more than the smoothing of a picture drawn from the pages or alone does.
    static int Differing(SKColor[] one, SKColor[] other) =>
        one.Zip(other).Count(pair => Math.Abs(pair.First.Red - pair.Second.Red) > Smoothing
            || Math.Abs(pair.First.Green - pair.Second.Green) > Smoothing || Math.Abs(pair.First.Blue - pair.Second.Blue) > Smoothing);

    const int Smoothing = 24;

    // The same number twice, either side of the middle, whole pixels apart.
    sealed class Numbers : Node
    {
        const float Apart = 360, Side = 240;

        static readonly BitmapFont Digits = new("0123456789", 120, Color.White, Color.Black);

        public bool WaitsBetween { get; set; }

        // The pixels around one of the two numbers.
        public static SKColor[] Cut(SKBitmap screen, int side)
        {
            var scale = screen.Width / Display.Size.X;
            var (middleX, middleY) = (screen.Width / 2 + side * Apart * scale, screen.Height / 2);
            var half = (int)(Side * scale / 2);
            var cut = new List<SKColor>();
            for (var y = middleY - half; y < middleY + half; y++)
            {
                for (var x = (int)middleX - half; x < (int)middleX + half; x++)
                    cut.Add(screen.GetPixel(x, y));
            }

            return [.. cut];
        }

        protected override void OnDraw(Painter painter)
        {
            painter.Text(Digits, "8", new Vector2(-Apart, 0), 1, Color.White);
            if (WaitsBetween)
                Thread.Sleep(500);
            painter.Text(Digits, "8", new Vector2(Apart, 0), 1, Color.White);
        }
    }
}
