namespace Tessaroth.Game.Data;

/// <summary>The products of each section of the shop.</summary>
public static class ShopManager
{
    /// <summary>Indexed by <see cref="EShop"/>.</summary>
    public static List<ShopItem>[] shopItems { get; private set; } = EmptySections();

    public static Dictionary<string, ShopItem> iapShopItemsBySku { get; private set; } = [];

    /// <summary>The day of the month on which the daily list was last fetched; 0 when it has not been since the login.</summary>
    public static int lastDailyAutoRefresh { get; set; }

    public static uint stLastDailyForceRefresh { get; set; }

    /// <summary>The product that buys the premium battle pass.</summary>
    public static ShopItem? PassProduct => Section(EShop.Special).Find(product => product.item.type == EItemType.battlePass);

    public static List<ShopItem> Section(EShop shop) => shopItems[(int)shop];

    public static bool GetBadge() => Section(EShop.Daily).Exists(offer => offer is { price: 0, soldOut: false });

    internal static void Load(GameData data, bool keepState)
    {
        var previous = keepState ? shopItems : EmptySections();
        shopItems = EmptySections();
        iapShopItemsBySku = [];
        foreach (var product in data.Shop.Select(ShopItem.FromRow))
        {
            var section = Section(product.shopId);
            product.soldOut = previous[(int)product.shopId].ElementAtOrDefault(section.Count) is { soldOut: true };
            section.Add(product);
            if (product.sku.Length > 0)
                iapShopItemsBySku.TryAdd(product.sku, product);
        }

        if (keepState)
            shopItems[(int)EShop.Daily] = previous[(int)EShop.Daily];
    }

    static List<ShopItem>[] EmptySections() => [.. Enum.GetValues<EShop>().Select(_ => new List<ShopItem>())];
}
