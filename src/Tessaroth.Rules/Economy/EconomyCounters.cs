using Tessaroth.Rules.Data;

namespace Tessaroth.Rules.Economy;

/// <summary>
/// What buying, receiving, spending and ranking up count on a player's quests and careers. No push corrects the game's
/// own counters, so the game and the server both call these, and neither counts such an event in any other way.
/// </summary>
public static class EconomyCounters
{
    /// <summary>
    /// Counts a purchase of so many units, apart from its last chest: <see cref="Received"/> counts that one, when the
    /// items that the purchase gave are received.
    /// </summary>
    public static void Bought(IFeatProgress progress, EShop shop, Item item, int count)
    {
        ChestsOpened(progress, item, count - 1);
        if (shop == EShop.Daily)
            progress.Add(EQuest.buyDailyShop, count);
    }

    /// <summary>Counts a chest that gave the items received as one opened, whatever its count.</summary>
    /// <param name="from">What gave them: a bought product, or the reward of a claim or a floor; null for a quest's.</param>
    public static void Received(IFeatProgress progress, Item? from) => ChestsOpened(progress, from, 1);

    public static void CopiesReceived(IFeatProgress progress, int copies)
    {
        progress.Add(EQuest.cardGet, copies);
        progress.Add(ECareer.cardGet, copies);
    }

    /// <summary>Follows a card that has joined the collection, which no card ever leaves.</summary>
    /// <param name="owned">The ids of every card that the player owns, the new one too.</param>
    public static void CollectionGrew(IFeatProgress progress, GameData data, IEnumerable<int> owned)
    {
        var (cards, legendary) = (0, 0);
        foreach (var id in owned)
        {
            cards++;
            if (data.Cards[id].rarity == ERarity.legendary)
                legendary++;
        }

        progress.Set(ECareer.cardGetDistinct, cards);
        progress.Set(ECareer.cardLegendaryDistanctN, legendary);
    }

    /// <summary>Only coins and crystals have quests for spending them.</summary>
    public static void Spent(IFeatProgress progress, ECurrency currency, long amount)
    {
        if (amount > 0 && currency is ECurrency.coin or ECurrency.crystal)
            progress.Add(currency == ECurrency.coin ? EQuest.useCoin : EQuest.useCrystal, (int)Math.Min(amount, int.MaxValue));
    }

    /// <param name="rank">The rank that the card has reached.</param>
    /// <param name="criticalDamage">The player's critical damage with the card at that rank.</param>
    public static void RankedUp(IFeatProgress progress, int rank, int criticalDamage)
    {
        progress.Reach(ECareer.cardRankN, rank);
        progress.Add(ECareer.cardRankUp, 1);
        progress.Add(EQuest.cardRankUp, 1);
        progress.Reach(ECareer.critDmgN, criticalDamage);
    }

    /// <summary>Follows the player's trophies wherever they are set: won, lost or cut back by a season's end.</summary>
    public static void TrophiesSet(IFeatProgress progress, GameData data, int trophies) =>
        progress.Reach(ECareer.ArenaRankN, data.ArenaTier(trophies));

    public static void AdWatched(IFeatProgress progress) => progress.Add(EQuest.viewAd, 1);

    static void ChestsOpened(IFeatProgress progress, Item? source, int chests)
    {
        if (source?.type != EItemType.chest)
            return;

        progress.Add(EQuest.openChest, chests);
        progress.Add(ECareer.openChest, chests);
    }
}
