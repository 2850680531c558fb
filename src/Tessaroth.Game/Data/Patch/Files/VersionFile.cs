namespace Tessaroth.Game.Data;

/// <summary>Names the current version of every other file and the app versions that may play.</summary>
public sealed class VersionFile : VersinableFile
{
    public AppVersion[] appVersions { get; init; } = [];

    /// <summary>The game data's version.</summary>
    public uint resource { get; init; }

    /// <summary>The lowest sub-version of the game data that will do.</summary>
    public uint resourceSub { get; init; }

    public uint notice { get; init; }
    public uint url { get; init; }
    public uint news { get; init; }
    public bool showNotice { get; init; }

    /// <summary>The title refuses entry during the notice's closed window.</summary>
    public bool blockServer { get; init; }
}
