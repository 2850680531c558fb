namespace Tessaroth.Game.Data;

/// <summary>The kinds of row in a list of clans: any clan, an invitation, the player's own request.</summary>
public enum EClanItem
{
    normal,
    clan2me,
    me2clan,
}
