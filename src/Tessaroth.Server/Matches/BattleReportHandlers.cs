/*
 * Handles the end reports of AI battles and tower floors. Both check the result first and refuse
 * with Battle.Invalid before changing the player. AI battles pass their checked records to the
 * Scorer, which returns the reward, while tower floors update progress here and take their reward
 * from the tower table through the Treasury.
 */
using QarnProto.Lobby.Battle;
using RecordsArgs = QarnProto.TypesBattle.Types.BattleRecordsArgs;

namespace Tessaroth.Server;

/// <summary>The ends of the battles that the game runs alone. A report is believed once, and within what play can reach.</summary>
sealed class BattleReportHandlers(Scorer scorer, Treasury treasury) : IHandlers
{
    const int MostWaves = 500;
    const int MostCombosInADrag = 200;
    const int MostOfAnythingCounted = 100_000;
    const int HighestCardLevel = 100;

    /// <summary>
    /// Loaded at the first floor won, then kept for later ones.
    /// </summary>
    readonly Lazy<TowerData> tower = new(TowerData.LoadBuiltIn);

    public void Register(Router router)
    {
        router.ForPlayer<AIBattleEndReq, AIBattleEndRes>(EndAiBattle);
        router.ForPlayer<TowerBattleEndReq, TowerBattleEndRes>(EndTowerFloor);
    }

    AIBattleEndRes EndAiBattle(Player player, AIBattleEndReq request)
    {
        Require(Enum.IsDefined(request.EndCode) && request.WinCode is WinCode.Win or WinCode.Lose or WinCode.Draw, Battle.Invalid);
        // Giving up a Single battle can only be a loss; other modes allow any of the three
        // results.
        var gaveUpVersus = request.EndCode == BattleEndCode.Giveup && player.AiBattle?.Mode == GameMode.Single;
        Require(!gaveUpVersus || request.WinCode == WinCode.Lose, Battle.Invalid);

        // A report without records is accepted and passed on as null, not as zeros.
        var records = request.RecordsArgs is { } reported ? Read(reported) : null;
        return new() { SuccessUnit = new() { Reward = scorer.EndAiBattle(player, request.WinCode, request.EndCode, records) } };
    }

    TowerBattleEndRes EndTowerFloor(Player player, TowerBattleEndReq request)
    {
        // Only the next floor counts: with 6 cleared, 7 is accepted and 6 or 8 refused. A draw is
        // not a tower result.
        Require(request.Floor == player.TowerFloorsCleared + 1 && request.WinCode is WinCode.Win or WinCode.Lose, Battle.Invalid);
        // A lost attempt counts as played too, so this comes before the early return.
        player.Progress.Add(EQuest.playTower, 1);
        if (request.WinCode == WinCode.Lose)
            return new() { SuccessUnit = new() { DropResult = new() } };

        // Moving the cleared floor on makes a repeat of the same winning report fail the check
        // above.
        player.TowerFloorsCleared = request.Floor;
        player.Progress.Reach(ECareer.passTowerNFloor, request.Floor);
        return new() { SuccessUnit = new() { DropResult = treasury.Award(player, tower.Value.Reward(request.Floor)).ToDrop() } };
    }

    static BattleRecords Read(RecordsArgs reported)
    {
        // Missing groups are read as empty messages, whose counts are zero and pass.
        var (combos, feats) = (reported.AvgCombo ?? new(), reported.CareerArgs ?? new());
        return new BattleRecords(
            Plausible(reported.WaveNum, MostWaves),
            Plausible(combos.TotalComboCount),
            Plausible(combos.TotalDragCount),
            Plausible(reported.MaxComboCount, MostCombosInADrag),
            new AIArgs
            {
                blockClearCountAtOnce = Plausible(feats.BlockClearCountAtOnce, Board.xSize * Board.ySize),
                maxDamageAtOnce = Plausible(feats.MaxDamageAtOnce, int.MaxValue),
                mobKillCount = Plausible(feats.MobKillCount),
                bossKillCount = Plausible(feats.BossKillCount),
                keyEarnCount = Plausible(feats.KeyEarnCount),
                maxCardLevel = Plausible(feats.MaxCardLevel, HighestCardLevel),
            });
    }

    /// <summary>
    /// Refuses instead of clamping, so one value out of range rejects the whole report. Both ends
    /// are allowed: a drag of 200 combos passes and 201 does not. With int.MaxValue as the limit,
    /// only negatives fail.
    /// </summary>
    static int Plausible(int value, int most = MostOfAnythingCounted) =>
        value >= 0 && value <= most ? value : throw new Refusal(Battle.Invalid);
}
