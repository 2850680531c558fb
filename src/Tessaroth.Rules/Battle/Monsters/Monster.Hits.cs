/*
 * Carries a hit from its queueing to its landing. queDamage fixes the final damage, lowers realHP
 * at once and stores the hit in damageList. processDamage later takes out the hits that are due,
 * applies their buffs and lets doDamage lower hp, credit the cards and call kill at zero. Poison
 * and wildfire queue further hits through queDamage, so these follow the same path.
 */
namespace Tessaroth.Rules.Battle;

public sealed partial class Monster
{
    /// <summary>
    /// Keeps weaken + 100 at 10 or more, so CreditCards can divide by it.
    /// </summary>
    internal const int LowestWeaken = -90;
    const int PoisonIntervalTicks = 1000;
    const int RecoveryTicks = 200;
    const int WildfireTicks = 100;
    const int WildfireReach = GameCore.posEnd / 20;

    /// <summary>Sends a hit on its way: <see cref="realHP"/> falls now, the rest happens at <paramref name="tick"/>.</summary>
    public void queDamage(int tick, long damage, bool critical, EBuff buff, float buffA, int from)
    {
        var attacker = CardOf(from);
        var isExact = buff is EBuff.kill or EBuff.hpRatio;
        // Each division drops the fraction. With 200 damage, a critical percent of 150 and weaken
        // 20, the hit becomes 300 and then 360. Exact hits skip both multipliers.
        var final = isExact ? damage : (critical ? damage * attacker.CriticalPercent / 100 : damage) * (weaken + 100) / 100;

        attacker.bd.Record(BattleFeat.Damage, final.Saturate());
        realHP -= final;
        damageList.Add(new Damage
        {
            tick = tick,
            damage = damage,
            damageFinal = final,
            critical = critical,
            buff = isExact ? EBuff.none : buff,
            buffA = buffA,
            from = from,
        });
        Core.Log?.Info(
            "[{0}] monster queDamage. ({1}:{2}) ({3}) ({4}) ({5}) ({6}) ({7})",
            bd.boardIndex, id, type, attacker.cardId, tick, damage, final, weaken);
    }

    /// <summary>
    /// The code names a place and not a card, so this gives whichever card stands there at the time
    /// of the call.
    /// </summary>
    CardAttack CardOf(int from) => Core.bd[Attacker.BoardIndex(from)].cards[Attacker.CardPos(from)];

    void processDamage(int tick, int elapsedTick)
    {
        for (var i = 0; i < damageList.Count; i++)
        {
            var hit = damageList[i];
            if (hit.tick > tick)
                continue;
            // Stepping the index back keeps the hit that moves into this slot from being skipped.
            damageList.RemoveAt(i--);
            // The buff goes first, so that a killing hit's own curse is set when kill reads
            // curseDamage.
            ApplyBuff(hit, tick, stepStart: tick - elapsedTick);
            doDamage(hit);
        }

        // Adding the interval, not taking the current tick, keeps the rhythm. With steps of 100,
        // poison from 250 queues hits at 1300 and 2300. Each is queued after the loop and so lands
        // in the next call.
        if (IsPoisoned && tick > lastPoisonTick + PoisonIntervalTicks)
        {
            queDamage(tick, poisonDamage, bd.RollCritical(), EBuff.poisonDot, 0, poisonFrom);
            lastPoisonTick += PoisonIntervalTicks;
        }
    }

    void ApplyBuff(Damage hit, int tick, int stepStart)
    {
        // The distance covered within this step before the hit: one at 340 in a step from 300
        // counts 40 ticks of walking.
        var walkedUntilHit = lastSpeedAdj * (hit.tick - stepStart);
        switch (hit.buff)
        {
            case EBuff.poison:
                (poisonDamage, poisonFrom, lastPoisonTick) = (hit.damage, hit.from, hit.tick);
                break;
            case EBuff.knockback:
                // Knockback and teleport overwrite the resume tick and can shorten an earlier
                // halt; stun keeps the later of the two.
                posUpdateResumeTick = hit.tick + RecoveryTicks;
                pos = Math.Max(0, pos + walkedUntilHit - (int)hit.buffA);
                Announce(CSSpeed.ESpeedChange.knockback, hit.tick, posUpdateResumeTick, pos);
                break;
            case EBuff.slow:
                slow = Math.Max(slow - hit.buffA.Toi(), SlowestPercent);
                break;
            case EBuff.weaken:
                Weaken(hit.buffA);
                break;
            case EBuff.curse:
                (curseDamage, curseFrom) = (hit.buffA.ToL(), hit.from);
                break;
            case EBuff.stun:
                stunned = true;
                pos += walkedUntilHit;
                posUpdateResumeTick = Math.Max(posUpdateResumeTick, (int)(hit.buffA + hit.tick));
                Announce(CSSpeed.ESpeedChange.stun, hit.tick, posUpdateResumeTick);
                break;
            case EBuff.teleport:
                (teleported, pos, posUpdateResumeTick) = (true, 0, hit.tick + RecoveryTicks);
                Announce(CSSpeed.ESpeedChange.teleport, hit.tick, posUpdateResumeTick);
                break;
            case EBuff.wildfire:
                SpreadWildfire(hit, tick);
                break;
        }
    }

    /// <summary>Replaces rather than adds, and a weakening and a strengthening cancel out.</summary>
    void Weaken(float percent)
    {
        if (percent == 0)
            return;
        // From 30, a new 20 gives 20, while -50 gives 0 and not -20.
        var cancels = percent > 0 ? weaken < 0 : weaken > 0;
        weaken = cancels ? 0 : Math.Max(percent.Toi(), LowestWeaken);
    }

    void SpreadWildfire(Damage hit, int tick)
    {
        // Takes the first match in list order, not the nearest, within 500,000 behind. The new hit
        // is wildfire again, so it can pass on down the line. It carries the damage before
        // multipliers, because queDamage applies the target's own.
        var behind = bd.GetMonsterList().Find(other => other.active && other.pos < pos && other.pos > pos - WildfireReach);
        behind?.queDamage(tick + WildfireTicks, hit.damage, bd.RollCritical(), EBuff.wildfire, hit.buffA, hit.from);
    }

    void doDamage(Damage dmg)
    {
        CreditCards(dmg);
        OnDamage?.Invoke(new CSDamage(dmg.tick, dmg.damageFinal, dmg.buff, dmg.critical));
        // Several hits can land in one step; those after the fatal one are still credited and
        // announced, but must not call kill again.
        if (dead)
            return;

        hp = Math.Max(hp - dmg.damageFinal, 0);
        if (hp == 0)
            kill(dmg.tick);
    }

    /// <summary>What weakening added, or strengthening took away, goes to the card with that skill and not to the attacker.</summary>
    void CreditCards(Damage dmg)
    {
        var attacker = CardOf(dmg.from);
        // Undoes the weaken multiplier: at weaken 20, a final 360 gives the attacker 300 and the
        // Weaken card 60. At -50, a final 100 gives the attacker 200 and the Strengthen card 100.
        var ownShare = int.CreateSaturating((float)(dmg.damageFinal * 100 / (weaken + 100)));
        attacker.bd.DamageFromPos[attacker.pos] += ownShare;

        if (weaken > 0 && bd.GetCardPos(ESkill.Weaken, out var weakener))
            bd.DamageFromPos[weakener] += int.CreateSaturating((float)dmg.damageFinal - ownShare);
        if (weaken < 0 && bd.oppBd.GetCardPos(ESkill.Strengthen, out var strengthener))
            bd.oppBd.DamageFromPos[strengthener] += int.CreateSaturating((float)ownShare - dmg.damageFinal);
    }
}
