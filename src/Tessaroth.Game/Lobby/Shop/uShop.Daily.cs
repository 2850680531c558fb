/*
 * Fills the shop's daily and emoji grids. InitDailyShop starts a refresh when the player is logged
 * in, and otherwise removes offers left from another day; the tutorial shows a fixed list instead.
 * Every route ends in ShowDaily, which splits the offers between the grids.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uShop
{
    /// <summary>
    /// The emojis share slot 6 and land in the emoji grid; the others go to the daily grid.
    /// </summary>
    static readonly (int Slot, int Price, Item Item)[] TutorialOffers =
    [
        (0, 0, new(EItemType.chest, 0, 1)),
        (1, 10, new(EItemType.card, 0, 1)),
        (2, 10, new(EItemType.card, 1, 100)),
        (3, 100, new(EItemType.card, 14, 1)),
        (4, 1000, new(EItemType.card, 24, 1)),
        (5, 1000, new(EItemType.chest, 1, 1)),
        (6, 100, new(EItemType.emoji, 14, 1)),
        (6, 100, new(EItemType.emoji, 13, 1)),
        (6, 100, new(EItemType.emoji, 12, 1)),
    ];

    // Noted whether or not the list then arrives, so that a failed request waits for the next showing.
    int checkedDay;
    /// <summary>
    /// Starts out completed, so that the first call gets through. While a refresh is running,
    /// InitDailyShop returns early and no second request is sent.
    /// </summary>
    Task refreshing = Task.CompletedTask;

    static int Today => QarnDateTime.NowLocal.Day;

    public static Task ShowDailyInfo() => GUIManager.ShowOKDialog("dailyInfo".ToLocal());

    public static Task ShowEmojiInfo() => ShowDailyInfo();

    public void InitDailyShop()
    {
        if (Tutorial.bInTutorial || !refreshing.IsCompleted)
            return;
        if (!PlayerContext.logined)
        {
            DropStaleOffers();
            return;
        }
        checkedDay = Today;
        refreshing = CheckRefreshDailyShop();
        refreshing.Forget();
    }

    public async Task CheckRefreshDailyShop()
    {
        // The list is requested only if the last refresh was not today; otherwise the stored
        // offers are shown again.
        if (ShopManager.lastDailyAutoRefresh != Today)
        {
            var offers = await Comm.ShopDailyRefresh(false);
            // A missing reply becomes an empty list, which ShowDaily turns into the notice that
            // there are no offers. The badge is told afterwards, so it counts the new list.
            ShopManager.shopItems[(int)EShop.Daily] = offers ?? [];
            Badge.onChange?.Invoke(EBadge.ShopFreeItem);
        }

        ShowDaily(ShopManager.Section(EShop.Daily));
    }

    public void SetTutorialShop()
    {
        uiSpecial.Active = false;
        // These offers go straight to the grids and are not stored in ShopManager.
        ShowDaily([.. TutorialOffers.Select(offer => new ShopItem
        {
            shopId = EShop.Daily,
            slotId = offer.Slot,
            currency = ECurrency.coin,
            price = offer.Price,
            item = offer.Item,
        })]);
    }

    // A day's offers cannot be bought on the next, and without a connection no new ones come until the next login.
    void DropStaleOffers()
    {
        // Leaves the page alone if the daily part is not showing, the offers are today's, or there
        // are none to drop.
        if (!goDaily.Active || ShopManager.lastDailyAutoRefresh == Today || ShopManager.Section(EShop.Daily).Count == 0)
            return;
        ShopManager.shopItems[(int)EShop.Daily] = [];
        Badge.onChange?.Invoke(EBadge.ShopFreeItem);
        ShowDaily([]);
    }

    void ShowDaily(List<ShopItem> offers)
    {
        // A lookup gives an empty sequence for a missing key, so both halves can be read even when
        // there are no emojis or no offers.
        var byIsEmoji = offers.ToLookup(offer => offer.item.type == EItemType.emoji);
        // ShowOffers clears the grid first, so repeated calls do not pile up tiles.
        gDaily.ShowOffers(byIsEmoji[false], uRef.ShopItem);
        gEmoji.ShowOffers(byIsEmoji[true], uRef.ShopItemEmoji);
        (goDaily.Active, goEmoji.Active, noOffers.Active) = (true, byIsEmoji[true].Any(), offers.Count == 0);
    }
}
