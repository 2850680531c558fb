/*
 * Supplies the small, fixed inputs that the battle tests build on: tables, players and tile grids.
 * Tables gets its monsters by passing each EMonster but none through MonsterOf; Campaign and Stage
 * then copy it using with and replace only what they need.
 */
using System.Collections.Immutable;
using Tessaroth.Rules.Battle;
using Tessaroth.Rules.Data;

namespace Tessaroth.Rules.Tests.Battle;

/// <summary>Game data of the tests' own, so that balancing the real game never moves an expected value.</summary>
static class Fixtures
{
    /// <summary>Ordinary monsters have 1000 hit points and walk 1000 units a tick in versus, 1500 in co-op.</summary>
    public static BattleTables Tables { get; } = new()
    {
        durBattleReadyWaveTick = 3000,
        durBattleWaveTick = 20_000,
        durCoopReadyWaveTick = 2000,
        durReadyBossTick = 2000,
        battleMobIntervalTick = 1000,
        coopMobIntervalTick = 1000,
        waveBattle = [EMonster.normal, EMonster.key, EMonster.none, EMonster.big],
        waveCoop = [.. Enumerable.Repeat<ImmutableArray<EMonster>>([EMonster.key, EMonster.normal, EMonster.key, EMonster.big], 4)],
        HpCoef = [0, 0, 1000],
        HpCoefCoop = [0, 0, 1000],
        blessCritDmgPercent = 20,
        Stuffs = Enum.GetValues<EMonster>().Where(kind => kind != EMonster.none).ToImmutableDictionary(kind => kind, MonsterOf),
        spikePosArray = [.. Enumerable.Range(0, 18).Select(row => new SpikePos(row, row, row == 1 ? 2 : -1, row % 6, row / 6))],
    };

    /// <summary>
    /// There are five ranks, one for each card, so callers pass decks of five.
    /// </summary>
    public static GamePlayer Player(long id, int seed, IEnumerable<int> deck) => new()
    {
        profile = new PlayerProfile(id, $"Player {id}"),
        randSeed = seed,
        deck = [.. deck],
        deckRank = [1, 1, 1, 1, 1],
        critDmg = 150,
    };

    /// <summary>Five rows of tile values, the top row first, separated by spaces.</summary>
    public static EAttr[,] Grid(string rows)
    {
        var grid = Tiles.NewGrid();
        // Text runs from the top down while y grows upwards, so rows are flipped: with six columns
        // and five rows, character 7 lands at [1, 3]. Spaces are dropped first, so an unbroken run
        // of digits works too.
        foreach (var (index, tile) in rows.Replace(" ", "").Index())
            grid[index % Board.xSize, Board.ySize - 1 - index / Board.xSize] = (EAttr)(tile - '0');
        return grid;
    }

    static MonsterStuff MonsterOf(EMonster kind)
    {
        // Relies on the enum's order: a kind valued at boss1 or above counts as a boss.
        var isBoss = kind >= EMonster.boss1;
        // The two boss5 parts are matched by name first, so they get 3 and 2 instead of the 10 of
        // a boss.
        var hpMul = kind switch { EMonster.boss5Sub1 => 3, EMonster.boss5SubEnd => 2, _ => isBoss ? 10 : 1 };
        var speed = kind switch { EMonster.boss5Sub1 or EMonster.boss5SubEnd => 0.9f, _ => isBoss ? 0.6f : 1.5f };
        // The key is tested before the boss check and takes no life.
        var lives = kind == EMonster.key ? 0 : isBoss ? 2 : 1;
        return new MonsterStuff(kind, hpMul, speed, isBoss || kind == EMonster.big, isBoss ? 1 : 0, lives, imageId: 0);
    }
}
