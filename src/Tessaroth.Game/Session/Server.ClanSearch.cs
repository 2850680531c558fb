/*
 * Looks up clans by name or by filter and fetches the details of one clan. The searches end with a
 * list of Clan objects, the detail request with a CSClanDetail that carries its own result code.
 * Clans found by name are built by hand through FoundByName, while filter results use the Clan
 * constructor; members of a clan are put in the user registry by RegisterMember.
 */
using QarnProto.Lobby.Social;
using static QarnProto.TypesSocial.Types;

namespace Tessaroth.Game.Session;

public sealed partial class Server
{
    public Task<CSResult<List<Clan>>> ClanSearch(string name) =>
        Request<CSResult<List<Clan>>>(new ClanNameSearchReq { ClanName = name });

    public Task<CSResult<List<Clan>>> ClanSearchFilter(ClanManager.RecommendSetting rs, uint minClanIdx)
    {
        // A criterion is set only when the player uses it, so zero trophies or zero members means
        // no limit and the field stays unset. MinClanIdx is set in any case.
        var filter = new ClanSearchFilter { MinClanIdx = minClanIdx };
        if (rs.SumTrophies > 0)
            filter.SumTrophies = rs.SumTrophies;
        // Language has a flag of its own instead of a test against zero.
        if (rs.UseLanguage)
            filter.LanguageCode = (uint)rs.Language;
        if (rs.MemberNum > 0)
            filter.MemberCount = rs.MemberNum;
        if (rs.MinTrophies > 0)
            filter.MinPlayerTrophies = (uint)rs.MinTrophies;
        return Request<CSResult<List<Clan>>>(new ClanFilterSearchReq { Filter = filter });
    }

    public Task<CSResult<List<Clan>>> ClanGetRecommend(ClanManager.RecommendSetting rs) => ClanSearchFilter(rs, 0);

    public Task<CSClanDetail> GetClanDetailInfo(uint clanIdx) =>
        Request<CSClanDetail>(new ClanDetailInfoGetReq { ClanIdx = clanIdx });

    public Task<CSClanDetail> ClanGetMemberList(Clan clan) => GetClanDetailInfo(clan.id);

    /// <summary>
    /// A name search finds one clan at most, so the list has a single entry; without a unit or its
    /// public info the result is null, not an empty list.
    /// </summary>
    public override void LobbySvr_OnRecvClanNameSearchRes(ClanNameSearchReq req, ClanNameSearchRes? res) =>
        EndRequest<List<Clan>>(req, res?.ResultCode, () => res?.FoundUnit is { PublicInfo: { } info } found
            ? [FoundByName(info, found.DetailInfo?.Introduction)]
            : null);

    public override void LobbySvr_OnRecvClanFilterSearchRes(ClanFilterSearchReq req, ClanFilterSearchRes? res) =>
        EndRequest(req, res?.ResultCode, () => (res?.FoundUnit?.PublicInfos ?? []).Select(info => new Clan(info)).ToList());

    public override void LobbySvr_OnRecvClanDetailInfoGetRes(ClanDetailInfoGetReq req, ClanDetailInfoGetRes? res)
    {
        // The code is stored before the check, so a failed or missing response still reaches the
        // caller, with no description or members filled in here.
        var result = new CSClanDetail { resultCode = res?.ResultCode };
        if (res is { ResultCode: Total.OK, DetailInfo: { } detail })
        {
            result.desc = detail.Introduction;
            result.memberList.AddRange(detail.Members.Select(RegisterMember));
        }
        EndRequest(req, result);
    }

    public override void LobbySvr_OnRecvClanNameCheckRes(ClanNameCheckReq req, ClanNameCheckRes? res)
    {
        // The game never asks: creating or renaming a clan checks the name anyway.
    }

    static Clan FoundByName(ClanPublicInfo info, string? introduction)
    {
        var clan = MakeClan(info.ClanIdx, info.CommonInfo, introduction, info.SumTrophies);
        // MakeClan takes only the common info, which has no member count, so it is added here.
        clan.memberCount_base = info.MemberCount;
        return clan;
    }

    /// <summary>A record that stays out of the clan registry.</summary>
    static Clan MakeClan(uint id, ClanCommonInfo info, string? introduction, int sumTrophies) => new()
    {
        id = id,
        name = info.ClanName,
        emblemId = (int)info.EmblemIdx,
        minTrophy = (int)info.MinPlayerTrophies,
        language = (SystemLanguage)info.LanguageCode,
        bPrivate = info.JoinType == ClanJoinType.ManualAccept,
        desc = introduction ?? "",
        sumTrophies = sumTrophies,
    };

    static User RegisterMember(ClanMemberProfileInfo member)
    {
        var user = User.AddUser(member.Info);
        // The member type lies outside member.Info, so AddUser cannot set it. The cast relies on
        // both enums using the same numbers.
        user.clanMemberType = (EClanMemberType)member.MemberType;
        return user;
    }
}
