using System.Globalization;

namespace Tessaroth.Game.Flows;

public static partial class Comm
{
    /// <summary>Redeems the purchases still pending in the store; false when the store could not list them.</summary>
    public static async Task<bool> RestoreIAP()
    {
        var pending = await WithOverlay(IAP.instance.BeginRestorePurchase);
        foreach (var product in pending ?? [])
        {
            if (ShopManager.iapShopItemsBySku.TryGetValue(product.Id, out var si))
                await Redeem(si, product);
        }
        GUIManager.ShowOKDialog("restorePurchase".ToLocal()).Forget();
        return pending is not null;
    }

    /// <summary>Null when the store delivered nothing, or when another purchase is on its way and this one stays pending.</summary>
    static async Task<Server.CSResult<List<Item>>?> BuyInStore(ShopItem si)
    {
        if (await IAP.instance.BeginPurchase(si.sku) is not { } product)
            return null;

        var result = await Session.BuyIAPItem(si, product);
        if (IsRedeemed(result?.resultCode))
            IAP.instance.ConsumePurchase(product);
        if (result?.resultCode == Total.OK && !PlayerContext.IsQAServer)
            ReportRevenue(product);
        return result;
    }

    static async Task Redeem(ShopItem si, StoreProduct product)
    {
        if (await WithOverlay(() => Session.BuyIAPItem(si, product)) is not { } result)
            return;

        await CheckResultCode(result.resultCode, EFrom.RestoreIAP);
        // Any other failure may pass, and consuming then would throw away what the player paid for.
        if (IsRedeemed(result.resultCode) || result.resultCode is Shop.InvalidReceipt or Shop.OthersReceipt)
            IAP.instance.ConsumePurchase(product);
        if (result.resultClass is { Count: > 0 } items)
        {
            using var overlay = new Overlay();
            await ReceiveItems(items, si);
        }
    }

    static bool IsRedeemed(uint? code) => code is Total.OK or Shop.AlreadyExistsReceipt or Shop.BattlePass_AlreadyActivatedPremium;

    static void ReportRevenue(StoreProduct product)
    {
        SocialSdk.LogPurchase(product.LocalizedPrice, product.IsoCurrencyCode, ("mygame_packagename", product.LocalizedTitle));
        Attribution.SendEvent("af_purchase",
            ("af_currency", product.IsoCurrencyCode),
            ("af_revenue", product.LocalizedPrice.ToString(CultureInfo.InvariantCulture)),
            ("af_quantity", "1"),
            ("af_content_type", product.Id));
    }
}
