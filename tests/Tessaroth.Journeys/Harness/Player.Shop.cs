namespace Tessaroth.Journeys;

public sealed partial class Player
{
    /// <summary>The special offer that holds the first arena's chest with copies enough for a rank-up.</summary>
    public const int StarterChest = 1;

    public uShop OpenShop()
    {
        Tap("tabShop");
        WaitFor<uShopItem>(tile => tile.si.shopId == EShop.Daily);
        return WaitFor<uShop>();
    }

    public uShopItem Offer(EShop section, int slot) => WaitFor<uShopItem>(tile => tile.si.shopId == section && tile.si.slotId == slot);

    /// <summary>Buys an offer of the open shop, paying in the test store if need be, and clicks its rewards away.</summary>
    public void Buy(EShop section, int slot)
    {
        var tile = Offer(section, slot);
        var screensBefore = Screens().Count();
        Tap(tile);
        Tap("btnBuy");
        if (tile.si.currency == ECurrency.cash)
            Tap("testStore.buy");
        WaitUntil(() => Screens().Any(screen => screen is uGetItem or uGetItemCurrency or uBoxOpen), "the reward");
        for (var calm = 0; calm < 3; Run(0.2f))
        {
            calm = Screens().Count() > screensBefore ? 0 : calm + 1;
            if (calm == 0)
                Tap(new Vector2(0, -1200));
        }

        static IEnumerable<Node> Screens() => GUIManager.Current.popupBase.Children.Where(popup => popup is not Toast);
    }

    public uCardInfo OpenCard(int cardId)
    {
        Tap(WaitFor<CardIconMenu>(tile => tile.cardId == cardId && tile.Closest<uCard>() != null));
        return WaitFor<uCardInfo>();
    }
}
