namespace Tessaroth.Rules.Data;

/// <summary>The tabs of the lobby.</summary>
public enum EPage
{
    Shop,
    Card,
    Battle,
    Clan,
}
