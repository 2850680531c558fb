namespace Tessaroth.Journeys;

public sealed partial class Player
{
    const float LongestCascadeSeconds = 40;

    static readonly AISolve Solver = new();

    public uBattleManager Battle => uBattleManager.instance ?? throw new DriverException("No battle is on the screen.");

    /// <summary>
    /// Whether the battle on the screen has ended. A phone that got a drag too late leaves the battle for the title and comes
    /// back into it, so meanwhile no battle is on the screen.
    /// </summary>
    public static bool HasBattleEnded => uBattleManager.instance?.HasEnded == true;

    /// <summary>Whether a tile could be picked up now.</summary>
    public bool CanDrag =>
        uBattleManager.instance is { HasEnded: false, bm: [{ boardState: EBoardState.None, bd: { } board }, _] }
        && board is { keyCount: > 0, reservedLevelup: null or { boardUsed: true }, core.freezeCore: false };

    /// <summary>Asks for a match from the lobby, without its screens, and waits until the battle runs.</summary>
    public uBattleManager StartBattle(EGame mode = EGame.PVP)
    {
        Assert.True(Await(Comm.BattleMatchStart(mode, SessionSteps.StarterDeck)));
        WaitUntil(() => GameCore.coreToLoad != null || uBattleManager.instance != null);
        return WaitForBattle();
    }

    /// <summary>Waits until a battle runs and nothing covers it.</summary>
    public uBattleManager WaitForBattle()
    {
        WaitUntil(() => uBattleManager.instance is { bStarted: true } && !GameCore.instance.freezeCore && Find("Fader") == null);
        return Battle;
    }

    /// <summary>Drags a tile of the own board through these cells, and lets go.</summary>
    public void DragTiles(IEnumerable<Point> cells, int framesPerCell = 3) =>
        Drag([.. cells.Select(cell => Battle.bm[0].GetTilePos(cell.x, cell.y))], framesPerCell);

    /// <summary>The solver's path on the own board; a single swap where no path makes a combo.</summary>
    public List<Point> BestPath(int maxCombo = 8) =>
        Solver.SolveNow(Battle.bd[0].board, maxCombo).ToDrags(0) is { Count: > 1 } path
            ? [.. path.Select(sample => sample.p)]
            : [new(0, 0), new(1, 0)];

    /// <summary>Waits for a key, drags the solver's path, and returns as the cascade begins.</summary>
    public void PlayBestMove(int maxCombo = 8)
    {
        WaitUntil(() => Battle.HasEnded || CanDrag && !IsBoardCovered(), "a key");
        if (!Battle.HasEnded)
            DragTiles(BestPath(maxCombo));
    }

    public void WaitForCascade() => RunUntil(() => Battle.bm[0].boardState == EBoardState.None, LongestCascadeSeconds);

    /// <summary>Plays a move for every key until the battle is decided, or something holds.</summary>
    public void PlayBattleOut(int maxCombo = 8, Func<bool>? until = null, float seconds = 3600)
    {
        bool IsDone() => HasBattleEnded || until?.Invoke() == true;
        for (var deadline = Time.Real + seconds; !IsDone();)
        {
            RunUntil(() => IsDone() || CanDrag && !IsBoardCovered(), (float)(deadline - Time.Real), "the battle's end");
            if (!IsDone())
                DragTiles(BestPath(maxCombo));
        }
    }

    bool IsBoardCovered() => Input.NodeAt(Battle.bm[0].GetTilePos(0, 0)) is not Tile;
}
