namespace Tessaroth.Game.App.Platform;

/// <summary>A product of the store's catalogue; once it is bought, with its transaction and receipt.</summary>
public sealed record StoreProduct(string Id, decimal LocalizedPrice, string LocalizedPriceString, string IsoCurrencyCode, string LocalizedTitle)
{
    public string TransactionId { get; init; } = "";

    public string Receipt { get; init; } = "";

    /// <summary>The payment is not complete yet. The store delivers the product again once it is.</summary>
    public bool IsDeferred { get; init; }

    // The receipt must stay out of logs.
    public override string ToString() => Id;
}
