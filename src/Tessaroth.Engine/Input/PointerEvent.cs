namespace Tessaroth.Engine;

/// <summary>The mouse or the finger, in stage coordinates.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="PressPosition">Where it went down.</param>
/// <param name="Delta">How far it has moved since the last event.</param>
/// <param name="Dragged">Whether it has been past the drag threshold since it went down.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta, bool Dragged);
