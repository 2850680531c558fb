namespace Tessaroth.Engine;

public partial class Driver
{
    InputRouter Router => host.Stage.Input;

    /// <summary>Waits for a node, then taps it.</summary>
    public void Tap([NodePath] string path) => Tap(WaitFor(() => Find(path) is { } node && CanReach(node) ? node : null, $"a chance to tap {path}"));

    /// <summary>Scrolls a node into view, waits until nothing covers it, and taps its centre.</summary>
    public void Tap(Node node)
    {
        WaitUntil(() => CanReach(node), $"a chance to tap {node}");
        Tap(node.ToWorld(Vector2.Zero));
    }

    /// <summary>Taps a point of the stage, whatever is there.</summary>
    public void Tap(Vector2 point)
    {
        Router.PointerDown(point);
        Router.PointerUp(point);
        host.Step();
    }

    /// <summary>Presses a node for a while.</summary>
    public void Hold(Node node, float seconds)
    {
        WaitUntil(() => CanReach(node), $"a chance to hold {node}");
        var point = node.ToWorld(Vector2.Zero);
        Press(point);
        Run(seconds);
        Release(point);
    }

    public void Press(Vector2 point)
    {
        Router.PointerDown(point);
        host.Step();
    }

    public void MoveTo(Vector2 point)
    {
        Router.PointerMove(point);
        host.Step();
    }

    public void Release(Vector2 point)
    {
        Router.PointerUp(point);
        host.Step();
    }

    /// <summary>Presses at the first point, moves through the others over a few frames each, and lets go at the last.</summary>
    public void Drag(IReadOnlyList<Vector2> path, int framesPerLeg = 4)
    {
        Press(path[0]);
        for (var leg = 1; leg < path.Count; leg++)
        {
            for (var frame = 1; frame <= framesPerLeg; frame++)
                MoveTo(Vector2.Lerp(path[leg - 1], path[leg], (float)frame / framesPerLeg));
        }

        Release(path[^1]);
    }

    /// <summary>Turns the wheel over a node; positive goes towards the end of a list.</summary>
    public void Scroll(Node over, float notches)
    {
        Router.Wheel(over.ToWorld(Vector2.Zero), -notches);
        Run(0.5f);
    }

    /// <summary>Taps a field and types in place of what it held.</summary>
    public void Type(TextField field, string text)
    {
        Tap(field);
        Router.KeyDown(Key.End);
        for (var i = 0; i < field.Text.Length; i++)
            Router.KeyDown(Key.Backspace);
        Type(text);
    }

    public void Type(string text)
    {
        Router.TextTyped(text);
        host.Step();
    }

    public void Press(Key key)
    {
        Router.KeyDown(key);
        host.Step();
    }

    public void Back() => Press(Key.Back);

    /// <summary>Whether a tap on the node's centre would go to it, or to the control that it is part of. Scrolls towards it if not.</summary>
    bool CanReach(Node node)
    {
        if (!node.IsActiveInTree || !node.IsStarted)
            return false;

        var center = node.ToWorld(Vector2.Zero);
        if (Input.NodeAt(center) is { } hit && (hit.IsWithin(node) || hit == Receiver(node)) && host.Stage.Root.WorldBounds.Contains(center))
            return true;

        if (node.Parent?.Closest<ScrollView>() is { } list && list.OffsetOf(node) - list.Offset is var distance && Math.Abs(distance) > 1)
            Router.Wheel(list.ToWorld(Vector2.Zero), -Math.Clamp(distance / 2000, -1, 1));
        return false;
    }

    static Node? Receiver(Node? node) => node == null || node.BlocksPointer ? node : Receiver(node.Parent);
}
