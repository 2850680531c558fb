/*
 * Checks single widgets of the kit and the game, from tabs, switches and pickers to prices, badges
 * and card tiles. Most tests put one widget on the scene with Show, act on it through Player or
 * change the game state it follows, and then compare what it displays or reports. Some of that
 * state is static, such as mail, currency and wildcards, so tests put parts of it back at the end.
 */
using Tessaroth.Engine;
using Tessaroth.Game.Data;
using Tessaroth.Game.Ui;
using Tessaroth.Rules.Data;

namespace Tessaroth.Game.Tests;

public sealed class WidgetTests : UiTest
{
    [Fact]
    public void A_monsters_hit_points_tell_the_stage_when_what_they_show_changes()
    {
        var label = Show(new Battle.HpLabel());
        label.Show(1200, 2000);
        Host.ChecksFrameDue = true;
        Player.Run(0.2f);

        // Showing the same values again must not ask for a new frame, or a battle at rest would be
        // redrawn for nothing.
        label.Show(1200, 2000);
        Host.Step();
        Assert.False(Host.Stage.IsFrameDue);

        // The check fails a step whose picture changed while the frame was not due.
        label.Show(800, 2000);
        Player.Run(0.1f);
        label.Rim = Theme.Gold;
        Player.Run(0.1f);
        Assert.Equal("800", label.Text);
    }

    [Fact]
    public void Tabs_switch_pages_and_while_disabled_only_report_taps()
    {
        Node[] pages = [new(), new(), new()];
        var tabs = Show(Kit.Tabs((Kit.Tab("attr0"), pages[0]), (Kit.Tab("attr1"), pages[1]), (Kit.Tab("attr2"), pages[2])).Fill());
        List<int> clicks = [], refusals = [];
        tabs.OnClick += clicks.Add;
        tabs.OnDisabledClick += refusals.Add;

        Player.Tap("attr2");
        Player.Tap("attr2");
        Player.Tap("attr1");
        tabs.Disabled = true;
        Player.Tap("attr2");

        // The second tap on the open tab is not reported, so three taps give two clicks. The tap
        // made while disabled adds none and leaves the second page open.
        Assert.Equal([2, 1], clicks);
        Assert.Equal([0], refusals);
        Assert.Equal([false, true, false], pages.Select(page => page.Active));
        Assert.Equal([false, true, false], tabs.Descendants<KyvTabButton>().Select(tab => tab.isOn));
    }

    [Fact]
    public void A_greyed_button_still_delivers_its_tap_and_a_greyed_switch_does_not()
    {
        List<bool> heard = [];
        // Both controls write to one list: false can come from the button, while the switch adds
        // its new state, which is true on its first tap.
        var (button, toggle) = (Kit.Button("ok").OnTap(() => heard.Add(false)), Kit.Switch());
        Show(Kit.Column(button, toggle));
        toggle.OnChange += heard.Add;

        Player.Tap(toggle);
        button.disabled = toggle.disabled = true;
        Player.Tap(toggle);
        Player.Tap(button);

        Assert.Equal([true, false], heard);
        Assert.True(toggle.IsOn && button.Grayscale);
    }

    /// <summary>
    /// The limit between the two lies somewhere from 0.3 to 1.2 seconds. Releasing after a long
    /// press must not add a click, so the list holds exactly one entry.
    /// </summary>
    [Theory]
    [InlineData(0.3f, "click")]
    [InlineData(1.2f, "long")]
    public void A_press_is_a_tap_or_a_long_press_but_never_both(float seconds, string expected)
    {
        List<string> heard = [];
        var tile = Show(new LongPress().Sized(200));
        tile.onClick += () => heard.Add("click");
        tile.onLongPress += () => heard.Add("long");
        Player.Hold(tile, seconds);
        Assert.Equal([expected], heard);
    }

    [Fact]
    public void The_picker_centres_its_choice_and_a_fling_ends_on_the_last_item()
    {
        var picker = Kit.Picker([.. Enumerable.Range(0, 10).Select(i => Kit.Heading().Saying($"{i}"))]).Wide(600);
        // Chosen before the picker is shown and before OnChange has a listener, so the index
        // reported later can come from the drag alone.
        picker.SelectedIndex = 3;
        Show(picker);
        var (items, reported) = (picker.Content.Children, -1);
        picker.OnChange += index => reported = index;
        // The chosen item sits at the centre with full alpha, and one four places away has faded
        // out completely.
        Assert.Equal((-100, 0, 1, 0), (MathF.Round(picker.Offset), items[3].WorldPosition.Y, items[3].Alpha, items[7].Alpha));

        // The fling would carry on past the end, but the picker stops at index 9, the last of ten
        // items, and brings it to the centre.
        Player.Drag([new(0, -300), new(0, 200)]);
        Player.Run(2);
        Assert.Equal(9, reported);
        Assert.Equal(0, items[9].WorldPosition.Y, 0.1f);
    }

    [Fact]
    public void A_price_follows_the_balance_until_it_is_sold_out()
    {
        PlayerContext.coinCount = 499;
        var tag = Show(new uPrice { bRedOnCannotBuy = true, price = 500 });
        Assert.Equal((uPrice.EState.CannotBuy, new Color(1, 0, 0)), (tag.state, tag.lPrice.Color));

        // SetCurrency also tells the widgets that follow the balance, so the tag changes without
        // being shown again. At exactly the price, 500, the item can be bought.
        PlayerContext.SetCurrency(ECurrency.coin, 500);
        Assert.Equal((uPrice.EState.Normal, Color.White), (tag.state, tag.lPrice.Color));

        // Once sold out, the tag no longer reacts: a balance of 0 does not turn it back to
        // CannotBuy.
        tag.state = uPrice.EState.SoldOut;
        PlayerContext.SetCurrency(ECurrency.coin, 0);
        Assert.Equal(("Purchased", false), (tag.lPrice.Text, tag.icon.Active));
    }

    [Fact]
    public void A_dot_shows_while_any_of_its_badges_is_on()
    {
        // Mail left in the list could light the badge by itself. With 39 rubies, one short of the
        // 40 that light the other badge, mail is the sole reason for the dot at first.
        Mail.ClearList();
        (Mail.bHasMail, PlayerContext.rubyCount) = (true, 39);
        var dot = Show(new uBadge(EBadge.Mail, EBadge.Ruby));
        Assert.True(dot.Active);
        Mail.bHasMail = false;
        Assert.False(dot.Active);
        PlayerContext.SetCurrency(ECurrency.ruby, 40);
        Assert.True(dot.Active);
        PlayerContext.rubyCount = 0;
    }

    [Fact]
    public void A_card_tile_follows_the_collection_and_counts_wildcards_towards_its_arrow()
    {
        CardManager.SetCard(0, 5, 1);
        var tile = Show(new CardIconMenu { cardId = 0 });
        Assert.Equal(("Rank 5", false), (tile.lRank.Text, tile.iUp.Active));

        // With n copies needed, the player has 1 card and n - 2 wildcards, one short. The added
        // card makes 2 + (n - 2) = n and the arrow appears, though the slider counts just the 2
        // real cards.
        CardManager.SetWildcardCount(CardManager.GetCardRarity(0), tile.cardRankupCount - 2);
        CardManager.AddCardCount(0, 1);
        Assert.Equal(($"2/{tile.cardRankupCount}", true), (tile.lSlider.Text, tile.iUp.Active));
        CardManager.SetWildcardCount(CardManager.GetCardRarity(0), 0);
    }

    [Fact]
    public void A_flying_reward_arrives_and_leaves_its_counter_as_it_was()
    {
        var counter = Show(Kit.Icon("trophy").At(500, 1000));
        Player.Await(Kit.Fly(counter.Sprite, Scene, counter));
        // Leaves time after the arrival for the counter to return to scale 1, and for the flying
        // picture to be gone from its layer.
        Player.Run(0.3f);
        Assert.Equal(1, counter.Scale);
        Assert.Empty(GUIManager.Current.popupBase2.Children);
    }
}
