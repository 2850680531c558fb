/*
 * Sets up whole battles between two decks and plays them with AISolve at both boards. Start builds
 * a GameCore for one of the Battles rows, PlayUntil alternates Drag and UpdateTick until a
 * condition holds, and Drag can feed several cores the same moves so that they stay in step.
 * Tables holds one card per skill, with ids that match the numbers in the decks.
 */
using Tessaroth.Rules.Battle;
using Tessaroth.Rules.Data;

namespace Tessaroth.Rules.Tests.Battle;

/// <summary>Whole battles whose decks between them hold every skill and every targeting rule, played by the solver.</summary>
static class Campaign
{
    static readonly ESkill[] Skills = Enum.GetValues<ESkill>();

    /// <summary>
    /// CardOf receives the index as its id, so card n carries the nth skill. Each digit of the wave
    /// string is cast to the EMonster of that value.
    /// </summary>
    public static BattleTables Tables { get; } = Fixtures.Tables with
    {
        cardStuffs = [.. Skills.Select(CardOf)],
        waveBattle = [.. "1101031021".Select(slot => (EMonster)(slot - '0'))],
        HpCoef = [60, 4, 60],
        HpCoefCoop = [12, 20, 40],
    };

    /// <summary>Six pairs of decks hold all the cards.</summary>
    public static TheoryData<EGame, int> Battles { get; } = ToTheoryData(
        from mode in new[] { EGame.PVP, EGame.Coop } from pair in Enumerable.Range(0, 6) select (mode, pair));

    /// <summary>The battle as the phone of player 1 or 2 sets it up.</summary>
    public static GameCore Start(EGame mode, int pair, long localPlayer = 1)
    {
        // Each pair owns two neighbouring decks: pair 2 gives player 1 deck 4 (cards 20 to 24,
        // seed 104) and player 2 deck 5. The modulo wraps numbers past the last skill. Nothing
        // here depends on the local player, so both phones build the same two sides.
        GamePlayer Side(long id)
        {
            var deck = (int)(pair * 2 + id - 1);
            return Fixtures.Player(id, seed: 100 + deck, Enumerable.Range(deck * 5, 5).Select(card => card % Skills.Length));
        }

        var (local, remote) = (Side(localPlayer), Side(3 - localPlayer));
        var info = new GameInfo { gameType = mode, firstPlayer = 1 + pair % 2, player1 = local, player2 = remote };
        return GameCore.Start(new UnattendedHost(Tables, localPlayer), info);
    }

    /// <summary>Lets each side that has a key and no outcome pending drag, alike on all the cores.</summary>
    public static void Drag(params GameCore[] cores)
    {
        // A pending outcome blocks a side only while its boardUsed is false. The filter runs
        // lazily, so the second board is judged after the first has dragged.
        foreach (var board in cores[0].bd.Where(board => board.keyCount > 0 && board.reservedLevelup is not { boardUsed: false }))
        {
            var tick = cores[0].gameTick + 300;
            // The path is solved once, on the first core, and then replayed on the others at the
            // same tick; CheckDrag fails the test if a core cannot accept it.
            var path = new AISolve().SolveNow(board.board, maxCombo: 3).ToDrags(tick);
            foreach (var core in cores)
            {
                var grid = Tiles.NewGrid();
                Assert.True(core.bd[board.boardIndex].CheckDrag(path, grid));
                core.bd[board.boardIndex].ProcessDrag(tick, grid);
            }
        }
    }

    /// <summary>
    /// Tests the condition before the first step, so a core that already meets it comes back
    /// untouched. A battle that ends too soon fails here rather than looping on.
    /// </summary>
    public static GameCore PlayUntil(this GameCore core, Func<GameCore, bool> done)
    {
        while (!done(core))
        {
            Assert.False(core.gameEnd, "The battle ended first.");
            Drag(core);
            core.UpdateTick(GameCore.updateIntervalTick);
        }

        return core;
    }

    static TheoryData<EGame, int> ToTheoryData(IEnumerable<(EGame Mode, int Pair)> rows)
    {
        var data = new TheoryData<EGame, int>();
        foreach (var (mode, pair) in rows)
            data.Add(mode, pair);
        return data;
    }

    /// <summary>
    /// Spreads attributes and targeting rules over the cards by id. The second attribute goes to
    /// each seventh card and lies two further on, so it differs from the first: card 7 has 2 and 4.
    /// Multi and Lightning are held to Last instead of taking their turn in the cycle of twelve.
    /// </summary>
    static CardStuff CardOf(ESkill skill, int id) => new()
    {
        id = id,
        skill = skill,
        attr = (EAttr)(id % 5),
        attr2 = id % 7 == 0 ? (EAttr)((id + 2) % 5) : EAttr.none,
        targetType = skill is ESkill.Multi or ESkill.Lightning ? ETargetType.Last : (ETargetType)(id % 12),
        baseDamage = 40,
        damageLevelPlus = 12.5f,
        baseInterval = skill is ESkill.Wall or ESkill.Sand ? 5 : 0.9f,
        intervalLevelMinus = 0.003f,
        vb = skill switch { ESkill.Swift => 3, ESkill.Sand => 3000, _ => 0 },
        vc = skill switch
        {
            ESkill.Explode or ESkill.Knockback => 700_000,
            ESkill.Kill or ESkill.Teleport or ESkill.BlackMagic or ESkill.Blacksmith or ESkill.Spawn or ESkill.Rocket => 0.1f,
            ESkill.Blaze => 0.02f,
            ESkill.Curse or ESkill.Sand => 0.5f,
            ESkill.Multi or ESkill.Silence => 3,
            ESkill.Reversal or ESkill.Stun or ESkill.Wall or ESkill.Fever or ESkill.Flicker => 1250,
            _ => 30,
        },
        vd = 30,
    };
}
