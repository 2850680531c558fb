/*
 * Searches for clans, loads the player's clan with its chat channel, and edits its notice,
 * settings, roles and members. GetClanJoinedInfo loads it through FetchJoinedClan, which also
 * moves the shared stage Clan.fetched forward. Edits are sent to the server first, and the local
 * Clan and User objects change in the callback given to Run. Changes to roles, notice or settings
 * made here are then announced through AnnounceClanChange, while a notice changed from outside
 * raises onChangeNotice.
 */
namespace Tessaroth.Game.Flows;

// Finding clans, and running the player's own.
public static partial class Comm
{
    const int ClanFetchPollMilliseconds = 100;

    static bool bGetClanJoinedInfo;

    public static Task<List<Clan>?> ClanSearch(string name) => Fetch(() => Session.ClanSearch(name), EFrom.ClanSearch);

    public static Task<List<Clan>?> ClanGetRecommend(ClanManager.RecommendSetting rs) =>
        Fetch(() => Session.ClanGetRecommend(rs), EFrom.ClanGetRecommend);

    /// <summary>Fetches the player's clan and enters its chat channel. Callers that overlap share one request.</summary>
    public static async Task GetClanJoinedInfo()
    {
        // Nothing is awaited between this test and setting the flag, so callers on one thread
        // cannot both start a request. Those who wait get no result of their own and must look at
        // ClanManager.playerClan.
        if (bGetClanJoinedInfo)
        {
            while (bGetClanJoinedInfo)
                await Wait.Milliseconds(ClanFetchPollMilliseconds);
            return;
        }

        bGetClanJoinedInfo = true;
        try
        {
            var result = await WithOverlay(FetchJoinedClan);
            // A passed check stores the result even when it holds no clan, which clears
            // playerClan; a failed one keeps the old value.
            if (await CheckResultCode(result.resultCode, EFrom.GetClanJoinedInfo))
                ClanManager.playerClan = result.resultClass;
        }
        finally
        {
            // Without the finally, an exception would leave the flag set and later callers would
            // poll for ever.
            bGetClanJoinedInfo = false;
        }
    }

    public static async Task<List<User>> ClanGetMemberList(Clan clan)
    {
        var detail = await WithOverlay(() => Session.ClanGetMemberList(clan));
        if (await CheckResultCode(detail.resultCode, EFrom.ClanGetMemberList))
        {
            clan.desc = detail.desc ?? "";
            clan.AddMemberList(detail.memberList);
        }
        return detail.memberList;
    }

    public static Task<bool> ClanSetNotice(string str) => Run(() => Session.ClanSetNotice(str), EFrom.ClanSetNotice, () =>
    {
        ClanManager.playerClan?.notice = str;
        AnnounceClanChange(EClanChange.NoticeChanged);
    });

    public static async Task<bool> ClanSaveSetting(
        string name, string desc, int emblemId, int minTrophy, SystemLanguage language, bool bPrivate)
    {
        if (ClanManager.playerClan is not { } clan)
            return false;

        var settings = (name, desc, emblemId, minTrophy, language, bPrivate);
        // Unchanged settings count as saved without a request.
        if (settings == (clan.name, clan.desc, clan.emblemId, clan.minTrophy, clan.language, clan.bPrivate))
            return true;

        Task<uint?> Save() => Session.ClanSetJoinedInfo(clan, name, desc, emblemId, minTrophy, language, bPrivate);
        return await Run(Save, EFrom.ClanSaveSetting, () =>
        {
            // Must come before the assignment below, after which the names would be equal and a
            // rename would never be paid for.
            if (name != clan.name)
                PayClanRename();
            (clan.name, clan.desc, clan.emblemId, clan.minTrophy, clan.language, clan.bPrivate) = settings;
            AnnounceClanChange(EClanChange.InfoChanged);
        });
    }

    public static Task<bool> ClanUserSetRole(User user, EClanMemberType type) =>
        Run(() => Session.ClanUserSetRole(user, type), EFrom.ClanUserSetRole, () =>
        {
            // The old master is found by role, so they step down before the user becomes master;
            // the other way round, the search could find and demote the new one.
            if (type == EClanMemberType.master)
                StepDownAsMaster(user.clan);
            SetRole(user, type);
        });

    public static Task<bool> ClanUserKick(User user) =>
        Run(() => Session.ClanUserKick(user), EFrom.ClanUserKick, () => ClanManager.playerClan?.RemoveMember(user));

    public static void nfyClanNoticeChanged(string str)
    {
        if (ClanManager.playerClan is not { } clan)
            return;

        clan.notice = str;
        ClanManager.onChangeNotice?.Invoke();
    }

    static async Task<Server.CSResult<Clan>> FetchJoinedClan()
    {
        var result = await Session.GetClanJoinedInfo();
        // Once the channel is entered, later fetches skip this. A failed entry leaves the stage at
        // joinedInfo, so the next fetch tries again.
        if (result.resultClass is { } clan && Clan.fetched < EClanDataFetched.ChannelEntered)
        {
            Clan.fetched = EClanDataFetched.joinedInfo;
            var code = await Session.ChatChannelEnterReq(uChat.VerifyKey, clan.id);
            if (code == Total.OK)
                Clan.fetched = EClanDataFetched.ChannelEntered;
            // A chat failure is handled on its own; the clan result is still returned and can be
            // stored.
            await CheckResultCode(code, EFrom.ChatChannelEnterReq);
        }
        return result;
    }

    static void PayClanRename()
    {
        (ClanManager.renamableCount, var crystals) = RenameRules.Pay(ClanManager.renamableCount, ClanManager.RenameCrystal);
        if (crystals is { } price)
            Spend(ECurrency.crystal, price, "ClanRename");
    }

    static void StepDownAsMaster(Clan? clan)
    {
        if (clan?.memberList?.Find(member => member.clanMemberType == EClanMemberType.master) is { } master)
            SetRole(master, EClanMemberType.submaster);
        // Set apart from the member list, so the player's own role changes even when no list is
        // loaded.
        PlayerContext.player.clanMemberType = EClanMemberType.submaster;
    }

    static void SetRole(User user, EClanMemberType role)
    {
        user.clanMemberType = role;
        AnnounceClanChange(EClanChange.ChangeRole, user);
    }

    static void AnnounceClanChange(EClanChange change, User? user = null) => ClanManager.onChangeInfo?.Invoke(change, user);
}
