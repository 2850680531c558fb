namespace Tessaroth.Game.Lobby;

/// <summary>The views of a card's stat sheet.</summary>
public enum ECardStats
{
    normal,

    /// <summary>With what the next level in battle adds.</summary>
    levelUp,

    /// <summary>With what the next rank adds.</summary>
    rankUp,

    /// <summary>The rank-up just made, counted from the rank before it.</summary>
    rankUpPopup,
}
