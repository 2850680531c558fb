using Tessaroth.Rules.Battle;
using Tessaroth.Rules.Data;

namespace Tessaroth.Rules.Tests.Battle;

/// <summary>
/// A battle in which nothing happens by itself: no wave comes and no card fires until the test says so. Board 0 holds the card
/// under test, a fire card, in the middle of plain ones (fire, water, _, light, dark); every card deals 100.
/// </summary>
sealed class Stage
{
    const int Never = 100_000_000;

    /// <param name="x">The skill's number. Where it has two, <paramref name="first"/> comes before this one.</param>
    public Stage(ESkill skill = ESkill.None, float x = 0, float first = 0, EGame mode = EGame.PVP, Action<GameInfo>? arrange = null)
    {
        var plain = Enumerable.Range(0, 5).Select(id => new CardStuff { id = id, attr = (EAttr)id, baseDamage = 100 }).ToList();
        var subject = plain[0] with { id = 5, skill = skill, vb = first, vc = x, vd = x };
        var holes = new[] { ESkill.Blackhole, ESkill.Whitehole }
            .Select((hole, i) => plain[0] with { id = 6 + i, skill = hole, vc = 100 });
        Host = new RecordingHost(Fixtures.Tables with
        {
            cardStuffs = [.. plain, subject, .. holes],
            durBattleReadyWaveTick = Never,
            durCoopReadyWaveTick = Never,
        });

        var info = new GameInfo
        {
            gameType = mode,
            firstPlayer = 1,
            blessAttr = EAttr.dark,
            player1 = Fixtures.Player(1, seed: 1, [0, 1, 5, 3, 4]),
            player2 = Fixtures.Player(2, seed: 2, [0, 1, 2, 3, 4]),
        };
        arrange?.Invoke(info);
        Core = GameCore.Start(Host, info);
        Rig(critical: false);
    }

    public RecordingHost Host { get; }

    public GameCore Core { get; }

    public Board Mine => Core.bd[0];

    public Board Theirs => Core.bd[1];

    public CardAttack Card => Mine.cards[2];

    public int Now => Core.gameTick;

    /// <summary>Makes the next roll critical, or the next twenty ordinary.</summary>
    public void Rig(bool critical)
    {
        bool Suits(int seed)
        {
            var engine = new Mt1994Engine(seed);
            return Enumerable.Range(0, critical ? 1 : 20).All(_ => engine.NextInt32(1000) < 100 == critical);
        }

        Mine.cardSkillRandom = new Mt1994Engine(Enumerable.Range(0, int.MaxValue).First(Suits));
    }

    public void Run(int ticks) => Core.UpdateTo(Now + ticks);

    /// <summary>A monster that is on the path, and in its sorted place, when this returns.</summary>
    public Monster Place(int pos, EMonster kind = EMonster.normal, Board? on = null)
    {
        (on ??= Mine).SpawnMonster(kind, Now, pos, ESpawnMonster.normal);
        var monster = on.newMonsters[^1];
        monster.posUpdateResumeTick = Never;
        Run(200);
        return monster;
    }

    public Monster[] Line(params int[] positions) => [.. positions.Select(pos => Place(pos))];

    /// <summary>Lets a placed monster walk from now on.</summary>
    public Monster Release(Monster monster)
    {
        monster.posUpdateResumeTick = Now;
        return monster;
    }

    public int DistanceInOneStep(Monster monster)
    {
        var before = Release(monster).pos;
        Run(100);
        return monster.pos - before;
    }

    /// <summary>Fires a card once and returns the damage that this sent to each of the monsters.</summary>
    public long[] Fire(Monster[] monsters, CardAttack? card = null)
    {
        var before = monsters.Select(monster => monster.realHP).ToList();
        (card ?? Card).Shot(Now);
        return [.. monsters.Zip(before, (monster, hp) => hp - monster.realHP)];
    }

    public long Fire(Monster monster, CardAttack? card = null) => Fire([monster], card)[0];

    /// <summary>Fires the card under test and waits for the hit to land.</summary>
    public Monster Hit(Monster monster)
    {
        Fire(monster);
        Run(CardAttack.tofTick);
        return monster;
    }

    public void Kill(Monster monster)
    {
        monster.queDamage(Now + 100, monster.realHP, critical: false, EBuff.kill, 0, from: 0);
        Run(100);
    }

    public void Lay(string rows)
    {
        Tiles.Copy(Fixtures.Grid(rows), Mine.board);
        Mine.OnBoardChange();
    }

    /// <summary>Applies a drag's outcome without the chance of a cascade.</summary>
    public void Land(LevelUpEntry outcome, int fireGroups = 0)
    {
        outcome.levelUp[(int)EAttr.fire] = fireGroups;
        outcome.levelUpTick = Now + 100;
        Mine.reservedLevelup = outcome;
        Run(100);
    }

    /// <summary>The interval that each card of the deck would have if its own were one second.</summary>
    public int[] Intervals()
    {
        foreach (var card in Mine.cards)
            card.finalIntervalTick = 1000;
        Run(100);
        return [.. Mine.cards.Select(card => card.lastIntervalTick)];
    }
}
