namespace Tessaroth.Engine;

/// <summary>A distance from each edge.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all) { }

    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>The room that they take in all.</summary>
    public Vector2 Size => new(Left + Right, Top + Bottom);
}
