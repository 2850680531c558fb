namespace Tessaroth.Engine;

/// <summary>Where something goes in more room than it needs. The start is the left, or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Across a row or column, fills it; along one, spreads the children out.</summary>
    Stretch,
}
