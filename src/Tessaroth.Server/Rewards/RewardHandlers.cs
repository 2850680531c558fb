/*
 * Handles the claims for six kinds of reward request. A claim finds its row in the game data,
 * checks that it is earned and not yet taken, records it on the player and then has the Treasury
 * hand out the items. A failed check throws a Refusal, which the router's transaction turns into a
 * result code. Because that transaction also rolls back, a claim recorded before a failing grant
 * is not kept.
 */
using QarnProto.Lobby.Quest;
using PassType = QarnProto.TypesQuest.Types.BattlePassType;

namespace Tessaroth.Server;

/// <summary>Claims of what the pass, the trophy road, quests, careers and the beginner event have earned.</summary>
sealed class RewardHandlers(GameData data, ServerClock clock, Treasury treasury) : IHandlers
{
    const uint NoSuchReward = Shop.InvalidArgs;
    const uint NotEarned = Shop.NotEnoughLevel;
    const uint AlreadyClaimed = Shop.Soldout;

    public void Register(Router router)
    {
        router.ForPlayer<BattlePassRewardRecvReq, BattlePassRewardRecvRes>(ClaimPassLevel);
        router.ForPlayer<TrophyRewardRecvReq, TrophyRewardRecvRes>(ClaimTrophyReward);
        router.ForPlayer<QuestRewardRecvReq, QuestRewardRecvRes>(ClaimQuest);
        router.ForPlayer<QuestRewardRecvAllReq, QuestRewardRecvAllRes>(ClaimAllQuests);
        router.ForPlayer<CareerRewardRecvReq, CareerRewardRecvRes>(ClaimCareerStep);
        router.ForPlayer<NoviceMissionRewardRecvReq, NoviceMissionRewardRecvRes>(ClaimNoviceDay);
    }

    BattlePassRewardRecvRes ClaimPassLevel(Player player, BattlePassRewardRecvReq request)
    {
        var row = data.Pass.FirstOrDefault(row => row.Level == request.Level);
        // An undefined pass type is refused here, so the code below may treat whatever is not
        // Premium as the free pass.
        Require(row is not null && Enum.IsDefined(request.PassType), NoSuchReward);
        var premium = request.PassType == PassType.Premium;
        // Both passes need the level; the premium one must also have been bought.
        Require(row.Level <= player.Pass.Progress.Level && (!premium || player.Pass.HasPremium), NotEarned);
        // Add returns false for a level already in the set, so this one call both tests and
        // records the claim. Each pass has its own set, so one level can be claimed once from
        // each.
        Require((premium ? player.Pass.ClaimedPremium : player.Pass.ClaimedFree).Add(row.Level), AlreadyClaimed);

        // The premium reward also depends on the season and on which emojis the player owns, so it
        // is worked out at the moment of the claim.
        var reward = premium
            ? data.PremiumReward(row, PassRules.SeasonId(clock.Today), player.Wardrobe.Emojis.Contains)
            : row.Normal;
        return new() { DropResult = treasury.Award(player, reward).ToDrop() };
    }

    TrophyRewardRecvRes ClaimTrophyReward(Player player, TrophyRewardRecvReq request)
    {
        var row = data.TrophyRewards.FirstOrDefault(row => row.Id == request.RewardIdx) ?? throw new Refusal(NoSuchReward);
        // One number records all trophy claims, as everything up to it counts as taken. With 4 as
        // the last claim, 3 and 4 are refused as already claimed.
        Require(row.Id > player.Record.LastTrophyReward, AlreadyClaimed);
        // Rewards must be taken in id order without gaps: after 4 only 5 passes, and only with
        // enough trophies, while 6 counts as not earned. The ids therefore have to be consecutive.
        Require(row.Id == player.Record.LastTrophyReward + 1 && row.Trophy <= player.Trophies, NotEarned);

        player.Record.LastTrophyReward = row.Id;
        return new() { DropResult = treasury.Award(player, row.Reward).ToDrop() };
    }

    QuestRewardRecvRes ClaimQuest(Player player, QuestRewardRecvReq request)
    {
        var quest = data.Quests.FirstOrDefault(quest => quest.Id == request.QuestIdx) ?? throw new Refusal(NoSuchReward);
        // Completion is checked before the claim, so a quest whose counter was reset is answered
        // as not earned.
        Require(quest.IsComplete(player.QuestCount(quest.Kind)), NotEarned);
        return new() { DropResult = Claim(player, quest).ToDrop() };
    }

    /// <summary>Leaves the point boxes alone: the player opens each by hand, to see what is in it.</summary>
    QuestRewardRecvAllRes ClaimAllQuests(Player player, QuestRewardRecvAllReq request)
    {
        Require(Enum.IsDefined(request.QuestType), NoSuchReward);
        // The list has to be fixed before anything is claimed. The filter reads ClaimedQuests,
        // which Claim changes, and the quests are walked twice; a lazy query would find none left
        // when the ids are collected for the answer.
        var quests = data.Quests
            .Where(quest => quest.Type == (EQuestType)request.QuestType && quest.Kind is not (EQuest.DQP or EQuest.WQP))
            .Where(quest => quest.IsComplete(player.QuestCount(quest.Kind)) && !player.Progress.ClaimedQuests.Contains(quest.Id))
            .ToList();
        var items = Items.Merge(quests.SelectMany(quest => Claim(player, quest)));
        return new() { SuccessUnit = new() { DropResult = items.ToDrop(), QuestIdxs = { quests.Select(quest => (uint)quest.Id) } } };
    }

    /// <summary>A quest's chest is not counted as opened, since the game does not count it either.</summary>
    List<Item> Claim(Player player, QuestRow quest)
    {
        Require(player.Progress.ClaimedQuests.Add(quest.Id), AlreadyClaimed);
        return treasury.Grant(player, quest.Reward);
    }

    CareerRewardRecvRes ClaimCareerStep(Player player, CareerRewardRecvReq request)
    {
        // The career code doubles as the row id in the game data and as the key of both
        // dictionaries.
        var (kind, progress) = ((ECareer)request.CareerCode, player.Progress);
        var career = data.Careers.FirstOrDefault(career => career.Id == (int)kind) ?? throw new Refusal(NoSuchReward);
        // The step follows from the counter and the number of steps already claimed; null means
        // that none can be claimed now.
        var step = career.Claimable(progress.Careers.GetValueOrDefault(kind), progress.ClaimedCareerSteps.GetValueOrDefault(kind))
            ?? throw new Refusal(NotEarned);

        // One request pays for one step, so a player who has earned several must ask once for
        // each.
        progress.ClaimedCareerSteps.AddClamped(kind, 1);
        return new() { DropResult = treasury.Award(player, step.Reward).ToDrop() };
    }

    NoviceMissionRewardRecvRes ClaimNoviceDay(Player player, NoviceMissionRewardRecvReq request)
    {
        var day = data.NoviceRewards.FirstOrDefault(day => day.Id == request.MissionIdx) ?? throw new Refusal(NoSuchReward);
        // Ids below Opened are available: with 3 opened, days 0, 1 and 2 can be claimed. Once the
        // event has ended, even an opened day is refused.
        Require(day.Id < player.Novice.Opened && clock.Now < NoviceRules.EventEnd(player.CreatedAt), NotEarned);
        // The day's id goes into the set that the login data sends as bit flags.
        Require(player.Novice.Claimed.Add(day.Id), AlreadyClaimed);
        return new() { DropResult = treasury.Award(player, day.Reward).ToDrop() };
    }
}
