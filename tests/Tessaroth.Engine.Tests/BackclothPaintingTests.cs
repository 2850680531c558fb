using SkiaSharp;

namespace Tessaroth.Engine.Tests;

public sealed class BackclothPaintingTests : EngineTest
{
    [Fact]
    public void A_backcloth_whose_painting_ends_on_a_small_picture_shows_it()
    {
        // Drawn once on the stage, the picture is on the atlas pages, where it waits in a batch until something else is drawn or
        // the painting ends.
        var first = Show(new Image("Sprites/tile/fire").Sized(Scenery.TileSide));
        Host.Render().Dispose();
        first.Destroy();
        Show(new Scenery().Sized(Display.Size.X, Display.Size.Y));

        using var picture = Host.Render();
        Assert.NotEqual(new SKColor(0, 0, 128), picture.GetPixel(picture.Width / 2, picture.Height / 2));
    }

    sealed class Scenery : Backcloth
    {
        public const float TileSide = 60;

        static readonly Color Ground = new(0, 0, 0.5f);

        readonly Sprite tile = Resources.Sprite("Sprites/tile/fire") ?? throw new InvalidOperationException("No picture.");

        protected override void Paint(Painter painter)
        {
            painter.Rectangle(LocalRect, Ground);
            painter.Sprite(tile, Rect.Centered(Vector2.Zero, new Vector2(TileSide)), Color.White);
        }
    }
}
