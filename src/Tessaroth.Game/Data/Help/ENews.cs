namespace Tessaroth.Game.Data;

/// <summary>The kinds of news entry.</summary>
public enum ENews
{
    Update,
    News,
    Season,
}
