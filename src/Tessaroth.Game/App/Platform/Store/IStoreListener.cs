namespace Tessaroth.Game.App.Platform;

public interface IStoreListener
{
    void OnInitialized(IStore controller);

    void OnInitializeFailed(string reason, string? message = null);

    /// <summary>Delivers a bought product, which stays pending until it is confirmed.</summary>
    void ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(string productId, string reason, string? message = null);
}
