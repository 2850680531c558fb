namespace Tessaroth.Engine;

/// <summary>The look of a rounded rectangle, filled from <paramref name="Top"/> down to <paramref name="Bottom"/>.</summary>
public sealed record Box(Color Top, Color Bottom)
{
    public Box(Color fill) : this(fill, fill) { }

    /// <summary>The corners' radius; more than fits gives round ends.</summary>
    public float Radius { get; init; }

    public Color Outline { get; init; }

    /// <summary>The outline's width. It lies inside the rectangle.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>The opacity of a white highlight over the upper part.</summary>
    public float Gloss { get; init; }

    /// <summary>The colour of the ledge that the face stands on.</summary>
    public Color Lip { get; init; }

    /// <summary>How much of the rectangle's height, at the bottom, is ledge.</summary>
    public float LipHeight { get; init; }
}
