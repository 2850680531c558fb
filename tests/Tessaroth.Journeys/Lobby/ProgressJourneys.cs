/*
 * Covers what a player earns over time: the trophy road, quests, the battle pass and the rankings.
 * Some journeys go through the lobby's buttons, while others log in and instantiate a screen
 * directly, which lets them set its data or the clock first. Claims are followed by a wait on the
 * model, and DismissAllBut then clears the popups that they leave, so that the next tap reaches
 * the intended screen.
 */
using static QarnProto.TypesBattle.Types;

namespace Tessaroth.Journeys;

public sealed class ProgressJourneys : Journey
{
    [Fact]
    public Task Rewards_of_the_road_are_claimed_in_order_and_the_marker_stands_on_its_threshold() => world.Play(static player =>
    {
        player.StartLoggedIn();
        var (first, second) = (TrophyReward.list.Find(stop => stop.trId == 0)!, TrophyReward.list.Find(stop => stop.trId == 1)!);
        // Trophies come from battles whose wins are reported through Comm, and the login after
        // each one precedes the next look at the total. The number of rounds follows from what a
        // win brings.
        while (PlayerContext.player.trophies < second.trophy)
        {
            var core = player.StartAIBattle(EGame.PVP);
            core.PlayFor(seconds: 30);
            player.Finish(Comm.AIBattleEnd(WinCode.Win, BattleEndCode.GameEnd, core.GetAIArgs().ToMessage()));
            Scenes.Load(SceneNames.Menu);
            player.WaitForScene(SceneNames.Menu);
            player.LogInAgain();
        }
        // Wins may overshoot the threshold. Setting the exact value puts the marker level with the
        // second row, which the last assertion checks to within 1.
        PlayerContext.player.trophies = second.trophy;

        foreach (var stop in new[] { first, second })
        {
            var road = player.Find<uArena>() ?? Utils.Instantiate(uRef.arena);
            var row = player.WaitFor<uArenaItem>(it => it.tr == stop);
            // Single proves that one collect button is shown at a time, first on stop 0 and then
            // on stop 1, although the trophies suffice for both.
            Assert.Same(row, player.Shown.Single(node => node.Name == "btnCollect").Closest<uArenaItem>());
            player.Tap("btnCollect");
            player.WaitUntil(() => stop.received);
            DismissAllBut(road);
        }
        Assert.Null(player.Find("btnCollect"));
        Assert.Equal(player.WaitFor<uArenaItem>(row => row.tr == second).WorldPosition.Y, player.WaitFor("pointer").WorldPosition.Y, 1f);
    });

    [Fact]
    public Task Quest_points_open_a_box_and_the_first_day_brings_a_gift() => world.Play(static player =>
    {
        player.EnterLobby();
        player.Tap("btnQuest");
        var quests = player.WaitFor<uQuest>();
        // With too few points the box shows a popup of its contents. After the quest reward brings
        // the points to 20, the same tap claims it.
        player.Tap("box20");
        player.WaitFor<uItemPopup>();
        player.Back();
        player.Tap("btnReceive");
        player.WaitUntil(() => Quest.DailyQuestPoint == 20);
        player.Tap("box20");
        player.WaitUntil(() => quests.Descendants<uQuestBox>().First().q!.received);
        Assert.False(Quest.GetDailyBadge());
        DismissAllBut(null);

        player.Tap("btnNoviceQuest");
        player.Tap("btnReceive");
        player.WaitUntil(() => NoviceQuest.list[0].received);
        Assert.Null(player.Find("uNoviceQuest/btnReceive"));
        Assert.False(NoviceQuest.CanReceive);
    });

    [Fact]
    public Task The_pass_is_bought_claimed_and_levelled_up_on_its_screen() => world.Play(static player =>
    {
        player.EnterLobby();
        player.Redeem(ShopManager.Section(EShop.Crystal)[^1]);
        player.Tap(player.WaitFor<PassPlate>());
        player.Tap("btnBuyPremium");
        player.Tap("btnBuy");
        player.Tap("testStore.buy");
        player.WaitUntil(() => BattlePass.bHavePremium);
        Assert.Null(player.Find("btnBuyPremium"));
        player.WaitUntilGone<uLoading>();
        // Clears the pass screen along with the purchase popups, so it is opened anew for the
        // level-up.
        DismissAllBut(null);

        player.Tap(player.WaitFor<PassPlate>());
        player.Tap("btnLevelUp");
        player.Tap("ok");
        player.WaitUntil(() => BattlePass.curLevel == 2);
        var row = player.WaitFor<BPItem>(it => it.level == 2);
        // The divider sits directly after the row of the current level, here level 2.
        Assert.Equal(row.SiblingIndex + 1, player.WaitFor<BPDivider>().SiblingIndex);
        // The two rewards of a level are claimed separately: taking the premium one leaves the
        // normal one unclaimed.
        player.Tap(row.iconPremium.Children[0]);
        player.WaitUntil(() => row.bp.premiumReceived);
        Assert.False(row.bp.normalReceived);
    });

    [Fact]
    public Task A_pass_built_without_a_divider_levels_up_and_follows_the_new_season() => world.Play(static player =>
    {
        player.StartLoggedIn();
        var seasonEnd = BattlePass.seasonEndST;
        QarnDateTime.SetServerTime((seasonEnd - 20 * QarnDateTime.DayInSec) * 1000L, QarnDateTime.ServerTimeZoneInfo.Id);
        // In this state the screen is built with no divider, and the level-up below has to cope
        // without one to move.
        BattlePass.curLevel = BattlePass.openLevel;
        var screen = Utils.Instantiate(uRef.battlePass);
        player.WaitFor<BPItem>();
        BattlePass.bHavePremium = true;
        BattlePass.LevelUp();
        player.Run(0.1f);
        Assert.Null(player.Find<BPDivider>());

        BattlePass.curLevel = PassRules.MaxLevel;
        screen.OnPremium(true);
        Assert.NotNull(player.Find<Label>(label => label.Text == "bp.complete".ToLocal()));

        // One second into the next season the open screen starts over at level 1. The row count
        // shows that the old rows were replaced and not added to.
        QarnDateTime.SetServerTime((seasonEnd + 1) * 1000L, QarnDateTime.ServerTimeZoneInfo.Id);
        player.WaitFor("btnBuyPremium");
        Assert.Equal((1, BattlePass.list.Length), (BattlePass.curLevel, screen.Descendants<BPItem>().Count()));
        screen.Close();
        // The callbacks are static, so a closed screen that stayed subscribed would still be
        // called.
        Assert.Equal((null, null), (BattlePass.onLevelup, BattlePass.onPremium));
    });

    [Fact]
    public Task Equal_scores_share_a_rank_and_an_unlisted_player_is_999_plus() => world.Play(static player =>
    {
        player.StartLoggedIn();
        var screen = Utils.Instantiate(uRef.leaderboard);
        player.WaitFor("playerItem");
        List<User> users = [.. new[] { 900, 800, 800, 700 }.Select((trophies, i) => new User(9000 + i, "Rival") { trophies = trophies })];
        screen.Show(users);
        // Equal trophies share the better place and the next place is skipped: 900, 800, 800, 700
        // give 1, 2, 2, 4. The labels of the first three are set but hidden. The last row is the
        // player, who is not in the list.
        Assert.Equal(
            [("1", false), ("2", false), ("2", false), ("4", true), ("999+", true)],
            player.Shown.OfType<LeaderboardItem>().Select(row => (row.lRank.Text, row.lRank.Active)));

        screen.Show([.. new[] { 30, 30, 25, 20 }.Select(wave =>
            new Leaderboard.WaveUser { user1 = users[0], user2 = users[1], wave = wave })]);
        // The number is part of the text from the fourth row on; the first three show the wave
        // alone.
        Assert.Equal(
            ["Wave 30", "Wave 30", "Wave 25", "4. Wave 20"],
            screen.Descendants<LeaderboardWaveItem>().Select(row => row.lWave.Text));
    });

    [Fact]
    public Task A_ranking_that_cannot_be_fetched_is_asked_for_once() => world.Play(static player =>
    {
        player.StartLoggedIn();
        // With no connection to come back, the request fails and raises one dialog. After it is
        // dismissed, loading must end with no second dialog and no rows.
        SessionSteps.Session.DisconnectWithoutReconnect();
        Utils.Instantiate(uRef.leaderboard);
        player.Tap("ok");
        player.WaitUntil(() => player.Find<ScrollList>() is { IsLoading: false });
        Assert.Null(player.Find<uOKCancelDialog>());
        Assert.Null(player.Find("playerItem"));
    });

    /// <summary>
    /// Takes a snapshot first, because destroying popups can change the children being enumerated.
    /// The loading screen is spared, and null keeps no other popup.
    /// </summary>
    static void DismissAllBut(Node? kept)
    {
        foreach (var popup in GUIManager.Current.popupBase.Children.Where(popup => popup != kept && popup is not uLoading).ToList())
            popup.Destroy();
    }
}
