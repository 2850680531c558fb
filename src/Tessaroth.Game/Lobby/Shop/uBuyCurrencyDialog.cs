namespace Tessaroth.Game.Lobby;

/// <summary>Offers packs of coins or crystals to a player who has run short.</summary>
public sealed partial class uBuyCurrencyDialog : BaseUI
{
    protected override void OnStarted()
    {
        base.OnStarted();
        gCoin?.ShowOffers(ShopManager.Section(EShop.Coin), uRef.ShopItem);
        ShowCrystals();
        Utils.FirebaseScreenName("BuyCurrency");
    }

    void ShowCrystals() => gCrystal?.ShowOffers(ShopManager.Section(EShop.Crystal), Offers.CrystalTile, onFirstBuy: ShowCrystals);
}
