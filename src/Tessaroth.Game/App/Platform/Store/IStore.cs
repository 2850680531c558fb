namespace Tessaroth.Game.App.Platform;

/// <summary>The platform's purchasing service. It answers through its listener, and never inside a call.</summary>
public interface IStore
{
    Task InitializeGamingService(string environment);

    void Initialize(IStoreListener listener, IReadOnlyList<string> consumableIds);

    StoreProduct? FindProduct(string productId);

    void InitiatePurchase(string productId);

    /// <summary>Ends a purchase. Until then the store delivers it again at every start and restore.</summary>
    void ConfirmPendingPurchase(StoreProduct product);

    void RestoreTransactions(Action<bool, string> onDone);
}
