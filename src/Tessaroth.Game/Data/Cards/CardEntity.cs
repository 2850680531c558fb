namespace Tessaroth.Game.Data;

/// <summary>The player's holding of one card.</summary>
public sealed class CardEntity(CardStuff card)
{
    public CardStuff card { get; } = card;

    /// <summary>0 while the card is not owned.</summary>
    public int cardRank { get; set; }

    /// <summary>Spare copies towards the next rank.</summary>
    public int count { get; set; }

    /// <summary>The copies that the next rank takes.</summary>
    public int rankUpCount => GameContext.Data.RankUp.CopiesNeeded(card.rarity, cardRank);

    /// <summary>Rarer cards reach the top rank before the copies table ends, so that table alone cannot tell.</summary>
    public bool HasCopiesForRankUp => cardRank < RankUpTable.MaxRank && rankUpCount > 0 && count >= rankUpCount;

    public int GetRankUpCost() => GameContext.Data.RankUp.CoinCost(card.rarity, cardRank);
}
