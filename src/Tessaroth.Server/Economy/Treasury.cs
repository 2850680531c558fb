namespace Tessaroth.Server;

/// <summary>Gives and takes a player's holdings, and advances the counters that follow, just as the game does on its side.</summary>
sealed class Treasury(GameData data, ServerClock clock, Loot loot, ClanChat clanChat)
{
    public int OpenPassLevel(Player player) => PassRules.OpenLevel(clock.Today, player.Pass.HasPremium);

    /// <summary>Grants the reward of a claim or a floor. The game counts such a chest as one opened, whatever its count.</summary>
    public List<Item> Award(Player player, Item reward)
    {
        if (reward.type == EItemType.chest)
            player.Progress.Add(EQuest.openChest, ECareer.openChest, 1);
        return Grant(player, reward);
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
            player.Progress.Reach(ECareer.ArenaRankN, data.ArenaTier(player.Trophies));
        }
    }

    public static void Spend(Player player, ECurrency currency, long price, uint whenShort = Shop.NotEnoughMoney)
    {
        Require(player.Balance(currency) >= price, whenShort);
        player.Balances.AddClamped(currency, -price);
        if (currency is ECurrency.coin or ECurrency.crystal)
            player.Progress.Add(currency == ECurrency.coin ? EQuest.useCoin : EQuest.useCrystal, price);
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
        player.Cards[cardId] = new CardHolding(rank + 1, copies + wildcards - needed);
        player.Progress.Add(EQuest.cardRankUp, ECareer.cardRankUp, 1);
        player.Progress.Reach(ECareer.cardRankN, rank + 1);
        player.Progress.Reach(ECareer.critDmgN, data.CriticalDamage(player.RankOf));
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
            case EItemType.BPLevelUp when player.Pass.Progress.Level < OpenPassLevel(player):
                player.Pass.Progress = player.Pass.Progress with { Level = player.Pass.Progress.Level + 1 };
                break;
        }
    }

    void ReceiveCopies(Player player, CardStuff card, int copies)
    {
        player.Cards[card.id] = data.RankUp.AddCopies(card.rarity, player.Cards.GetValueOrDefault(card.id), copies);
        player.Progress.Add(EQuest.cardGet, ECareer.cardGet, copies);
        player.Progress.Reach(ECareer.cardGetDistinct, player.Cards.Count);
        if (card.rarity == ERarity.legendary)
        {
            player.Progress.Reach(
                ECareer.cardLegendaryDistanctN, player.Cards.Keys.Count(id => data.Cards[id].rarity == card.rarity));
            clanChat.AnnounceCard(player, card.id);
        }
    }
}
