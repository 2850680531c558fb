namespace Tessaroth.Server;

/// <summary>Whom a player wants to battle with.</summary>
enum MatchKind
{
    Stranger,
    Friend,
    Clan,
}
