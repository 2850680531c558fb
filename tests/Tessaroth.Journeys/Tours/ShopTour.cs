/*
 * Captures the shop, its item popups, the dialogs for too little currency and the test store's
 * sheet. Only the first daily offer is bought through; it goes before the daily picture, which
 * therefore shows the section after a purchase.
 */
namespace Tessaroth.Journeys;

public sealed class ShopTour : ITour
{
    public void Walk(Player player)
    {
        player.OpenShop();
        player.Capture<uShop>();
        Inspect(player, EShop.Special, 0, "pass");
        Inspect(player, EShop.Special, 1, "special");
        player.Buy(EShop.Daily, 0);
        Inspect(player, EShop.Daily, 4, "card");
        Inspect(player, EShop.Daily, 6, "emoji");
        player.Capture<uShop>("daily");
        RunShort(player, EShop.Daily, 4, "coins");
        Inspect(player, EShop.Chest, 1, "chest");
        RunShort(player, EShop.Chest, 2, "crystals");

        player.Tap("btnCrystals");
        player.Capture<uShop>("packs");
        Inspect(player, EShop.Crystal, 2, "crystals");
        SeeTheStore(player);
        player.Tap("tabBattle");
    }

    static void Inspect(Player player, EShop section, int slot, string state)
    {
        player.Tap(player.Offer(section, slot));
        player.Capture<uItemPopup>(state);
        player.Tap("uItemPopup/btnClose");
    }

    // Before the loading overlay shows, which a purchase keeps open while the store asks.
    static void SeeTheStore(Player player)
    {
        player.Tap(player.Offer(EShop.Crystal, 0));
        player.Tap("btnBuy");
        var sheet = player.WaitFor<uTestStore>();
        player.Run(0.5f);
        player.Capture(sheet, nameof(uTestStore));
        // Cancelling ends the purchase without paying. The loading overlay must go before the tour
        // taps on.
        player.Tap(sheet.FindDeep("cancel")!);
        player.WaitUntilGone<uLoading>();
    }

    /// <summary>
    /// Needs an offer that costs more than the player holds, since only then does btnBuy lead to
    /// the currency dialog. Giving the player more currency beforehand would break this step.
    /// </summary>
    static void RunShort(Player player, EShop section, int slot, string state)
    {
        player.Tap(player.Offer(section, slot));
        player.Tap("btnBuy");
        player.Capture<uBuyCurrencyDialog>(state);
        player.Back();
    }
}
