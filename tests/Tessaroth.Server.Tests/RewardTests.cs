/*
 * Claims the rewards for quests, trophies, the pass, career steps, beginner days and mail, moving
 * the server's clock where a reward depends on the date. The tests mostly follow one pattern: a
 * claim made too early is refused, the due one is accepted and a repeat is refused. Bots get their
 * player data at login, so a test logs in again to see what the server has kept, and that login
 * may itself count towards a quest or open a day.
 */
using QarnProto.Lobby.Mail;
using QarnProto.Lobby.Quest;
using QarnProto.Lobby.Ranking;
using QarnProto.Lobby.Social;
using Tessaroth.Rules.Data;
using static QarnProto.TypesQuest.Types;

namespace Tessaroth.Server.Tests;

public sealed class RewardTests : ServerTest
{
    [Fact]
    public async Task Finished_quests_pay_points_that_open_boxes_until_the_day_turns()
    {
        var bot = await NewPlayer();
        // Logging in completes this quest, so a new player has one to claim at once. Its points
        // are what the box then needs.
        var login = Data.Quests.First(quest => quest.Kind == EQuest.logIn);
        var box = new QuestRewardRecvReq { QuestIdx = (uint)Data.Quests.First(quest => quest.Kind == EQuest.DQP).Id };
        await bot.Gets(Shop.NotEnoughLevel, box);

        Assert.Equal([(uint)login.Id], await ClaimAll(bot));
        Assert.Empty(await ClaimAll(bot));
        await bot.Ok(box);
        await bot.Gets(Shop.Soldout, box);

        bot = await LogInAgain(bot);
        // Bit n belongs to the quest with index n, counted from the lowest bit of the first byte.
        // The indexes come out in rising order, so the login quest must have the lower one.
        var flags = new System.Collections.BitArray(bot.Player.Quest.RewardReceivedQuestIdxBitFlags.ToByteArray());
        Assert.Equal([login.Id, (int)box.QuestIdx], Enumerable.Range(0, flags.Length).Where(flags.Get));

        PassDays(1);
        bot = await LogInAgain(bot);
        Assert.Equal(0, bot.Player.Has(ECurrency.dqp));
        // The login of the new day completes the quest again, and the old received flag no longer
        // blocks it.
        Assert.Equal([(uint)login.Id], await ClaimAll(bot));

        static async Task<IEnumerable<uint>> ClaimAll(Bot bot) =>
            (await bot.Call<QuestRewardRecvAllRes>(new QuestRewardRecvAllReq())).SuccessUnit.QuestIdxs;
    }

    [Fact]
    public async Task Tickets_turn_at_midnight_weekly_quests_on_Monday_and_the_pass_with_the_month()
    {
        var bot = await NewPlayer();
        await PlayAi(bot, WinCode.Win);
        // Takes one of the five tickets. The match is not played to its end, so the count of
        // battles played stays at 1.
        await MatchWithAi(bot, GameMode.Coop);
        await bot.Ok(BotSteps.PremiumPass.StorePurchase());

        // The 14th is a Wednesday, and one second before midnight nothing has turned. The 15th
        // restores the ticket and clears the daily count, Monday the 19th clears the weekly one,
        // and only February ends the pass.
        Assert.Equal((4, 1, 1, true), await StateOn(1, 14));
        Assert.Equal((5, 0, 1, true), await StateOn(1, 15));
        Assert.Equal((5, 0, 1, true), await StateOn(1, 18));
        Assert.Equal((5, 0, 0, true), await StateOn(1, 19));
        Assert.Equal((5, 0, 0, true), await StateOn(1, 31));
        Assert.Equal((5, 0, 0, false), await StateOn(2, 1));

        async Task<(long Tickets, int Daily, int Weekly, bool Premium)> StateOn(int month, int day)
        {
            // The last second of the day shows that a value lasts through the whole of its last
            // day.
            Time.SetUtcNow(new DateTimeOffset(2026, month, day, 23, 59, 59, TimeSpan.Zero));
            var player = (await LogInAgain(bot)).Player;
            return (
                player.Has(ECurrency.ticket),
                player.Count(EQuest.playBattle),
                player.Count(EQuest.winBattle),
                player.Quest.BattlePassState.BHasPremium);
        }
    }

    [Fact]
    public async Task The_trophy_road_is_claimed_in_order_and_a_new_season_cuts_trophies_and_reopens_its_top()
    {
        var (bot, watcher) = (await NewPlayer(), await NewPlayer());
        var resetAt = Data.Settings.SeasonResetTrophies;
        // The first reward above the reset line is the one that a new season should make claimable
        // again.
        var seasonal = Data.TrophyRewards.First(reward => reward.Trophy > resetAt);
        await bot.Gets(Shop.NotEnoughLevel, new TrophyRewardRecvReq { RewardIdx = 0 });
        var trophies = 0;
        while (trophies < seasonal.Trophy)
            trophies += (await PlayAi(bot, WinCode.Win)).DeltaTrophies;

        // The trophies suffice for this reward, but the one before it has not been claimed.
        await bot.Gets(Shop.NotEnoughLevel, new TrophyRewardRecvReq { RewardIdx = 1 });
        for (var id = 0; id <= seasonal.Id; id++)
            await bot.Ok(new TrophyRewardRecvReq { RewardIdx = id });
        await bot.Gets(Shop.Soldout, new TrophyRewardRecvReq { RewardIdx = seasonal.Id });
        bot.Dispose();
        // The server notices the closed connection in its own time. Until then the last logout
        // reads 0, and the season must turn with the player offline.
        while ((await Leader()).LastLogoutSecTime == 0)
            await Task.Yield();

        Pass(bot.Player.Battle.Season.NextBeginSecTime - Now);
        Assert.Contains("season", (await watcher.Next<ChatBroadcastNfy>()).Text);
        // The ranking shows the cut trophies before the player has logged in again, so the reset
        // does not wait for a login.
        Assert.Equal((bot.Id, resetAt), ((await Leader()).Id.PlayerIdx, (await Leader()).Score.Trophies));

        var battle = (await LogInAgain(bot)).Player.Battle;
        // The last claimed reward falls back by one, which reopens the seasonal reward and keeps
        // those below it claimed.
        Assert.Equal((trophies, seasonal.Id - 1), (battle.Score.TrophiesOfBeforeSeason, battle.LastReceivedTrophyRewardIdx));
        // The old season's trophies are reported at one login only.
        Assert.Equal(0, (await LogInAgain(bot)).Player.Battle.Score.TrophiesOfBeforeSeason);

        async Task<QarnProto.TypesPlayerProfile.Types.Info> Leader() =>
            (await watcher.Call<PlayerRankingListGetRes>(new PlayerRankingListGetReq())).SuccessUnit.RankingList.Units[0].Profile;
    }

    [Fact]
    public async Task Pass_levels_are_claimed_once_a_track_and_the_premium_track_needs_the_pass()
    {
        var bot = await NewPlayer();
        var premium = new BattlePassRewardRecvReq { Level = 1, PassType = BattlePassType.Premium };
        await bot.Gets(Shop.NotEnoughLevel, new BattlePassRewardRecvReq { Level = 2 });
        await bot.Gets(Shop.NotEnoughLevel, premium);
        await bot.Ok(new BattlePassRewardRecvReq { Level = 0 });
        await bot.Ok(BotSteps.PremiumPass.StorePurchase());
        await bot.Ok(premium);
        await bot.Gets(Shop.Soldout, premium);

        var flags = (await LogInAgain(bot)).Player.Quest.BattlePassState.RewardReceivedBitFlagsByPassType;
        // Each track has its own flags: bit 0 of the first for level 0, and bit 1 of the second
        // for level 1, hence 0b01 and 0b10.
        Assert.Equal((0b01, 0b10), (flags[0][0], flags[1][0]));
    }

    [Fact]
    public async Task A_career_step_is_claimed_when_reached()
    {
        var bot = await NewPlayer();
        var claim = new CareerRewardRecvReq { CareerCode = (CareerCode)ECareer.joinClan };
        await bot.Gets(Shop.NotEnoughLevel, claim);
        await bot.FoundClan();
        await bot.Ok(claim);
        // The claim names a career but no step, so a repeat asks for the next step, which is not
        // reached. That is why the answer is not Soldout.
        await bot.Gets(Shop.NotEnoughLevel, claim);

        Assert.Equal(1, (await LogInAgain(bot)).Player.Quest.CareerStates[(int)ECareer.joinClan].RewardedCount);
    }

    [Fact]
    public async Task Each_day_with_a_login_opens_one_beginner_reward_for_ten_days()
    {
        // A second login on the same day opens nothing, so mission 1 stays closed.
        var bot = await LogInAgain(await NewPlayer());
        await bot.Gets(Shop.NotEnoughLevel, new NoviceMissionRewardRecvReq { MissionIdx = 1 });
        // Three days pass with one login at their end, which opens one reward: two are open
        // afterwards, not four.
        PassDays(3);
        bot = await LogInAgain(bot);
        await bot.Ok(new NoviceMissionRewardRecvReq { MissionIdx = 1 });
        await bot.Gets(Shop.Soldout, new NoviceMissionRewardRecvReq { MissionIdx = 1 });

        bot = await LogInAgain(bot);
        Assert.Equal(new() { OpenedRewardCount = 2, RewardReceivedBitFlags = 0b10 }, bot.Player.Quest.NoviceMissionState);
        // Ten days have now passed since the start. Mission 0 was open and unclaimed, yet it is
        // refused, and without a new login in between.
        PassDays(7);
        await bot.Gets(Shop.NotEnoughLevel, new NoviceMissionRewardRecvReq { MissionIdx = 0 });
    }

    [Fact]
    public async Task The_welcome_mail_is_listed_until_its_attachments_are_taken()
    {
        var bot = await NewPlayer();
        // Opening the box once must not remove the mail, which the second opening still has to
        // list.
        await bot.Ok(new MailBoxOpenReq());
        var mail = Assert.Single((await bot.Call<MailBoxOpenRes>(new MailBoxOpenReq())).MailBox.Mails);
        var take = new MailAttachmentsRecvReq { MailIdx = mail.MailIdx };

        Assert.Equal(mail.Attachments, (await bot.Call<MailAttachmentsRecvRes>(take)).SuccessUnit.DropResult);
        // The mail disappears with its attachments, so a second take names an unknown mail and is
        // not merely sold out.
        await bot.Gets(Shop.InvalidArgs, take);

        var player = (await LogInAgain(bot)).Player;
        Assert.Equal(
            (mail.Attachments.Sum(EItemType.crystal), 0u), (player.Has(ECurrency.crystal), player.MailBoxSummary.UnreadMailCount));
    }
}
