namespace Tessaroth.Rules.Battle;

/// <summary>One side of a battle.</summary>
public sealed class GamePlayer
{
    public const int DeckSize = 5;

    /// <summary>Who plays this side. The game layers its <c>user</c> property over this, to and from its own player record.</summary>
    public PlayerProfile profile = new(0, "");

    public int randSeed;
    public int[] deck = new int[DeckSize];
    public int[] deckRank = new int[DeckSize];

    /// <summary>Critical damage in percent.</summary>
    public int critDmg = 120;

    public int clanCritDmg;
    public bool bAI;
    public float fAITargetCombo;
}
