/*
 * Serves store requests through one shared instance, and finds no prices or products.
 */
namespace Tessaroth.Game.App.Platform;

public partial class IAP
{
    public static IAP instance { get; } = new();
    public string? GetPrice(string sku) => null;
    /// <summary>
    /// A null product means that nothing was bought, so callers must check before consuming it.
    /// </summary>
    public Task<StoreProduct?> BeginPurchase(string productId) => Task.FromResult<StoreProduct?>(null);
    public Task<List<StoreProduct>?> BeginRestorePurchase() => Task.FromResult<List<StoreProduct>?>(null);
    public void ConsumePurchase(StoreProduct product) { }
}
