/*
 * Looks up the two ticket offers when it starts and sends all purchases, the pass included,
 * through Buy. A successful purchase sets result and closes the popup, and Close reports result to
 * callback.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>The three ways to more co-op battles: five tickets for a price, one for an ad, or the premium pass.</summary>
public sealed partial class uAddTicket : BaseUI
{
    const int BoughtTickets = 5, AdTickets = 1;

    /// <summary>
    /// Null when the shop has no matching offer; the handlers then do nothing.
    /// </summary>
    ShopItem? siBuy, siAd;
    bool result;

    /// <summary>Told on closing whether tickets were obtained.</summary>
    public Callback? callback { get; set; }

    public async Task OnBuyClick()
    {
        if (siBuy == null)
            return;
        if (Utils.CanBuyItem(siBuy))
            await Buy(siBuy);
        else
            GUIManager.ShowNotEnoughCurrency(siBuy.currency);
    }

    public async Task OnAdClick()
    {
        // The ad comes first, and only a true answer from it claims the ticket, which is itself a
        // shop offer passed to Buy.
        if (siAd != null && await Utils.ShowAd(AdType.CoopTicket))
            await Buy(siAd);
    }

    public void OnBPClick()
    {
        if (ShopManager.PassProduct is not { } pass)
            return;
        var popup = Utils.ShowItemPopup(pass.item);
        popup.SetShopItem(pass);
        popup.onBuyClick = () => Buy(pass).Forget();
    }

    public override void Close()
    {
        // Closing twice must not tell callback twice.
        if (IsDestroyed || bClosing)
            return;
        callback?.Invoke(result);
        base.Close();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        (siBuy, siAd) = (TicketOffer(BoughtTickets), TicketOffer(AdTickets));
        if (siBuy != null)
            (price.currency, price.price) = (siBuy.currency, siBuy.price);
        Utils.FirebaseScreenName("AddTicket");
    }

    /// <summary>
    /// Matches type and exact count, so the constants must agree with the shop's offers. If several
    /// match, the last one wins.
    /// </summary>
    static ShopItem? TicketOffer(int count) => ShopManager.shopItems.SelectMany(section => section)
        .LastOrDefault(offer => offer.item.type == EItemType.ticket && offer.item.count == count);

    async Task Buy(ShopItem offer)
    {
        // After a failed purchase the popup stays open and result is still false, so the player
        // can try again.
        if ((await Comm.BuyItem(offer, 1)).resultCode != Total.OK)
            return;
        result = true;
        Close();
    }
}
