namespace Tessaroth.Game.Data;

/// <summary>A version of the app that may play, and whether it is sent to the QA server.</summary>
public sealed class AppVersion
{
    public string version { get; init; } = "";
    public bool forceQA { get; init; }
}
