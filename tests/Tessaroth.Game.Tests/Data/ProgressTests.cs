/*
 * Checks how long-term progress (quests, careers, the battle pass, the trophy road and arena
 * seasons) reacts to events and to the server clock. The models keep their state in static
 * members, so a test sets that state directly, moves time with ServerTimeIs or changes a currency
 * through PlayerContext, and then reads the models back. Badge signals are read from the inherited
 * Badges list. The order of calls matters in the clock tests, because the outcome depends on which
 * model call first sees the new time.
 */
using Tessaroth.Game.Data;
using Tessaroth.Game.Lobby;
using Tessaroth.Game.Ui;
using Tessaroth.Net;
using Tessaroth.Rules.Data;

namespace Tessaroth.Game.Tests;

public class ProgressTests : ModelTest
{
    /// <summary>
    /// Looked up afresh on each use, so it follows a table that Init rebuilds. Single throws unless
    /// exactly one quest has this id.
    /// </summary>
    static Quest Daily => Quest.questsByQid[EQuest.killMob].Single();
    static Quest Weekly => Quest.questsByQid[EQuest.useCoin].Single();

    [Fact]
    public void A_quest_raises_its_badge_when_it_becomes_or_ceases_to_be_claimable()
    {
        // One short of the target, so nothing is claimable and no badge may be raised.
        Quest.AddCount(EQuest.killMob, Daily.target - 1);
        Assert.Empty(Badges);

        // The first call crosses the target and raises the badge; the second adds to a quest that
        // is already claimable and must stay silent.
        Quest.AddCount(EQuest.killMob, 3);
        Quest.AddCount(EQuest.killMob, 3);
        Assert.Equal([EBadge.QuestDaily], Badges);

        // Resetting the daily quests takes the claimable one away, which is the second change of
        // state and so the second badge.
        Quest.Init(bDaily: true, bWeekly: false);
        Assert.Equal([EBadge.QuestDaily, EBadge.QuestDaily], Badges);
    }

    [Fact]
    public void Spending_and_points_feed_their_quests()
    {
        PlayerContext.SetCurrency(ECurrency.dqp, 0);

        // Earning coins must not feed useCoin: of +900 and -250, the quest counts 250.
        PlayerContext.AddCurrency(ECurrency.coin, 900);
        PlayerContext.AddCurrency(ECurrency.coin, -250);
        // 40 points reach the boxes with targets 20 and 40, and leave the higher ones closed.
        PlayerContext.AddCurrency(ECurrency.dqp, 40);

        Assert.Equal(250, Weekly.curCount);
        Assert.Equal([20, 40], Quest.questsByQid[EQuest.DQP].Where(box => box.CanReceive()).Select(box => box.target));
    }

    /// <summary>
    /// A box costs 40, and the badge follows a crossing in either direction: 39 to 40 reaches it
    /// and 41 to 39 drops below it, while 45 to 41 and 40 to 40 stay on the same side.
    /// </summary>
    [Theory]
    [InlineData(39, 40, true)]
    [InlineData(41, 39, true)]
    [InlineData(45, 41, false)]
    [InlineData(40, 40, false)]
    public void The_ruby_badge_changes_at_the_price_of_a_box(int before, int after, bool raised)
    {
        PlayerContext.rubyCount = before;

        PlayerContext.SetCurrency(ECurrency.ruby, after);

        Assert.Equal(raised, Badges.Contains(EBadge.Ruby));
    }

    /// <summary>
    /// 1 March 2031 is a Saturday. Sunday's midnight clears the daily count alone, and Monday's
    /// clears the weekly one as well.
    /// </summary>
    [Theory]
    [InlineData("2031-03-01T23:59:59", 5, 5)]
    [InlineData("2031-03-02T00:00:00", 0, 5)]
    [InlineData("2031-03-03T00:00:00", 0, 0)]
    public void Quests_renew_at_the_server_s_midnight_and_on_its_Monday(string later, int daily, int weekly)
    {
        ServerTimeIs("2031-03-01T08:00:00");
        Daily.curCount = Weekly.curCount = 5;
        // Must leave both counts at 5, as the 23:59:59 row shows; the second call is the one that
        // may meet a boundary.
        Quest.RenewalQuests();

        ServerTimeIs(later);
        Quest.RenewalQuests();

        Assert.Equal((daily, weekly), (Daily.curCount, Weekly.curCount));
    }

    [Fact]
    public void Counts_from_a_login_on_a_later_day_are_not_wiped_by_the_old_deadline()
    {
        ServerTimeIs("2031-03-01T08:00:00");
        Quest.RenewalQuests();

        ServerTimeIs("2031-03-02T08:00:00");
        Daily.curCount = 5;
        // Login has to move the renewal deadline on to the next midnight. Otherwise the
        // RenewalQuests call below would find the midnight of 2 March passed and wipe the 5.
        PlayerContext.OnLogin();
        Quest.RenewalQuests();

        Assert.Equal(5, Daily.curCount);
    }

    [Fact]
    public void What_is_done_after_midnight_counts_for_the_new_day()
    {
        ServerTimeIs("2031-03-01T23:59:00");
        Quest.AddCount(EQuest.killMob, 5);

        ServerTimeIs("2031-03-02T00:01:00");
        // AddCount must renew before it adds: the 5 of the old day go, then 2 are counted. Without
        // that order the result would be 7, or 0 after the renewal below.
        Quest.AddCount(EQuest.killMob, 2);
        Quest.RenewalQuests();

        Assert.Equal(2, Daily.curCount);
    }

    [Fact]
    public void A_career_is_claimed_step_by_step_and_names_champion_tiers_apart()
    {
        var career = Career.list[(int)ECareer.ArenaRankN];
        Career.SetMax(ECareer.ArenaRankN, 12);
        // SetMax keeps the highest value, so this 3 leaves the 12 in place.
        Career.SetMax(ECareer.ArenaRankN, 3);

        // missionReceivedNum is the index of the next step to claim, here the one whose target is
        // 12.
        career.missionReceivedNum = Array.FindIndex(career.listMission, step => step.target == 12);
        Assert.Equal((true, "Reach Arena 12"), (career.CanReceive(), career.getDesc()));

        career.missionReceivedNum++;
        Assert.Equal((false, "Reach Champion 1"), (career.CanReceive(), career.getDesc()));

        // An index past the last step means finished: no reward remains, and GetTarget falls back
        // to the last step's target.
        career.missionReceivedNum = career.listMission.Length;
        Assert.Equal((true, null, career.listMission[^1].target), (career.IsDone(), career.reward, career.GetTarget()));
    }

    [Fact]
    public void The_pass_starts_afresh_once_on_the_server_s_first_of_the_month()
    {
        ServerTimeIs("2031-03-01T00:00:00");
        BattlePass.seasonBeginST = (int)QarnDateTime.NowSecTime;
        (BattlePass.curLevel, BattlePass.bpCoin, BattlePass.bHavePremium) = (20, 0, true);
        BattlePass.list[1].normalReceived = true;
        ShopManager.PassProduct?.soldOut = true;

        ServerTimeIs("2031-03-31T23:59:59");
        // Stays null if the event never fires, which the comparison below would report.
        int? coinsAtLevelUp = null;
        delegateV seeCoins = () => coinsAtLevelUp = BattlePass.bpCoin;
        BattlePass.onLevelup += seeCoins;
        // The handler sees the full levelUpCoin + 7, so the event fires before the price of the
        // level is deducted; afterwards 7 coins remain.
        PlayerContext.AddCurrency(ECurrency.BPCoin, BattlePass.levelUpCoin + 7);
        BattlePass.onLevelup -= seeCoins;
        Assert.Equal((false, 21, 7), (BattlePass.CheckNewSeason(), BattlePass.curLevel, BattlePass.bpCoin));
        Assert.Equal(BattlePass.levelUpCoin + 7, coinsAtLevelUp);

        ServerTimeIs("2031-04-01T00:00:00");
        // The first call after the month turns resets the pass and returns true; the second finds
        // the new season already begun.
        Assert.True(BattlePass.CheckNewSeason());
        Assert.False(BattlePass.CheckNewSeason());
        Assert.Equal((1, 1, 0), (BattlePass.curLevel, BattlePass.openLevel, BattlePass.bpCoin));
        // The received mark is cleared, so the normal reward can be claimed again at level 1,
        // while the premium one cannot because premium has ended.
        Assert.Equal((true, false), (BattlePass.list[1].canReceive(false), BattlePass.list[1].canReceive(true)));
        Assert.False(ShopManager.PassProduct?.soldOut);
    }

    [Fact]
    public void The_trophy_road_marks_each_tier_and_is_claimed_in_order()
    {
        var rewards = TrophyReward.list.Where(stop => stop.reward != null).ToList();
        TrophyReward.Init();
        // Exactly enough trophies for the first three rewards.
        PlayerContext.SetCurrency(ECurrency.trophy, rewards[2].trophy);

        Assert.Equal(
            Arena.list.Select(arena => arena.beginTrophies),
            TrophyReward.list.Where(stop => stop.bRankUp).Select(stop => stop.trophy));
        Assert.Equal(Enumerable.Range(0, TrophyReward.list.Count), TrophyReward.list.Select(stop => stop.id));
        // One stop is claimable at a time, and marking it received opens the next.
        foreach (var next in rewards.Take(3))
        {
            Assert.Same(next, Assert.Single(TrophyReward.list, stop => stop.CanReceive()));
            next.received = true;
        }

        Assert.False(TrophyReward.GetBadge());
    }

    [Fact]
    public void A_new_player_is_in_the_first_arena_and_hears_of_each_change_of_tier()
    {
        List<int> tiers = [];
        Assert.Equal("Arena 1", Utils.GetArenaTitle(PlayerContext.player.arenaRank));

        PlayerContext.onRankUp += tiers.Add;
        // With B as the second arena's threshold, the totals run B-1, B, B+1, B-1. Tier 2 is told
        // on reaching B, nothing at B+1, and tier 1 on the fall.
        foreach (var change in new[] { Arena.list[1].beginTrophies - 1, 1, 1, -2 })
            PlayerContext.AddCurrency(ECurrency.trophy, change);
        PlayerContext.onRankUp -= tiers.Add;

        Assert.Equal([2, 1], tiers);
    }

    [Fact]
    public void A_new_arena_season_cuts_the_trophies_and_says_so()
    {
        ServerTimeIs("2031-03-01T00:00:00");
        // One second ahead, so the first check must change nothing and the second, exactly on the
        // deadline, must act.
        Arena.nextBeginSecTime = QarnDateTime.NowSecTime + 1;
        PlayerContext.SetCurrency(ECurrency.trophy, 3456);
        Arena.CheckNewSeason();
        Assert.Equal(3456, PlayerContext.player.trophies);

        ServerTimeIs("2031-03-01T00:00:01");
        Arena.CheckNewSeason();

        var notice = Assert.Single(GUIManager.Current.popupBase.Children.OfType<uArenaNewSeason>());
        Assert.Equal((3456, 3000, 3000), (notice.trophy1, notice.trophy2, PlayerContext.player.trophies));
    }

    [Fact]
    public void A_new_arena_season_reopens_the_rewards_above_the_cut()
    {
        ServerTimeIs("2031-03-01T00:00:00");
        // A deadline equal to the present time already counts as reached.
        Arena.nextBeginSecTime = QarnDateTime.NowSecTime;
        TrophyReward.list.ForEach(stop => stop.received = true);
        PlayerContext.SetCurrency(ECurrency.trophy, 3000);

        Arena.CheckNewSeason();

        Assert.Equal(QarnDateTime.NowSecTime + Arena.seasonInDays * QarnDateTime.DayInSec, Arena.nextBeginSecTime);
        // Stops up to 3000 stay received; those above are opened to be earned again.
        Assert.All(TrophyReward.list, stop => Assert.Equal(stop.trophy <= 3000, stop.received));
    }
}
