/*
 * Opens the shop page and checks which offers it lists, how tiles react to taps, and how an open
 * page follows the clock. The offers are ShopItem objects held by ShopManager, so a test changes
 * them before opening the page or steps the host so that the page catches up. Slot numbers
 * identify the special offers.
 */
using Tessaroth.Engine;
using Tessaroth.Game.Battle;
using Tessaroth.Game.Data;
using Tessaroth.Game.Lobby;
using Tessaroth.Game.Ui;
using Tessaroth.Net;
using Tessaroth.Rules.Data;
using Tessaroth.Rules.Economy;

namespace Tessaroth.Game.Tests;

public sealed class ShopPageTests : UiTest
{
    /// <summary>
    /// Stands for the weekly slot in test data, which must be constant while the real slot depends
    /// on the date.
    /// </summary>
    const int WeeklyChest = -1;

    static List<ShopItem> Specials => ShopManager.Section(EShop.Special);

    /// <summary>The one that the server sells this week.</summary>
    static int WeeklySlot => ShopRules.WeeklyChestSlot(QarnDateTime.NowSecTime);

    public override void Dispose()
    {
        // Stored before init runs, so that Tutorial starts from the finished state for later
        // tests.
        Prefs.SetBool("TutorialDone", true);
        Tutorial.init();
        base.Dispose();
    }

    /// <summary>
    /// Offers are tried in the order pass, slot 1, slot 2, weekly chest, and the first two that
    /// remain are shown. Owning the pass removes slot 0, 3000 trophies remove slot 1, and a
    /// sold-out slot 2 drops out. With all three gone the chest stands alone.
    /// </summary>
    [Theory]
    [InlineData(false, 0, new int[0], new[] { 0, 1 })]
    [InlineData(true, 0, new int[0], new[] { 1, 2 })]
    [InlineData(true, 0, new[] { 2 }, new[] { 1, WeeklyChest })]
    [InlineData(false, 3000, new int[0], new[] { 0, 2 })]
    [InlineData(true, 3000, new[] { 2 }, new[] { WeeklyChest })]
    public void At_most_two_special_offers_are_chosen_for_the_player(bool hasPass, int trophies, int[] soldOut, int[] expected)
    {
        (BattlePass.bHavePremium, PlayerContext.player.trophies) = (hasPass, trophies);
        Array.ForEach(soldOut, slot => Specials[slot].soldOut = true);

        Assert.Equal(expected.Select(slot => slot == WeeklyChest ? WeeklySlot : slot), SpecialSlots(OpenShop()));
    }

    [Fact]
    public void The_weekly_chest_changes_on_Monday_and_the_pass_returns_with_the_season_while_the_page_is_open()
    {
        ServerTimeIs("2027-05-31T08:59:00");
        // Takes the first three offers away, so the single slot left must be the weekly chest.
        BattlePass.bHavePremium = Specials[0].soldOut = Specials[1].soldOut = Specials[2].soldOut = true;
        BattlePass.seasonBeginST = 0;
        var shop = OpenShop();
        var lastWeeks = Assert.Single(SpecialSlots(shop));

        // The chest changes at 09:00 on Monday, not at midnight.
        ServerTimeIs("2027-05-31T09:00:00");
        Host.Step();
        Assert.NotEqual(lastWeeks, Assert.Single(SpecialSlots(shop)));

        ServerTimeIs("2027-06-01T00:00:01");
        // The new season ends premium and puts the pass back on sale; the step then lets the open
        // page show it beside the chest.
        BattlePass.CheckNewSeason();
        Host.Step();
        Assert.Equal([0, WeeklySlot], SpecialSlots(shop));
        Assert.False(Tiles(shop, EShop.Special)[0].button.disabled);
    }

    [Fact]
    public void A_special_offer_that_is_listed_though_sold_out_is_drawn_once_and_opens_nothing()
    {
        Specials[0].soldOut = true;
        var pass = Tiles(OpenShop(), EShop.Special)[0];

        Player.Tap(pass);
        // The tile must survive the tap, which shows that the list was not rebuilt.
        Assert.Equal((false, uPrice.EState.SoldOut), (pass.IsDestroyed, pass.price.state));
        Assert.Empty(Popups);
    }

    [Fact]
    public void The_tutorial_shows_fixed_offers_that_cannot_be_bought_and_a_top_rank_card_is_offered_as_a_wildcard()
    {
        Tutorial.init();
        PlayerContext.coinCount = 0;
        // At the top rank the card itself is no use, so the fifth offer becomes one rare wildcard.
        CardManager.SetCard(24, RankUpTable.MaxRank, 0);
        var shop = OpenShop();
        var offers = Tiles(shop, EShop.Daily);
        Assert.Equal((9, 0, 0), (offers.Count, Tiles(shop, EShop.Special).Count, Tiles(shop, EShop.Coin).Count));
        Assert.Equal(new Item(EItemType.wildcard, (int)ERarity.rare, 1), offers[4].si.item);

        Player.Tap(offers[1]);
        Player.Tap("btnBuy");
        Assert.Empty(Popups);
    }

    [Fact]
    public void An_offer_picture_that_the_art_lacks_leaves_the_item_picture_on_the_tile_and_in_its_popup()
    {
        var pack = ShopManager.Section(EShop.Crystal)[0];
        pack.customIcon = "a-picture-no-one-drew";
        var tile = Assert.Single(Tiles(OpenShop(), EShop.Crystal), tile => tile.si == pack);
        var expected = Utils.GetItemIcon(pack.item);
        // Without this check, two missing pictures would compare as the same and the test would
        // pass.
        Assert.NotNull(expected);

        Player.Tap(tile);
        var popup = Assert.IsType<uItemPopup>(Popups[^1]);
        Assert.All<Node>([tile, popup], shown => Assert.Same(expected, shown.Descendants<uItemIcon>().First().icon.Sprite));
    }

    static List<uShopItem> Tiles(uShop shop, EShop section) =>
        [.. shop.Descendants<uShopItem>().Where(tile => tile.si.shopId == section)];

    static List<int> SpecialSlots(uShop shop) => [.. Tiles(shop, EShop.Special).Select(tile => tile.si.slotId)];

    uShop OpenShop() => Show(new uShop().Backdrop());
}
