using Tessaroth.Rules.Battle;

namespace Tessaroth.Rules.Tests.Battle;

public class LockstepTests
{
    [Theory]
    [MemberData(nameof(Campaign.Battles), MemberType = typeof(Campaign))]
    public void Both_phones_hold_the_same_state_at_every_step(EGame mode, int pair)
    {
        var (one, other) = (Campaign.Start(mode, pair, localPlayer: 1), Campaign.Start(mode, pair, localPlayer: 2));
        while (!one.gameEnd)
        {
            Campaign.Drag(one, other);
            PlayFramesUntilNextStep(one, 1 / 60f);
            PlayFramesUntilNextStep(other, 0.073f);
            Assert.Equal(one.StateHash(), other.StateHash());
        }

        Assert.NotEqual(one.myBd.boardIndex, other.myBd.boardIndex);
        Assert.All(one.bd, board => Assert.True(board.dragCount > 0 && board.aiArgs.mobKillCount > 0));
    }

    /// <summary>
    /// A phone that has stalled handles the messages that came meanwhile before its clock catches up, so the next drag of a
    /// board can reach it before the outcome of the one before has landed there, though it has everywhere else.
    /// </summary>
    [Theory]
    [InlineData(EGame.PVP, 2000)]
    [InlineData(EGame.Coop, 700)]
    public void A_phone_that_runs_behind_loses_no_drag_and_ends_alike(EGame mode, int behindTicks)
    {
        var (one, behind) = (Campaign.Start(mode, pair: 0, localPlayer: 1), Campaign.Start(mode, pair: 0, localPlayer: 2));
        while (!one.gameEnd)
        {
            // Each phone is sent the grid as the dragging phone saw it.
            foreach (var board in one.bd.Where(board => board.keyCount > 0 && board.reservedLevelup is not { boardUsed: false }))
            {
                var (tick, grid) = (one.gameTick + 300, Tiles.NewGrid());
                board.CheckDrag(new AISolve().SolveNow(board.board, maxCombo: 3).ToDrags(0), grid);
                board.ProcessDrag(tick, (EAttr[,])grid.Clone());
                behind.bd[board.boardIndex].ProcessDrag(tick, grid);
            }

            one.UpdateTick(GameCore.updateIntervalTick);
            behind.UpdateTo(one.gameTick - behindTicks);
        }

        behind.UpdateTo(one.gameTick);
        Assert.True(behind.gameEnd);
        Assert.Equal(
            (one.bd[0].gameEndTick, one.bd[1].gameEndTick, one.StateHash()),
            (behind.bd[0].gameEndTick, behind.bd[1].gameEndTick, behind.StateHash()));
    }

    // A change here means that this build can no longer play against the one before it.
    [Theory]
    [InlineData(EGame.PVP, "tick 86500 wave 2 c1a4ecde7b653375")]
    [InlineData(EGame.Coop, "tick 397600 wave 35 7c3f55c205a1a5e2")]
    public void A_whole_battle_ends_in_its_pinned_state(EGame mode, string expected)
    {
        var core = Campaign.Start(mode, pair: 0).PlayUntil(battle => battle.gameEnd);

        Assert.Equal(expected, $"tick {core.gameTick} wave {core.waveIdx} {core.StateHash()}");
    }

    [Fact]
    public void The_random_stream_is_pinned_and_resumes_at_any_count()
    {
        var engine = new Mt1994Engine(0);

        // Seed 0 is plain SplitMix64 from state 0, of which a value is the top 31 bits.
        foreach (var published in new uint[] { 0xE220A839, 0x6E789E6A, 0x06C45D18 })
            Assert.Equal((int)(published >> 1), engine.NextInt32());
        Assert.Equal(0, engine.NextInt32(1));
        Assert.Equal(new Mt1994Engine(0, seq: 4).NextInt32(), engine.NextInt32());
    }

    [Fact]
    public void Rounding_goes_half_up()
    {
        Assert.Equal([3, 0, -1], [2.5f.Toi(), (-0.5f).Toi(), (-1.5f).Toi()]);
        Assert.Equal((300, 500_000), (0.3f.ToTick(), 0.05f.ToPos()));
    }

    static void PlayFramesUntilNextStep(GameCore core, float frameSeconds)
    {
        for (var before = core.gameTick; core.gameTick == before;)
            core.Update(frameSeconds);
    }
}
