/*
 * Holds one worked case for each skill and a second set for co-op, where skills that harm the
 * opponent help the partner instead. A theory runs over the values of ESkill, looks the skill up
 * in Cases, builds a Stage with the numbers of the case and hands it to the check. Most checks
 * compare a shot or an interval before and after a change, through RisesTo, QuickensTo or Twice.
 * Fire returns the damage that a shot has queued, whereas Hit also lets it land and returns the
 * monster.
 */
using Tessaroth.Rules.Battle;

namespace Tessaroth.Rules.Tests.Battle;

/// <summary>Every skill's own effect. See <see cref="Stage"/> for the deck; a plain hit deals 100 of a monster's 1000.</summary>
public class SkillTests
{
    /// <summary>
    /// Each digit is the EAttr value of a tile. The 0 that opens the second group joins the six of
    /// the first, which makes seven.
    /// </summary>
    const string SevenFire = "000000 011111 222222 333333 444444";

    /// <summary>
    /// X is the strength of the skill and First a second number that few skills use, such as the
    /// combo count of Swift or the lifetime of Sand in ticks.
    /// </summary>
    sealed record Case(float X, Action<Stage> Check, float First = 0);

    /// <summary>
    /// Taken from the enum itself, so a skill that is added without an entry in Cases fails at the
    /// lookup.
    /// </summary>
    public static TheoryData<ESkill> Skills { get; } = [.. Enum.GetValues<ESkill>()];

    [Theory]
    [MemberData(nameof(Skills))]
    public void A_skill_has_its_effect(ESkill skill)
    {
        var (x, check, first) = Cases[skill];
        check(new Stage(skill, x, first));
    }

    [Fact]
    public void In_co_op_the_hostile_skills_help_the_partner()
    {
        static Stage Coop(ESkill skill, float x) => new(skill, x, mode: EGame.Coop);

        var magic = Coop(ESkill.BlackMagic, 1);
        magic.Theirs.onBlackMagic += cell => Assert.Equal(EAttr.dark, magic.Theirs.board[cell.x, cell.y]);
        Assert.Equal(0, magic.Fire(magic.Place(0)));

        var spawn = Coop(ESkill.Spawn, 1);
        spawn.Fire(spawn.Place(0));
        Assert.Equal(EMonster.key, Assert.Single(spawn.Theirs.newMonsters).type);

        var silence = Coop(ESkill.Silence, 2);
        silence.Land(new() { silenceCount = 1 });
        // The sum covers all the cards, so it is 2100 only if a single card was sped up: two
        // seconds from tick 100.
        Assert.Equal(2100, silence.Theirs.cards.Sum(card => card.speed2xEndTick));
        Assert.DoesNotContain(silence.Theirs.cards, card => card.IsSilencedAt(silence.Now));

        var strengthen = Coop(ESkill.Strengthen, 30);
        Assert.Equal(30, strengthen.Hit(strengthen.Place(0)).weaken);

        var flow = Coop(ESkill.Flow, 40);
        // On the partner's board and on the shared path a monster covers a fifth less than the
        // 150,000 it covers on the card's own board.
        Assert.Equal(120_000, flow.DistanceInOneStep(flow.Place(0, on: flow.Theirs)));
        Assert.Equal(150_000, flow.DistanceInOneStep(flow.Place(0)));
        Assert.Equal(120_000, flow.DistanceInOneStep(flow.Place(Board.coopPosStart)));

        var reversal = Coop(ESkill.Reversal, 1000);
        reversal.DistanceInOneStep(reversal.Place(GameCore.posEnd, on: reversal.Theirs));
        Assert.Equal((true, 1), (reversal.Card.bReversalUsed, reversal.Theirs.life));
    }

    // -50.5 gives a step of -50 per monster: two bring the divisor to 0, three to -50.
    [Theory]
    [InlineData(2, 100_000)]
    [InlineData(3, 100)]
    public void A_divisor_driven_to_zero_or_below_gives_a_defined_interval(int monsters, int interval)
    {
        var s = new Stage(ESkill.Overdrive, -50.5f);
        // With a divisor of 0 the interval is what a divisor of 1 would give, 1000 × 100 / 1 =
        // 100,000. A negative one ends at 100, the interval that Flicker and Fever reach.
        QuickensTo(interval, s, () => s.Line([.. Enumerable.Range(1, monsters).Select(i => i * 10)]));
    }

    /// <summary>
    /// The skill sits on the middle card, position 2, so Damage and Speed reach its neighbours 1
    /// and 3, while Amplify and Fasten reach 0 and 2. A gain in speed divides the interval of 1000:
    /// Speed 300 gives 1000 / 1.3 = 769, Fasten 250 gives 1000 / 1.25 = 800, and Berserker 10 with
    /// seven fire tiles gives 1000 / 1.7 = 588. Explode still reaches a monster exactly 500 away,
    /// but not one at 501. Whitehole at 99.6 leaves its colour a weight of 1, not 0.
    /// </summary>
    static readonly Dictionary<ESkill, Case> Cases = new()
    {
        [ESkill.None] = new(50, IsPlain),
        [ESkill._Deprecated] = new(50, IsPlain),
        [ESkill.Dummy] = new(50, IsPlain),
        [ESkill.Explode] = new(500, s => Assert.Equal([100, 100, 0], s.Fire(s.Line(1000, 500, 499)))),
        [ESkill.Multi] = new(3, s => Assert.Equal([100, 100, 100, 0], s.Fire(s.Line(40, 30, 20, 10)))),
        [ESkill.Electricity] = new(0, s => Assert.Equal([100, 50, 20, 0], s.Fire(s.Line(40, 30, 20, 10)))),
        [ESkill.Fury] = new(10, s => Assert.Equal([130, 0, 0], s.Fire(s.Line(30, 20, 10)))),
        [ESkill.Attr] = new(10, s => Assert.Equal(120, s.Fire(s.Place(0)))),
        [ESkill.Slow] = new(30, s => Assert.Equal([70, 50], Twice(s.Place(0), m => s.Hit(m).slow))),
        [ESkill.Weaken] = new(30, s => Assert.Equal(130, s.Fire(s.Hit(s.Place(0))))),
        [ESkill.Strengthen] = new(95, s => Assert.Equal(10, s.Fire(s.Hit(s.Place(0))))),
        [ESkill.Smash] = new(30, s => Assert.Equal([700, 100], Twice(s.Place(0), m => s.Fire(m)))),
        [ESkill.Big] = new(0, s => Assert.Equal([100, 200], [s.Fire(s.Place(0)), s.Fire(s.Place(10, EMonster.big))])),
        [ESkill.Antislow] = new(50, s => RisesTo(150, s, m => m.slow = 99)),
        [ESkill.Antipoison] = new(50, s => RisesTo(150, s, m => m.poisonDamage = 1)),
        [ESkill.Antihalf] = new(50, s => RisesTo(150, s, m => m.realHP = 500)),
        [ESkill.KeyMaster] = new(1, s => RisesTo(200, s, _ => s.Mine.keyCount = 120)),
        [ESkill.Minmax] = new(10, s => RisesTo(140, s, _ => s.Land(new(), fireGroups: 4))),
        [ESkill.BigBlock] = new(10, s => RisesTo(130, s, _ => s.Land(new() { bigBlockCount = 3 }))),
        [ESkill.Freefall] = new(10, s => RisesTo(120, s, _ => s.Run(10_000))),
        [ESkill.Damage] = new(500, s => Assert.Equal([100, 150, 100, 150, 100], DamageOfEachCard(s))),
        [ESkill.Amplify] = new(500, s => Assert.Equal([150, 100, 150, 100, 100], DamageOfEachCard(s))),
        [ESkill.Speed] = new(300, s => Assert.Equal([1000, 769, 1000, 769, 1000], s.Intervals())),
        [ESkill.Fasten] = new(250, s => Assert.Equal([800, 1000, 800, 1000, 1000], s.Intervals())),
        [ESkill.Overdrive] = new(50, s => QuickensTo(500, s, () => s.Line(20, 10))),
        [ESkill.Swift] = new(100, s => QuickensTo(500, s, () => s.Land(new() { comboCount = 4 })), First: 4),
        [ESkill.Berserker] = new(10, s => QuickensTo(588, s, () => s.Lay(SevenFire))),
        [ESkill.Spectral] = new(25, s => QuickensTo(666, s, () => s.Lay("000000 111011 225222 333363 444440"))),
        [ESkill.Flicker] = new(500, s => QuickensTo(100, s, () => s.Land(new(), fireGroups: 1))),
        [ESkill.Whitehole] = new(99.6f, s => Assert.Equal([100, 100, 100, 100, 1], DropWeights(s))),
        [ESkill.Blackhole] = new(40, s => Assert.Equal([100, 100, 100, 60, 100], DropWeights(s))),
        [ESkill.Flow] = new(20, s =>
            Assert.Equal([100_000, 120_000], s.Core.bd.Select(on => s.DistanceInOneStep(s.Place(0, on: on))))),
        [ESkill.Fever] = new(2000, s => QuickensTo(100, s, () =>
        {
            var m = s.Hit(s.Place(0));
            // A hit that is not critical must not start the fever, so the critical one is rigged
            // only after this.
            Assert.Equal(0, s.Card.feverEndTick);
            s.Rig(critical: true);
            s.Fire(m);
        })),
        [ESkill.Poison] = new(0, s =>
        {
            var m = s.Hit(s.Place(0));
            s.Run(2100);
            // The hit took 100 and the first dose of poison another 100. A further dose is still
            // in flight: realHP already counts it, hp does not yet.
            Assert.Equal((800, 700), (m.hp, m.realHP));
        }),
        [ESkill.Knockback] = new(300_000, s =>
        {
            var m = s.Hit(s.Place(1_000_000));
            // Only a critical hit pushes back, so the first one leaves the monster in place.
            Assert.Equal(1_000_000, m.pos);
            s.Rig(critical: true);
            Assert.Equal(700_000, s.Hit(m).pos);
        }),
        [ESkill.Kill] = new(1, s =>
        {
            // A big monster is exempt and takes the plain 100.
            Assert.Equal(100, s.Fire(s.Place(0, EMonster.big)));
            var m = s.Hit(s.Place(10));
            Assert.Equal((true, -1000), (m.dead, m.realHP));
        }),
        [ESkill.Blizzard] = new(20, s =>
        {
            var line = s.Line(20, 10);
            s.Hit(line[0]);
            // The slow reaches both monsters, the damage only the front one.
            Assert.Equal([(900, 80), (1000, 80)], line.Select(m => (m.hp, m.slow)));
        }),
        [ESkill.Charge] = new(200, s =>
        {
            s.Land(new() { chargeCount = 1 });
            // The charge is spent by one shot: 100 + 200% = 300, then 100 again.
            Assert.Equal([300, 100], Twice(s.Place(0), m => s.Fire(m)));
        }),
        [ESkill.Curse] = new(0.5f, s =>
        {
            // The monster 499,999 behind the dead one is cursed, the one exactly 500,000 behind is
            // not. The curse takes 200 in all and then leaves boList.
            var line = s.Line(1_000_000, 500_001, 500_000);
            s.Kill(s.Hit(line[0]));
            s.Run(6000);
            Assert.Equal((800, 1000, 0), (line[1].hp, line[2].hp, s.Mine.boList.Count));
        }),
        [ESkill.Helper] = new(0, s =>
        {
            s.Land(new() { comboCount = 1 }, fireGroups: 1);
            Assert.NotSame(s.Card, Assert.Single(s.Mine.cards, card => card.levelAdd == 1));
            Assert.Equal(8, s.Mine.cards.Sum(card => card.finalLevel));
        }),
        [ESkill.Laser] = new(10, s =>
        {
            // The gain is 10 for each second on the same target, so three seconds give 130 and a
            // fresh target starts again at 100.
            RisesTo(130, s, _ => s.Run(3000));
            Assert.Equal(100, s.Fire(s.Place(10)));
        }),
        [ESkill.Stigma] = new(0, s =>
        {
            var marked = s.Hit(s.Place(10));
            // The shot hits the front monster and the marked one, though an unmarked one stands
            // between them.
            Assert.Equal([100, 0, 100], s.Fire([.. s.Line(30, 20), marked]));
        }),
        [ESkill.Reversal] = new(3000, s =>
        {
            var (bystander, leaker) = (s.Place(1_000_000), s.Place(GameCore.posEnd));
            s.DistanceInOneStep(leaker);
            // The leak is undone: both monsters are thrown back and all three lives are left. This
            // works once, so the leak within the next 5000 ticks costs a life.
            Assert.Equal((600_000, 6_060_000, 3, 100), (bystander.pos, leaker.pos, s.Mine.life, s.Card.lastIntervalTick));
            s.Run(5000);
            Assert.Equal(2, s.Mine.life);
        }),
        [ESkill.BlackMagic] = new(1, s =>
        {
            Assert.Equal(0, s.Fire(s.Place(0)));
            Assert.Single(s.Theirs.board.Cast<EAttr>(), EAttr.garbage);
        }),
        [ESkill.Blacksmith] = new(1, s =>
        {
            Assert.Equal(0, s.Fire(s.Place(0)));
            Assert.Equal(EMonster.key, Assert.Single(s.Mine.newMonsters).type);
        }),
        [ESkill.Spawn] = new(1, s =>
        {
            Assert.Equal(0, s.Fire(s.Place(0)));
            var sent = Assert.Single(s.Theirs.newMonsters);
            // The target crosses over and starts half a second later. The card is credited with
            // its whole 1000 hit points, though the shot itself dealt 0.
            Assert.Equal((EMonster.oppSend, s.Now + 500, 1000), (sent.type, sent.startTick, s.Mine.DamageFromPos[2]));
        }),
        [ESkill.Lightning] = new(0, s =>
        {
            s.Lay("001111 111111 222222 333333 444444");
            Assert.Equal([100, 100, 0], s.Fire(s.Line(30, 20, 10)));
        }),
        [ESkill.Stun] = new(1500, s =>
        {
            var m = s.Hit(s.Release(s.Place(0)));
            var firstStunEnds = s.Now + 1500;
            // The monster walks the 300 ticks until the first hit lands, hence 300,000, and then
            // stands still. The tuple is read from left to right, so the resume tick is taken
            // after the second hit, which must not have prolonged the stun.
            Assert.Equal((300_000, firstStunEnds), (s.Hit(m).pos, m.posUpdateResumeTick));
        }),
        [ESkill.Teleport] = new(1, s =>
        {
            var m = s.Place(5_000_000);
            Assert.Equal([0, 100_000], Twice(m, _ => s.Hit(m).pos));
        }),
        [ESkill.Spike] = new(0, s =>
        {
            s.Lay("111111 111111 111110 111111 100111");
            Assert.Equal([100, 200, 0], s.Fire(s.Line(GameCore.posEnd, 600_000, 0)));
        }),
        [ESkill.Flood] = new(0, s =>
        {
            var line = s.Line(9_200_000, 1_200_000);
            // The shot deals nothing at once. The flood runs from the end of the path towards its
            // start, so it reaches the monster at 9,200,000 within 300 ticks and the one at
            // 1,200,000 only later.
            Assert.Equal([0, 0], s.Fire(line));
            s.Run(300);
            Assert.Equal([900, 1000], line.Select(m => m.hp));
            s.Run(3000);
            Assert.Equal([900, 900], line.Select(m => m.hp));
        }),
        [ESkill.Wall] = new(60_000, s =>
        {
            var m = s.Place(0);
            Assert.Equal(0, s.Fire(m));
            var wall = Assert.Single(s.Mine.boList);
            s.Release(m).pos = wall.pos - 150_000;
            s.Run(9900);
            // The monster needs far less than 9900 ticks for the 150,000, so it has been held at
            // the wall since, and the wall has 100 ticks left.
            Assert.Equal((wall.pos, s.Now + 100), (m.pos, wall.endTick));
        }),
        [ESkill.Sand] = new(30, First: 2000, Check: s =>
        {
            var m = s.Place(0);
            Assert.Equal(0, s.Fire(m));
            var sand = Assert.Single(s.Mine.boList);
            // Just inside the reach of the sand, where 30% less than 100,000 is 70,000. The end
            // tick is compared first, before the step moves the clock.
            m.pos = sand.pos - 499_999;
            Assert.Equal((s.Now + 2000, 70_000), (sand.endTick, s.DistanceInOneStep(m)));
        }),
        [ESkill.Rocket] = new(0.25f, s =>
        {
            var line = s.Line(1_000_000, 500_000, 499_999);
            // The rocket needs this time to load. It then hits everything up to 500,000 behind the
            // target, and the next shot is plain again.
            s.Run(4000);
            Assert.Equal([250, 250, 0], s.Fire(line));
            Assert.Equal([100, 0, 0], s.Fire(line));
        }),
        [ESkill.Silence] = new(2.5f, s =>
        {
            s.Land(new() { silenceCount = 1 });
            Assert.Equal(2600, Assert.Single(s.Theirs.cards, card => card.IsSilencedAt(s.Now)).silenceEndTick);
        }),
        [ESkill.Wildfire] = new(0, s =>
        {
            // The fire jumps from monster to monster: the third is 800,000 behind the first but
            // only 400,000 behind the second. The last gap of 500,000 is too wide.
            var line = s.Line(2_000_000, 1_600_000, 1_200_000, 700_000);
            s.Hit(line[0]);
            s.Run(500);
            Assert.Equal([900, 900, 900, 1000], line.Select(m => m.hp));
        }),
        [ESkill.Blaze] = new(0.13f, s =>
        {
            // A grid without any 0 tile comes first, because RisesTo expects a plain 100 before
            // the change.
            s.Lay("111111 111111 222222 333333 444444");
            RisesTo(150, s, _ => s.Lay(SevenFire));
        }),
    };

    static void IsPlain(Stage s)
    {
        var line = s.Line(20, 10);
        Assert.Equal([100, 0], s.Fire(line));
        // The damage is still queued after Fire, due 300 ticks later.
        Assert.Equal((s.Now + 300, EBuff.none), (line[0].damageList[0].tick, line[0].damageList[0].buff));
    }

    /// <summary>A shot is plain before the change and deals <paramref name="damage"/> after it.</summary>
    static void RisesTo(long damage, Stage s, Action<Monster> change)
    {
        // Both shots go at the same monster, so a change may alter the monster, the board or the
        // card.
        var monster = s.Place(0);
        Assert.Equal(100, s.Fire(monster));
        change(monster);
        Assert.Equal(damage, s.Fire(monster));
    }

    /// <summary>The card's interval is its own second before the change and <paramref name="interval"/> after it.</summary>
    static void QuickensTo(int interval, Stage s, Action change)
    {
        // No 0 tile lies on this grid, so skills that count them start from the plain interval.
        s.Lay("111111 111111 222222 333333 444444");
        s.Run(1000);
        Assert.Equal(1000, s.Intervals()[2]);
        change();
        Assert.Equal(interval, s.Intervals()[2]);
    }

    /// <summary>
    /// The calls run in order, and the second sees whatever the first left on the monster.
    /// </summary>
    static long[] Twice(Monster monster, Func<Monster, long> act) => [act(monster), act(monster)];

    static long[] DamageOfEachCard(Stage s)
    {
        var monster = s.Place(0);
        return [.. s.Mine.cards.Select(card => s.Fire(monster, card))];
    }

    static IEnumerable<int> DropWeights(Stage s) => Enumerable.Range(0, 5).Select(color => s.Mine.GetTileProbCentuple((EAttr)color));
}
