/*
 * Keeps the books of a battle: CountStart when it begins, then EndAiBattle or EndRoomBattle when
 * it is over. The two endings count the win or loss by slightly different rules and meet in Close,
 * which counts the play, works out the reward for the mode and pays it through the Treasury. The
 * changes go to the Player passed in; the Scorer keeps no state between calls.
 */
namespace Tessaroth.Server;

/// <summary>What a battle costs, counts and pays. The counting is the game's own, which differs a little for AI battles.</summary>
sealed class Scorer(GameData data, Treasury treasury)
{
    const int CoopWavesPerBoss = 5;
    const int PassCoinsForWin = 40;
    const int PassCoinsForLoss = 15;
    const int PassCoinsPerCoopWave = 2;
    const int CoinsPerCoopWave = 8;
    const int LoserCoinDivisor = 4;

    /// <summary>A loss in the first tier costs two fifteenths of what a win pays, and from this many steps on as much.</summary>
    const int LossSteps = 15;

    const int FirstLossStep = 2;

    /// <summary>
    /// Training counts nothing here. Coop also costs a ticket unless the player has the premium
    /// pass, and AddClamped keeps the balance from going below 0.
    /// </summary>
    public static void CountStart(Player player, GameMode mode)
    {
        if (mode == GameMode.Single)
            player.Progress.Add(EQuest.playBattle, ECareer.playBattle, 1);
        if (mode != GameMode.Coop)
            return;

        player.Progress.Add(EQuest.playCoop, ECareer.playCoop, 1);
        if (!player.Pass.HasPremium)
            player.Balances.AddClamped(ECurrency.ticket, -1);
    }

    public BattleReward EndAiBattle(Player player, WinCode winCode, BattleEndCode endCode, BattleRecords? records)
    {
        var battle = player.AiBattle ?? throw new Refusal(Battle.InvalidState);
        // Clearing the battle makes a second report of the same end fail on the line above, so the
        // reward is not paid twice.
        player.AiBattle = null;
        if (winCode == WinCode.Win && battle.Mode == GameMode.Single)
        {
            CountVictory(player);
            CountOneAttributeWin(player, battle.Deck);
        }
        else if (winCode == WinCode.Lose)
        {
            // A loss to the AI counts in whatever mode it was, whereas EndRoomBattle counts losses
            // in Single alone.
            CountLoss(player);
        }

        return Close(player, new Outcome(battle.Mode, battle.Deck, winCode, endCode, records));
    }

    public BattleReward EndRoomBattle(Player player, Outcome outcome)
    {
        // In a room a one-attribute win counts in each mode; against the AI it has to be Single.
        if (outcome.WinCode == WinCode.Win)
            CountOneAttributeWin(player, outcome.Deck);
        if (outcome is { Mode: GameMode.Single, WinCode: WinCode.Win })
            CountVictory(player);
        if (outcome is { Mode: GameMode.Single, WinCode: WinCode.Lose })
            CountLoss(player);
        return Close(player, outcome);
    }

    /// <summary>The rubies that the simulation has earned by the time it is in this wave.</summary>
    public static int RubiesAt(int wave, GameMode mode)
    {
        // The wave being played is not cleared yet, so waves 0 and 1 both give 0.
        var cleared = Math.Max(wave - 1, 0);
        var bosses = mode == GameMode.Coop ? cleared / CoopWavesPerBoss : cleared;
        // An ordinary wave pays 1 ruby and the nth boss pays n. In Coop at wave 12, 11 waves are
        // cleared, 2 of them bosses: 9 + 3 = 12. In Single each wave counts as a boss, so wave 5
        // gives 1 + 2 + 3 + 4 = 10.
        return cleared - bosses + bosses * (bosses + 1) / 2;
    }

    BattleReward Close(Player player, Outcome outcome)
    {
        outcome.Feats?.CountFor(player.Progress);
        // Feats come either from the phone's tally or from the records; counting both would count
        // the same play twice.
        if (outcome.Records is { } records)
            CountPlay(player, outcome.Mode, records, countFeats: outcome.Feats is null);
        player.Shop.IsSupportChestOffered |= outcome is { Mode: GameMode.Single, WinCode: WinCode.Lose };

        // Without records the wave is 0, which pays no rubies and, in Coop, nothing at all.
        var wave = outcome.Records?.waveNum ?? 0;
        var reward = outcome.Mode switch
        {
            GameMode.Single => VersusReward(player.Trophies, outcome, wave),
            GameMode.Coop => CoopReward(wave),
            _ => new BattleReward(),
        };
        treasury.Add(player, ECurrency.trophy, reward.DeltaTrophies);
        treasury.Add(player, ECurrency.coin, reward.DeltaCoin);
        treasury.Add(player, ECurrency.BPCoin, reward.DeltaBPCoin);
        treasury.Add(player, ECurrency.ruby, reward.DeltaRuby);
        return reward;
    }

    BattleReward VersusReward(int trophies, Outcome outcome, int wave)
    {
        var arena = data.ArenaAt(trophies) ?? data.Arenas[0];
        // The share of a loss grows by a fifteenth per tier. With a TrophyAdd of 30, the first
        // tier loses 30 * 2 / 15 = 4, three tiers higher it is 10, and from 13 tiers up the full
        // 30.
        var lossStep = Math.Min(FirstLossStep + arena.Tier - ArenaRules.FirstTier, LossSteps);
        // A loss takes no more trophies than the player has: with 3 left, at most 3 go.
        var loss = Math.Min(trophies, arena.TrophyAdd * lossStep / LossSteps);
        // The order of the cases matters: giving up must be caught before the last case, which
        // would pay the loser's coins. A result that is neither win nor loss also lands there and
        // costs no trophies.
        var (trophyChange, coins, passCoins) = outcome switch
        {
            { WinCode: WinCode.Win } => (arena.TrophyAdd, arena.CoinReward, PassCoinsForWin),
            { WinCode: WinCode.Lose, EndCode: BattleEndCode.Giveup } => (-loss, 0, 0),
            _ => (outcome.WinCode == WinCode.Lose ? -loss : 0, arena.CoinReward / LoserCoinDivisor, PassCoinsForLoss),
        };
        return new()
        {
            DeltaTrophies = trophyChange,
            DeltaCoin = coins,
            DeltaBPCoin = passCoins,
            DeltaRuby = RubiesAt(wave, GameMode.Single),
        };
    }

    BattleReward CoopReward(int wave)
    {
        // At wave 11, 10 waves are cleared, for 80 coins, 11 rubies and 20 pass coins, the last
        // capped at PassLevelUpCoin.
        var cleared = Math.Max(wave - 1, 0);
        return new()
        {
            DeltaCoin = cleared * CoinsPerCoopWave,
            DeltaBPCoin = Math.Min(cleared * PassCoinsPerCoopWave, data.Settings.PassLevelUpCoin),
            DeltaRuby = RubiesAt(wave, GameMode.Coop),
        };
    }

    static void CountVictory(Player player)
    {
        player.Record.Victories++;
        player.Progress.Add(EQuest.winBattle, ECareer.winBattle, 1);
        // The streak is raised before it is passed on, so the career sees the length including
        // this win.
        player.Progress.Reach(ECareer.streakWin, ++player.Record.Streak);
    }

    static void CountLoss(Player player)
    {
        player.Record.Defeats++;
        player.Record.Streak = 0;
        player.Progress.Add(ECareer.loseBattle, 1);
    }

    void CountOneAttributeWin(Player player, int[] deck)
    {
        // The career entry is found by adding the attribute's number to winWithFireOnly, so the
        // one-attribute entries of ECareer must stay in the order of EAttr's colours.
        if (deck.Select(cardId => data.Cards[cardId].attr).Distinct().ToArray() is [var attribute] && attribute.IsColor())
            player.Progress.Add(ECareer.winWithFireOnly + (int)attribute, 1);
    }

    static void CountPlay(Player player, GameMode mode, BattleRecords records, bool countFeats)
    {
        var progress = player.Progress;
        player.Record.BestCombo = Math.Max(player.Record.BestCombo, records.maxComboCount);
        if (countFeats)
            FeatCounters.Count(progress, records);
        if (mode != GameMode.Coop)
            return;

        // The wave reached counts here, not the waves cleared as in the reward: a run that ends in
        // wave 12 adds 12 to the sum.
        player.Record.BestWave = Math.Max(player.Record.BestWave, records.waveNum);
        progress.Reach(ECareer.coopWaveN, records.waveNum);
        progress.Add(EQuest.coopWaveSum, ECareer.coopWaveSum, records.waveNum);
    }
}
