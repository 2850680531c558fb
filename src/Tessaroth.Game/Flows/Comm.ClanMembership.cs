namespace Tessaroth.Game.Flows;

// Getting into and out of a clan. "Me2Clan" is the player's own join request, "Clan2Me" an invitation to the player;
// "User2Clan" and "Clan2User" are the same two seen from inside the clan.
public static partial class Comm
{
    /// <summary>Null while the rejoin cooldown runs.</summary>
    public static async Task<Server.CSResult<Clan>?> ClanCreate(
        string name, string desc, int embemId, int minTrophy, SystemLanguage language, bool bPrivate)
    {
        if (!ClanManager.CheckRejoinable())
        {
            await CheckResultCode(Social.NotExpireReJoinableTime, EFrom.ClanCreate);
            return null;
        }

        var result = await WithOverlay(() => Session.ClanCreate(name, desc, embemId, minTrophy, language, bPrivate));
        if (await CheckResultCode(result.resultCode, EFrom.ClanCreate) && result.resultClass is { } clan)
        {
            Analytics.LogEvent("Clan_Create");
            OnJoinClan(clan);
            PlayerContext.player.clanMemberType = EClanMemberType.master;
            Spend(ECurrency.coin, ClanManager.CreateCoin, "ClanCreate");
        }
        else
        {
            Analytics.LogEvent("Clan_CreateError");
        }
        return result;
    }

    /// <summary>Joins a public clan; a private one only receives a join request, unless it has invited the player.</summary>
    public static async Task<bool> ClanJoin(Clan clan)
    {
        if (!ClanManager.CheckRejoinable())
            return false;

        var code = await WithOverlay(() => Session.ClanJoin(clan));
        if (code == Total.OK && clan.bPrivate && !ClanManager.reqClan2Me.Contains(clan.id))
        {
            // The list of requests looks its clans up in the registry, where one found by name is not yet.
            ClanManager.dicClan.TryAdd(clan.id, clan);
            ClanManager.reqMe2Clan.Add(clan.id);
            AnnounceClanChange(EClanChange.ClanListChanged);
        }
        else if (code == Total.OK)
        {
            await EnterJoinedClan();
        }
        return await CheckResultCode(code, EFrom.ClanJoin);
    }

    public static Task<bool> ClanJoinWithraw(Clan clan) => Run(() => Session.ClanJoinWithraw(clan), EFrom.ClanJoinWithdraw, () =>
    {
        ClanManager.reqMe2Clan.Remove(clan.id);
        AnnounceClanChange(EClanChange.ClanListChanged);
    });

    public static async Task<bool> ClanReplyClan2Me(Clan clan, bool accept)
    {
        if (accept && !ClanManager.CheckRejoinable())
            return false;

        var code = await WithOverlay(() => accept ? Session.ClanJoin(clan) : Session.ClanDeclineClan2Me(clan.id));
        ClanManager.RemoveReqClan2Me(clan.id);
        if (code == Total.OK && accept)
            OnJoinClan(clan);
        else if (code == Total.OK)
            AnnounceClanChange(EClanChange.ClanListChanged);
        return await CheckResultCode(code, EFrom.ClanReplyClan2Me);
    }

    public static Task<bool> ClanReplyUser2Clan(User user, bool accept) =>
        Run(() => Session.ClanReplyUser2Clan(user, accept), EFrom.ClanReplyUser2Clan, () =>
        {
            ClanManager.RemoveReqUser2Clan(user);
            if (!accept || ClanManager.playerClan is not { } clan)
                return;

            clan.AddMember(user);
            user.clanMemberType = EClanMemberType.member;
            AnnounceClanChange(EClanChange.AddMember, user);
        });

    public static Task<bool> ClanReqClan2User(User user) =>
        Run(() => Session.ClanReqClan2User(user), EFrom.ClanReqClan2User, () => ClanManager.reqClan2User.Add(user.id));

    public static Task<bool> ClanWithrawClan2User(User user) =>
        Run(() => Session.ClanWithrawClan2User(user), EFrom.ClanWithrawClan2User, () => ClanManager.reqClan2User.Remove(user.id));

    public static Task<bool> ClanSetJoinRequestingP2CList() =>
        Run(Session.ClanSetJoinRequestingP2CList, EFrom.ClanSetJoinRequestingP2CList);

    public static Task<bool> ClanSetJoinRequestingInfoListM2C() =>
        Run(Session.ClanSetJoinRequestingInfoListM2C, EFrom.ClanSetJoinRequestingInfoListM2C);

    public static Task<bool> ClanSetJoinRequestingListGetC2M() =>
        Run(Session.ClanSetJoinRequestingListGetC2M, EFrom.ClanSetJoinRequestingListGetC2M);

    public static Task<bool> ClanLeave()
    {
        Analytics.LogEvent("Clan_Leave");
        return Run(Session.ClanLeave, EFrom.ClanLeave, () => OnLeaveClan(true));
    }

    public static Task<bool> ClanDisband()
    {
        Analytics.LogEvent("Clan_Diaband");
        return Run(Session.ClanRelease, EFrom.ClanDisband, () => OnLeaveClan(true));
    }

    public static void OnJoinClan(Clan clan)
    {
        // This also ends the player's own join requests and invitations.
        ClanManager.playerClan = clan;
        // An accepted invitation brings no member list to take the role from, and the server has made the player a member.
        if (PlayerContext.player.clanMemberType == EClanMemberType.none)
            PlayerContext.player.clanMemberType = EClanMemberType.member;
        Career.SetMax(ECareer.joinClan, 1);
        AnnounceClanChange(EClanChange.JoinClan);
        Analytics.LogEvent("join_group", ("group_id", clan.name));
    }

    public static void OnLeaveClan(bool bSetRejoinTime)
    {
        Clan.fetched = EClanDataFetched.none;
        ClanManager.playerClan = null;
        PlayerContext.player.clanMemberType = EClanMemberType.none;
        ChatManager.chatMsgs.Clear();
        if (bSetRejoinTime)
            ClanManager.stRejoinable = QarnDateTime.NowSecTime + (uint)(ClanManager.rejoinCooldownHour * TimeSpan.SecondsPerHour);
        AnnounceClanChange(EClanChange.ExitClan);
    }

    public static void NfyClanKicked() => OnLeaveClan(true);

    public static void NfyClanDisband() => OnLeaveClan(true);

    /// <summary>A clan has answered the player's join request.</summary>
    public static void NfyClanResMe2Clan(uint clanId, bool Accept)
    {
        if (Accept)
            EnterJoinedClan().Forget();
        else
            ClanManager.reqMe2Clan.Remove(clanId);
    }

    static async Task EnterJoinedClan()
    {
        await GetClanJoinedInfo();
        // After a failed fetch there is no clan to show; the next login brings it.
        if (ClanManager.playerClan is { } clan)
            OnJoinClan(clan);
    }
}
