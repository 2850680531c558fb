namespace Tessaroth.Game.Session;

/// <summary>The session's connections. Lobby, battle and chat messages all share the first.</summary>
public enum ServerType
{
    LobbySvr,
    Count,
}
