/*
 * Builds the popup for one currency: a grid for its packs and the player's balances of coins and
 * crystals below. The currency also picks the texts, through keys such as shop.need.coin.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uBuyCurrencyDialog
{
    /// <summary>
    /// One of the two is null, which tells OnStarted which section to show.
    /// </summary>
    readonly Grid? gCoin, gCrystal;

    public uBuyCurrencyDialog(ECurrency currency)
    {
        var packs = Kit.Grid(3).Justified(Align.Center).Styled(Theme.Well).Padded(Theme.Gap);
        (gCoin, gCrystal) = currency == ECurrency.coin ? (packs, default(Grid)) : (null, packs);
        AsPopup(Kit.Popup($"shop.need.{currency}",
            Kit.Body($"shop.more.{currency}"),
            packs,
            Kit.Row(Balance(ECurrency.coin), Balance(ECurrency.crystal)).Spaced(2 * Theme.WideGap).Justified(Align.Center)));
    }

    static Panel Balance(ECurrency currency) => Kit.Counter($"byName/Icon/Currency/{currency}", new uCurrency(currency)).Wide(400);
}
