namespace Tessaroth.Game.Data;

/// <summary>A product on sale: a row of the game data, or an offer of the server's daily list.</summary>
public sealed class ShopItem
{
    string? IAPPrice_;

    public EShop shopId { get; set; }
    public int slotId { get; set; }
    public string? customIcon { get; set; }
    public ECurrency currency { get; set; }
    public int price { get; set; }
    public Item item { get; set; } = new();
    public bool soldOut { get; set; }
    public bool hide { get; set; }
    public EBuyLimit buyLimit { get; set; }

    /// <summary>The store's id of a product sold for cash; empty for any other.</summary>
    public string sku { get; set; } = "";

    /// <summary>The store's own price text, or a stand-in until the store has given one.</summary>
    public string IAPPrice
    {
        get => (IAPPrice_ ??= IAP.instance.GetPrice(sku)) ?? $"${price}.98";
        set => IAPPrice_ = value;
    }

    /// <summary>Items are immutable, so the copy can share this one's.</summary>
    public ShopItem Clone() => (ShopItem)MemberwiseClone();

    internal static ShopItem FromRow(ShopRow row) => new()
    {
        shopId = row.Shop,
        slotId = row.Slot,
        customIcon = row.Icon.Length > 0 ? row.Icon : null,
        currency = row.Currency,
        price = row.Price,
        item = row.Item,
        hide = row.Hide,
        buyLimit = row.BuyLimit,
        sku = row.Sku,
    };
}
