using System.Globalization;

namespace Tessaroth.Journeys;

/// <summary>Whole battles between two games on their screens, in real time, through slow links to the server.</summary>
public sealed class ServerBattleTests() : Journey(aiMatchDelay: 600)
{
    const int LinkDelayMs = 80;

    /// <summary>The step at which this game's battle ended, and the one before; null until it ends.</summary>
    static (int Tick, int LastTick)? atTheEnd;

    [Fact]
    public Task A_versus_battle_with_a_refused_drag_ends_alike_on_both_and_as_the_server_decided() => world.PlayTogether(
        static alice =>
        {
            EnterThroughSlowLink(alice);
            alice.StartBattle(EGame.PVP);
            MakeARefusedDrag(alice);
            alice.PlayBattleOut(maxCombo: 3);
            NoteTheEnd(alice, "alice");
            AssertBothEndedAlike(alice, "alice", "bob");
            alice.AssertServerAgrees();
        },
        static bob =>
        {
            EnterThroughSlowLink(bob);
            bob.StartBattle(EGame.PVP);
            bob.PlayBestMove(maxCombo: 2);
            IdleUntilTheEnd(bob);
            NoteTheEnd(bob, "bob");
            AssertBothEndedAlike(bob, "bob", "alice");
            bob.AssertServerAgrees();
        });

    [Fact]
    public async Task A_game_killed_in_mid_cascade_of_a_co_op_battle_comes_back_into_it_for_one_ticket()
    {
        var bob = world.Play(StayInCoop, "--profile", "bob");
        await world.Play(KillInMidCascade, "--profile", "alice");
        await Task.WhenAll(world.Play(ComeBack, "--profile", "alice"), bob);

        static void KillInMidCascade(Player alice)
        {
            EnterThroughSlowLink(alice);
            alice.Notes.Write("tickets", PlayerContext.ticket);
            alice.StartBattle(EGame.Coop);
            alice.PlayBestMove(maxCombo: 4);
            alice.WaitUntil(() => alice.Battle.bm[0].boardState != EBoardState.None && alice.Battle.bd[0].reservedLevelup != null);
            // The script ends here, and the game with it, as abruptly as if it were killed.
        }

        static void ComeBack(Player alice)
        {
            EnterThroughSlowLink(alice, intoScene: SceneNames.GameCoop);
            alice.WaitForBattle();
            IdleUntilTheEnd(alice);
            NoteTheEnd(alice, "alice");
            AssertBothEndedAlike(alice, "alice", "bob");
            Assert.Equal(int.Parse(alice.Notes.Read("tickets")!, CultureInfo.InvariantCulture) - 1, PlayerContext.ticket);
            alice.AssertServerAgrees();
        }

        static void StayInCoop(Player bob)
        {
            EnterThroughSlowLink(bob);
            bob.StartBattle(EGame.Coop);
            bob.PlayBestMove(maxCombo: 2);
            bob.WaitFor<Label>(label => label.Text == "offline".ToLocal());
            IdleUntilTheEnd(bob);
            NoteTheEnd(bob, "bob");
            AssertBothEndedAlike(bob, "bob", "alice");
            bob.AssertServerAgrees();
        }
    }

    /// <summary>Taps the title as one who has done the tutorial, on a link that slows every message down.</summary>
    static void EnterThroughSlowLink(Player player, string intoScene = SceneNames.Menu)
    {
        Prefs.SetBool("TutorialDone", true);
        KeepTheEnd();
        player.WaitForTitle();
        Link.Insert(LinkDelayMs);
        player.Host.RunsInRealTime = true;
        player.LogIn();
        player.WaitForScene(intoScene);
        if (intoScene == SceneNames.Menu)
            player.WaitForLobby();
    }

    /// <summary>
    /// Drags on a board that holds one tile the server has never seen, so that the server refuses the drag, and checks that
    /// it is taken back with its key. Then the tile is put right.
    /// </summary>
    static void MakeARefusedDrag(Player player)
    {
        player.WaitUntil(() => player.CanDrag, "a key");
        var board = player.Battle.bd[0];
        var path = player.BestPath(maxCombo: 3);
        var cell = Enumerable.Range(0, Board.xSize * Board.ySize)
            .Select(i => new Point(i % Board.xSize, i / Board.xSize))
            .First(cell => !path.Contains(cell));
        var real = board.board[cell.x, cell.y];
        board.board[cell.x, cell.y] = real == EAttr.fire ? EAttr.water : EAttr.fire;
        var (before, keys) = ((EAttr[,])board.board.Clone(), board.keyCount);

        // The battle runs on meanwhile, and a key monster that the cards kill on the way gives its key as usual.
        var earned = 0;
        void CountKeys(BattleFeat feat, int amount) => earned += feat == BattleFeat.KeyEarned ? amount : 0;
        board.onFeat += CountKeys;
        player.DragTiles(path);
        player.WaitUntil(() => player.Battle.bm[0].boardState == EBoardState.None, "the drag to be taken back");
        board.onFeat -= CountKeys;
        Assert.Equal(before, board.board);
        Assert.Equal(keys + earned, board.keyCount);
        Assert.Contains("Rollback from Error", player.Host.Log);
        board.board[cell.x, cell.y] = real;
    }

    /// <summary>
    /// Keeps the step at which each battle that this game installs ends. The clock runs on after the end to the end of that
    /// frame, so where it stops depends on how long the frame took, which a busy machine stretches.
    /// </summary>
    static void KeepTheEnd() => GameCore.OnReset += () =>
    {
        var core = GameCore.instance;
        core.OnGameEndReady += _ => atTheEnd = (core.gameTick, core.lastUpdateTick);
    };

    /// <summary>
    /// The state at the end, with every drag that the server took. One that it took just before its own run ended may reach a
    /// phone after that phone's end, though before the result; it lands too late to change the battle, but it is in the state.
    /// The clock that ran on after the end is put back.
    /// </summary>
    static string StateAtTheEnd(GameCore core, (int Tick, int LastTick) end)
    {
        var copy = GameCore.LoadFromData(core.SaveToData());
        (copy.gameTick, copy.lastUpdateTick) = end;
        return copy.StateHash();
    }

    static void IdleUntilTheEnd(Player player) =>
        player.RunUntil(() => Player.HasBattleEnded, seconds: 240, "the battle's natural end");

    /// <summary>
    /// Waits for the server's result, and notes it with where and how the own core ended. The result may reach a phone that
    /// runs behind, as one does that has just come back or is short of time, before its core has played the last steps, so
    /// the core plays them first. The server sends the drags that it took before the result, so by then the phone has them all.
    /// </summary>
    static void NoteTheEnd(Player player, string name)
    {
        const int MostStepsBehind = 100;
        var core = GameCore.instance;
        var end = player.WaitFor<uGameEnd>(screen => screen.be != null).be!;
        player.Trace.Note($"the server's result: {end.result}; the core has {(core.gameEnd ? "" : "not ")}ended");
        for (var step = 0; step < MostStepsBehind && !core.gameEnd; step++)
            core.UpdateTick(GameCore.updateIntervalTick);
        Assert.True(core.gameEnd);
        var endedAt = Assert.NotNull(atTheEnd);

        // The server's own run of the battle decides the result, and in co-op the rubies that the boards earned.
        var isCoop = core.gameInfo!.gameType == EGame.Coop;
        Assert.Equal(isCoop || core.Winner == core.myBd ? EBattleResult.Win : EBattleResult.Lose, end.result);
        if (isCoop)
            Assert.Equal(core.rubyEarned, end.rewardRuby);
        player.Notes.Write(name, $"{endedAt.Tick} {StateAtTheEnd(core, endedAt)} {end.result}");
    }

    /// <summary>Both cores ended at the same step in the same state; in versus one won, in co-op both.</summary>
    static void AssertBothEndedAlike(Player player, string own, string other)
    {
        var (mine, theirs) = (player.Notes.Read(own)!.Split(' '), player.WaitForNote(other).Split(' '));
        Assert.Equal((mine[0], mine[1]), (theirs[0], theirs[1]));
        if (GameCore.instance.gameInfo!.gameType == EGame.Coop)
            Assert.Equal(mine[2], theirs[2]);
        else
            Assert.NotEqual(mine[2], theirs[2]);
    }
}
