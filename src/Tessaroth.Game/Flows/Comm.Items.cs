namespace Tessaroth.Game.Flows;

public static partial class Comm
{
    const int ChampionBoxId = 5;

    /// <summary>
    /// The one way in for everything the server grants. The items are sorted in place and all applied before the first
    /// wait; the task completes when the reward popup has closed.
    /// </summary>
    /// <param name="from">What produced the items; a chest counts as opened.</param>
    public static async Task ProcessReceivedItems(List<Item> items, Item? from, bool shopPopup, string? title)
    {
        items.Sort(CompareForDisplay);
        foreach (var item in items)
            Apply(item);

        // The pass screen celebrates a bought level by itself.
        shopPopup &= !items.Exists(item => item.type == EItemType.BPLevelUp);
        if (from?.type == EItemType.chest)
        {
            if (from.id == ChampionBoxId)
                Utils.AF_ChampBoxOpen();
            EconomyCounters.Received(PlayerFeatProgress.Instance, from);
            if (shopPopup)
                await Utils.ShowBoxOpen(from.id, title, items);
        }
        else if (shopPopup)
        {
            await Utils.ShowItemBought(title, items, null);
        }
    }

    /// <summary>Receives what a shop item gave, then applies the shop's sold-out and first-purchase rules.</summary>
    public static async Task ReceiveItems(List<Item> result, ShopItem si)
    {
        await ProcessReceivedItems(result, si.item, true, si.item.name);
        if (si.item.type == EItemType.battlePass || si.buyLimit == EBuyLimit.OncePerAccount || si.shopId == EShop.Daily)
            si.soldOut = true;
        if (ShopRules.HasFirstPurchaseBonus(si.shopId))
            PlayerContext.bFirstBonusEnabled = false;
    }

    /// <summary>Applies a reward at once and leaves its popup to run by itself.</summary>
    static void Grant(List<Item>? items, Item? from, bool showPopup)
    {
        if (items is not null)
            ProcessReceivedItems(items, from, showPopup, null).Forget();
    }

    static int CompareForDisplay(Item a, Item b) => DisplayOrder(a).CompareTo(DisplayOrder(b));

    static (EItemType, ERarity, int) DisplayOrder(Item item) =>
        (item.type, item.type == EItemType.card ? CardManager.GetCardRarity(item.id) : default, item.id);

    static void Apply(Item item)
    {
        switch (item.type)
        {
            case EItemType.coin:
                PlayerContext.AddCurrency(ECurrency.coin, item.count);
                AudioManager.PlaySFX(Clip.GetCoin, true);
                break;
            case EItemType.crystal or EItemType.ruby:
                PlayerContext.AddCurrency((ECurrency)item.type, item.count);
                AudioManager.PlaySFX(Clip.GetCrystal, true);
                break;
            case EItemType.trophy or EItemType.BPCoin or EItemType.dqp or EItemType.wqp or EItemType.ticket:
                PlayerContext.AddCurrency((ECurrency)item.type, item.count);
                break;
            case EItemType.card:
                AddCards(item.id, item.count);
                break;
            case EItemType.emoji:
                Emoji.SetOwned(item.id);
                break;
            case EItemType.wildcard:
                CardManager.AddWildcardCount((ERarity)item.id, item.count);
                break;
            case EItemType.battlePass:
                BattlePass.bHavePremium = true;
                break;
            case EItemType.BPLevelUp:
                BattlePass.LevelUp();
                break;
            case EItemType.avatarFrame:
                Frame.SetOwned(item.id);
                break;
        }
    }

    static void AddCards(int cardId, int count)
    {
        CardManager.AddCardCount(cardId, count);
        EconomyCounters.CopiesReceived(PlayerFeatProgress.Instance, count);
        Badge.onChange?.Invoke(EBadge.CardToRankup);
    }
}
