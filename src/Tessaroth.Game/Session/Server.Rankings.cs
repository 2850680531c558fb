/*
 * Fetches three rankings from the lobby: players, clans and co-op waves. A getter queues its
 * request, and the handler of the matching answer ends it, which completes the task that the
 * getter returned. Clan and wave rows become the game's own objects on the way, while the player
 * answer is passed on as received. The result type of a getter must match what its handler gives
 * to EndRequest, because the waiting entry is cast to it.
 */
using QarnProto.Lobby.Ranking;
using static QarnProto.TypesRanking.Types;
using ClanJoinType = QarnProto.TypesSocial.Types.ClanJoinType;

namespace Tessaroth.Game.Session;

public sealed partial class Server
{
    /// <summary>Players are ranked by trophies whatever the board: the protocol has no other player ranking.</summary>
    public Task<PlayerRankingListGetRes?> LeaderboardGet(ELeaderboard board) =>
        Request<PlayerRankingListGetRes?>(new PlayerRankingListGetReq { RankingType = PlayerRankingType.Trophies });

    public Task<CSResult<List<Clan>>> LeaderboardGetClan() =>
        Request<CSResult<List<Clan>>>(new ClanRankingListGetReq { RankingType = ClanRankingType.SumTrophies });

    public Task<CSResult<List<Leaderboard.WaveUser>>> LeaderboardGetCoopWave() =>
        Request<CSResult<List<Leaderboard.WaveUser>>>(new BattleRankingListGetReq { RankingType = BattleRankingType.CoopWave });

    public override void LobbySvr_OnRecvPlayerRankingListGetRes(PlayerRankingListGetReq req, PlayerRankingListGetRes? res) =>
        EndRequest(req, res);

    /// <summary>
    /// The rows are read only when the code is Total.OK, so a failed or missing answer gives a null
    /// list, while a success without ranking units gives an empty one.
    /// </summary>
    public override void LobbySvr_OnRecvClanRankingListGetRes(ClanRankingListGetReq req, ClanRankingListGetRes? res) =>
        EndRequest(req, res?.ResultCode, () => (res?.SuccessUnit?.RankingList?.Units ?? []).Select(RegisterRankedClan).ToList());

    public override void LobbySvr_OnRecvBattleRankingListGetRes(BattleRankingListGetReq req, BattleRankingListGetRes? res) =>
        EndRequest(req, res?.ResultCode, () => (res?.SuccessUnit?.RankingList?.Units ?? []).Select(MakeWaveRow).ToList());

    static Clan RegisterRankedClan(ClanRankingList.Types.Unit unit)
    {
        var clan = ClanManager.AddClan(unit.ClanIdx, unit.ClanName);
        clan.emblemId = (int)unit.EmblemIdx;
        clan.sumTrophies = (int)unit.RankScore.Score;
        clan.bPrivate = unit.ClanJoinType == ClanJoinType.ManualAccept;
        return clan;
    }

    static Leaderboard.WaveUser MakeWaveRow(BattleRankingList.Types.Unit unit) => new()
    {
        user1 = User.AddUser(unit.PlayerA.Profile),
        user2 = User.AddUser(unit.PlayerB.Profile),
        wave = (int)unit.RankScore.Score,
    };
}
