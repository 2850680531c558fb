/*
 * Books the outcome of a battle into the player's records, quests, careers and currencies. A
 * battle played through the server arrives as a finished message and is booked at once. AI and
 * tower battles are first reported through the session, and are booked only if the result code is
 * OK. Except in the tower, the battle manager is told after the rewards are in.
 */
using static QarnProto.TypesBattle.Types;

namespace Tessaroth.Game.Flows;

public static partial class Comm
{
    /// <summary>The end of a battle played through the server.</summary>
    public static void NfyBattleEnd(Server.CSBattleEnd endData)
    {
        Utils.LogConversionEvent("cv_BattleEnd");
        // Without game info no result or best is counted, but the rewards below are still added.
        if (GameCore.instance.gameInfo is { } info)
        {
            CountRoomResult(endData.result, info);
            RaiseBests(GameCore.instance.GetAIArgs().ToMessage());
        }
        if (endData.isGiveUp)
            GameCore.instance.freezeCore = true;
        // Comes before the battle manager's call, so the player's totals already include the
        // rewards when it runs.
        AddBattleRewards(endData);
        uBattleManager.instance?.OnBattleEnd(endData).Forget();
    }

    public static async Task<Server.CSBattleEnd> AIBattleEnd(WinCode winCode, BattleEndCode endCode, BattleRecordsArgs? args)
    {
        var end = await WithOverlay(() => Session.ReqAIBattleEnd(winCode, endCode, args));
        if (end.resultCode == Total.OK)
        {
            Utils.LogConversionEvent("cv_AIBattleEnd");
            if (args is not null)
                RaiseBests(args);
            Analytics.LogEvent("AIBattle", ("End", end.result.ToString()));
            CountAIResult(end.result, GameCore.instance.gameInfo);
            AddBattleRewards(end);
            // Follows the rewards, because the level it reports is the new trophy count.
            Analytics.LogEvent("level_up", ("level", PlayerContext.player.trophies));
            uBattleManager.instance?.OnBattleEnd(end).Forget();
            // Reached only on OK, so a failed report leaves the resume file in place.
            ResumeFile.Delete();
        }
        await CheckResultCode(end.resultCode, EFrom.AIBattleEnd);
        return end;
    }

    public static async Task<Server.CSResult<List<Item>>> TowerBattleEnd(bool isWin)
    {
        var result = await WithOverlay(() => Session.ReqTowerBattleEnd(isWin));
        if (result.resultCode == Total.OK)
        {
            // Counts a floor played, whether won or lost.
            Quest.AddCount(EQuest.playTower, 1);
            if (isWin)
                PassTowerFloor(result.resultClass ?? []);
            Analytics.LogEvent("Tower", (isWin ? "Win" : "Fail", $"{TowerManager.curLevel}"));
        }
        await CheckResultCode(result.resultCode, EFrom.TowerBattleEnd);
        return result;
    }

    /// <summary>
    /// Counts what the own side of an unfinished battle has done so far. The server counts a battle's feats with its end,
    /// so a login in the middle of one brings a model without those that were counted as they happened.
    /// </summary>
    public static void CountFeatsSoFar(BattleRecords records) => FeatCounters.Count(PlayerFeatProgress.Instance, records);

    public static void NfyRequestBattleEnd(long userId) => ChatManager.OnRequestBattleEnd(userId);

    static void CountRoomResult(EBattleResult result, GameInfo info)
    {
        if (result == EBattleResult.Win)
        {
            if (info.gameType == EGame.PVP)
                CountVersusWin();
            CountOneAttributeWin(info.player1.deck);
        }
        else if (result == EBattleResult.Lose)
        {
            // The defeat total grows in every mode but training, while the streak ends only in
            // versus. A loss in a mode that is neither adds a defeat and keeps the streak.
            if (info.gameType != EGame.Training)
                PlayerContext.player.defeats++;
            if (info.gameType == EGame.PVP)
                CountVersusLoss();
        }
    }

    // Unlike a room's result, a loss counts in every mode here and a one-attribute win in versus only.
    static void CountAIResult(EBattleResult result, GameInfo? info)
    {
        // Missing info never counts as a versus win, whereas the loss branch needs no info.
        if (result == EBattleResult.Win && info?.gameType == EGame.PVP)
        {
            CountVersusWin();
            CountOneAttributeWin(info.player1.deck);
        }
        else if (result == EBattleResult.Lose)
        {
            PlayerContext.player.defeats++;
            CountVersusLoss();
        }
    }

    static void CountVersusWin()
    {
        PlayerContext.player.victories++;
        Quest.AddCount(EQuest.winBattle, 1);
        Career.AddCount(ECareer.winBattle, 1);
        // Incremented before it is passed: the third win in a row reports 3, and the first win
        // after a loss reports 1.
        Career.SetMax(ECareer.streakWin, ++PlayerContext.currentStreakWin);
    }

    static void CountVersusLoss()
    {
        PlayerContext.currentStreakWin = 0;
        Career.AddCount(ECareer.loseBattle, 1);
    }

    static void CountOneAttributeWin(int[] deck)
    {
        // A card without data yields null, which is a distinct value of its own, so one such card
        // among fire cards makes two entries and the win doesn't count.
        var attributes = deck.Select(id => CardManager.GetCardStuff(id)?.attr).Distinct().ToList();
        // The career is found by offset: an attribute two places after fire takes the entry two
        // after winWithFireOnly. Both enums must therefore keep their colours in the same order,
        // without gaps.
        if (attributes is [{ } only] && only.IsColor())
            Career.AddCount(ECareer.winWithFireOnly + (only - EAttr.fire), 1);
    }

    static void RaiseBests(BattleRecordsArgs records)
    {
        var player = PlayerContext.player;
        // A weaker battle leaves the best alone: 12 on record against 9 now stays 12.
        player.bestCombo = Math.Max(player.bestCombo, records.MaxComboCount);
        if (GameCore.instance.gameInfo is { IsCoop: true })
            player.bestWave = Math.Max(player.bestWave, records.WaveNum);
    }

    static void AddBattleRewards(Server.CSBattleEnd end)
    {
        // Trophies go first, so that the best below is compared with the new total.
        PlayerContext.AddCurrency(ECurrency.trophy, end.rewardTrophy);
        PlayerContext.player.bestTrophies = Math.Max(PlayerContext.player.bestTrophies, PlayerContext.player.trophies);
        // Whether a trophy reward can be claimed depends on the trophy count, so this comes after
        // the change.
        Badge.onChange?.Invoke(EBadge.TrophyReward);
        PlayerContext.AddCurrency(ECurrency.coin, end.rewardCoin);
        PlayerContext.AddCurrency(ECurrency.BPCoin, end.rewardBP);
        PlayerContext.AddCurrency(ECurrency.ruby, end.rewardRuby);
    }

    static void PassTowerFloor(List<Item> items)
    {
        // Read before the level moves on, so the career and the event get the floor just passed.
        var floor = TowerManager.curLevel;
        Career.SetCount(ECareer.passTowerNFloor, floor);
        if (floor is 10 or 20)
            Utils.AF_LogEvent($"af_tower{floor}");
        Grant(items, TowerManager.GetReward(), showPopup: false);
        // Passing floor 10 leaves 11 here, which no longer matches the built floor, so
        // TowerManager.LoadTowerData builds a new one. After a loss the two still match and the
        // same floor is kept.
        TowerManager.curLevel++;
    }
}
