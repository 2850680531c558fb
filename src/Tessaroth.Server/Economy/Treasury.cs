namespace Tessaroth.Server;

/// <summary>Gives and takes a player's holdings, and advances the counters that follow, just as the game does on its side.</summary>
sealed class Treasury(GameData data, ServerClock clock, Loot loot, ClanChat clanChat)
{
    public int OpenPassLevel(Player player) => PassRules.OpenLevel(clock.Today, player.Pass.HasPremium);

    /// <summary>Grants a bought product, or the reward of a claim or a floor, and counts receiving it as the game does.</summary>
    /// <param name="chestAttribute">Limits a chest's cards to one attribute.</param>
    public List<Item> Award(Player player, Item from, EAttr? chestAttribute = null)
    {
        EconomyCounters.Received(player.Progress, from);
        return Grant(player, from, chestAttribute);
    }

    /// <param name="chestAttribute">Limits a chest's cards to one attribute.</param>
    /// <returns>What the player got: the item itself, or what was in it.</returns>
    public List<Item> Grant(Player player, Item item, EAttr? chestAttribute = null)
    {
        var items = item.type == EItemType.chest ? loot.Open(item, data.ArenaTier(player.Trophies), chestAttribute) : [item];
        foreach (var each in items)
            Receive(player, each);
        return items;
    }

    public void Add(Player player, ECurrency currency, long amount)
    {
        if (currency == ECurrency.BPCoin)
        {
            if (amount > 0)
                player.Pass.Progress = player.Pass.Progress.AddCoins(
                    (int)amount, OpenPassLevel(player), data.Settings.PassLevelUpCoin);
            return;
        }

        player.Balances.AddClamped(currency, amount);
        if (currency == ECurrency.trophy)
        {
            player.Record.BestTrophies = Math.Max(player.Record.BestTrophies, player.Trophies);
            EconomyCounters.TrophiesSet(player.Progress, data, player.Trophies);
        }
    }

    public static void Spend(Player player, ECurrency currency, long price, uint whenShort = Shop.NotEnoughMoney)
    {
        Require(player.Balance(currency) >= price, whenShort);
        player.Balances.AddClamped(currency, -price);
        EconomyCounters.Spent(player.Progress, currency, price);
    }

    /// <param name="wildcards">How many of the copies needed are paid in wildcards of the card's rarity.</param>
    public void RankUp(Player player, int cardId, int wildcards)
    {
        var (rank, copies) = player.Cards.GetValueOrDefault(cardId);
        Require(rank is > 0 and < RankUpTable.MaxRank, Shop.InvalidArgs);
        var rarity = data.Cards[cardId].rarity;
        var needed = data.RankUp.CopiesNeeded(rarity, rank);
        Require(wildcards >= 0 && wildcards <= needed, Shop.InvalidArgs);
        Require(wildcards <= player.Wildcards[(int)rarity] && copies + wildcards >= needed, Social.NotEnoughCard);
        Spend(player, ECurrency.coin, data.RankUp.CoinCost(rarity, rank));

        player.Wildcards[(int)rarity] -= wildcards;
        player.Cards[cardId] = data.RankUp.RankUp(rarity, new(rank, copies), wildcards);
        EconomyCounters.RankedUp(player.Progress, rank + 1, data.CriticalDamage(player.RankOf));
    }

    void Receive(Player player, Item item)
    {
        switch (item.type)
        {
            case var _ when item.IsCurrency:
                Add(player, (ECurrency)item.type, item.count);
                break;
            case EItemType.card:
                ReceiveCopies(player, data.Cards[item.id], item.count);
                break;
            case EItemType.wildcard:
                player.Wildcards[item.id] += item.count;
                break;
            case EItemType.emoji:
                player.Wardrobe.Emojis.Add(item.id);
                break;
            case EItemType.avatarFrame:
                player.Wardrobe.Frames.Add(item.id);
                break;
            case EItemType.battlePass:
                player.Pass.HasPremium = true;
                break;
            case EItemType.BPLevelUp:
                player.Pass.Progress = player.Pass.Progress.LevelUp(OpenPassLevel(player));
                break;
        }
    }

    void ReceiveCopies(Player player, CardStuff card, int copies)
    {
        var held = player.Cards.GetValueOrDefault(card.id);
        player.Cards[card.id] = data.RankUp.AddCopies(card.rarity, held, copies);
        if (held.Rank == 0)
            EconomyCounters.CollectionGrew(player.Progress, data, player.Cards.Keys);
        EconomyCounters.CopiesReceived(player.Progress, copies);
        if (card.rarity == ERarity.legendary)
            clanChat.AnnounceCard(player, card.id);
    }
}
