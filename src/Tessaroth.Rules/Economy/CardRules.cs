using Tessaroth.Rules.Data;

namespace Tessaroth.Rules.Economy;

/// <summary>Rules about a player's whole collection.</summary>
public static class CardRules
{
    /// <summary>The player's critical damage in per cent.</summary>
    /// <param name="rankOf">The player's rank of a card, by its id.</param>
    public static int CriticalDamage(this GameData data, Func<int, int> rankOf) =>
        data.Settings.BaseCriticalDamage + data.Cards.Select((card, id) => data.RankUp.CriticalBonus(card.rarity, rankOf(id))).Sum();
}
