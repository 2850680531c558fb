/*
 * Checks how received items are presented: chests, card reveals, plain coins and the ruby box.
 * Most journeys start Comm.ProcessReceivedItems without awaiting it, drive the popups by taps or
 * by running time, and then check that the returned task completes. An empty popupBase at the end
 * shows that a presentation has cleaned up after itself.
 */
namespace Tessaroth.Journeys;

public sealed class RewardJourneys : Journey
{
    static readonly Item SilverChest = new(EItemType.chest, 1, 1), Coins = new(EItemType.coin, 0, 300);

    [Fact]
    public Task A_chest_shows_its_rewards_once_however_it_is_tapped() => world.Play(static player =>
    {
        player.EnterLobby();
        // Each delay lands the taps at another moment of the opening, which starts afresh every
        // round. The second click must not bring up another reward popup, hence one uGetItem with
        // two icons.
        foreach (var tappedAfter in new[] { 0.2f, 1.2f, 1.45f })
        {
            var shown = Comm.ProcessReceivedItems([Coins, new(EItemType.card, 0, 2)], SilverChest, true, null);
            player.Run(tappedAfter);
            player.WaitFor<uBoxOpen>().OnClick();
            player.WaitFor<uBoxOpen>().OnClick();
            // Too early: the prompt is not there yet.
            player.Tap(Vector2.Zero);
            player.Run(2);
            Assert.Equal(2, Assert.Single(player.Shown.OfType<uGetItem>()).Descendants<uItemIcon>().Count());

            player.Tap(Vector2.Zero);
            player.Await(shown);
            Assert.Empty(GUIManager.Current.popupBase.Children);
        }

        // With no items to show, the task has to complete without a tap.
        player.Await(Utils.ShowBoxOpen(SilverChest.id, null, []));
    });

    [Fact]
    public Task Only_the_reveal_of_a_card_of_rank_one_cannot_be_skipped() => world.Play(static player =>
    {
        player.EnterLobby();
        foreach (var rarity in new[] { ERarity.normal, ERarity.epic })
        {
            // Both cards have cardRank 0, so rarity makes the difference: two taps close the epic
            // reveal and leave the normal one standing.
            var card = CardManager.myCard.First(it => it.cardRank == 0 && it.card.rarity == rarity).card;
            var shown = Comm.ProcessReceivedItems([new(EItemType.card, card.id, 3)], null, true, null);
            var reveal = player.WaitFor<uGetLegendaryCard>();
            player.Tap(Vector2.Zero);
            player.Tap(Vector2.Zero);
            Assert.Equal(rarity != ERarity.normal, reveal.IsDestroyed);
            player.TapUntil(() => shown.IsCompleted);
        }
    });

    [Fact]
    public Task Coins_alone_keep_nobody_waiting_and_leave_nothing_behind() => world.Play(static player =>
    {
        player.EnterLobby();
        var shown = Comm.ProcessReceivedItems([Coins], null, true, null);
        // The task is done by 1.1 seconds while the amount is still on screen; by 1.5 seconds the
        // popup is gone too.
        player.Run(1.1f);
        Assert.True(shown.IsCompleted);
        var labels = player.WaitFor<uGetItemCurrency>().Descendants<Label>();
        Assert.Contains(labels, label => label is { Text: "300", IsActiveInTree: true });
        player.Run(0.4f);
        Assert.Empty(GUIManager.Current.popupBase.Children);
    });

    [Fact]
    public Task The_ruby_box_offers_what_the_rubies_pay_for_and_a_grey_button_asks_for_nothing() => world.Play(static player =>
    {
        player.EnterLobby();
        // At 39 and 70 rubies the second button reads "Open 10" and is grey; at 130 it drops to
        // "Open 3" and can be used.
        foreach (var (rubies, caption, affordable) in new[] { (39, "Open 10", 0), (70, "Open 10", 1), (130, "Open 3", 2) })
        {
            PlayerContext.SetCurrency(ECurrency.ruby, rubies);
            player.Tap("btnRubyBox");
            var box = player.WaitFor<uOpenRubyBox>();
            Assert.Contains(player.WaitFor("btnN").Descendants<Label>(), label => label.Text == caption);
            var buttons = new[] { "btn1", "btnN" }.Select(player.WaitFor).Cast<KyvButton>().ToList();
            // Counts enabled buttons from the left, so btn1 must come first. At 70 rubies the
            // count is 1, and the loop below taps the grey btnN.
            Assert.Equal(affordable, buttons.TakeWhile(button => !button.disabled).Count());
            foreach (var button in buttons.Skip(affordable))
                player.Tap(button);
            Assert.Equal([box], GUIManager.Current.popupBase.Children);
            player.Back();
        }
    });
}
