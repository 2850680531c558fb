namespace Tessaroth.Game.Data;

/// <summary>A file of the content server. The version file says which version of each is current.</summary>
public class VersinableFile
{
    public uint version { get; init; }
}
