/*
 * Sets up the tutorial's battles and runs the key step and the drag arrow. Both battle starters go
 * through InstallBattle, which gives the current core new game info and resets it, and then set
 * that core going. SendKeyMonsters listens to the own board's key count, and OnKeyCountChange
 * moves the script on once both keys are in. ShowArrow and HideArrow act on the arrow that
 * CreateArrow made last.
 */
using static Tessaroth.Game.Battle.Tutorial;

namespace Tessaroth.Game.Battle;

// All the tutorial's battles run on one core, so keys, lives and card levels carry from each to the next.
public sealed partial class uTutorial
{
    const int KeysToEarn = 2, SecondKeyTicks = 2000, MsAfterKeys = 1500;
    const int OpponentAvatar = 1;

    readonly Func<LineArrow> pfArrow = () => new();
    LineArrow? lineArrow;

    static uBoardManager? OwnBoard => uBattleManager.instance?.bm[0];

    /// <summary>Starts a scripted battle, in which nothing comes down the road but what a step sends.</summary>
    public static void TutorialBattle()
    {
        var core = InstallBattle(EGame.Tutorial);
        core.Unfreeze();
        core.SetState(EGameState.ReadyGame, 0);
    }

    /// <summary>Starts the practice battle, against an opponent who never moves a tile.</summary>
    public static void TutorialBattle2()
    {
        var core = InstallBattle(EGame.PVP);
        core.StartGame();
        core.SetState(EGameState.ReadyGame, 0);
    }

    /// <summary>Shows the way again after a wrong drag.</summary>
    public void ShowArrow()
    {
        if (lineArrow == null)
            return;
        lineArrow.Play();
        pRetry.Active = true;
        BaseUI.PopupItem(pRetry, 0);
    }

    public void HideArrow() => lineArrow?.Stop();

    public void OnKeyCountChange(int count)
    {
        // Unsubscribing at the first match keeps a later return to two keys from scheduling
        // another advance.
        if (tut is not { type: EType.keySpawn } step || count != KeysToEarn)
            return;
        GameCore.instance.myBd.onKeyCountChange -= OnKeyCountChange;
        AdvanceLater(step).Forget();
    }

    static GameCore InstallBattle(EGame mode)
    {
        // QuitTutorial turns this on again before it logs in.
        PlayerContext.bWithServer = false;
        var opponent = MockServer.AddRandomUser();
        (opponent.name, opponent.avatarId, opponent.frameId) = ("Tutorial", OpponentAvatar, 0);

        var core = GameCore.coreToLoad = GameCore.instance;
        core.gameInfo = new GameInfo
        {
            gameType = mode,
            firstPlayer = PlayerContext.player.id,
            player1 = StarterSide(PlayerContext.player),
            player2 = StarterSide(opponent),
        };
        GameCore.Reset();
        return core;
    }

    /// <summary>
    /// Both sides get the same deck, ranks and seed, so only the profiles differ.
    /// </summary>
    static GamePlayer StarterSide(User user) =>
        new() { profile = user.ToProfile(), deck = [0, 1, 2, 3, 4], deckRank = [1, 1, 1, 1, 1], randSeed = 0, critDmg = 120 };

    static void Spawn(EMonster kind, int ticksFromNow) =>
        GameCore.instance.myBd.SpawnMonster(kind, GameCore.instance.gameTick + ticksFromNow, 0, ESpawnMonster.tutorial);

    void SendKeyMonsters()
    {
        TutorialBattle();
        GameCore.instance.myBd.onKeyCountChange += OnKeyCountChange;
        Spawn(EMonster.key, 0);
        // A second has 1000 ticks, so this one comes two seconds after the first.
        Spawn(EMonster.key, SecondKeyTicks);
    }

    async Task AdvanceLater(Tutorial step)
    {
        await Delay(MsAfterKeys);
        // The script may have moved on during the wait, and advancing then would pass over a step.
        if (tut == step)
            Advance();
    }

    void CreateArrow(Point[] path, int row, bool paused)
    {
        if (OwnBoard is not { } board)
            return;
        lineArrow = board.RTPuzzleArea.AddChild(pfArrow).At(0, 0);
        // Columns 2 and 3 are the middle of six, 0 to 5, so the mean of their positions lies on
        // the board's centre line.
        lineArrow.WorldPosition = (board.GetTilePos(2, row) + board.GetTilePos(3, row)) / 2;
        (lineArrow.posArray, lineArrow.bPause) = (path, paused);
    }
}
