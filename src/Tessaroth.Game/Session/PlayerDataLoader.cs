/*
 * Writes a player's server data into the static model that the rest of the game reads. Load first
 * empties the collections, then runs one step for each part of the data; steps that write to
 * PlayerContext.player depend on its being set before them. Preview runs a small part of this for
 * the screen on which Server lets the user choose between two players. Lists from the server are
 * often indexed by an enum's number or by position, so the order of those enums and tables is part
 * of the protocol.
 */
using static QarnProto.TypesPlayer.Types;
using static QarnProto.TypesQuest.Types;
using static QarnProto.TypesShop.Types;
using BattleData = QarnProto.TypesPlayer.Types.Battle;
using Quest = Tessaroth.Game.Data.Quest;
using QuestData = QarnProto.TypesPlayer.Types.Quest;

namespace Tessaroth.Game.Session;

/// <summary>Fills the whole player model from the server's player data. Ids that the game data lacks are skipped.</summary>
static class PlayerDataLoader
{
    // The model's listeners see these steps in turn, and later ones overwrite counters that earlier ones advance.
    public static void Load(PlayerData data)
    {
        var items = data.ItemContainer;
        Clear();
        PlayerContext.bFirstBonusEnabled = !data.Attr.BIAPCrystalPurchaser;
        CardManager.cardOpenLevel = (int)data.Attr.CardHideLevel;
        LoadCards(items);
        LoadMoney(items);
        // Must come before the icons, the clan and the battle record, which all write to the
        // current player.
        PlayerContext.player = User.AddUser(data.PlayerIdx, data.PlayerName);
        PlayerContext.player.playerTag = data.PlayerTag;
        foreach (var icons in items.IconsByProductType)
            LoadIcons(icons);
        LoadBuyLimits(items);
        PlayerContext.renamableCount = items.RenamableCount;
        Friend.bHasReqUser2Me = data.SocialSummary.Friend.SendReqToMeCount >= 1;
        Mail.bHasMail = data.MailBoxSummary.UnreadMailCount != 0;
        LoadClan(data.SocialSummary.Clan);
        PlayerContext.SetCurrency(ECurrency.critDmg, items.CriticalDmgCentuple);
        LoadBattleRecord(data.Battle);
        LoadTrophyRoad(data.Battle.LastReceivedTrophyRewardIdx);
        LoadQuests(data.Quest);
        LoadCareers(data.Quest);
        LoadNoviceDays(data.Attr.PlayerCreationSecTime, data.Quest.NoviceMissionState);
        LoadPass(data.Quest.BattlePassState);
        PlayerContext.blessedAttr = (EAttr)data.GameEnv.BlessedAttrCode;
        PlayerContext.lastBlessedAttrST = QarnDateTime.NowSecTime;
    }

    /// <summary>Makes the player current with just what the choice between two players shows.</summary>
    public static User Preview(PlayerData data)
    {
        // The current player is replaced here, before Equip, which writes the frame and avatar to
        // whoever is current.
        var player = PlayerContext.player = User.AddUser(data.PlayerIdx, data.PlayerName);
        foreach (var icons in data.ItemContainer.IconsByProductType)
            Equip(icons);
        // The current player's critical damage is worked out from the collection.
        CardManager.Init();
        LoadCards(data.ItemContainer);
        player.criticalDamage = data.ItemContainer.CriticalDmgCentuple;
        player.trophies = data.Battle.Score.Trophies;
        return player;
    }

    // The data lists only what the player has, so whatever an earlier player had must go first.
    static void Clear()
    {
        Quest.Init(true, true);
        Career.Init();
        CardManager.Init();
        Avatar.Init();
        Frame.Init();
        Emoji.Init();
    }

    static void LoadCards(ItemContainer items)
    {
        foreach (var unit in items.Cards)
        {
            // A card listed with rank 0 has a count but does not yet unlock its avatar.
            if (CardManager.SetCard((int)unit.CardIdx, unit.Rank, unit.Count) && unit.Rank > 0)
                Avatar.SetOwned((int)unit.CardIdx);
        }
        CardManager.InitDeck(items.CardDecks);
        // The list is indexed by the rarity's number. A rarity past its end gets the default
        // count, which also overwrites what an earlier player had.
        for (var rarity = ERarity.normal; rarity <= ERarity.legendary; rarity++)
            CardManager.SetWildcardCount(rarity, items.WildCardCounts.ElementAtOrDefault((int)rarity));
    }

    /// <summary>
    /// An entry's position is its currency's number, so the third entry sets the currency with
    /// value 2. Currencies past the end of the list are not touched.
    /// </summary>
    static void LoadMoney(ItemContainer items)
    {
        foreach (var (position, unit) in items.MoneyUnits.Index())
        {
            // Stored ahead: a rise would be taken for coins just earned, against a level that is not loaded yet.
            if ((ECurrency)position == ECurrency.BPCoin)
                BattlePass.bpCoin = (int)unit.Amount;
            PlayerContext.SetCurrency((ECurrency)position, unit.Amount);
        }
        PlayerContext.stLastTicketSet = QarnDateTime.NowSecTime;
    }

    /// <summary>
    /// Marks the listed icons of one product type as owned, then equips the chosen one. Types other
    /// than emoji, frame and avatar are ignored.
    /// </summary>
    static void LoadIcons(ItemContainer.Types.Icons icons)
    {
        foreach (var id in icons.IconIdxs.Select(id => (int)id))
        {
            if (icons.IconProductType == ProductType.Emoji)
                Emoji.SetOwned(id);
            else if (icons.IconProductType == ProductType.AvatarFrame)
                Frame.SetOwned(id);
            else if (icons.IconProductType == ProductType.Avatar)
                Avatar.SetOwned(id);
        }
        Equip(icons);
    }

    /// <summary>
    /// Takes the first equipped id, or 0 when the list is empty. Emojis have no equipped id on the
    /// player, so they pass through without effect.
    /// </summary>
    static void Equip(ItemContainer.Types.Icons icons)
    {
        var equipped = (int)icons.EquippedIconIdxs.FirstOrDefault();
        if (icons.IconProductType == ProductType.AvatarFrame)
            PlayerContext.player.frameId = equipped;
        else if (icons.IconProductType == ProductType.Avatar)
            PlayerContext.player.avatarId = equipped;
    }

    static void LoadBuyLimits(ItemContainer items)
    {
        // The limits name purchases and not what is still for sale, so the special offers are
        // reopened before the bought ones are marked.
        foreach (var offer in ShopManager.Section(EShop.Special))
            offer.soldOut = false;
        // ShopIdx picks the shop and SlotIdx the offer within it. An index out of range yields
        // null, and the conditional assignment then does nothing.
        foreach (var limit in items.BuyLimits.Where(limit => limit.BuyCount >= 1))
            ShopManager.shopItems.ElementAtOrDefault((int)limit.ShopIdx)?.ElementAtOrDefault((int)limit.SlotIdx)?.soldOut = true;
    }

    static void LoadClan(SocialSummary.Types.Clan summary)
    {
        var joined = summary.JoinedInfo;

        // First, since it drops the requests and flags that a clan joined or left while offline has ended.
        ClanManager.playerClan = joined is null ? null : new Clan
        {
            id = joined.ClanIdx,
            name = joined.ClanName,
            sumTrophies = joined.SumTrophies,
            emblemId = (int)joined.EmblemIdx,
        };
        ClanManager.bHasReqClan2Me = summary.ProposalRecvCount >= 1;
        ClanManager.stRejoinable = summary.RejoinableSecTime;
        // Without a clan, or without the part meant for managers, the count is null and the
        // comparison gives false.
        ClanManager.bHasReqUser2Clan = joined?.ForManager?.JoinWaitingCount >= 1;
        // The summary fills in just the id, name, trophies and emblem, so the clan's full data
        // counts as not yet fetched.
        Clan.fetched = EClanDataFetched.none;
        PlayerContext.player.clanMemberType = (EClanMemberType?)joined?.MemberType ?? EClanMemberType.none;
        // Messages of a former clan must not remain for a player without one. For a member the
        // career is raised to 1 for now; LoadCareers runs later and overwrites it if the server
        // lists that career.
        if (joined is null)
            ChatManager.chatMsgs.Clear();
        else
            Career.SetMax(ECareer.joinClan, 1);
    }

    static void LoadBattleRecord(BattleData battle)
    {
        Arena.beginSectime = battle.Season.CurrBeginSecTime;
        Arena.nextBeginSecTime = battle.Season.NextBeginSecTime;
        PlayerContext.player.trophies = battle.Score.Trophies;
        PlayerContext.player.SetStats(battle.Record);
        PlayerContext.currentStreakWin = battle.Record.VictoriesStraight;
        PlayerContext.prevTrophies = battle.Score.TrophiesOfBeforeSeason;
        // The level to play is the one after the last floor recorded: 12 gives 13, and a record of
        // 0 gives 1.
        TowerManager.curLevel = battle.TowerRecord.LastFloor + 1;
    }

    /// <summary>
    /// Rewards are received in order, so one id describes them all: a last id of 5 marks the rows 0
    /// to 5. Rows with a negative id are left alone.
    /// </summary>
    static void LoadTrophyRoad(int lastReceivedId)
    {
        TrophyReward.lastReceivedId = lastReceivedId;
        TrophyReward.Init();
        foreach (var row in TrophyReward.list.Where(row => row.trId >= 0 && row.trId <= lastReceivedId))
            row.received = true;
    }

    static void LoadQuests(QuestData data)
    {
        // The quest's id is its bit number. Each quest is assigned, so a clear bit also removes an
        // old mark.
        foreach (var quest in Quest.list)
            quest.received = data.RewardReceivedQuestIdxBitFlags.GetBit(quest.id);
        foreach (var record in data.QuestGoalRecords)
            Quest.SetCount((EQuest)record.GoalCode, record.CountOrRecord);
        // Raised after both the flags and the counts are in place, so that a listener working out
        // the badge sees the new state whole.
        Badge.onChange?.Invoke(EBadge.QuestDaily);
        Badge.onChange?.Invoke(EBadge.QuestWeekly);
    }

    static void LoadCareers(QuestData data)
    {
        foreach (var state in data.CareerStates)
        {
            var career = Career.GetCareer((int)state.CareerCode);
            // GetCareer may give null for a code, and both conditional assignments then skip it.
            career?.curCount = state.CountOrRecord;
            career?.missionReceivedNum = state.RewardedCount;
        }
        Badge.onChange?.Invoke(EBadge.Career);
    }

    /// <summary>
    /// Sets when the novice event ends and, while it still runs, the state of each day. Once it is
    /// over the days are left as they are.
    /// </summary>
    static void LoadNoviceDays(uint createdST, QuestData.Types.NoviceMissionState state)
    {
        NoviceQuest.EndST = NoviceRules.EventEnd(createdST);
        if (QarnDateTime.NowSecTime >= NoviceQuest.EndST)
            return;

        foreach (var (position, day) in NoviceQuest.list.Index())
        {
            // Bit n belongs to the day at position n. With flags 0101 in binary and 4 opened
            // rewards, days 0 and 2 are received, days 1 and 3 can be received, and later days are
            // neither.
            day.received = (state.RewardReceivedBitFlags >> position & 1) != 0;
            day.canReceive = position < state.OpenedRewardCount && !day.received;
        }
    }

    static void LoadPass(QuestData.Types.BattlePassState state)
    {
        BattlePass.curLevel = state.Level;
        BattlePass.seasonBeginST = (int)state.SeasonBeginSecTime;
        BattlePass.bHavePremium = state.BHasPremium;
        // Whoever has the premium pass cannot buy it again. Without a pass product this does
        // nothing.
        ShopManager.PassProduct?.soldOut = state.BHasPremium;

        // The flag sets are indexed by pass type. A type that the list lacks gives null, and the
        // rows below then read as not received.
        var free = state.RewardReceivedBitFlagsByPassType.ElementAtOrDefault((int)BattlePassType.Free);
        var premium = state.RewardReceivedBitFlagsByPassType.ElementAtOrDefault((int)BattlePassType.Premium);
        foreach (var row in BattlePass.list)
        {
            // The row's level is its bit number in both sets, and not its position in the list.
            row.normalReceived = free?.GetBit(row.level) ?? false;
            row.premiumReceived = premium?.GetBit(row.level) ?? false;
        }
    }
}
