namespace Tessaroth.Engine;

public partial class Node
{
    /// <summary>Whether the pointer stops at this node instead of passing through to what is under it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer pass through this node and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    protected internal virtual void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Every movement between press and release, however small and wherever it goes.</summary>
    protected internal virtual void OnPointerMove(PointerEvent pointer) { }

    /// <summary>The release, or the moment that a node further up takes the press over as its drag.</summary>
    protected internal virtual void OnPointerUp(PointerEvent pointer) { }

    /// <summary>A release over the node that was pressed, without a drag between.</summary>
    protected internal virtual void OnPointerClick(PointerEvent pointer) { }

    /// <summary>Whether a point in the node's own coordinates counts as on it.</summary>
    protected virtual bool Contains(Vector2 local) => LocalRect.Contains(local);

    /// <summary>The topmost node at a point of the parent's coordinates that takes the pointer.</summary>
    internal Node? HitTest(Vector2 inParent)
    {
        if (!Active || IgnoresPointer || !Matrix3x2.Invert(LocalMatrix, out var inverse))
            return null;

        var local = Vector2.Transform(inParent, inverse);
        if (ClipsChildren && !LocalRect.Contains(local))
            return null;

        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(local) is { } hit)
                return hit;
        }

        return BlocksPointer && Contains(local) ? this : null;
    }
}
