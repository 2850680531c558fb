using Tessaroth.Rules.Battle;
using Tessaroth.Rules.Data;

namespace Tessaroth.Rules.Economy;

/// <summary>Finding and pricing the shop's fixed products.</summary>
public static class ShopRules
{
    /// <summary>Each new day tops the co-op tickets up to this.</summary>
    public const int DailyTickets = 5;

    public const int RubyBoxPrice = 40;

    /// <summary>The special section holds the pass, two offers and then one chest per attribute, sold in weekly turns.</summary>
    public const int FirstAttributeChestSlot = 3;

    public const int FirstPurchaseFactor = 2;

    const int AttributeChestCount = 5;

    public static ShopRow? Product(this GameData data, EShop shop, int slot) =>
        data.Shop.Where(row => row.Shop == shop).ElementAtOrDefault(slot);

    public static ShopRow? ProductBySku(this GameData data, string sku) =>
        sku.Length == 0 ? null : data.Shop.FirstOrDefault(row => row.Sku == sku);

    public static long TotalPrice(this ShopRow product, int count) => TotalPrice(product.Price, count);

    /// <summary>What so many units of a product cost together: no quantity is sold at a discount.</summary>
    public static long TotalPrice(int price, int count) => (long)price * count;

    /// <summary>A player's first crystal pack gives double, and buying one ends the bonus for all of them.</summary>
    public static bool HasFirstPurchaseBonus(EShop shop) => shop == EShop.Crystal;

    public static Item Grant(this ShopRow product, bool firstPurchaseBonus) =>
        firstPurchaseBonus && HasFirstPurchaseBonus(product.Shop)
            ? product.Item with { count = product.Item.count * FirstPurchaseFactor }
            : product.Item;

    /// <summary>Copies of a card at the top rank are of no use, so wildcards of its rarity are sold in their place.</summary>
    /// <param name="rankOf">The player's rank of a card, by its id.</param>
    public static Item Sold(this GameData data, Item offered, Func<int, int> rankOf) =>
        offered.type == EItemType.card && data.Cards.ElementAtOrDefault(offered.id) is { } card && rankOf(offered.id) >= RankUpTable.MaxRank
            ? new Item(EItemType.wildcard, (int)card.rarity, offered.count)
            : offered;

    public static EAttr? ChestAttribute(this ShopRow product) => ChestAttribute(product.Shop, product.Slot);

    /// <summary>The attribute of the cards in the chest at a slot; null for all but the attribute chests.</summary>
    public static EAttr? ChestAttribute(EShop shop, int slot) =>
        shop == EShop.Special && slot is >= FirstAttributeChestSlot and < FirstAttributeChestSlot + AttributeChestCount
            ? (EAttr)(slot - FirstAttributeChestSlot)
            : null;

    /// <summary>Which attribute chest is on sale: they take turns, a week each.</summary>
    /// <param name="weekIndex">Whole weeks since the first Monday of 1970, in UTC.</param>
    public static int WeeklyChest(int weekIndex) => weekIndex % AttributeChestCount;

    public static int WeeklyChestSlot(uint now) => FirstAttributeChestSlot + WeeklyChest(GameCalendar.UtcWeekIndex(now));

    public static int TicketsOnNewDay(int tickets) => Math.Max(tickets, DailyTickets);
}
