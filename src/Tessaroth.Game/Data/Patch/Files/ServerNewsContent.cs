namespace Tessaroth.Game.Data;

/// <summary>A news entry in one language.</summary>
public sealed class ServerNewsContent
{
    public string title { get; init; } = "";
    public string content { get; init; } = "";
}
