using System.Globalization;

namespace Tessaroth.Game.App.Platform;

/// <summary>A store in which nothing costs money. It only hands out receipts: the game server grants the goods.</summary>
public sealed class TestStore : IStore
{
    const decimal Cents = 0.99m;

    readonly Dictionary<string, StoreProduct> catalogue = [];
    IStoreListener? listener;

    /// <summary>When set, the store fails to start, to sell and to restore, with this reason.</summary>
    public string? Error { get; set; }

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
            var price = (ShopManager.iapShopItemsBySku.GetValueOrDefault(id)?.price ?? 0) + Cents;
            catalogue[id] = new StoreProduct(id, price, "$" + price.ToString(CultureInfo.InvariantCulture), "USD", id);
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
        else
            Deliver(Bought(product, Guid.NewGuid().ToString("N")));
    }

    void Deliver(StoreProduct product)
    {
        try
        {
            File.WriteAllBytes(PendingFile(product), []);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            listener?.OnPurchaseFailed(product.Id, "Unknown", failure.Message);
            return;
        }

        listener?.ProcessPurchase(product);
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
