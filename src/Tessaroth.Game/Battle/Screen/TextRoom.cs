namespace Tessaroth.Game.Battle;

/// <summary>
/// The room on the battle's screen in one frame. The head-up display takes its share first, then each text as it is placed,
/// and a text that comes later keeps clear of all of them.
/// </summary>
public sealed class TextRoom
{
    /// <summary>Kept free around each text, so that two outlines never touch.</summary>
    const float Gap = 4;

    readonly List<Rect> taken = [];

    public void Clear() => taken.Clear();

    public void Take(Rect area) => taken.Add(area.Inflate(Gap));

    public bool IsFree(Rect area)
    {
        foreach (var other in taken)
        {
            if (other.Intersect(area) is { Width: > 0, Height: > 0 })
                return false;
        }
        return true;
    }

    /// <summary>Takes the first of these shifts at which the area is free.</summary>
    /// <returns>The shift taken, or null when there is no room at any.</returns>
    public Vector2? TakeFirstFree(Rect area, ReadOnlySpan<Vector2> shifts)
    {
        foreach (var shift in shifts)
        {
            var moved = area.Offset(shift.X, shift.Y);
            if (IsFree(moved))
            {
                Take(moved);
                return shift;
            }
        }
        return null;
    }
}
