namespace Tessaroth.Engine;

/// <summary>The area that the game is shown in. A window of another shape gets bars, so this is always 9:16.</summary>
public static class Display
{
    /// <summary>The stage's size in layout units. World coordinates have their origin at its centre.</summary>
    public static Vector2 Size { get; } = new(1440, 2560);

    public static Vector2 PixelSize => Stage.Current.PixelSize;

    /// <summary>The part that nothing covers, in pixels from the bottom left: in a window, all of it.</summary>
    public static Rect SafeArea => new(0, 0, PixelSize.X, PixelSize.Y);
}
