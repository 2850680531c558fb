/*
 * Pairs the server notice with the in-game ones; an omitted section becomes an empty object.
 */
namespace Tessaroth.Game.Data;

/// <summary>The notice file.</summary>
public sealed class ServerNoticeFile : VersinableFile
{
    public NoticeContent notice { get; init; } = new();
    public GameNotices gameNotice { get; init; } = new();
}
