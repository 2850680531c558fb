/*
 * Covers the shop and the card rank-up that is paid for with what the shop sells. The journeys buy
 * through the tiles, then compare the redrawn shop with PlayerContext and ShopManager, and some
 * finish by checking that the server holds the same state. The daily offers are tested by moving
 * the clock over midnight while Link silences or cuts the connection.
 */
namespace Tessaroth.Journeys;

public sealed class ShopJourneys : Journey
{
    /// <summary>
    /// Slot of the daily offer whose purchase disables its button and clears the shop tab's badge.
    /// </summary>
    const int Gift = 0;

    [Fact]
    public Task Purchases_redraw_the_shop_and_a_player_who_is_short_is_led_to_the_packs() => world.Play(static player =>
    {
        player.EnterLobby();
        var shop = player.OpenShop();
        player.Tap(player.Offer(EShop.Chest, 0));
        player.Tap("btnBuy");
        var packs = player.WaitFor<uBuyCurrencyDialog>();
        player.Buy(EShop.Crystal, 0);
        // The first purchase counts double. The total equals exactly twice the pack, so it also
        // relies on the player starting with no crystals.
        Assert.Equal(2 * ShopManager.Section(EShop.Crystal)[0].item.count, PlayerContext.crystalCount);
        Assert.Equal((null, null), (player.Find("lCount2X"), player.Find("2xBonus")));
        packs.Close();

        Assert.NotNull(player.Find("tabShop/uBadge"));
        player.Buy(EShop.Daily, Gift);
        Assert.True(player.Offer(EShop.Daily, Gift).button.disabled);
        Assert.Null(player.Find("tabShop/uBadge"));

        player.Buy(EShop.Special, Player.StarterChest);
        var specials = shop.Descendants<uShopItem>().Where(tile => tile.si.shopId == EShop.Special);
        Assert.Equal([0, 2], specials.Select(tile => tile.si.slotId));
        player.AssertServerAgrees();
    });

    [Fact]
    public Task Daily_offers_go_at_midnight_with_their_popup_and_stay_away_while_the_list_cannot_be_had() => world.Play(static player =>
    {
        Prefs.SetBool("TutorialDone", true);
        player.WaitForTitle();
        // Put in place before the lobby is entered, so that the later silences and cuts act on the
        // connection that the game uses.
        var link = Link.Insert();
        player.EnterLobby();
        player.OpenShop();
        var yesterdays = player.Offer(EShop.Daily, Gift);
        player.Tap(yesterdays);
        var popup = player.WaitFor<uItemPopup>();
        PassADay();
        player.WaitUntil(() => yesterdays.IsDestroyed);
        Assert.True(popup.IsDestroyed);

        var stale = player.Offer(EShop.Daily, Gift);
        link.Silence();
        PassADay();

        // The request for the new day's offers dies with a dialog, unless the silence is noticed first; the old offers go either way.
        player.WaitUntil(() => stale.IsDestroyed || player.Find("uOKCancelDialog/ok") != null);
        if (player.Find("uOKCancelDialog/ok") != null)
            player.Tap("uOKCancelDialog/ok");
        player.WaitUntil(() => stale.IsDestroyed);
        Assert.Empty(ShopManager.Section(EShop.Daily));
        player.Capture<uShop>("failed");

        link.Cut();
        // Finding a daily offer here means that the list was fetched again after the cut.
        var unreachable = player.Offer(EShop.Daily, Gift);

        // Offline at midnight: no new offers can come, and the old ones go all the same.
        link.Silence();
        // Waits for the client to notice the loss, so that this midnight comes offline and not in
        // the middle of a request.
        player.WaitUntil(() => !PlayerContext.logined);
        PassADay();
        player.WaitUntil(() => unreachable.IsDestroyed);
        Assert.Empty(ShopManager.Section(EShop.Daily));
        link.Cut();
        player.Offer(EShop.Daily, Gift);

        // A whole day forward crosses one midnight, whatever the hour at the start.
        static void PassADay() =>
            QarnDateTime.SetServerTime((QarnDateTime.NowSecTime + QarnDateTime.DayInSec) * 1000L, QarnDateTime.ServerTimeZoneInfo.Id);
    });

    [Fact]
    public Task A_rank_up_says_what_is_missing_asks_before_using_wildcards_and_raises_the_critical_damage() => world.Play(static player =>
    {
        const int Card = 8;
        player.EnterLobby();
        player.Tap("tabCard");
        player.OpenCard(Card);
        player.Tap("btnRankup");
        player.WaitFor<uBuyCurrencyDialog>();
        player.Back();
        player.Back();

        player.OpenShop();
        player.Buy(EShop.Special, Player.StarterChest);
        player.Tap("tabCard");
        var held = CardManager.myCard.First(card => card.HasCopiesForRankUp);
        // Saved before the count is altered, because the real rank-up below needs the true number
        // for client and server to agree.
        var (rank, copies, critical) = (held.cardRank, held.count, PlayerContext.player.criticalDamage);
        player.OpenCard(held.card.id);

        // Two copies short without wildcards is refused outright. With six wildcards the question
        // names 2, the number missing and not the number held, and cancelling spends none.
        held.count = held.rankUpCount - 2;
        Assert.Equal("ECardCount".ToLocal(), Refuse("ok"));
        CardManager.SetWildcardCount(held.card.rarity, 6);
        Assert.Equal("qWildcard".ToLocal(2), Refuse("cancel"));
        CardManager.SetWildcardCount(held.card.rarity, 0);
        held.count = copies;

        player.Tap("btnRankup");
        player.WaitFor<uRankUp>();
        Assert.Equal(rank + 1, held.cardRank);
        // The index uses the rank before the rise: going from 1 to 2 adds criticalAdd[0].
        var raised = critical + CardManager.criticalAdd[rank - 1];
        player.WaitFor<uCurrency>(label => label.Closest<uCard>() != null && label.Text == $"{raised}%");
        player.AssertServerAgrees();

        // Reads the text before the tap that dismisses the dialog, and leaves the card open for
        // the next attempt.
        string Refuse([NodePath] string button)
        {
            player.Tap("btnRankup");
            var text = player.WaitFor<uOKCancelDialog>().lText.Text;
            player.Tap(button);
            return text;
        }
    });
}
