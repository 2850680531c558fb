using System.Globalization;

namespace Tessaroth.Game.App.Platform;

/// <summary>A store in which nothing costs money. It only hands out receipts: the game server grants the goods.</summary>
public sealed class TestStore : IStore
{
    const decimal Cents = 0.99m;
    const int DeferredPaymentMilliseconds = 5000;

    readonly Dictionary<string, StoreProduct> catalogue = [];
    IStoreListener? listener;

    /// <summary>When set, the store fails to start, to sell and to restore, with this reason.</summary>
    public string? Error { get; set; }

    /// <summary>How a purchase that the player confirms is settled; the launch option decides it unless set.</summary>
    public TestStoreMode? Mode { get; set; }

    /// <summary>One empty file for each unconfirmed purchase, named after its transaction and its product.</summary>
    static DirectoryInfo PendingFolder => Directory.CreateDirectory(Path.Combine(Device.DataPath, "test-store"));

    public Task InitializeGamingService(string environment) => Wait.NextFrame();

    public void Initialize(IStoreListener listener, IReadOnlyList<string> consumableIds) => LocalService.AnswerLater(() =>
    {
        if (Error != null)
        {
            listener.OnInitializeFailed(Error);
            return;
        }

        this.listener = listener;
        foreach (var id in consumableIds)
        {
            var offer = ShopManager.iapShopItemsBySku.GetValueOrDefault(id);
            var price = (offer?.price ?? 0) + Cents;
            catalogue[id] = new StoreProduct(id, price, "$" + price.ToString(CultureInfo.InvariantCulture), "USD", TitleOf(offer) ?? id);
        }

        listener.OnInitialized(this);
        DeliverPending();
    });

    public StoreProduct? FindProduct(string productId) => catalogue.GetValueOrDefault(productId);

    public void InitiatePurchase(string productId) => Sell(productId).Forget();

    public void ConfirmPendingPurchase(StoreProduct product) => File.Delete(PendingFile(product));

    public void RestoreTransactions(Action<bool, string> onDone) => LocalService.AnswerLater(() =>
    {
        if (Error == null)
            DeliverPending();
        onDone(Error == null, Error ?? "");
    });

    static StoreProduct Bought(StoreProduct product, string transactionId) =>
        product with { TransactionId = transactionId, Receipt = TestStoreReceipt.For(product.Id, transactionId) };

    // Product ids come from downloaded data, so they are escaped before they become part of a path.
    static string PendingFile(StoreProduct product) =>
        Path.Combine(PendingFolder.FullName, $"{product.TransactionId}@{Uri.EscapeDataString(product.Id)}");

    async Task Sell(string productId)
    {
        await Wait.NextFrame();
        if (Error != null || FindProduct(productId) is not { } product)
            listener?.OnPurchaseFailed(productId, Error ?? "ProductUnavailable");
        else if (!await uTestStore.Ask(product))
            listener?.OnPurchaseFailed(productId, "UserCancelled");
        else if ((Mode ?? GameApp.Options.TestStore) == TestStoreMode.Fail)
            listener?.OnPurchaseFailed(productId, "PaymentDeclined", "the test store declines every payment");
        else if ((Mode ?? GameApp.Options.TestStore) == TestStoreMode.Defer)
            await DeliverDeferred(Bought(product, Guid.NewGuid().ToString("N")));
        else
            Deliver(Bought(product, Guid.NewGuid().ToString("N")));
    }

    // Kept as pending from the start, so that a payment that clears after the game has closed is delivered at the next start.
    async Task DeliverDeferred(StoreProduct product)
    {
        if (!Keep(product))
            return;
        listener?.ProcessPurchase(product with { IsDeferred = true });
        await Wait.Milliseconds(DeferredPaymentMilliseconds);
        if (File.Exists(PendingFile(product)))
            listener?.ProcessPurchase(product);
    }

    static string? TitleOf(ShopItem? offer) => offer == null ? null : uShopItem.NameOf(offer) is { Length: > 0 } name ? name : null;

    void Deliver(StoreProduct product)
    {
        if (Keep(product))
            listener?.ProcessPurchase(product);
    }

    bool Keep(StoreProduct product)
    {
        try
        {
            File.WriteAllBytes(PendingFile(product), []);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            listener?.OnPurchaseFailed(product.Id, "Unknown", failure.Message);
            return false;
        }
    }

    void DeliverPending()
    {
        foreach (var file in PendingFolder.GetFiles())
        {
            if (file.Name.Split('@') is [var transactionId, var id] && FindProduct(Uri.UnescapeDataString(id)) is { } product)
                listener?.ProcessPurchase(Bought(product, transactionId));
        }
    }
}
