/*
 * Runs whole battles from GameCore.Start and checks their timetable: when phases change, when
 * monsters spawn, when cards fire and who wins. The tests listen to the events of the core, its
 * boards and its cards, advance the clock with UpdateTo or PlayUntil, and compare what was
 * collected. The card damage given to Start decides the course: zero leaves every monster
 * unharmed, while a huge value clears the waves.
 */
using Tessaroth.Rules.Battle;
using Tessaroth.Rules.Data;

namespace Tessaroth.Rules.Tests.Battle;

public class PhaseTests
{
    [Fact]
    public void A_versus_wave_follows_its_slots_and_is_dated_at_the_deadline()
    {
        var core = Start(EGame.PVP, cardDamage: 0);
        List<(EMonster, int)> spawns = [];
        List<(EGameState From, EGameState To, int Tick)> changes = [];
        core.bd[1].onSpawn += monster => spawns.Add((monster.type, monster.startTick));
        // The event comes before the state is replaced, so core.state is still the phase being
        // left.
        core.OnStateChange += next => changes.Add((core.state, next, core.gameTick));

        core.UpdateTo(8000);

        Assert.Equal([(EGameState.ReadyGame, EGameState.ReadyWave, 100), (EGameState.ReadyWave, EGameState.Wave, 3100)], changes);
        // The wave was due at 3000, though the step that noticed it ends at 3100. Spawns count
        // from the deadline, so the length of a step does not shift them.
        Assert.Equal([(EMonster.normal, 3001), (EMonster.key, 4001), (EMonster.big, 6001)], spawns);
    }

    [Theory]
    [InlineData(EGame.PVP, 3, "WBWB", 3, 0)]
    [InlineData(EGame.Coop, 11, "WWWWBWWWWB", 11, 11)]
    public void Waves_and_bosses_alternate_and_earn_rubies(EGame mode, int untilWave, string phases, int rubies, int checkpoints)
    {
        var core = Start(mode, cardDamage: 100_000);
        var seen = "";
        core.OnStateChange += next => seen += next switch { EGameState.Wave => "W", EGameState.Boss => "B", _ => "" };

        core.PlayUntil(_ => core.waveIdx == untilWave);

        // Four phases lead to wave 3 in versus, where a boss shares the index of its wave. Ten
        // lead to wave 11 in co-op, where a boss takes an index of its own.
        Assert.Equal((phases, rubies, 2), (seen, core.rubyEarned, core.bossCount));
        Assert.Equal(3u, core.bossRandom.GetSeq());
        Assert.Equal(checkpoints, ((RecordingHost)core.Host).Checkpoints.Count);
    }

    [Fact]
    public void A_deck_test_ends_with_its_wave_unseen_and_without_a_winner()
    {
        var core = Start(EGame.DeckTest, cardDamage: 100_000);
        core.bd[0].onSpawn += _ => Assert.Fail("A deck test shows no monsters.");

        core.PlayUntil(_ => core.gameEnd);

        Assert.Equal((23_100, null), (core.gameTick, core.Winner));
    }

    [Theory]
    [InlineData(50, null, 2)]
    [InlineData(null, 50, 1)]
    [InlineData(50, 51, 2)]
    [InlineData(50, 50, 1)]
    public void The_board_that_lasts_longer_wins_and_the_first_wins_a_tie(int? firstFalls, int? secondFalls, long winner)
    {
        var core = Start(EGame.PVP, cardDamage: 0);
        List<long> announced = [];
        core.OnGameEndReady += announced.Add;
        // Losing three lives ends a board at the given tick, while losing two leaves it standing.
        // Ticks 50 and 51 fall into the same step, so the dated tick has to decide and not the
        // order in which boards are updated.
        foreach (var (board, falls) in core.bd.Zip([firstFalls, secondFalls]))
            board.LifeDown(falls == null ? 2 : 3, falls ?? 0);

        core.UpdateTo(500);

        Assert.Equal([winner], announced);
        Assert.True(core.gameEnd && core.freezeCore);
    }

    [Fact]
    public void A_card_fires_after_each_interval_and_waits_a_whole_one_after_a_silence()
    {
        var core = Start(EGame.Tutorial, cardDamage: 1);
        var card = core.bd[0].cards[0];
        List<int> shots = [];
        card.OnShot += (_, tick) => shots.Add(tick);
        core.bd[0].SpawnMonster(EMonster.normal, 0, 0, ESpawnMonster.tutorial);

        core.UpdateTo(2500);
        card.SetSilence(2500, 1000, -1);
        card.SetSilence(2500, 1000, -1);
        core.UpdateTo(6000);

        // The two silences add up: 2500 + 1000 + 1000 ends at 4500, a whole interval leads to
        // 5500, and the shot follows in the next step.
        Assert.Equal([1100, 2100, 5600], shots);
    }

    static GameCore Start(EGame mode, float cardDamage)
    {
        // This is the only card in the table, so the cards of both players share its damage and
        // its interval of one second.
        var card = new CardStuff { baseDamage = cardDamage, baseInterval = 1 };
        var host = new RecordingHost(Fixtures.Tables with { cardStuffs = [card] });
        var (player, ai) = (Fixtures.Player(1, seed: 1, new int[5]), Fixtures.Player(2, seed: 2, new int[5]));
        ai.bAI = true;
        return GameCore.Start(host, new GameInfo { gameType = mode, firstPlayer = 1, player1 = player, player2 = ai });
    }
}
