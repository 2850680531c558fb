/*
 * Answers requests that read clans: the player's own, one given by id, one searched by name, or a
 * filtered page. OwnClan also opens the way to chat, because it issues the token that ChatHandlers
 * asks for on entering the channel. Member lists are built in one place, from the membership
 * table, the profiles and the rooms.
 */
using QarnProto.Lobby.Social;
using ClanDetailInfo = QarnProto.TypesSocial.Types.ClanDetailInfo;
using MemberInfo = QarnProto.TypesSocial.Types.ClanMemberProfileInfo;

namespace Tessaroth.Server;

/// <summary>Reading the player's own clan, and finding and viewing others.</summary>
sealed class ClanLookupHandlers(GameData data, ClanTable clans, ClanRoster roster, Profiles profiles, Rooms rooms) : IHandlers
{
    const int PageSize = 50;

    public void Register(Router router)
    {
        router.ForSession<ClanJoinedInfoGetReq, ClanJoinedInfoGetRes>(OwnClan);
        router.ForSession<ClanDetailInfoGetReq, ClanDetailInfoGetRes>(
            (_, request) => new() { DetailInfo = Details(clans.Get(request.ClanIdx)) });
        router.ForSession<ClanNameSearchReq, ClanNameSearchRes>(SearchByName);
        router.ForSession<ClanFilterSearchReq, ClanFilterSearchRes>(SearchByFilter);
    }

    ClanJoinedInfoGetRes OwnClan(Session session, ClanJoinedInfoGetReq request)
    {
        var clan = clans.Get(roster.MembershipOf(session.PlayerId).ClanId);
        var chatToken = Secrets.Token();
        // The session keeps just the hash, while the token itself goes out in the reply. Asking
        // again replaces the hash, so an earlier token no longer matches.
        session.ChatTokenHash = Secrets.Hash(chatToken);
        return new()
        {
            SuccessUnit = new()
            {
                ChatServerVerifyKeyJwt = chatToken,
                ClanJoinInfo = new()
                {
                    ClanIdx = clan.Id,
                    CommonInfo = clan.ToCommonInfo(),
                    ClanLevel = (uint)(data.ClanLevelAt(clan.TrophySum)?.Level ?? 0),
                    Introduction = clan.Introduction,
                    Notice = clan.Notice,
                    Members = { Members(clan) },
                    RenamableCount = clan.FreeRenames,
                    SumTrophies = clan.TrophySum,
                },
            },
        };
    }

    /// <summary>
    /// A name that is blank after trimming is not searched for, and gives the same empty answer as
    /// a name without a match.
    /// </summary>
    ClanNameSearchRes SearchByName(Session session, ClanNameSearchReq request) =>
        request.ClanName.Trim() is { Length: > 0 } name && clans.Search(name) is { } clan
            ? new() { FoundUnit = new() { PublicInfo = clan.ToPublicInfo(), DetailInfo = Details(clan) } }
            : new();

    ClanFilterSearchRes SearchByFilter(Session session, ClanFilterSearchReq request)
    {
        // Asks for one clan more than a page holds, to learn whether more follow. If 51 come back,
        // 50 are sent and IsLastPage is false; with 50 or fewer it is true. A missing filter
        // counts as an empty one.
        var found = clans.Filter(request.Filter ?? new(), PageSize + 1);
        return new()
        {
            FoundUnit = new()
            {
                PublicInfos = { found.Take(PageSize).Select(clan => clan.ToPublicInfo()) },
                IsLastPage = found.Count <= PageSize,
            },
        };
    }

    ClanDetailInfo Details(Clan clan) => new() { Introduction = clan.Introduction, Members = { Members(clan) } };

    IEnumerable<MemberInfo> Members(Clan clan) => clans.Members(clan.Id).Select(member => new MemberInfo
    {
        Info = profiles.Of(member.PlayerId),
        MemberType = member.Role,
        BattleInProgress = rooms.IsInBattle(member.PlayerId),
    });
}
