/*
 * Stores the monsters of both boards and rebuilds the lists that hold them. Monsters first gathers
 * the distinct ones into a numbered table and moves each one's board, kind and state; References
 * then moves each list as indexes into that table. On reading, the table starts from what the
 * lists hold and grows as monsters are created, so the lists must be empty beforehand. This way a
 * monster in several lists comes back as one shared object.
 */
namespace Tessaroth.Rules.Battle;

static partial class SnapshotLayout
{
    const int MaxMonsters = 2000;

    /// <summary>Each monster is stored once and the lists refer to it by number, since in co-op it stands in up to three.</summary>
    static void Monsters(SnapshotStream s, GameCore core)
    {
        var all = core.bd
            .SelectMany(board => board.newMonsters.Concat(board.monsters).Concat(board.coopMonsters))
            .Distinct()
            .ToList();
        // The limit is checked before the loop, so a bad count cannot make the reader create
        // monsters without end.
        var count = s.Pass(all.Count, 0, MaxMonsters);
        for (var i = 0; i < count; i++)
        {
            var known = all.ElementAtOrDefault(i);
            // Board and kind are readonly in Monster, so they precede the state and go to the
            // constructor, which throws for a kind that the table lacks.
            var board = core.bd[s.Pass(known?.bd.boardIndex ?? 0, 0, 1)];
            var kind = (EMonster)s.Pass((int)(known?.type ?? EMonster.none));
            if (known == null)
                all.Add(new Monster(board, kind));
            State(s, all[i]);
        }

        foreach (var board in core.bd)
        {
            References(s, board.newMonsters, all);
            References(s, board.monsters, all);
            References(s, board.coopMonsters, all);
            // coopMonsters is left out, so it may hold monsters of either board.
            s.Require(board.newMonsters.Concat(board.monsters).All(monster => monster.bd == board), "a monster on the wrong path");
        }
    }

    static void References(SnapshotStream s, List<Monster> list, List<Monster> all)
    {
        var numbers = list.ConvertAll(all.IndexOf);
        // With an empty table the highest number allowed is -1, so only an empty list passes.
        s.List(numbers, number => s.Pass(number, 0, all.Count - 1), () => 0);
        if (!s.IsReading)
            return;

        s.Require(numbers.Distinct().Count() == numbers.Count, "a monster twice in one list");
        list.AddRange(numbers.Select(number => all[number]));
    }

    static void State(SnapshotStream s, Monster monster)
    {
        s.Int(ref monster.id);
        s.Enum(ref monster.state);
        s.Int(ref monster.stateEndTick);
        s.Int(ref monster.startTick);
        s.Int(ref monster.pos);
        s.Int(ref monster.prevPos);
        s.Int(ref monster.lastSpeedAdj);
        s.Long(ref monster.hp);
        s.Long(ref monster.realHP);
        s.Long(ref monster.hpMax);
        s.Bool(ref monster.active);
        s.Int(ref monster.posUpdateResumeTick);
        s.Bool(ref monster.dead);
        s.Objects(monster.damageList, hit => Hit(s, hit));
        s.Long(ref monster.poisonDamage);
        AttackerCode(s, ref monster.poisonFrom);
        s.Int(ref monster.lastPoisonTick);
        s.Int(ref monster.slow);
        // Negative values are valid here, since a strengthened monster has a negative weaken.
        s.Int(ref monster.weaken, min: Monster.LowestWeaken);
        s.Bool(ref monster.stunned);
        s.Bool(ref monster.teleported);
        s.Bool(ref monster.bStigma);
        s.Long(ref monster.curseDamage);
        AttackerCode(s, ref monster.curseFrom);
    }

    static void Hit(SnapshotStream s, Damage hit)
    {
        s.Int(ref hit.tick);
        s.Long(ref hit.damage);
        s.Long(ref hit.damageFinal);
        s.Bool(ref hit.critical);
        s.Enum(ref hit.buff);
        s.Float(ref hit.buffA);
        AttackerCode(s, ref hit.from);
    }
}
