namespace Tessaroth.Game.Data;

/// <summary>The server notice, when it is shown and when the server is closed, in Unix seconds.</summary>
public sealed class NoticeContent
{
    public uint fromUTC { get; init; }
    public uint toUTC { get; init; }
    public uint CannotEnterFrom { get; init; }
    public uint CannotEnterTo { get; init; }
    public NoticeLan Content { get; init; } = new();
}
