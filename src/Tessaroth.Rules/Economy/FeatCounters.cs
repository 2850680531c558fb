using Tessaroth.Rules.Battle;
using Tessaroth.Rules.Data;

namespace Tessaroth.Rules.Economy;

/// <summary>A quest or career counter that a battle feat advances.</summary>
/// <param name="Quest">The daily or weekly quest that counts it too, if any.</param>
/// <param name="IsRecord">Whether the counter keeps the greatest amount rather than the sum.</param>
public readonly record struct FeatCounter(ECareer Career, EQuest? Quest, bool IsRecord);

/// <summary>What each feat of the player's own board counts, on the game's side and on the server's alike.</summary>
public static class FeatCounters
{
    static readonly FeatCounter[] None = [];
    static readonly FeatCounter[] GroupCleared = [new(ECareer.eraseBlockSizeN, null, IsRecord: true)];
    static readonly FeatCounter[] DragCombos =
        [new(ECareer.ComboN, null, IsRecord: true), new(ECareer.ComboSum, null, IsRecord: false)];
    static readonly FeatCounter[] Damage = [new(ECareer.damageN, null, IsRecord: true)];
    static readonly FeatCounter[] CardLevel = [new(ECareer.cardLevelN, null, IsRecord: true)];
    static readonly FeatCounter[] MonsterKilled = [new(ECareer.killMob, EQuest.killMob, IsRecord: false)];
    static readonly FeatCounter[] BossKilled = [new(ECareer.killBoss, EQuest.killBoss, IsRecord: false)];
    static readonly FeatCounter[] KeyEarned = [new(ECareer.getKey, null, IsRecord: false)];

    /// <summary>Counts a feat of which the greatest single amount and the sum of all are known.</summary>
    public static void Count(IFeatProgress progress, BattleFeat feat, int best, int sum)
    {
        foreach (var counter in Of(feat))
        {
            if (counter.IsRecord)
                progress.Reach(counter.Career, best);
            else
                progress.Add(counter.Career, sum);
            if (counter.Quest is { } quest)
                progress.Add(quest, sum);
        }
    }

    /// <summary>Counts what a battle's records sum up, as its feats one at a time would have been counted.</summary>
    public static void Count(IFeatProgress progress, BattleRecords records)
    {
        var feats = records.careerArgs;
        Count(progress, BattleFeat.DragCombos, records.maxComboCount, records.totalComboCount);
        Count(progress, BattleFeat.GroupCleared, feats.blockClearCountAtOnce, feats.blockClearCountAtOnce);
        Count(progress, BattleFeat.Damage, feats.maxDamageAtOnce, feats.maxDamageAtOnce);
        Count(progress, BattleFeat.CardLevel, feats.maxCardLevel, feats.maxCardLevel);
        Count(progress, BattleFeat.MonsterKilled, feats.mobKillCount, feats.mobKillCount);
        Count(progress, BattleFeat.BossKilled, feats.bossKillCount, feats.bossKillCount);
        Count(progress, BattleFeat.KeyEarned, feats.keyEarnCount, feats.keyEarnCount);
    }

    public static FeatCounter[] Of(BattleFeat feat) => feat switch
    {
        BattleFeat.GroupCleared => GroupCleared,
        BattleFeat.DragCombos => DragCombos,
        BattleFeat.Damage => Damage,
        BattleFeat.CardLevel => CardLevel,
        BattleFeat.MonsterKilled => MonsterKilled,
        BattleFeat.BossKilled => BossKilled,
        BattleFeat.KeyEarned => KeyEarned,
        _ => None,
    };
}
