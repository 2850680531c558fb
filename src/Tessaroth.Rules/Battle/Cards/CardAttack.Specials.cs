/*
 * Holds the skills that do more than a plain hit: flood fronts that travel over several steps, and
 * shots that are replaced by charges, monsters, spikes, areas or rockets. TryReplaceShot is asked
 * by QueDamage after the critical roll, and its true means that the skill has done its own damage
 * and display. Flood works apart from it: ReleaseFlood starts a front, and CheckFlood moves the
 * fronts at each step and sends those they meet back through QueDamage.
 */
using Tessaroth.Rules.Data;

namespace Tessaroth.Rules.Battle;

public sealed partial class CardAttack
{
    const int SpawnDelayTicks = 500;
    const int LongestWallTicks = 10_000;
    const float SandRadius = 0.05f;
    const int RocketCooldownTicks = 3800;
    const int RocketReach = 500_000;
    const int SpikeTicks = 100;
    const int CoopSpikeStretches = 11;
    const int VersusSpikeStretches = 17;
    /// <summary>
    /// A float, so that a short step is not rounded down to 0 by integer division.
    /// </summary>
    const float FloodCrossingTicks = 2000;

    /// <summary>What the damage is divided by for each monster of an Electricity chain.</summary>
    static ReadOnlySpan<int> ChainDivisors => [1, 2, 5];

    /// <summary>Draws a place on the path.</summary>
    public int RandomPos() => bd.cardSkillRandom.NextInt32(GameCore.posEnd);

    /// <summary>Moves the flood fronts from the base towards the start, hitting every monster that they meet.</summary>
    public void CheckFlood(int deltaTick)
    {
        // By reference, so that moving a front writes to floodPos itself.
        foreach (ref var front in floodPos.AsSpan())
        {
            if (front <= 0)
                continue;

            // A monster is met when it was below the old front and is now at or beyond the new
            // one. A front going from 500 to 400 hits a monster going from 380 to 410; at the next
            // step its prevPos of 410 is no longer below 400, so it is not hit again.
            var before = front;
            front -= (deltaTick / FloodCrossingTicks).ToPos();
            foreach (var monster in bd.GetMonsterList())
            {
                // Dated back by the time of flight, so that the hit lands at once.
                if (monster.prevPos < before && monster.pos >= front && monster.IsLive)
                    QueDamage(monster, bd.core.gameTick - tofTick);
            }
        }
    }

    void ReleaseFlood(int tick)
    {
        // When both fronts are still under way, no new one starts.
        if (Array.FindIndex(floodPos, front => front <= 0) is >= 0 and var free)
            floodPos[free] = GameCore.posEnd;
        // Catches up on the time between the shot's tick and gameTick; this moves both fronts, not
        // just the new one.
        CheckFlood(bd.core.gameTick - tick);
    }

    /// <summary>Runs a skill that takes the place of the ordinary shot, when it has one and its condition holds.</summary>
    bool TryReplaceShot(Strike strike)
    {
        var tick = strike.Tick;
        // A failed condition or roll ends in the default, and the card fires an ordinary shot. The
        // rolls sit in the conditions, so only a card with that skill draws one.
        switch (card.skill)
        {
            case ESkill.Charge when extraCounter > 0:
                SpendCharge(strike);
                return true;
            case ESkill.BlackMagic when bd.RandomLessFloat(ParamX):
                bd.oppBd.DoBlackMagic(tick, fromBoss: false);
                return true;
            case ESkill.Blacksmith when bd.RandomLessFloat(ParamX):
                bd.SpawnMonster(EMonster.key, 0, 0, ESpawnMonster.blacksmith);
                OnBlacksmith?.Invoke();
                return true;
            case ESkill.Spawn when bd.RandomLessFloat(ParamX):
                SendMonster(tick);
                return true;
            case ESkill.Spike:
                RaiseSpikes(strike);
                return true;
            case ESkill.Wall:
                LayArea(tick, EBoardObject.Wall, value: 0, radius: 0, Math.Min(ParamN, LongestWallTicks));
                return true;
            case ESkill.Sand:
                LayArea(tick, EBoardObject.Slow, ParamJ, SandRadius.ToPos(), ParamM);
                return true;
            // The cooldown must be exceeded, not just reached. lastRocketTick begins at 0, so a
            // new card fires ordinary shots up to tick 3800.
            case ESkill.Rocket when lastRocketTick + RocketCooldownTicks < tick:
                FireRockets(strike);
                return true;
            default:
                return false;
        }
    }

    void SpendCharge(Strike strike)
    {
        // One stack pays for one shot, which gets the bonus of a single stack however many are
        // left.
        extraCounter--;
        strike.Target.queDamage(strike.Tick + tofTick, WithBonus(strike.Damage, 1), strike.Critical, EBuff.none, 0, AttackerCode);
        ShowShot(strike.Target, strike.Tick, special: true);
    }

    void SendMonster(int tick)
    {
        // In co-op the other board is the partner's, which gets a key monster instead of an
        // attacker.
        var kind = bd.core.Info.IsCoop ? EMonster.key : EMonster.oppSend;
        bd.oppBd.SpawnMonster(kind, tick + SpawnDelayTicks, 0, ESpawnMonster.spawnSkill);
        OnSkill?.Invoke(ESkill.Spawn);
    }

    void LayArea(int tick, EBoardObject kind, float value, int radius, int duration)
    {
        // Uses up a number from cardSkillRandom, the stream that Helper also draws from, so the
        // order of these calls affects later results.
        var place = RandomPos();
        OnShot?.Invoke((float)place / GameCore.posEnd, tick);
        // Both times count from the shot: a duration of 5000 leaves 4700 ticks between the landing
        // and the end.
        bd.AddBoardObject(tick + tofTick, kind, place, value, interval: 0, radius, tick + duration, AttackerCode);
    }

    void RaiseSpikes(Strike strike)
    {
        var rows = bd.core.Tables.spikePosArray;
        var stretches = bd.core.Info.IsCoop ? CoopSpikeStretches : VersusSpikeStretches;
        foreach (var monster in bd.GetMonsterList())
        {
            if (!monster.IsLive)
                continue;

            // The path is cut into equal stretches, and the clamp keeps the index within 0 and
            // their number, so the table needs one row more than that. Halfway along a co-op path
            // the index is 5. The row names one or two further rows of the same table that hold
            // the tiles; a negative tile2 means there is no second.
            var stretch = rows[Math.Clamp(monster.pos / (GameCore.posEnd / stretches), 0, stretches)];
            SpikeFrom(rows[stretch.tile1], monster, strike);
            if (stretch.tile2 >= 0)
                SpikeFrom(rows[stretch.tile2], monster, strike);
        }
    }

    void SpikeFrom(SpikePos cell, Monster monster, Strike strike)
    {
        // Only a tile of the card's first colour strikes. Each strike rolls its own critical
        // instead of using the shot's, so two tiles can give different results.
        if (bd.board[cell.tileX, cell.tileY] != card.attr)
            return;
        monster.queDamage(strike.Tick + SpikeTicks, strike.Damage, bd.RollCritical(), EBuff.none, 0, AttackerCode);
        bd.ShowSpike(cell.tileX, cell.tileY, monster);
    }

    void FireRockets(Strike strike)
    {
        // Starts the cooldown before any monster is checked, even if none turns out to be in
        // reach.
        lastRocketTick = strike.Tick;
        var isFirst = true;
        foreach (var monster in bd.GetMonsterList())
        {
            if (!monster.IsLive || Distance(monster, strike.Target) > RocketReach)
                continue;

            // Damage is a share of the monster's hpMax, not of the card's damage: ParamX 0.1 takes
            // 200 from an hpMax of 2000. The main target is not excluded, its distance being 0.
            monster.queDamage(strike.Tick + tofTick, (ParamX * monster.hpMax).ToL(), strike.Critical, EBuff.hpRatio, 0, AttackerCode);
            if (isFirst)
                monster.Shot(AttackerCode, special: true);
            OnShot?.Invoke(AtMonster, strike.Tick);
            isFirst = false;
        }
    }

    void Electrocute(Strike strike)
    {
        // The chain picks its own monsters by the Last rule, whatever the card's target type. Its
        // length must not exceed ChainDivisors; damage 100 becomes 100, 50 and 20, dated at the
        // shot's tick without time of flight.
        var chain = bd.GetTargetMonsterList(ETargetType.Last, ChainDivisors.Length);
        for (var link = 0; link < chain.Count; link++)
            chain[link].queDamage(strike.Tick, strike.Damage / ChainDivisors[link], strike.Critical, EBuff.none, 0, AttackerCode);
    }
}
