/*
 * Draws a player's daily offers and keeps them on the player. OffersFor is the way in: it works
 * out the arena tier and joins the gift, the cards and the emojis into one list, whose stack sizes
 * and prices follow from the Stack templates.
 */
namespace Tessaroth.Server;

/// <summary>Makes up a player's offers of the day: a gift, five cards, and emojis that the player lacks.</summary>
sealed class DailyShop(GameData data)
{
    const int GiftCoinsPerTier = 25;
    const int GiftCoins = 75;
    const int GiftCrystals = 10;
    const float LegendaryChance = 0.15f;
    const int EmojiOffers = 3;
    const int EmojiPrice = 120;

    /// <summary>Every so many arena tiers a stack grows by its first size again.</summary>
    const int TiersPerStackStep = 4;

    static readonly Stack Normal = new(ERarity.normal, Copies: 10, ECurrency.coin, PriceEach: 10);
    static readonly Stack Rare = new(ERarity.rare, Copies: 4, ECurrency.coin, PriceEach: 60);
    static readonly Stack Epic = new(ERarity.epic, Copies: 1, ECurrency.coin, PriceEach: 600);
    static readonly Stack Legendary = new(ERarity.legendary, Copies: 1, ECurrency.crystal, PriceEach: 400);

    public List<DailyOffer> OffersFor(Player player)
    {
        // Offers are drawn only while the list is empty, so repeated calls show the same ones
        // until it is emptied.
        if (player.Shop.DailyOffers.Count == 0)
        {
            var tier = data.ArenaTier(player.Trophies);
            player.Shop.DailyOffers = [Gift(tier), .. Cards(tier), .. Emojis(player)];
        }

        return player.Shop.DailyOffers;
    }

    static DailyOffer Gift(int tier)
    {
        // Each gift is equally likely. At tier 3 the coins come to 75 + 25 * 3 = 150.
        Item[] gifts =
        [
            new(EItemType.coin, 0, GiftCoins + GiftCoinsPerTier * tier),
            new(EItemType.crystal, 0, GiftCrystals),
            new(EItemType.chest, Chest.TutorialId, 1),
        ];
        return new DailyOffer(gifts.Shuffle().First(), ECurrency.coin, Price: 0);
    }

    IEnumerable<DailyOffer> Cards(int tier)
    {
        var last = Random.Shared.NextSingle() < LegendaryChance ? Legendary : Epic;
        return Offers(Normal, 2).Concat(Offers(Rare, 2)).Concat(Offers(last, 1));

        IEnumerable<DailyOffer> Offers(Stack stack, int count)
        {
            // The division drops the remainder: tiers 0 to 3 give the first size, 4 to 7 twice
            // that. At tier 5 a normal stack is 20 copies for 200 coins. Legendary stacks stay at
            // one copy.
            var copies = stack == Legendary ? stack.Copies : stack.Copies * (1 + tier / TiersPerStackStep);
            return data.CardsToDraw(stack.Rarity, tier).Shuffle().Take(count)
                .Select(card => new DailyOffer(new Item(EItemType.card, card.id, copies), stack.Currency, stack.PriceEach * copies));
        }
    }

    /// <summary>
    /// A player who lacks fewer than three of these emojis gets fewer offers, possibly none.
    /// </summary>
    IEnumerable<DailyOffer> Emojis(Player player) =>
        data.EmojisOutsidePass().Except(player.Wardrobe.Emojis).Shuffle().Take(EmojiOffers)
            .Select(emoji => new DailyOffer(new Item(EItemType.emoji, emoji, 1), ECurrency.crystal, EmojiPrice));

    sealed record Stack(ERarity Rarity, int Copies, ECurrency Currency, int PriceEach);
}
