namespace Tessaroth.Game.Data;

/// <summary>The two version numbers at the top of a game-data document.</summary>
public sealed class SubVersoinFile : VersinableFile
{
    public uint subVersion { get; init; }
}
