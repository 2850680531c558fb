namespace Tessaroth.Engine;

/// <summary>The state of the pointer and the back key in this frame.</summary>
public static class Input
{
    public static bool BackPressed => Stage.Current.Input.BackPressed;

    public static Vector2 PointerPosition => Stage.Current.Input.Position;

    public static bool PointerIsDown => Stage.Current.Input.IsDown;

    /// <summary>The node that a press at this point of the stage would go to.</summary>
    public static Node? NodeAt(Vector2 point) => Stage.Current.Input.HitTest(point);
}
