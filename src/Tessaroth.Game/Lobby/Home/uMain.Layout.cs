/*
 * Builds the currency bar and the four pages with their tabs. The clan page gets a reference to
 * the same bar that stands above the tabs, and also handles clicks on the tabs.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uMain
{
    public readonly TabControl tabControl;

    public uMain()
    {
        var currencies = new CurrencyBar();
        var clan = new uClan { CurrencyTop = currencies };
        // OnStarted casts EPage.Battle to a tab index, so the order here must agree with the
        // values of EPage.
        tabControl = Kit.BottomTabs(
            (Kit.BottomTab("shop", "shop", EBadge.ShopFreeItem).Named("tabShop"), new uShop()),
            (Kit.BottomTab("cards", "cards", EBadge.CardToRankup).Named("tabCard"), new uCard()),
            (Kit.BottomTab("battle", "battle").Named("tabBattle"), new uBattle()),
            (Kit.BottomTab("clan", "clan", EBadge.Clan).Named("tabClan"), clan));
        tabControl.OnClick += clan.OnClickTab;
        tabControl.OnDisabledClick += clan.OnDisabledClick;

        this.Backdrop().Add(new BoxCloth(Theme.Ground).Backdrop()).Add(new Column(currencies, tabControl.Grow()).Backdrop());
    }
}
