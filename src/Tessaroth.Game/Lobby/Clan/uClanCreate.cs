/*
 * Founds a clan from the editor's fields: a tap checks the coins, sends the request and, on an OK
 * result, opens the welcome popup.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>The page on which the player founds a clan.</summary>
public sealed partial class uClanCreate : ClanEditor
{
    protected override int ClanLevel => 0;

    static bool CanPay => PlayerContext.coinCount >= ClanManager.CreateCoin;

    public async Task OnCreate()
    {
        if (!CanPay)
        {
            GUIManager.ShowNotEnoughCurrency(ECurrency.coin);
            return;
        }
        var result = await Comm.ClanCreate(IfName.Text.Trim(), IfDesc.Text, EmblemId, MinTrophy, Language, tgPrivate.IsOn);
        // A null result counts as a failure, and the page then stays as it is.
        if (result?.resultCode == Total.OK)
            ShowPopup(pfClanJoin);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Language = Utils.GetDefaultClanLanguage();
        (price.currency, price.price) = (ECurrency.coin, ClanManager.CreateCoin);
        Utils.FirebaseScreenName("ClanCreate");
        PlayerContext.onChangeNum += OnChangeNum;
        // OnCreate checks the coins itself, so a tap on the grey button leads to the currency
        // message.
        Utils.SetGrayMaterial(btnCreate, !CanPay);
    }

    protected override void OnDestroyed() => PlayerContext.onChangeNum -= OnChangeNum;

    void OnChangeNum(ECurrency currency, long amount)
    {
        // The event brings the new amount, so the colour follows it without reading coinCount.
        if (currency == ECurrency.coin)
            Utils.SetGrayMaterial(btnCreate, amount < ClanManager.CreateCoin);
    }
}
