/*
 * Checks what becomes of a monster on its way along a board: damage, kills, leaks, the acts of
 * bosses and the pieces they split into. Each test builds its own Stage, puts monsters on the
 * local board (Mine) or the other one (Theirs), moves the clock on with Run, Kill or
 * DistanceInOneStep, and then reads the state. Damage is queued with a tick and lands when the
 * clock gets there, so a test has to run the stage before it reads hit points.
 */
using Tessaroth.Rules.Battle;

namespace Tessaroth.Rules.Tests.Battle;

public class MonsterTests
{
    [Fact]
    public void A_critical_hit_of_a_blessed_card_on_a_weakened_monster_multiplies_in_order()
    {
        var stage = new Stage(ESkill.Weaken);
        var monster = stage.Place(0, EMonster.boss5);
        monster.weaken = 30;

        monster.queDamage(stage.Now, 1000, critical: true, EBuff.none, 0, Attacker.Code(0, 4));
        stage.Run(100);

        // The factors multiply: 1000 × 1.3 for the weakening × 1.7 for the critical hit and the
        // blessing together is 2210. Of this the shooter at position 4 is credited with 1700, and
        // the card that weakens, at position 2, with the 510 that its 30% added.
        Assert.Equal(2210, monster.hpMax - monster.hp);
        Assert.Equal([0, 0, 510, 0, 1700], stage.Mine.DamageFromPos);
    }

    [Fact]
    public void Hit_points_and_statistics_do_not_wrap_in_a_long_battle()
    {
        var stage = new Stage();
        stage.Place(0).queDamage(stage.Now, 5_000_000_000, critical: false, EBuff.none, 0, from: 0);
        stage.Run(100);

        // Five billion does not fit an int, so the statistics stop at int.MaxValue instead of
        // turning negative.
        Assert.Equal((int.MaxValue, int.MaxValue), (stage.Core.aiArgs.maxDamageAtOnce, stage.Mine.DamageFromPos[0]));
        Assert.Equal(16_000_000, (Fixtures.Tables with { HpCoef = [200, 0, 0] }).GetBattleHP(4000));
        // Four billion is above int.MaxValue, so co-op hit points need a wider type.
        Assert.Equal(4_000_000_000, (Fixtures.Tables with { HpCoefCoop = [1000, 0, 0] }).GetCoopHP(2000));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1000, 3)]
    public void A_leak_is_dated_at_the_crossing_counts_as_a_kill_and_costs_a_life_unless_doomed(int damageInFlight, int lives)
    {
        var stage = new Stage();
        // At 1000 a tick the last 97,500 take 97.5 ticks. The leak is therefore dated at tick 98
        // of the step of 100, which is Now - 2 once the step is over.
        var monster = stage.Place(GameCore.posEnd - 97_500);
        var endedAt = 0;
        monster.OnKill += kill => endedAt = kill.tick;
        // The damage lands only after the leak. If it is enough to kill, as 1000 is, the monster
        // is already doomed and the life is spared.
        monster.queDamage(stage.Now + 300, damageInFlight, critical: false, EBuff.none, 0, from: 0);

        stage.DistanceInOneStep(monster);

        Assert.Equal((stage.Now - 2, lives, 1), (endedAt, stage.Mine.life, stage.Core.aiArgs.mobKillCount));
    }

    [Fact]
    public void Both_sides_keep_statistics_but_the_host_hears_only_of_the_local_one()
    {
        var stage = new Stage();
        stage.Kill(stage.Place(0, EMonster.key));
        stage.Kill(stage.Place(0, EMonster.boss2, on: stage.Theirs));

        Assert.Equal((1, 1, 1), (stage.Mine.keyCount, stage.Mine.aiArgs.keyEarnCount, stage.Theirs.aiArgs.bossKillCount));
        Assert.Contains((BattleFeat.KeyEarned, 1), stage.Host.Feats);
        Assert.DoesNotContain((BattleFeat.BossKilled, 1), stage.Host.Feats);
    }

    [Theory]
    [InlineData(EMonster.boss1, 4, 0, 0, 0)]
    [InlineData(EMonster.boss2, 0, 1, 0, 0)]
    [InlineData(EMonster.boss3, 0, 0, 1, 0)]
    [InlineData(EMonster.boss4, 0, 0, 0, 1)]
    public void A_boss_stops_to_act_after_eight_seconds(EMonster kind, int escort, int silenced, int garbage, int lowered)
    {
        var stage = new Stage();
        var board = stage.Mine;
        Array.Fill(board.ClearedDropCount, 9);
        Array.ForEach(board.cards, card => card.LevelUp(0, 0));
        board.SpawnMonster(kind, 0, 0, ESpawnMonster.boss);
        var boss = board.newMonsters[0];

        stage.Run(10_000);

        // The boss walks 400 a tick for 8000 ticks and then stands. The last 100 ticks of the test
        // show it walking on.
        Assert.Equal(8000 * 400, boss.pos);
        Assert.Equal(escort, board.monsters.Count - 1);
        Assert.Equal(silenced, board.cards.Count(card => card.silenceEndTick == 16_000));
        Assert.Equal(garbage, board.board.Cast<EAttr>().Count(tile => tile == EAttr.garbage));
        Assert.Equal(lowered, board.cards.Count(card => card.finalLevel == 5));
        stage.Run(100);
        Assert.Equal(8100 * 400, boss.pos);
    }

    [Fact]
    public void The_fifth_boss_inherits_half_the_path_and_splits_twice()
    {
        var stage = new Stage();
        stage.Place(0);
        stage.Mine.SpawnMonster(EMonster.normal, 99_000, 0, ESpawnMonster.normal);
        stage.Mine.PrepareBoss(0);
        var boss = stage.Place(5_000_000, EMonster.boss5);
        Assert.Equal(11_000, boss.hpMax);

        stage.Kill(boss);
        // The pieces appear 300,000 to either side of where the boss died.
        Assert.Equal([(5_300_000, 3000), (4_700_000, 3000)], stage.Mine.newMonsters.Select(piece => (piece.pos, piece.hpMax)));
        // One step moves the pieces from newMonsters to monsters, where the second kill looks for
        // its target.
        stage.Run(100);
        stage.Kill(stage.Mine.monsters[0]);
        Assert.Equal([EMonster.boss5SubEnd, EMonster.boss5SubEnd], stage.Mine.newMonsters.Select(piece => piece.type));
    }

    [Theory]
    [InlineData(TutorialStage.None, EGameState.Wave, 3000, 1)]
    [InlineData(TutorialStage.None, EGameState.ReadyWave, 3000, 0)]
    [InlineData(TutorialStage.Scripted, EGameState.ReadyWave, 1000, 0)]
    [InlineData(TutorialStage.SpawnMob, EGameState.ReadyWave, 1000, 1)]
    [InlineData(TutorialStage.TestGame, EGameState.ReadyWave, 3000, 0)]
    public void A_kill_is_sent_across_during_a_wave_or_its_tutorial_step(TutorialStage tutorial, EGameState phase, int hp, int sent)
    {
        var stage = new Stage(arrange: info => info.mobHPMulArena = 3);
        stage.Host.Tutorial = tutorial;
        var monster = stage.Place(0);
        (stage.Core.state, stage.Core.spawnNum) = (phase, 99);

        stage.Kill(monster);

        // The tripled hit points apply except in the Scripted and SpawnMob stages, which keep the
        // plain 1000.
        Assert.Equal((hp, sent), (monster.hpMax, stage.Theirs.newMonsters.Count));
    }
}
