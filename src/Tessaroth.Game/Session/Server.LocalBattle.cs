/*
 * Reports the outcome of AI and tower battles to the lobby server and turns the answers into
 * rewards. Both handlers end the request first and then call LeaveBattleIfUnanswered, which leaves
 * the battle if the server did not answer.
 */
using QarnProto.Lobby.Battle;
using static QarnProto.TypesBattle.Types;

namespace Tessaroth.Game.Session;

// Battles against the AI and tower floors run on the device, which only reports how they ended.
public sealed partial class Server
{
    public Task<CSBattleEnd> ReqAIBattleEnd(WinCode winCode, BattleEndCode endCode, BattleRecordsArgs? args) =>
        Request<CSBattleEnd>(new AIBattleEndReq { EndCode = endCode, WinCode = winCode, RecordsArgs = args });

    public Task<CSResult<List<Item>>> ReqTowerBattleEnd(bool isWin) =>
        Request<CSResult<List<Item>>>(
            new TowerBattleEndReq { Floor = TowerManager.curLevel, WinCode = isWin ? WinCode.Win : WinCode.Lose });

    public override void LobbySvr_OnRecvAIBattleEndRes(AIBattleEndReq req, AIBattleEndRes? res)
    {
        // The outcome is taken from the request, since only the reward is read from the response.
        // Unless the code is OK, the result carries nothing but that code.
        var end = res?.ResultCode == Total.OK ? MakeBattleEnd(req.WinCode, res.SuccessUnit?.Reward) : new();
        end.resultCode = res?.ResultCode;
        EndRequest(req, end);
        LeaveBattleIfUnanswered(res?.ResultCode);
    }

    public override void LobbySvr_OnRecvTowerBattleEndRes(TowerBattleEndReq req, TowerBattleEndRes? res)
    {
        // An empty list means the floor gave no items; null means there was no SuccessUnit.
        EndRequest(req, res?.ResultCode, () =>
            res?.SuccessUnit is { } success ? MakeItemsFromDropResult(success.DropResult) ?? [] : null);
        LeaveBattleIfUnanswered(res?.ResultCode);
    }

    /// <summary>
    /// A missing reward, or a missing amount in it, counts as 0.
    /// </summary>
    static CSBattleEnd MakeBattleEnd(WinCode winCode, Reward? reward) => new()
    {
        result = (EBattleResult)winCode,
        rewardTrophy = reward?.DeltaTrophies ?? 0,
        rewardCoin = (int)(reward?.DeltaCoin ?? 0),
        rewardBP = (int)(reward?.DeltaBPCoin ?? 0),
        rewardRuby = (int)(reward?.DeltaRuby ?? 0),
    };
}
