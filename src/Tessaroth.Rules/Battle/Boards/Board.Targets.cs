/*
 * Chooses which monsters a card acts on and makes the chance rolls of card skills.
 * GetTargetMonster maps a target type to one of three searches: the first live monster, the one
 * with the most hit points, or a random one. The first of these relies on the order that
 * SortByProgress leaves, so the lists must be sorted before targets are asked for. In co-op the
 * searches read coopMonsters, which GetCoopMonsters has to rebuild as monsters move and die.
 * Chance rolls draw from cardSkillRandom and random targets from monsterTargetRandom, so neither
 * disturbs the other's sequence.
 */
namespace Tessaroth.Rules.Battle;

public sealed partial class Board
{
    const int ChanceSteps = 1000;

    /// <summary>The monsters that this board's cards can reach, nearest to the base first as of the last sort.</summary>
    public List<Monster> GetMonsterList() => core.Info.IsCoop ? coopMonsters : monsters;

    /// <summary>
    /// The preferring cases are wishes, not filters: with every live monster already poisoned,
    /// NoPoison still returns the first live one. The NoBoss condition is strict and can give null.
    /// An unlisted type throws only when a live monster exists.
    /// </summary>
    public Monster? GetTargetMonster(ETargetType targetType) => targetType switch
    {
        ETargetType.Last => FirstLive(),
        ETargetType.HPMax => Toughest(),
        ETargetType.Random => PickAtRandom(GetMonsterList(), m => m.IsLive),
        ETargetType.NoPoison => FirstLive(preferring: m => m.poisonDamage == 0),
        ETargetType.UnderHalf => FirstLive(preferring: m => m.realHP < m.hpMax / 2),
        ETargetType.Over90 => FirstLive(preferring: m => m.realHP > m.hpMax * 9 / 10),
        ETargetType.Slow => FirstLive(preferring: m => m.IsSlowed),
        ETargetType.Poison => FirstLive(preferring: m => m.IsPoisoned),
        ETargetType.NoWeaken => FirstLive(preferring: m => m.weaken <= 0),
        ETargetType.oppRandom => PickAtRandom(oppBd.GetMonsterList(), m => m.IsLive),
        ETargetType.NoStigma => FirstLive(preferring: m => !m.bStigma),
        ETargetType.NoBoss => PickAtRandom(GetMonsterList(), m => m.IsLive && m.type is < EMonster.boss1 or > EMonster.boss5Sub1),
        _ => FirstLive() == null ? null : throw new InvalidDataException("GetTargetMonster targetType"),
    };

    /// <summary>Up to <paramref name="num"/> targets. Only <see cref="ETargetType.Last"/> yields any.</summary>
    public List<Monster> GetTargetMonsterList(ETargetType targetType, int num) =>
        targetType == ETargetType.Last ? [.. GetMonsterList().Where(monster => monster.IsLive).Take(num)] : [];

    /// <summary>True with chance <paramref name="f"/>, in steps of a thousandth.</summary>
    public bool RandomLessFloat(float f)
    {
        var roll = cardSkillRandom.NextInt32(ChanceSteps);
        // Adding 0.5 rounds to the nearest step: 0.05 gives 50, so rolls 0 to 49 succeed. A chance
        // of 0 still draws a number but never succeeds.
        var threshold = (int)(f * ChanceSteps + 0.5f);
        core.Log?.Debug("[{0}] board randomLessFloat. ({1}) ({2}) ({3}) ({4})", boardIndex, f, threshold, roll, roll < threshold);
        return roll < threshold;
    }

    internal bool RollCritical() => RandomLessFloat(GameCore.critRatio);

    /// <summary>Rebuilds <see cref="coopMonsters"/>.</summary>
    public void GetCoopMonsters()
    {
        coopMonsters.Clear();
        foreach (var monster in monsters)
        {
            if (monster.IsLive)
                coopMonsters.Add(monster);
        }

        // The partner's monsters count only from coopPosStart onwards, while this board's own
        // count anywhere on the path.
        foreach (var monster in oppBd.monsters)
        {
            if (monster.IsLive && monster.pos >= coopPosStart)
                coopMonsters.Add(monster);
        }

        // Two separately ordered lists were joined, so the whole needs sorting again.
        SortByProgress(coopMonsters);
    }

    // An insertion sort, because the lists are short and nearly in order at every step.
    static void SortByProgress(List<Monster> list)
    {
        for (var i = 1; i < list.Count; i++)
        {
            // Everything before i is already in order, so the monster can stop at the first
            // neighbour it is not ahead of.
            for (var at = i; at > 0 && list[at].IsAheadOf(list[at - 1]); at--)
                (list[at - 1], list[at]) = (list[at], list[at - 1]);
        }
    }

    Monster? FirstLive(Predicate<Monster>? preferring = null)
    {
        Monster? first = null;
        foreach (var monster in GetMonsterList())
        {
            if (!monster.IsLive)
                continue;
            if (preferring == null || preferring(monster))
                return monster;
            // Remembers the foremost live monster as the fallback if none meets the preference.
            first ??= monster;
        }

        return first;
    }

    Monster? Toughest()
    {
        Monster? toughest = null;
        foreach (var monster in GetMonsterList())
        {
            // The strict comparison leaves a tie with the monster that comes earlier in the list.
            if (monster.IsLive && (toughest == null || monster.realHP > toughest.realHP))
                toughest = monster;
        }

        return toughest;
    }

    Monster? PickAtRandom(List<Monster> list, Predicate<Monster> eligible)
    {
        if (list.Count == 0)
            return null;

        // Draws even when nobody is eligible: both phones must stay at the same place in the stream.
        var drawn = monsterTargetRandom.NextInt32(list.Count);
        // Searches from the drawn index to the end, then backwards from it. With five monsters,
        // only 0 and 1 eligible and 3 drawn, the forward search fails and the backward one finds
        // 1.
        var index = list.FindIndex(drawn, eligible);
        if (index < 0)
            index = list.FindLastIndex(drawn, eligible);
        return index < 0 ? null : list[index];
    }
}
