/*
 * Turns the store's callbacks into purchases and restores that can be awaited. InitializeIAP
 * starts the store, and until it answers with OnInitialized, BeginPurchase and
 * BeginRestorePurchase return null. BeginPurchase waits on m_tcs, which ProcessPurchase or
 * OnPurchaseFailed completes, while paid products that nobody awaits collect in restoreProducts.
 * Both kinds are ended by ConsumePurchase, which confirms them to the store.
 */
namespace Tessaroth.Game.App.Platform;

/// <summary>The game's side of the store. A purchase stays pending there until the game server has dealt with it.</summary>
public sealed class IAP(IStore store) : IStoreListener
{
    /// <summary>Delivered while nobody was buying them, and not yet consumed.</summary>
    readonly List<StoreProduct> restoreProducts = [];

    IStore? m_storeController;
    TaskCompletionSource<StoreProduct?>? m_tcs;
    TaskCompletionSource<bool>? m_restore_tcs;
    string? productInFlight;

    public static IAP instance => GamePlatformManager.IAP;

    public IStore Store => store;

    static IEnumerable<ShopItem> CashItems =>
        ShopManager.shopItems.SelectMany(section => section).Where(item => item.currency == ECurrency.cash);

    public void InitializeIAP() => Initialize().Forget();

    public string? GetPrice(string sku) => m_storeController?.FindProduct(sku)?.LocalizedPriceString;

    /// <returns>The delivered product; null when the purchase could not start or failed.</returns>
    public async Task<StoreProduct?> BeginPurchase(string productId)
    {
        if (m_tcs != null || m_storeController == null)
            return null;

        (m_tcs, productInFlight) = (new(), productId);
        EngineLog.Info("[IAP] BeginPurchase. " + productId);
        m_storeController.InitiatePurchase(productId);
        var product = await m_tcs.Task;
        (m_tcs, productInFlight) = (null, null);
        return product;
    }

    public void ConsumePurchase(StoreProduct product)
    {
        // Records compare by value, transaction and receipt included, so two purchases of one
        // product stay apart. A product that BeginPurchase returned is normally not listed, and
        // wasListed is then false.
        var wasListed = restoreProducts.Remove(product);
        m_storeController?.ConfirmPendingPurchase(product);
        EngineLog.Info($"[IAP] ConsumePurchase. {product.Id}, {restoreProducts.Count}, {wasListed}");
    }

    /// <returns>The purchases still pending; null when the store is not ready, is busy or fails.</returns>
    public async Task<List<StoreProduct>?> BeginRestorePurchase()
    {
        if (m_restore_tcs != null || m_tcs != null || m_storeController == null)
            return null;

        EngineLog.Info($"[IAP] BeginRestore. {restoreProducts.Count}");
        // Left-overs already delivered are returned without asking the store again. The caller
        // gets a copy, so it can call ConsumePurchase while looping over it.
        if (restoreProducts.Count > 0)
            return [.. restoreProducts];

        m_restore_tcs = new();
        m_storeController.RestoreTransactions(OnRestorePurchase);
        // TestStore hands its pending purchases to ProcessPurchase before it reports the end, so
        // restoreProducts is filled when this wait is over.
        var restored = await m_restore_tcs.Task;
        m_restore_tcs = null;
        return restored ? [.. restoreProducts] : null;
    }

    public void OnInitialized(IStore controller)
    {
        EngineLog.Info("[IAP] initialized");
        // Must be set before the loop, because GetPrice looks prices up through it.
        m_storeController = controller;
        foreach (var item in CashItems)
        {
            // An item that the store does not know keeps the IAPPrice it had.
            if (GetPrice(item.sku) is { } price)
                item.IAPPrice = price;
        }
    }

    public void OnInitializeFailed(string reason, string? message = null) =>
        EngineLog.Info(message == null ? $"[IAP] initialize failed. {reason}" : $"[IAP] initialize failed. {reason}, {message}");

    public void ProcessPurchase(StoreProduct product)
    {
        // An unpaid product leaves BeginPurchase waiting. In Defer mode, TestStore delivers it
        // again as paid after 5000 ms, and that delivery completes the wait.
        if (product.IsDeferred)
            return;

        // Any other product is left over from an earlier purchase, and would be redeemed against the wrong slot.
        var wasAwaited = product.Id == productInFlight && m_tcs?.TrySetResult(product) == true;
        // The store repeats pending deliveries at each start and restore; Contains keeps such a
        // repeat from being listed twice.
        if (!wasAwaited && !restoreProducts.Contains(product))
            restoreProducts.Add(product);
        EngineLog.Info($"[IAP] ProcessPurchase. {product.Id} ");
    }

    public void OnPurchaseFailed(string productId, string reason, string? message = null)
    {
        var detail = message == null ? $"PurchaseFailureReason({reason})" : $"PurchaseFailureDescription({reason}) ({message})";
        EngineLog.Info($"[IAP] ProcessPurchase failed. Product('{productId}') {detail}");
        // Null wakes BeginPurchase, which returns it as the failure; with no purchase running, the
        // failure is only logged.
        m_tcs?.TrySetResult(null);
    }

    void OnRestorePurchase(bool success, string error)
    {
        if (success)
            EngineLog.Info("[IAP] RestorePurchase Successful");
        else
            EngineLog.Error("[IAP] RestorePurchase Failed. " + error);
        // False makes BeginRestorePurchase return null, which tells a failed restore from an empty
        // list.
        m_restore_tcs?.TrySetResult(success);
    }

    async Task Initialize()
    {
        await InitializeGamingService();
        InitializePurchasing();
    }

    async Task InitializeGamingService()
    {
        try
        {
            await store.InitializeGamingService("production");
        }
        catch (Exception failure)
        {
            // Caught here so that Initialize still goes on to InitializePurchasing.
            EngineLog.Info($"[IAP] InitializeGamingService failed. {failure}");
        }
    }

    /// <summary>
    /// The skus are collected at this moment, so the shop items must be loaded before the gaming
    /// service has answered.
    /// </summary>
    void InitializePurchasing() => store.Initialize(this, [.. CashItems.Select(item => item.sku)]);
}
