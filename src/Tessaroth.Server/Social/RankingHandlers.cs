/*
 * Serves three leaderboards, each read from its table already sorted and cut to at most Length
 * entries. A rank is the position in that order, so equal scores still get different ranks. Names
 * and other profile data are looked up through Profiles at the time of the request, and Place
 * pairs a rank with its score for players and clans.
 */
using QarnProto.Lobby.Ranking;
using static QarnProto.TypesRanking.Types;

namespace Tessaroth.Server;

/// <summary>The leaderboards of players, clans and co-op pairs, each best first.</summary>
sealed class RankingHandlers(GameData data, Store store, Profiles profiles) : IHandlers
{
    /// <summary>So many pairs with the longest names still fit one packet.</summary>
    const int Length = 100;

    public void Register(Router router)
    {
        router.ForPlayer<PlayerRankingListGetReq, PlayerRankingListGetRes>(Players);
        router.ForSession<ClanRankingListGetReq, ClanRankingListGetRes>(Clans);
        router.ForSession<BattleRankingListGetReq, BattleRankingListGetRes>(CoopPairs);
    }

    PlayerRankingListGetRes Players(Player player, PlayerRankingListGetReq request)
    {
        Require(Enum.IsDefined(request.RankingType) && request.RankBegin >= 0, Social.Invalid);
        // RankBegin counts from 0 and ranks from 1: a request that begins at 100 gets places 101
        // to 200 at most, the first being 100 + 0 + 1.
        var units = store.Players.Best(request.RankBegin, Length).Select(profiles.Of).Select((profile, i) =>
            new PlayerRankingList.Types.Unit
            {
                Profile = profile,
                RankScore = Place(request.RankBegin + i + 1, profile.Score.Trophies),
            });
        // RankOf counts the stored players ahead in the same order as Best, so the player's own
        // place is given even when it lies outside the requested page.
        return new()
        {
            SuccessUnit = new()
            {
                RankingList = new() { Units = { units } },
                MyRankScore = Place(store.Players.RankOf(player), player.Trophies),
            },
        };
    }

    ClanRankingListGetRes Clans(Session session, ClanRankingListGetReq request)
    {
        Require(Enum.IsDefined(request.RankingType), Social.Invalid);
        // A clan whose trophy sum matches no level is shown with level 0.
        var units = store.Clans.Best(Length).Select((clan, i) => new ClanRankingList.Types.Unit
        {
            ClanIdx = clan.Id,
            ClanName = clan.Name,
            ClanLevel = data.ClanLevelAt(clan.TrophySum)?.Level ?? 0,
            EmblemIdx = clan.Emblem,
            ClanJoinType = clan.JoinType,
            RankScore = Place(i + 1, clan.TrophySum),
        });
        return new() { SuccessUnit = new() { RankingList = new() { Units = { units } } } };
    }

    BattleRankingListGetRes CoopPairs(Session session, BattleRankingListGetReq request)
    {
        Require(Enum.IsDefined(request.RankingType), Social.Invalid);
        var list = new BattleRankingList();
        foreach (var (playerA, playerB, entry) in store.CoopRecords.Best(Length))
        {
            // The entry is added before its rank is set, so that Units.Count is already its place,
            // 1 for the first. The list holds the same object, so what is filled in afterwards is
            // sent as well.
            list.Units.Add(entry);
            entry.PlayerA.Profile = profiles.Of(playerA);
            entry.PlayerB.Profile = profiles.Of(playerB);
            entry.RankScore.Rank = (uint)list.Units.Count;
        }

        return new() { SuccessUnit = new() { RankingList = list } };
    }

    static RankScore Place(long rank, int score) => new() { Rank = (uint)rank, Score = score };
}
