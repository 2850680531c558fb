/*
 * Builds the ticket popup: two offers side by side, one paid for by watching an ad and one with
 * currency, above the pass. The price on the buy button stays unset here, and OnStarted fills it
 * in once the shop offer is known.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uAddTicket
{
    const string TicketIcon = "byName/Icon/Currency/coopToken";

    readonly uPrice price;

    public uAddTicket()
    {
        var btnBuy = Kit.PriceButton().Named("btnBuy").OnTap(OnBuyClick);
        price = btnBuy.price;
        AsPopup(Kit.Popup("ticket.title",
            Kit.Body("ticket.none"),
            Kit.Row(
                Offer(AdTickets, Kit.Button("ticket.watchAd", Tone.Secondary, "ad").Named("btnAd").OnTap(OnAdClick)),
                Offer(BoughtTickets, btnBuy)).Spaced(30),
            Kit.Row(
                Kit.Icon("byName/Icon/ShopItem/icon-goldbp", 280),
                Kit.Column(
                    Kit.Body("ticket.passBenefit").Colored(Theme.Gold),
                    Kit.Button("bp", Tone.Special).Named("btnBP").OnTap(OnBPClick)).Grow())
            .Spaced(30).Styled(Theme.Well).Padded(30)));
    }

    static Column Offer(int tickets, Node button)
    {
        var fan = new Node().Tall(300);
        for (var i = 0; i < tickets; i++)
        {
            // Spreads the icons evenly around the middle. For 5 tickets it runs from -2 to 2, so
            // the first is rotated by 24 and placed at (-124, -24), and the third stands upright
            // at (0, 0). A single ticket gets 0.
            var fromMiddle = i - (tickets - 1) / 2f;
            fan.Add(Kit.Icon(TicketIcon, 240).Rotated(-12 * fromMiddle).At(62 * fromMiddle, -6 * fromMiddle * fromMiddle));
        }
        return Kit.Well(fan, Kit.Title().Saying($"x{tickets}"), button).Grow();
    }
}
