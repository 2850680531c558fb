/*
 * Works out what one shot does to one monster. QueDamage rolls the critical, builds a Strike and
 * offers it to TryReplaceShot; a shot that no skill takes over goes through TriggerSideEffect and
 * then HitOf, which picks damage and debuff and leaves plain damage scaling to DamageOf. The
 * result is queued on the monster and dated tofTick after the shot. Skills that count something
 * leave the count in extraCounter, which other methods of the card also read and write.
 */
namespace Tessaroth.Rules.Battle;

public sealed partial class CardAttack
{
    const int LaserStackTicks = 1000;
    const int FreefallStackTicks = 5000;

    /// <summary>A shot before the card's own skill has had its say.</summary>
    readonly record struct Strike(Monster Target, int Tick, long DamagePerMille, bool Critical)
    {
        /// <summary>
        /// The division waits until here so that the boost loses no precision earlier: a
        /// finalDamage of 150 with a boost of 1250 is kept as 187500 and read as 187.
        /// </summary>
        public long Damage => DamagePerMille / PerMille;
    }

    /// <summary>Queues this card's hit on a monster, or does what its skill does instead.</summary>
    /// <returns>True when the skill took the shot over, so that no ordinary shot is to be shown.</returns>
    public bool QueDamage(Monster m, int tick)
    {
        var chance = GameCore.critRatio;
        if (card.skill == ESkill.Blaze)
        {
            // Each tile of the card's own colour adds ParamX to the chance, so 8 tiles at a ParamX
            // of 0.5 add 4.
            extraCounter = TilesOfOwnColor;
            chance += ParamX * extraCounter;
        }

        // The critical roll comes first and is always drawn; a skill's own roll follows it.
        var boost = Boost(fromNeighbour: ESkill.Damage, fromColor: ESkill.Amplify);
        var strike = new Strike(m, tick, finalDamage * boost, bd.RandomLessFloat(chance));
        if (TryReplaceShot(strike))
            return true;

        if (card.skill == ESkill.Electricity)
        {
            // The chain queues its own hits, yet the answer is false so that Shot still shows an
            // ordinary shot at the target.
            Electrocute(strike);
            return false;
        }

        TriggerSideEffect(strike);
        var (damage, buff, strength) = HitOf(strike);
        m.queDamage(tick + tofTick, damage, strike.Critical, buff, strength, AttackerCode);
        return false;
    }

    void TriggerSideEffect(Strike strike)
    {
        switch (card.skill)
        {
            case ESkill.Blizzard:
                SlowAllBut(strike.Target, strike.Tick);
                break;
            case ESkill.Stigma:
                // Set before Shot collects the marked monsters, so the mark already counts for
                // this same shot.
                strike.Target.bStigma = true;
                break;
            // A critical during a running fever does not prolong it; only one after feverEndTick
            // starts a new one.
            case ESkill.Fever when strike.Critical && feverEndTick < strike.Tick:
                feverEndTick = strike.Tick + ParamN;
                break;
        }
    }

    (long Damage, EBuff Buff, float Strength) HitOf(Strike strike)
    {
        var (m, damage) = (strike.Target, strike.Damage);
        // An arm whose condition fails falls to the last one, which deals DamageOf without a
        // debuff. Teleport and Kill test the monster before they roll, so a monster that is ruled
        // out uses up no random number. Smash leaves the monster SmashedHp: with hpMax 1000,
        // ParamN 20, realHP 900 and damage 100, 900 exceeds 300 and the hit is 700.
        return card.skill switch
        {
            ESkill.Poison => (damage, EBuff.poison, 0),
            ESkill.Knockback when strike.Critical => (damage, EBuff.knockback, ParamX),
            ESkill.Slow or ESkill.Blizzard => (damage, EBuff.slow, ParamX),
            ESkill.Weaken => (damage, EBuff.weaken, ParamX),
            ESkill.Strengthen => (damage, EBuff.weaken, bd.core.Info.IsCoop ? ParamX : -ParamX),
            ESkill.Curse => (damage, EBuff.curse, (ParamX * finalDamage).ToL()),
            ESkill.Stun when !m.stunned => (damage, EBuff.stun, ParamX),
            ESkill.Teleport when !m.teleported && bd.RandomLessFloat(ParamX) => (damage, EBuff.teleport, 0),
            ESkill.Wildfire => (damage, EBuff.wildfire, 0),
            ESkill.Kill when !m.ms.big && bd.RandomLessFloat(ParamX) => (Execute(m, damage), EBuff.kill, 0),
            ESkill.Smash when m.realHP > damage + SmashedHp(m) => (m.realHP - SmashedHp(m), EBuff.hpRatio, 0),
            _ => (DamageOf(strike), EBuff.none, 0),
        };
    }

    /// <summary>
    /// Antislow, Antipoison and Antihalf count as one stack when their condition holds. Of the
    /// stacking skills, Fury has no cap, and BigBlock is capped in OnDragLanded, where it gathers
    /// its stacks.
    /// </summary>
    long DamageOf(Strike strike)
    {
        var (m, damage) = (strike.Target, strike.Damage);
        return card.skill switch
        {
            ESkill.Antislow when m.IsSlowed => WithBonus(damage, 1),
            ESkill.Antipoison when m.IsPoisoned => WithBonus(damage, 1),
            ESkill.Antihalf when m.realHP <= m.hpMax / 2 => WithBonus(damage, 1),
            ESkill.Big when m.ms.big => damage * 2,
            _ => DamageStacks(m, strike.Tick) is { } stacks ? WithBonus(damage, extraCounter = stacks) : damage,
        };
    }

    /// <summary>The stacks of a skill that turns them into damage; null for any other skill.</summary>
    int? DamageStacks(Monster target, int tick) => card.skill switch
    {
        ESkill.Laser => Math.Min(TicksOnTarget(target, tick) / LaserStackTicks, maxCounter),
        ESkill.Fury => LiveMonsterCount(),
        ESkill.BigBlock => extraCounter,
        ESkill.KeyMaster => Math.Min(bd.keyCount, maxCounter),
        ESkill.Minmax => Math.Min(LevelSpread(tick), maxCounter),
        ESkill.Attr => UnsilencedCards(tick).Count(other => other.card.attr == card.attr),
        ESkill.Freefall => Math.Min((tick - lastLevelupTick) / FreefallStackTicks, maxCounter),
        _ => null,
    };

    /// <summary>
    /// Multiplies before dividing, in long: damage 200 with ParamN 15 and 3 stacks gives 200 * 145
    /// / 100 = 290.
    /// </summary>
    long WithBonus(long damage, int stacks) => damage * ((long)ParamN * stacks + 100) / 100;

    long SmashedHp(Monster m) => m.hpMax * ParamN / 100;

    /// <summary>
    /// Empties realHP at once, before the queued hit lands, and returns at least what was left so
    /// that the hit covers it.
    /// </summary>
    static long Execute(Monster m, long damage)
    {
        var left = m.realHP;
        m.realHP = 0;
        return Math.Max(left, damage);
    }

    int TicksOnTarget(Monster target, int tick)
    {
        // A change of target restarts the count at 0, so Laser builds up only on one monster. The
        // board index is compared too, because co-op targets can come from either side.
        if (laserMonsterId != target.id || laserMonsterBdId != target.bd.boardIndex)
            (laserMonsterId, laserMonsterBdId, laserMonsterStartTick) = (target.id, target.bd.boardIndex, tick);
        return tick - laserMonsterStartTick;
    }

    IEnumerable<CardAttack> UnsilencedCards(int tick) => bd.cards.Where(other => !other.IsSilencedAt(tick));

    int LevelSpread(int tick)
    {
        // Starting from the card's own level keeps the spread at 0 when no other card counts: own
        // level 12 with others at 7 and 30 gives 23.
        var (lowest, highest) = (finalLevel, finalLevel);
        foreach (var other in UnsilencedCards(tick))
            (lowest, highest) = (Math.Min(lowest, other.finalLevel), Math.Max(highest, other.finalLevel));
        return highest - lowest;
    }

    /// <summary>
    /// The target is left out because HitOf already gives it the slow along with its damage; the
    /// others get the slow with no damage.
    /// </summary>
    void SlowAllBut(Monster target, int tick)
    {
        foreach (var monster in bd.GetMonsterList())
        {
            if (monster != target && monster.IsLive)
                monster.queDamage(tick + tofTick, 0, critical: false, EBuff.slow, ParamX, AttackerCode);
        }
    }
}
