/*
 * Copies a battle's counters, field by field, into a new protocol message and leaves the records
 * unchanged.
 */
using static QarnProto.TypesBattle.Types;

namespace Tessaroth.Game.Session;

/// <summary>Puts a battle's records into the form in which its end is reported.</summary>
public static class BattleRecordsExtensions
{
    /// <summary>
    /// The average combo travels as its two parts, so nothing is divided here and a battle without
    /// drags needs no special case: 30 combos in 12 drags go out as 30 and 12, not as 2.5.
    /// </summary>
    public static BattleRecordsArgs ToMessage(this BattleRecords records) => new()
    {
        WaveNum = records.waveNum,
        AvgCombo = new() { TotalComboCount = records.totalComboCount, TotalDragCount = records.totalDragCount },
        MaxComboCount = records.maxComboCount,
        CareerArgs = new()
        {
            BlockClearCountAtOnce = records.careerArgs.blockClearCountAtOnce,
            MaxDamageAtOnce = records.careerArgs.maxDamageAtOnce,
            MobKillCount = records.careerArgs.mobKillCount,
            BossKillCount = records.careerArgs.bossKillCount,
            KeyEarnCount = records.careerArgs.keyEarnCount,
            MaxCardLevel = records.careerArgs.maxCardLevel,
        },
    };
}
