/*
 * Holds data only; a property missing from the JSON keeps its default, leaving the notice disabled
 * and empty.
 */
namespace Tessaroth.Game.Data;

/// <summary>One language's in-game notice.</summary>
public sealed class GameNotice
{
    public bool enabled { get; init; }
    public string imageURL { get; init; } = "";
    public string jumpURL { get; init; } = "";
    public uint useTemplate { get; init; }
    public string[] text { get; init; } = [];
}
