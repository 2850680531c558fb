namespace Tessaroth.Engine;

/// <summary>A node that takes over a press on itself or its descendants once it has moved past the drag threshold.</summary>
public interface IDraggable
{
    /// <returns>False to leave the drag to a node further up.</returns>
    bool TryBeginDrag(PointerEvent pointer);

    void Drag(PointerEvent pointer);

    void EndDrag(PointerEvent pointer);
}
