/*
 * Turns one row of the shop table into an immutable product, with the item it sells read from the
 * same row.
 */
using System.Text.Json;

namespace Tessaroth.Rules.Data;

/// <summary>A product of the shop. Its slot is also its position within its section.</summary>
public sealed record ShopRow(
    EShop Shop, int Slot, ECurrency Currency, int Price, string Sku, Item Item, string Icon, bool Hide, EBuyLimit BuyLimit)
{
    internal static ShopRow Read(JsonElement row)
    {
        var shop = (EShop)row.Int("shopId");
        // An absent shopId reads as 0 and counts as Special, while a number such as 6 stops the
        // whole load.
        if (!Enum.IsDefined(shop))
            throw new InvalidDataException($"Shop.shopId {shop} is no section of the shop.");

        return new(
            shop,
            row.Int("slotId"),
            (ECurrency)row.Int("currency"),
            row.Int("price"),
            row.Text("sku"),
            Item.Read(row, "itemId"),
            row.Text("icon"),
            row.Bool("hide"),
            (EBuyLimit)row.Int("buyLimit"));
    }
}
