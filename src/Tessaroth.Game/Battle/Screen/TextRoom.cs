namespace Tessaroth.Game.Battle;

/// <summary>
/// The room on the battle's screen in one frame. The head-up display takes its share first, then each text as it is placed,
/// and a text that comes later keeps clear of all of them. No text is placed across the screen's edge.
/// </summary>
public sealed class TextRoom
{
    /// <summary>Kept free around each text, so that two outlines never touch.</summary>
    const float Gap = 4;

    static readonly Rect Screen = Rect.Centered(Vector2.Zero, Display.Size);

    readonly List<Rect> taken = [];

    public void Clear() => taken.Clear();

    public void Take(Rect area) => taken.Add(area.Inflate(Gap));

    public bool IsFree(Rect area)
    {
        if (area.X < Screen.X || area.Y < Screen.Y || area.Right > Screen.Right || area.Top > Screen.Top)
            return false;
        foreach (var other in taken)
        {
            if (other.Intersect(area) is { Width: > 0, Height: > 0 })
                return false;
        }
        return true;
    }

    /// <summary>Takes the first of these shifts at which the area is free, each after moving an area at the edge onto the screen.</summary>
    /// <returns>The whole shift taken, or null when there is no room at any.</returns>
    public Vector2? TakeFirstFree(Rect area, ReadOnlySpan<Vector2> shifts)
    {
        var inward = Inward(area);
        foreach (var shift in shifts)
        {
            var moved = area.Offset(shift.X + inward.X, shift.Y + inward.Y);
            if (IsFree(moved))
            {
                Take(moved);
                return shift + inward;
            }
        }
        return null;
    }

    /// <summary>The least shift that brings an area that crosses the screen's edge onto the screen.</summary>
    public static Vector2 Inward(Rect area) => new(
        Math.Max(0, Screen.X - area.X) - Math.Max(0, area.Right - Screen.Right),
        Math.Max(0, Screen.Y - area.Y) - Math.Max(0, area.Top - Screen.Top));
}
