/*
 * Carries out purchases, the daily shop refresh and card rank-ups. Each flow waits for the
 * server's answer under the loading overlay and only then changes the local player. A purchase
 * takes one of two routes, the store or game currency, and both come back to the same bookkeeping
 * in BuyItem. A rank-up hands its local changes to Run as a callback, which is invoked only for an
 * OK code.
 */
namespace Tessaroth.Game.Flows;

public static partial class Comm
{
    /// <summary>Buys with game currency or in the store. A purchase that never reached the server fails without a dialog.</summary>
    public static async Task<Server.CSResult<List<Item>>> BuyItem(ShopItem si, int count)
    {
        var inStore = si.currency == ECurrency.cash;
        if (await WithOverlay(() => inStore ? BuyInStore(si) : BuyWithCurrency(si, count)) is not { } result)
            return new() { resultCode = inStore ? Shop.IAPFailed : Total.Failed };

        await CheckResultCode(result.resultCode, EFrom.BuyItem);
        // The item list decides here, not the code: with a null or empty list nothing is counted,
        // charged or handed out.
        if (result.resultClass is not { Count: > 0 } items)
            return result;

        EconomyCounters.Bought(PlayerFeatProgress.Instance, si.shopId, si.item, count);
        PlayerContext.AddCurrency(si.currency, -(int)ShopRules.TotalPrice(si.price, count));
        LogSpend(si.item.name, si.currency, -si.price);
        await ReceiveItems(items, si);
        return result;
    }

    /// <summary>Completes with the day's offers, which the caller stores, or null.</summary>
    public static async Task<List<ShopItem>?> ShopDailyRefresh(bool force)
    {
        var result = await WithOverlay(() => Session.ShopDailyRefresh(force));
        if (result.resultCode == Total.OK)
        {
            Badge.onChange?.Invoke(EBadge.ShopFreeItem);
            // A forced refresh is stamped with the time in seconds, an automatic one with only the
            // day of the month.
            if (force)
                ShopManager.stLastDailyForceRefresh = QarnDateTime.NowSecTime;
            else
                ShopManager.lastDailyAutoRefresh = QarnDateTime.NowLocal.Day;
        }
        return await CheckResultCode(result.resultCode, EFrom.ShopDailyRefresh) ? result.resultClass : null;
    }

    public static Task<bool> CardRankUp(int cardId, int wildcardCount)
    {
        // Logged before the request, so the event carries the rank that the card is leaving.
        Analytics.LogEvent("Card_Rankup", ($"{cardId}", CardManager.GetCardRank(cardId)));
        return Run(() => Session.CardRankUp(cardId, wildcardCount), EFrom.CardRankUp, () => ApplyRankUp(cardId, wildcardCount));
    }

    static async Task<Server.CSResult<List<Item>>?> BuyWithCurrency(ShopItem si, int count)
    {
        var result = await Session.BuyItem(si, count);
        Analytics.LogEvent("Shop", (si.shopId.ToString(), si.slotId));
        return result;
    }

    static void ApplyRankUp(int cardId, int wildcardCount)
    {
        var card = CardManager.myCard[cardId];
        // Worked out from the old rank and copies, before either is overwritten.
        var next = GameContext.Data.RankUp.RankUp(card.card.rarity, new(card.cardRank, card.count), wildcardCount);
        card.count = next.Copies;
        if (wildcardCount > 0)
            CardManager.AddWildcardCount(CardManager.GetCardRarity(cardId), -wildcardCount);
        // The cost is looked up by card id alone, so it is charged before the new rank is stored.
        Spend(ECurrency.coin, CardManager.GetRankUpCost(cardId), "CardRankUp");
        card.cardRank = next.Rank;

        // Read after the new rank is stored, and then set as a whole value rather than added.
        var criticalDamage = CardManager.GetCriticalDmg();
        PlayerContext.SetCurrency(ECurrency.critDmg, criticalDamage);
        EconomyCounters.RankedUp(PlayerFeatProgress.Instance, card.cardRank, criticalDamage);
        Badge.onChange?.Invoke(EBadge.CardToRankup);
    }
}
