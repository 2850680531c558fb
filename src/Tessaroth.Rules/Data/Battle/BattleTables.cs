using System.Collections.Immutable;
using System.Text.Json;
using Tessaroth.Rules.Battle;

namespace Tessaroth.Rules.Data;

/// <summary>Everything a battle reads from the game data. Immutable, so any number of cores can share one.</summary>
public sealed record BattleTables
{
    const int CoefficientCount = 3;
    const int TicksPerSecond = 1000;

    /// <summary>The tables before any game data is loaded.</summary>
    public static BattleTables Empty { get; } = new();

    /// <summary>Indexed by card id.</summary>
    public ImmutableArray<CardStuff> cardStuffs { get; init; } = [];

    public ImmutableDictionary<EMonster, MonsterStuff> Stuffs { get; init; } = ImmutableDictionary<EMonster, MonsterStuff>.Empty;
    public ImmutableArray<SpikePos> spikePosArray { get; init; } = [];

    public int durBattleReadyWaveTick { get; init; }
    public int durBattleWaveTick { get; init; }
    public int durCoopReadyWaveTick { get; init; }

    /// <summary>Not used by the core: a co-op wave ends when it is cleared.</summary>
    public int durCoopWaveTick { get; init; }

    public int durReadyBossTick { get; init; }
    public int battleMobIntervalTick { get; init; }
    public int coopMobIntervalTick { get; init; }

    /// <summary>The spawn slots of a versus wave; <see cref="EMonster.none"/> is an empty slot.</summary>
    public ImmutableArray<EMonster> waveBattle { get; init; } = [];

    /// <summary>The spawn slots of the co-op waves between two bosses, in rows of equal length.</summary>
    public ImmutableArray<ImmutableArray<EMonster>> waveCoop { get; init; } = [];

    public ImmutableArray<int> HpCoef { get; init; } = [0, 0, 0];
    public ImmutableArray<int> HpCoefCoop { get; init; } = [0, 0, 0];

    /// <summary>Extra critical damage, in percent, of cards of the blessed attribute.</summary>
    public int blessCritDmgPercent { get; init; }

    /// <summary>The base hit points of a versus board's <paramref name="id"/>-th monster.</summary>
    public long GetBattleHP(int id) => ((long)id * id * HpCoef[0] / 200f + (long)id * HpCoef[1] + HpCoef[2]).ToL();

    public long GetCoopHP(int waveIdx) => ((long)HpCoefCoop[0] * waveIdx + HpCoefCoop[1]) * waveIdx + HpCoefCoop[2];

    /// <param name="root">The whole game-data document.</param>
    public static BattleTables Read(JsonElement root)
    {
        int Phase([DataField] string key) => root.Required("ETC", "Phase", key).AsInt() * TicksPerSecond;

        return new BattleTables
        {
            durBattleReadyWaveTick = Phase("ReadyTime"),
            durBattleWaveTick = Phase("NormalTime"),
            durReadyBossTick = Phase("ReadyBossTime"),
            durCoopReadyWaveTick = Phase("ReadyWaveTime"),
            durCoopWaveTick = Phase("WaveTime"),
            battleMobIntervalTick = Phase("BattleMobInterval"),
            coopMobIntervalTick = Phase("CoopMobInterval"),
            waveBattle = [.. WaveText(root, "WaveNormal").Select(slot => slot == ' ' ? EMonster.none : KindOf(slot))],
            waveCoop = ReadCoopWaves(root),
            HpCoef = ReadCoefficients(root, "HPCoef"),
            HpCoefCoop = ReadCoefficients(root, "HPCoefCoop"),
            blessCritDmgPercent = root.Required("ETC", "Battle", "BuffCirtDmgAddPercent").AsInt(),
            cardStuffs = [.. root.Rows("Card").Select(CardStuff.Read)],
            Stuffs = ReadMonsters(root),
            spikePosArray = [.. root.Rows("SpikePos").Select(SpikePos.Read)],
        };
    }

    static string WaveText(JsonElement root, [DataField] string key) => root.Required("ETC", "Wave", key).GetString() ?? "";

    static EMonster KindOf(char digit) => (EMonster)(digit - '0');

    static ImmutableArray<ImmutableArray<EMonster>> ReadCoopWaves(JsonElement root)
    {
        List<string> waves = [WaveText(root, "Wave1")];
        while (root.Required("ETC", "Wave").Optional($"Wave{waves.Count + 1}") is { } next)
            waves.Add(next.GetString() ?? "");

        var columns = waves.Max(wave => wave.Length);
        return [.. waves.Select(wave => wave.PadRight(columns, '0').Select(KindOf).ToImmutableArray())];
    }

    static ImmutableArray<int> ReadCoefficients(JsonElement root, [DataField] string key)
    {
        var given = root.Rows("ETC", "Monster", key).Select(JsonReading.AsInt).ToList();
        if (given.Count > CoefficientCount)
            throw new InvalidDataException($"ETC.Monster.{key}");
        return [.. given, .. new int[CoefficientCount - given.Count]];
    }

    static ImmutableDictionary<EMonster, MonsterStuff> ReadMonsters(JsonElement root)
    {
        var monsters = ImmutableDictionary.CreateBuilder<EMonster, MonsterStuff>();
        foreach (var monster in root.Rows("Monster").Select(MonsterStuff.Read))
        {
            if (!monsters.TryAdd(monster.type, monster))
                throw new InvalidDataException($"The monster table defines {monster.type} twice.");
        }

        return monsters.ToImmutable();
    }
}
