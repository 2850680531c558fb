using SkiaSharp;

namespace Tessaroth.Engine.Tests;

/// <summary>A backcloth in a host that makes its pictures on another thread, as the window does.</summary>
public sealed class BackclothTests : IDisposable
{
    const int Side = 270;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tessaroth-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_backcloth_painted_before_its_picture_was_made_shows_the_picture_once_it_is()
    {
        using var stage = new Stage(new PreparingHost(folder.FullName));
        stage.Root.Add(new Scenery().Sized(Display.Size.X, Display.Size.Y));
        using var bitmap = new SKBitmap(Side, Side * (int)Display.Size.Y / (int)Display.Size.X);
        using var canvas = new SKCanvas(bitmap);

        stage.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
        Assert.False(ShowsPicture(bitmap), "The picture was ready at once, which tells nothing.");
        for (var frame = 0; frame < 200 && !ShowsPicture(bitmap); frame++)
        {
            Thread.Sleep(20);
            stage.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
        }

        Assert.True(ShowsPicture(bitmap), $"The middle is still {bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2)}.");
    }

    // Painted without its picture, the backcloth is empty; the fire tile is light in the middle.
    static bool ShowsPicture(SKBitmap bitmap) => bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2) is { Alpha: 255, Red: > 150 };

    sealed class Scenery : Backcloth
    {
        readonly Sprite picture = Resources.Sprite("Sprites/tile/fire") ?? throw new InvalidOperationException("No picture.");

        protected override void Paint(Painter painter) => painter.Sprite(picture, LocalRect, Color.White);
    }
}
