/*
 * Drives the card page and its popups through the simulated player and reads the resulting nodes.
 * The tests set card ranks, currency or server time in the models first, then tap or run frames,
 * so they also cover how open views follow the data.
 */
using Tessaroth.Engine;
using Tessaroth.Game.Data;
using Tessaroth.Game.Lobby;
using Tessaroth.Game.Ui;
using Tessaroth.Net;
using Tessaroth.Rules.Battle;
using Tessaroth.Rules.Data;
using Tessaroth.Rules.Economy;

namespace Tessaroth.Game.Tests;

public sealed class CardPageTests : UiTest
{
    [Fact]
    public void The_filter_goes_by_the_first_attribute_and_a_new_card_moves_to_the_front_of_its_rarity()
    {
        // A card with two attributes shows which one the filter uses: it must be absent under the
        // second and listed under the first.
        var dual = CardManager.cardStuffs.First(card => card.attr2 != EAttr.none);
        var page = Show(new uCard().Backdrop());
        Assert.Equal(CardManager.cardStuffs.Length, Listed(page).Count);

        Player.Tap($"filter-{dual.attr2}");
        Assert.DoesNotContain(dual.id, Listed(page));
        Player.Tap($"filter-{dual.attr}");
        Assert.Contains(dual.id, Listed(page));

        // Taken from the end of the normal cards, so its move to index 0 can't be mistaken for its
        // old place.
        var last = Listed(page).Last(id => CardManager.GetCardRarity(id) == ERarity.normal);
        CardManager.AddCardCount(last, 1);
        Assert.Equal(last, Listed(page)[0]);
        Assert.NotNull(Player.Find<Label>(label => label.Text == "Normal 1/4"));
    }

    [Fact]
    public void The_blessing_moves_on_once_when_Sunday_begins()
    {
        // A Saturday, one minute before the week turns; opening the page now must leave dark in
        // place.
        ServerTimeIs("2027-05-29T23:59:00");
        (PlayerContext.blessedAttr, PlayerContext.lastBlessedAttrST) = (EAttr.dark, QarnDateTime.NowSecTime);
        Show(new uCard().Backdrop());
        Assert.Equal(EAttr.dark, PlayerContext.blessedAttr);

        ServerTimeIs("2027-05-30T00:00:01");
        // Running frames lets the open page notice Sunday, and the blessing goes from dark to
        // fire.
        Player.Run(0.2f);
        Assert.NotNull(Player.Find<Label>(label => label.Text == "Fire Blessing"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(14, true)]
    [InlineData(RankUpTable.MaxRank, false)]
    public void Only_an_owned_card_below_the_top_rank_offers_a_rank_up(int rank, bool offered)
    {
        CardManager.SetCard(0, rank, 0);
        Utils.Instantiate(uRef.cardInfo).cardId = 0;
        Player.Tap("card.nextRank");
        // Plenty of coins, so a missing button comes from the rank and not from the price.
        PlayerContext.SetCurrency(ECurrency.coin, 1_000_000);

        Assert.Equal(offered, Player.Find("btnRankup") != null);
    }

    [Fact]
    public void The_first_tap_on_a_rank_up_shows_every_row_and_the_second_closes_it()
    {
        CardManager.SetCard(1, 2, 0);
        var popup = Utils.Instantiate(uRef.rankUp);
        popup.cardId = 1;
        var lastRow = Player.WaitFor<Label>(label => label.Text == "card.critDamage".ToLocal());
        // Scale 0 means the row has not yet appeared; the first tap brings it to 1 at once.
        Assert.Equal(0, lastRow.WorldScale.X);

        Player.Tap("btnRankUpDone");
        Assert.Equal((false, 1), (popup.IsDestroyed, lastRow.WorldScale.X));
        Player.Tap("btnRankUpDone");
        Assert.True(popup.IsDestroyed);
    }

    static List<int> Listed(uCard page) => [.. page.Descendants<CardIconMenu>().Select(tile => tile.cardId)];
}
