using Tessaroth.Rules.Data;

namespace Tessaroth.Rules.Battle;

/// <summary>
/// A battle: two boards and a clock that moves in fixed steps. The same set-up and the same drags give the same battle on
/// every machine. Cores share nothing, so a process can run many; the statics serve only the game's one visible battle.
/// </summary>
public sealed partial class GameCore
{
    /// <summary>The length of a path, in position units.</summary>
    public const int posEnd = 10_000_000;

    /// <summary>The length of a step. A tick is a millisecond.</summary>
    public const int updateIntervalTick = 100;

    /// <summary>The chance of a critical hit.</summary>
    public const float critRatio = 0.1f;

    public GameInfo? gameInfo;

    /// <summary>The first player's board, then the other's.</summary>
    public readonly Board[] bd;

    /// <summary>The tick at which the latest step began.</summary>
    public int lastUpdateTick;

    public int gameTick;

    /// <summary>The seconds of real time handed to <see cref="Update"/>.</summary>
    public float curTime;

    /// <summary>When the battle was set up or started, on the server clock.</summary>
    public uint stGameStart;

    public int waveIdx = 1;
    public EGameState state;
    public int stateStartTick;
    public Mt1994Engine bossRandom = new(0);

    /// <summary>The spawn slots of this phase that have been scheduled.</summary>
    public int spawnNum;

    public EMonster nextBoss;

    /// <summary>Asks whoever drives the core not to advance it.</summary>
    public bool freezeCore = true;

    public bool gameEnd;
    public int rubyEarned;
    public int bossCount;
    public bool bGameStarted;

    /// <summary>A core for the game's own battle, hosted by <see cref="AppHost"/>.</summary>
    public GameCore() : this(AppHost)
    {
    }

    public GameCore(IBattleHost host)
    {
        Host = host;
        Tables = host.Tables;
        Log = host.Log;
        bd = [new Board(this, 0), new Board(this, 1)];
    }

    /// <summary>Raised before the change: <see cref="state"/> is still the old phase.</summary>
    public event Action<EGameState>? OnStateChange;

    /// <summary>The battle is decided. Carries the winner's user id.</summary>
    public event Action<long>? OnGameEndReady;

    public IBattleHost Host { get; }

    public BattleTables Tables { get; private set; }

    /// <summary>The local player's board; board 1 when neither is.</summary>
    public Board myBd => bd[0].bPlayer ? bd[0] : bd[1];

    public Board oppBd => myBd.oppBd;

    /// <summary>The local player's statistics.</summary>
    public AIArgs aiArgs => myBd.aiArgs;

    /// <summary>The board that has outlasted the other, once one has no lives left. Board 0 wins a tie.</summary>
    public Board? Winner => (bd[0].gameEnd, bd[1].gameEnd) switch
    {
        (false, false) => null,
        (true, false) => bd[1],
        (false, true) => bd[0],
        (true, true) => bd[1].gameEndTick > bd[0].gameEndTick ? bd[1] : bd[0],
    };

    internal GameInfo Info => gameInfo ?? throw new InvalidOperationException("The core has not been given a battle's set-up.");

    internal IBattleLog? Log { get; }

    internal bool InTutorial => Host.Tutorial != TutorialStage.None;

    /// <summary>A battle that is set up and started, without becoming <see cref="instance"/>.</summary>
    public static GameCore Start(IBattleHost host, GameInfo gameInfo)
    {
        var core = new GameCore(host) { gameInfo = gameInfo };
        core.ReadyGame();
        core.StartGame();
        return core;
    }

    /// <summary>The board of the player with this user id, who must be one of the two.</summary>
    public Board BoardOf(long userId) => bd[0].userId == userId ? bd[0] : bd[1];

    /// <summary>Sets the boards up from <see cref="gameInfo"/> and leaves the core frozen.</summary>
    /// <param name="continuing">The state comes, or is about to come, from a snapshot.</param>
    public void ReadyGame(bool continuing = false)
    {
        Tables = Host.Tables;
        if (continuing)
        {
            foreach (var board in bd)
                board.SetBoardContinue(PlayerOf(board));
        }
        else
        {
            (curTime, gameEnd, lastUpdateTick, gameTick) = (0, false, 0, 0);
            bossRandom = new Mt1994Engine(PlayerOf(bd[0]).randSeed);
            foreach (var board in bd)
                board.SetBoard(PlayerOf(board));
            SetState(EGameState.ReadyGame, 0);
            stGameStart = Host.NowSeconds;
        }

        freezeCore = true;
    }

    public void StartGame()
    {
        (gameEnd, bGameStarted, stGameStart) = (false, true, Host.NowSeconds);
        Unfreeze();
    }

    public void Unfreeze() => freezeCore = false;

    /// <summary>Advances by real seconds. The clock runs up to one step ahead of them.</summary>
    public void Update(float elapsed)
    {
        curTime += elapsed;
        while (curTime.ToTick() >= lastUpdateTick + updateIntervalTick)
            UpdateTick(updateIntervalTick);
    }

    /// <summary>Catches up to a tick, frozen or not.</summary>
    public void UpdateTo(int tick)
    {
        while (gameTick < tick)
            UpdateTick(updateIntervalTick);
        curTime = gameTick.ToSec();
    }

    /// <summary>
    /// Steps ahead of the real seconds until the condition holds or the battle ends. <see cref="Update"/> then steps again only
    /// once they have caught up.
    /// </summary>
    internal void StepUntil(Func<bool> done)
    {
        while (!done() && !gameEnd)
            UpdateTick(updateIntervalTick);
    }

    /// <summary>One step. The order in here is part of the rules: it fixes the order of random draws.</summary>
    public void UpdateTick(int elapsedTick)
    {
        lastUpdateTick = gameTick;
        gameTick += elapsedTick;
        if (gameEnd)
            return;

        foreach (var board in bd)
            board.UpdateTick(gameTick);
        UpdateSpawn();
        foreach (var board in bd)
            board.processSpawn(gameTick);
        foreach (var board in bd)
            board.UpdateMonsters(gameTick, elapsedTick);

        if (Winner is { } winner)
        {
            OnGameEnd_i(winner.userId);
            gameEnd = true;
            return;
        }

        UpdateCards();
        UpdatePhase();
    }

    public void OnGameEnd_i(long winnerUserId)
    {
        freezeCore = true;
        OnGameEndReady?.Invoke(winnerUserId);
        Log?.Debug("gameCore onGameEnd. ({0})", winnerUserId);
    }

    /// <summary>The local player's report of the battle.</summary>
    public BattleRecords GetAIArgs() => GetAIArgs(myBd);

    public BattleRecords GetAIArgs(Board board) => new(waveIdx, board.comboCount, board.dragCount, board.bestCombo, board.aiArgs);

    internal GamePlayer PlayerOf(Board board) =>
        (Info.player1.profile.id == Info.firstPlayer) == (board.boardIndex == 0) ? Info.player1 : Info.player2;

    void UpdateCards()
    {
        if (Info.IsCoop)
        {
            foreach (var board in bd)
                board.GetCoopMonsters();
        }

        foreach (var board in bd)
        {
            foreach (var card in board.cards)
                card.UpdateTick(gameTick);
        }
    }
}
