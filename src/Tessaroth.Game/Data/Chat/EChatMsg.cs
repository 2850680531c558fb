namespace Tessaroth.Game.Data;

/// <summary>The kinds of chat message. The first four have the protocol's numbers.</summary>
public enum EChatMsg
{
    text,
    info,
    emoji,
    battleRequest,
    battleResult,
}
