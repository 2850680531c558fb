/*
 * Moves monsters and area effects through a board's path, step by step. SpawnMonster only queues a
 * monster; processSpawn puts it on the path when its start tick has come, and UpdateMonsters then
 * advances it and drops it once dead. UpdateTick lands a drag outcome that is due, pulses the
 * areas and restores the order of the monsters that targeting relies on. PrepareBoss empties both
 * the queue and the path and leaves the summed hit points in hpResidueForBoss.
 */
namespace Tessaroth.Rules.Battle;

public sealed partial class Board
{
    /// <summary>The board's own step, which comes before the monsters' and the cards'.</summary>
    internal void UpdateTick(int gameTick)
    {
        // ApplyDrag sets boardUsed, so an outcome lands once although it stays in reservedLevelup.
        // The test is <= rather than equality so that an outcome whose tick has already passed
        // still lands.
        if (reservedLevelup is { boardUsed: false } entry && entry.levelUpTick <= gameTick)
            ApplyDrag(entry);
        if (boList.Count > 0)
            UpdateAreas(gameTick);
        // In co-op, targets come from coopMonsters, which GetCoopMonsters sorts itself.
        if (!core.Info.IsCoop)
            SortByProgress(monsters);
    }

    /// <summary>Creates a monster that enters the path at <paramref name="tick"/>.</summary>
    public void SpawnMonster(EMonster type, int tick, int pos, ESpawnMonster cause)
    {
        var monster = new Monster(this, ++lastId, type, tick, pos);
        newMonsters.Add(monster);
        // A monster sent by the other side's Spawn card counts its hit points as damage dealt by
        // that card.
        if (cause == ESpawnMonster.spawnSkill && oppBd.GetCardPos(ESkill.Spawn, out var sender))
            oppBd.DamageFromPos[sender] += monster.hp.Saturate();
        core.Log?.Debug(
            "[{0}] board spawnMonster. ({1}:{2}) ({3}) ({4}) ({5}) ({6})", boardIndex, lastId, type, tick, pos, cause, monster.hp);
    }

    /// <summary>Lets the waiting monsters whose time has come onto the path.</summary>
    internal void processSpawn(int tick)
    {
        for (var i = 0; i < newMonsters.Count; i++)
        {
            var monster = newMonsters[i];
            if (monster.startTick > tick)
                continue;
            // Stepping back makes the loop visit the monster that slides into the freed slot:
            // after removing index 2, the old index 3 is looked at next.
            newMonsters.RemoveAt(i--);
            monsters.Add(monster);
            ShowSpawn(monster);
        }
    }

    public void ShowSpawn(Monster monster)
    {
        if (core.Info.gameType != EGame.DeckTest)
            onSpawn?.Invoke(monster);
    }

    internal void UpdateMonsters(int tick, int elapsedTick)
    {
        foreach (var monster in monsters)
            monster.UpdateTick(tick, elapsedTick);
        // Removal waits until all have moved, since changing the list inside the foreach would
        // throw. The co-op list holds references of its own and needs the same sweep.
        monsters.RemoveAll(monster => monster.dead);
        coopMonsters.RemoveAll(monster => monster.dead);
    }

    public void AddBoardObject(int tick, EBoardObject boType, int pos, float value, int interval, int radius, int endTick, int from)
    {
        var area = new BoardObject
        {
            type = boType,
            value = value,
            pos = pos,
            radius = radius,
            endTick = endTick,
            intervalTick = interval,
            lastDamageTick = tick,
            from = from,
        };
        boList.Add(area);
        // The partner's board gets its own copy, because each board advances lastDamageTick and
        // one shared object would let the first pulse use up the other's.
        if (core.Info.IsCoop && pos > coopPosStart)
            oppBd.boList.Add(area.Clone());

        onBoardObject?.Invoke(area);
        core.Log?.Debug(
            "[{0}] board addBoardObject. ({1}) ({2}) ({3}) ({4}) ({5}) ({6}) ({7}) ({8})",
            boardIndex, tick, boType, pos, value, interval, radius, endTick, from);
    }

    /// <summary>Takes every monster off the path, the waiting ones too. The boss inherits half of their hit points.</summary>
    /// <param name="hpSum">Only logged.</param>
    public void PrepareBoss(long hpSum)
    {
        hpResidueForBoss = 0;
        monsters.AddRange(newMonsters);
        newMonsters.Clear();
        foreach (var monster in monsters)
        {
            // Overkill can leave realHP below zero, which must not reduce the sum.
            hpResidueForBoss += Math.Max(monster.realHP, 0);
            monster.PrepareBoss();
            core.Log?.Debug(
                "[{0}] board prepareBoss. ({1}:{2}) ({3}) ({4})", boardIndex, monster.id, monster.type, hpSum, hpResidueForBoss);
        }

        monsters.Clear();
        onPrepareBoss?.Invoke();
    }

    internal void ShowSpike(int tileX, int tileY, Monster monster) => onSpike?.Invoke(tileX, tileY, monster.id, monster.pos);

    void UpdateAreas(int tick)
    {
        foreach (var area in boList)
        {
            if (area.type == EBoardObject.Curse)
                PulseCurse(area, tick);
        }

        boList.RemoveAll(area => area.endTick <= tick);
    }

    /// <summary>
    /// Deals at most one pulse a call, and none at or after endTick. With a last pulse at 1000, an
    /// interval of 500 and an end at 2000, the curse strikes at 1500 and not at 2000.
    /// </summary>
    void PulseCurse(BoardObject curse, int tick)
    {
        var due = curse.lastDamageTick + curse.intervalTick;
        if (tick < due || due >= curse.endTick)
            return;

        foreach (var monster in GetMonsterList())
        {
            // Only live monsters in range use up a critical roll, so the list order and this
            // condition decide which random number each one gets.
            if (monster.IsLive && curse.Covers(monster.pos))
                monster.queDamage(tick, (long)curse.value, RollCritical(), EBuff.poisonDot, 0, curse.from);
        }

        // Advancing to the due tick instead of the current one keeps a late step from shifting
        // later pulses.
        curse.lastDamageTick = due;
    }
}
