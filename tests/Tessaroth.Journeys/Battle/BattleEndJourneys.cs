/*
 * Drives whole battles through a scripted player and checks what they leave behind once they end
 * or are picked up again. The first two tests settle a battle by taking three lives with LifeDown
 * and answer a dialog through Confirm. The two resume tests call world.Play twice: the first play
 * changes Core.stGameStart and saves, the second only logs in and expects the battle back. They
 * rely on the save outliving the first play and on the start time being changed before it is
 * written.
 */
using static Tessaroth.Journeys.BattleStage;

namespace Tessaroth.Journeys;

/// <summary>How battles against the AI end and resume, with the real server.</summary>
public sealed class BattleEndJourneys : Journey
{
    [Fact]
    public Task A_give_up_confirmed_after_the_end_reports_nothing_and_a_late_cascade_saves_nothing() => world.Play(static player =>
    {
        player.EnterLobby();
        var battle = player.StartBattle();
        player.Tap("btnGiveUp");
        // The cast drops the fraction of lastTime, so after 2.7 seconds the dialog must count down
        // from GiveUpAfterSec - 2.
        var secondsLeft = PlayerContext.GiveUpAfterSec - (int)battle.lastTime;
        Assert.Equal("giveUpAfter".ToLocal(secondsLeft), player.WaitFor<uOKCancelDialog>().lText.Text);
        Confirm(player);
        player.PlayBattleOut(until: () => battle.gameTime > PlayerContext.GiveUpAfterSec);

        // The move and the opened dialog both come before the end, so the cascade is still
        // unsettled and the question unanswered when the opponent loses its lives.
        player.PlayBestMove();
        player.Tap("btnGiveUp");
        Core.oppBd.LifeDown(3, Core.gameTick);
        player.RunUntil(() => battle.HasEnded, 1);
        Confirm(player);
        player.WaitFor<uGameEnd>();
        player.WaitForCascade();

        // Counts one victory only: the late confirmation must not turn the win into a defeat.
        Assert.Equal((1, 0), (PlayerContext.player.victories, PlayerContext.player.defeats));
        Assert.Null(player.Find<uOKCancelDialog>());
        Assert.False(File.Exists(ResumeFile.FullPath));
    });

    [Fact]
    public Task A_refused_end_leads_back_to_the_lobby() => world.Play(static player =>
    {
        player.EnterLobby();
        player.Stage(EGame.PVP, PlainDeck, PlainDeck, aiCombos: 1);
        Core.myBd.LifeDown(3, Core.gameTick);
        Confirm(player);
        player.WaitForLobby();
    });

    [Fact]
    public async Task A_resumed_battle_catches_up_and_shows_its_monsters_where_they_are()
    {
        const int SecondsAway = 14;
        await world.Play(static player =>
        {
            player.EnterLobby();
            player.StartBattle();
            player.Run(6);
            // Six seconds were played but the start is dated 20 seconds back, so the resumed
            // battle has 14 seconds to catch up.
            Core.stGameStart = QarnDateTime.NowSecTime - 6 - SecondsAway;
            Core.oppBd.keyCount = 3;
            player.Battle.SaveProgress();
        });
        await world.Play(static player =>
        {
            player.LogIn();
            var battle = player.WaitForBattle();
            // Asking for more than 19 seconds, not 20, leaves one second of slack.
            Assert.True(battle.gameTime > 5 + SecondsAway && Core.oppBd.ClearedDropCount.Sum() >= 3);
            foreach (var (side, board) in battle.bm.Zip(battle.bd))
            {
                // Figures in their death animation have no monster on the board any more, so they
                // are left out.
                var figures = side.monsters.FindAll(figure => !figure.killing);
                Assert.Equal(board.monsters.ToHashSet(), [.. figures.Select(figure => figure.monster)]);
                Assert.All(figures, figure => Assert.Equal((float)figure.monster.pos / GameCore.posEnd, figure.pos, 0.03f));
            }
        });
    }

    [Fact]
    public async Task A_resumed_battle_announces_the_phase_that_it_has_reached()
    {
        const int SecondsToStart = 60;
        await world.Play(static player =>
        {
            player.EnterLobby();
            player.StartBattle();
            player.RunUntil(() => Core.state == EGameState.ReadyWave, 1);

            // Dated as if the battle had begun a little later than it did, so that the next game may take that long to start
            // without a second passing unseen: the battle resumes in the phase that it was saved in.
            Core.stGameStart = QarnDateTime.NowSecTime - (uint)Core.gameTick / 1000 + SecondsToStart;
            player.Battle.SaveProgress();
        });
        await world.Play(static player =>
        {
            player.LogIn();
            player.WaitForBattle();
            Assert.Equal(EGameState.ReadyWave, Core.state);
            Assert.NotNull(player.Find<uBossSelect>());
        });
    }

    static void Confirm(Player player) => player.Tap("uOKCancelDialog/ok");
}
