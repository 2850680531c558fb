/*
 * Supplies the entries that News.InitNews wraps, in file order.
 */
namespace Tessaroth.Game.Data;

/// <summary>The news file.</summary>
public sealed class ServerNewsFile : VersinableFile
{
    public ServerNewsItem[] news { get; init; } = [];
}
