namespace Tessaroth.Game.App.Platform;

/// <summary>A purchase that the store has delivered and that stays pending there until it is consumed.</summary>
/// <param name="Id">The product's id, which is a shop item's <c>sku</c>.</param>
public sealed record StoreProduct(
    string Id,
    string TransactionId,
    string Receipt,
    string LocalizedTitle,
    string LocalizedPriceString,
    decimal LocalizedPrice,
    string IsoCurrencyCode);
