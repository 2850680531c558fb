namespace Tessaroth.Game.Ui;

/// <summary>The view onto a battlefield. On a screen taller than 9:16 it shows more above and below, never less at the sides.</summary>
public class CameraScaler(params ReadOnlySpan<Node> children) : Node(children)
{
    /// <summary>Half the height of the view, in layout units.</summary>
    public static float OrthographicSize(Vector2 pixels)
    {
        var standardHeight = pixels.X / Display.Size.X * Display.Size.Y;
        return Math.Max(1, pixels.Y / standardHeight) * Display.Size.Y / 2;
    }

    protected override void OnCreated() => Size = Display.Size with { Y = 2 * OrthographicSize(Display.PixelSize) };
}
