namespace Tessaroth.Game.Data;

/// <summary>One entry of the news file.</summary>
public sealed class ServerNewsItem
{
    public int id { get; init; }

    /// <summary>An <see cref="ENews"/>.</summary>
    public int newsType { get; init; }

    public int dateST { get; init; }
    public ServerNewsContent en { get; init; } = new();
    public ServerNewsContent ko { get; init; } = new();
    public ServerNewsContent ja { get; init; } = new();
    public string link { get; init; } = "";
}
