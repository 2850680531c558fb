/*
 * Builds the PlayerData message that describes one player, combining the player's own record with
 * the static game data, the clock, the store and the open rooms. Write starts it and hands the
 * large sections to Items, Battles, Quests and Clan, which use the smaller helpers for single
 * entries. Enum values cross into the protocol by numeric cast, so the server's enums and the wire
 * enums must keep the same numbers. The class keeps no state between calls; a section reflects
 * what its sources hold when Write runs.
 */
using Google.Protobuf;
using QarnProto;
using Wire = QarnProto.TypesPlayer.Types;

namespace Tessaroth.Server;

/// <summary>Writes a player's whole state as the game reads it at login, with every sub-message present.</summary>
sealed class PlayerDataWriter(GameData data, ServerClock clock, Store store, Rooms rooms)
{
    const int BitsPerByte = 8;

    /// <summary>
    /// UnreadMailCount is the number of mails that Current yields for the present time; no read
    /// mark is consulted here.
    /// </summary>
    public Wire.PlayerData Write(Player player) => new()
    {
        PlayerIdx = player.Id,
        PlayerName = player.Name,
        PlayerTag = player.Tag,
        Attr = new() { BIAPCrystalPurchaser = player.Shop.HasBoughtCrystals, PlayerCreationSecTime = player.CreatedAt },
        ItemContainer = Items(player),
        Battle = Battles(player),
        Quest = Quests(player),
        MailBoxSummary = new() { UnreadMailCount = (uint)player.MailBox.Current(clock.Now).Count() },
        SocialSummary = new()
        {
            Friend = new() { SendReqToMeCount = store.FriendRequests.To(player.Id).Count },
            Clan = Clan(player),
        },
        GameEnv = new() { BlessedAttrCode = (TypesBattle.Types.BlessedAttrCode)clock.BlessedAttribute },
    };

    /// <summary>
    /// MoneyUnits gets an entry for each number from 0 up to ECurrency.count, zero balances
    /// included, so count must stay one past the last currency. A CardDeck entry carries no row of
    /// its own: its place in the list, which follows the numeric order of EDeckIdPos, is what tells
    /// the rows apart. SoldOut holds once-per-account products, hence the fixed BuyCount of 1.
    /// </summary>
    Wire.ItemContainer Items(Player player) => new()
    {
        MoneyUnits = { Enumerable.Range(0, (int)ECurrency.count).Select(currency => Money(player, (ECurrency)currency)) },
        Cards =
        {
            player.Cards.Select(card =>
                new TypesCard.Types.CardUnit { CardIdx = (uint)card.Key, Rank = card.Value.Rank, Count = card.Value.Copies }),
        },
        CardDecks = { Enum.GetValues<EDeckIdPos>().Select(row => new CardDeck { CardIdxs = { Unsigned(player.Decks[row]) } }) },
        CriticalDmgCentuple = data.CriticalDamage(player.RankOf),
        IconsByProductType =
        {
            Icons(ProductType.Avatar, player.Cards.Keys, player.Wardrobe.Avatar),
            Icons(ProductType.AvatarFrame, player.Wardrobe.Frames, player.Wardrobe.Frame),
            Icons(ProductType.Emoji, player.Wardrobe.Emojis),
        },
        RenamableCount = player.FreeRenames,
        BuyLimits =
        {
            player.Shop.SoldOut.Select(sold =>
                new TypesItemContainer.Types.BuyLimit { ShopIdx = (uint)sold.Shop, SlotIdx = (uint)sold.Slot, BuyCount = 1 }),
        },
        WildCardCounts = { player.Wildcards },
    };

    /// <summary>
    /// Pass coins are read from the pass's progress and not from the balances, so replacing the
    /// pass at the start of a month replaces them too.
    /// </summary>
    static TypesMoney.Types.MoneyUnit Money(Player player, ECurrency currency) => new()
    {
        Type = (TypesMoney.Types.CurrencyType)currency,
        Amount = currency == ECurrency.BPCoin ? player.Pass.Progress.Coins : player.Balance(currency),
    };

    /// <summary>
    /// The equipped icons are optional: avatars and frames pass one each, while emojis pass none
    /// and so send an empty equipped list.
    /// </summary>
    static Wire.ItemContainer.Types.Icons Icons(ProductType kind, IEnumerable<int> owned, params int[] equipped) =>
        new() { IconProductType = kind, IconIdxs = { Unsigned(owned) }, EquippedIconIdxs = { Unsigned(equipped) } };

    /// <summary>
    /// TrophiesOfBeforeSeason is filled by Renewal when a new season lowers the trophies, and
    /// SeasonWatch sets it back to 0 for players who are online at that moment. LastMatchedInfo
    /// stays absent from the message when BattleToResume returns null.
    /// </summary>
    Wire.Battle Battles(Player player) => new()
    {
        Season = new() { CurrBeginSecTime = clock.SeasonStart, NextBeginSecTime = clock.NextSeasonStart },
        Score = new()
        {
            Trophies = player.Trophies,
            ArenaIdx = data.ArenaTier(player.Trophies),
            TrophiesOfBeforeSeason = player.Record.TrophiesBeforeCut,
        },
        Record = Profiles.RecordOf(player),
        TowerRecord = new() { LastFloor = player.TowerFloorsCleared },
        LastReceivedTrophyRewardIdx = player.Record.LastTrophyReward,
        LastMatchedInfo = BattleToResume(player),
    };

    /// <summary>
    /// Finds the battle that a player who logs in again should return to, or null if there is none.
    /// </summary>
    Wire.Battle.Types.LastMatchedInfo? BattleToResume(Player player)
    {
        // An open room is looked up first and wins over a recorded AI battle. The key is the one
        // that belongs to this player in that room.
        if (rooms.OpenRoomOf(player.Id) is { } room)
            return new() { PlayerMatchedRoomKey = room.KeyOf(player.Id), GameMode = room.Match.Mode, HasStarted = room.HasStarted };
        // An AI battle is identified by its opponent instead of a room key, and HasStarted keeps
        // its default of false.
        return player.AiBattle is { } battle
            ? new() { AiMatched = new() { AiPlayerIdx = battle.OpponentId }, GameMode = battle.Mode }
            : null;
    }

    /// <summary>
    /// Several quests can share one kind and therefore one counter, so Distinct sends a single goal
    /// record per kind. The quest flags are sized by the highest quest id, and Max throws if the
    /// quest table is empty. Beginner days go into a plain number, day n as bit n: claimed days 0
    /// and 2 give 1 + 4 = 5.
    /// </summary>
    Wire.Quest Quests(Player player) => new()
    {
        BattlePassState = new()
        {
            SeasonBeginSecTime = clock.Calendar.MonthStart(clock.Now),
            SeasonIdx = PassRules.SeasonId(clock.Today),
            Level = player.Pass.Progress.Level,
            BHasPremium = player.Pass.HasPremium,
            RewardReceivedBitFlagsByPassType =
            {
                Flags(player.Pass.ClaimedFree, PassRules.MaxLevel),
                Flags(player.Pass.ClaimedPremium, PassRules.MaxLevel),
            },
        },
        RewardReceivedQuestIdxBitFlags = Flags(player.Progress.ClaimedQuests, data.Quests.Max(quest => quest.Id)),
        QuestGoalRecords = { data.Quests.Select(quest => quest.Kind).Distinct().Select(kind => Goal(player, kind)) },
        CareerStates = { Enum.GetValues<ECareer>().Select(career => Career(player.Progress, career)) },
        NoviceMissionState = new()
        {
            OpenedRewardCount = player.Novice.Opened,
            RewardReceivedBitFlags = player.Novice.Claimed.Aggregate(0u, (flags, day) => flags | 1u << day),
        },
    };

    static Wire.Quest.Types.QuestGoalRecord Goal(Player player, EQuest kind) =>
        new() { GoalCode = (TypesQuest.Types.GoalCode)kind, CountOrRecord = player.QuestCount(kind) };

    /// <summary>
    /// A career without an entry in either dictionary is still sent, with 0 for its count and its
    /// claimed steps.
    /// </summary>
    static Wire.Quest.Types.CareerState Career(Progress progress, ECareer career) => new()
    {
        CareerCode = (TypesQuest.Types.CareerCode)career,
        CountOrRecord = progress.Careers.GetValueOrDefault(career),
        RewardedCount = progress.ClaimedCareerSteps.GetValueOrDefault(career),
    };

    /// <summary>
    /// The clan is fetched only once a membership has been found; without one JoinedInfo is null,
    /// which leaves it out of the message.
    /// </summary>
    Wire.SocialSummary.Types.Clan Clan(Player player) => new()
    {
        JoinedInfo = store.Clans.MembershipOf(player.Id) is { } member ? Joined(member, store.Clans.Get(member.ClanId)) : null,
        JoinRequestingInProgress = store.ClanApplications.From(player.Id).Count > 0,
        ProposalRecvCount = store.ClanInvitations.To(player.Id).Count,
        RejoinableSecTime = player.ClanRejoinableAt,
    };

    /// <summary>
    /// Only a manager gets ForManager with the number of waiting applications; for other members it
    /// is absent, not zero.
    /// </summary>
    Wire.SocialSummary.Types.Clan.Types.JoinedInfo Joined(Membership member, Clan clan) => new()
    {
        ClanIdx = clan.Id,
        MemberType = member.Role,
        ForManager = member.IsManager ? new() { JoinWaitingCount = store.ClanApplications.To(clan.Id).Count } : null,
        JoinedSecTime = member.JoinedAt,
        ClanName = clan.Name,
        SumTrophies = clan.TrophySum,
        EmblemIdx = clan.Emblem,
    };

    /// <summary>Flag n is bit n mod 8 of byte n / 8. The string is long enough for the highest flag, set or not.</summary>
    static ByteString Flags(IEnumerable<int> set, int highest)
    {
        // The division rounds down, so one byte is added for the remainder: a highest flag of 7
        // needs 1 byte, 8 needs 2 and 30 needs 4.
        var bytes = new byte[highest / BitsPerByte + 1];
        // A flag above the highest could index past the array, so it is skipped. The remainder is
        // taken before the shift: flag 10 lands in byte 1 as 1 << 2, which is 4.
        foreach (var flag in set.Where(flag => flag <= highest))
            bytes[flag / BitsPerByte] |= (byte)(1 << flag % BitsPerByte);
        return ByteString.CopyFrom(bytes);
    }

    /// <summary>
    /// Yields a lazy sequence. Inside a collection initializer it goes to the Add overload of the
    /// repeated field that takes a sequence and appends each element.
    /// </summary>
    static IEnumerable<uint> Unsigned(IEnumerable<int> ids) => ids.Select(id => (uint)id);
}
