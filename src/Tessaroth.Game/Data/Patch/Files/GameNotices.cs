namespace Tessaroth.Game.Data;

/// <summary>In-game notices by language. The file may carry them, but no screen shows them.</summary>
public sealed class GameNotices
{
    public GameNotice en { get; init; } = new();
    public GameNotice ko { get; init; } = new();
    public GameNotice ja { get; init; } = new();
}
