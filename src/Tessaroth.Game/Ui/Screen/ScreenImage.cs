namespace Tessaroth.Game.Ui;

/// <summary>The canvas of a scene: 1440 units wide, and taller than 2560 on a screen that is taller than 9:16.</summary>
public class ScreenImage : Node
{
    const float TallestRatio = 16f / 9, TabletRatio = 4f / 3;

    public ScreenImage() => Size = Display.Size;

    /// <summary>The canvas for a screen of this many pixels; between 4:3 and 16:9 it stays what it is.</summary>
    public static Vector2 ReferenceResolution(Vector2 pixels, Vector2 current) => (pixels.Y / pixels.X) switch
    {
        > TallestRatio and var ratio => Display.Size with { Y = Display.Size.X * ratio },
        <= TabletRatio => Display.Size,
        _ => current,
    };

    protected override void OnUpdate() => Size = ReferenceResolution(Display.PixelSize, Size);
}
