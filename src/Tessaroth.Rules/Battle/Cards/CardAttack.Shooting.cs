/*
 * Drives a card through time: each step updates the skill's state, works out the current interval
 * and fires when that interval has run out. Shot picks the main target, passes it to QueDamage and
 * then lets skills with several targets send further hits the same way. Interval and QueDamage
 * both draw on Boost for the help of supporting cards.
 */
namespace Tessaroth.Rules.Battle;

public sealed partial class CardAttack
{
    internal void UpdateTick(int tick)
    {
        // A silenced card skips its skill step as well, so its flood fronts stand still meanwhile.
        if (IsSilencedAt(tick))
            return;

        // Must come before Interval, which reads the intervalDiv100 that Swift and Overdrive set
        // here.
        StepSkill(tick);
        lastIntervalTick = Interval(tick);
        if (lastShotTick + lastIntervalTick < tick && card.baseInterval > 0)
        {
            // Advances by the interval, not to the current tick, so the overshoot counts towards
            // the next shot: last shot 1000, interval 700 and tick 1750 give 1700. It moves on
            // even when Shot finds no target.
            lastShotTick += lastIntervalTick;
            Shot(tick);
        }
    }

    /// <summary>Fires at the monster that the card's target rule picks, if there is one.</summary>
    public void Shot(int tick)
    {
        if (bd.GetTargetMonster(card.targetType) is not { } target)
            return;

        // Flood never queues a hit on the target here; its damage comes from the fronts that
        // ReleaseFlood sends out.
        if (card.skill == ESkill.Flood || !QueDamage(target, tick))
            ShowShot(target, tick, special: false);

        switch (card.skill)
        {
            case ESkill.Explode:
                Explode(target, tick);
                break;
            case ESkill.Multi:
                ShootOthers(bd.GetTargetMonsterList(card.targetType, ParamN), target, tick);
                break;
            case ESkill.Lightning:
                extraCounter = TilesOfOwnColor;
                ShootOthers(bd.GetTargetMonsterList(card.targetType, extraCounter), target, tick);
                break;
            case ESkill.Stigma:
                ShootOthers(bd.GetMonsterList().FindAll(monster => monster.bStigma), target, tick);
                break;
            case ESkill.Flood:
                ReleaseFlood(tick);
                break;
        }
    }

    int TilesOfOwnColor => OfColor(bd.attrCount, card.attr);

    int LiveMonsterCount()
    {
        var count = 0;
        foreach (var monster in bd.GetMonsterList())
            count += monster.IsLive ? 1 : 0;
        return count;
    }

    void StepSkill(int tick)
    {
        switch (card.skill)
        {
            case ESkill.Flood:
                CheckFlood(tick - bd.core.lastUpdateTick);
                break;
            case ESkill.Swift:
                // Swift has one stack or none, set by the latest drag; with a stack, a ParamL of
                // 30 gives 130 percent speed.
                intervalDiv100 = extraCounter > 0 ? ParamL + 100 : 100;
                break;
            case ESkill.Overdrive:
                SetSpeedStacks(LiveMonsterCount());
                break;
        }
    }

    int Interval(int tick)
    {
        if (tick < feverEndTick)
            return minIntervalTick;

        // Wall ignores Speed and Fasten cards.
        var speed = card.skill == ESkill.Wall ? PerMille : Boost(fromNeighbour: ESkill.Speed, fromColor: ESkill.Fasten, tick);
        // A skill may push the divisor to zero or below; below zero the interval comes out negative and is raised to the least.
        var divisor = intervalDiv100 == 0 ? 1 : intervalDiv100;
        // The 100L keeps the product in long. An interval of 1200 with divisor 150 and speed 1250
        // becomes 800000, then 640, and 320 while the double speed lasts.
        var interval = finalIntervalTick * 100L * PerMille / divisor / speed / (tick < speed2xEndTick ? 2 : 1);
        return Math.Max(interval.Saturate(), minIntervalTick);
    }

    /// <summary>The strongest multiplier, per mille, that the deck's supporting cards give this one. They do not add up.</summary>
    /// <param name="unsilencedAt">When given, cards that are silenced at this tick give nothing.</param>
    int Boost(ESkill fromNeighbour, ESkill fromColor, int? unsilencedAt = null)
    {
        // PerMille means no change. With supporters whose ParamN is 200 and 150, the result is
        // 1200.
        var boost = PerMille;
        if (!bd.HaveCard(fromNeighbour) && !bd.HaveCard(fromColor))
            return boost;

        foreach (var other in bd.cards)
        {
            // Neighbours must sit directly beside this card, while colour supporters may sit
            // anywhere in the deck.
            var supports = other.card.skill == fromNeighbour
                ? Math.Abs(other.pos - pos) == 1
                : other.card.skill == fromColor && card.HasAttr(other.card.attr);
            // Without a tick, as in QueDamage, silenced cards still lend their support.
            if (supports && !(unsilencedAt is { } tick && other.IsSilencedAt(tick)))
                boost = Math.Max(boost, other.ParamN + PerMille);
        }

        return boost;
    }

    void ShowShot(Monster target, int tick, bool special)
    {
        target.Shot(AttackerCode, special);
        OnShot?.Invoke(AtMonster, tick);
    }

    void Explode(Monster target, int tick)
    {
        var reach = ParamX;
        foreach (var monster in bd.GetMonsterList())
        {
            // Each monster in reach goes through QueDamage and so gets its own critical roll.
            if (monster != target && monster.IsLive && Distance(monster, target) <= reach)
                QueDamage(monster, tick);
        }
    }

    void ShootOthers(List<Monster> monsters, Monster target, int tick)
    {
        foreach (var monster in monsters)
        {
            // The main target was already hit by Shot and must not be hit twice.
            if (monster == target)
                continue;
            QueDamage(monster, tick);
            monster.Shot(AttackerCode, special: false);
        }
    }

    /// <summary>
    /// Widened to long before subtracting, so that distant positions cannot overflow.
    /// </summary>
    static long Distance(Monster one, Monster other) => Math.Abs((long)one.pos - other.pos);
}
