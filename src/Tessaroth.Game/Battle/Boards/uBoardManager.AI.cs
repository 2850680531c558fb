/*
 * Plays the opponent's side with the solver, and offers a development run that measures the
 * solver. OnUpdate starts PlayAITurn when IsAITurn holds; it picks a combo cap, gets a move from
 * Solve or RandomSwap, and has AIMove replay it through DragStart, DragMove and DragEnd, as a
 * pointer would. AIStage goes from WaitKey through Solving, DoMove and MoveDone back to WaitKey,
 * so turns do not overlap. A changed epoch abandons the turn midway, and DealTiles then sets the
 * stage back.
 */
using System.Diagnostics;

namespace Tessaroth.Game.Battle;

public sealed partial class uBoardManager
{
    const int ThinkingMilliseconds = 1000, BusyMilliseconds = 100, StepMilliseconds = 10, StepsPerCell = 6;
    const int DragMilliseconds = 5000, CellAllowanceMilliseconds = 100;
    const int HesitationMilliseconds = 300, HesitationOdds = 10;
    const int TestDrags = 1000;

    /// <summary>In rows from the top and columns: down, left, up, right.</summary>
    static readonly (int Row, int Column)[] Directions = [(1, 0), (0, -1), (-1, 0), (0, 1)];

    readonly ComboDither dither = new();
    AISolve? aiSolve;

    public EAIStage AIStage { get; private set; }

    // Its last drag must have been applied, or it would solve the old grid with a key that is already spent.
    bool IsAITurn =>
        !bPlayer && AIStage == EAIStage.WaitKey && !Core.freezeCore
        && bd is { keyCount: > 0, reservedLevelup: null or { boardUsed: true } }
        && (PlayerContext.isAIBattle || PlayerContext.isTowerNormal)
        && !Array.TrueForAll(bd.cards, card => card.finalLevel >= CardAttack.maxLevel);

    /// <summary>Drags along a path of the solver's move codes, at a person's pace.</summary>
    public async Task AIMove(byte[] move)
    {
        if (!await Pause(ThinkingMilliseconds))
            return;
        AIStage = EAIStage.DoMove;
        if (boardState == EBoardState.InProcess && !await Pause(BusyMilliseconds))
            return;
        if (!await Pause(StepMilliseconds))
            return;
        List<Point> path = [.. move.TakeWhile(code => code != AISolve.invalidPos).Select(AISolve.PointOf)];
        // The move must begin with a valid code, or path[0] would throw. If DragStart refuses,
        // because a cascade still runs or no key is left, the state never becomes Drag: DragAlong
        // is skipped, DragEnd returns at once and the stage falls back to WaitKey for another try.
        if (!Screen.HasEnded && tiles[path[0].x, path[0].y] is { } first)
            DragStart(first);
        // The time for hesitating is what the cells leave of the 5000 ms, counted on the whole
        // array with its terminator and unused tail: 20 bytes would leave 3000 ms. A negative
        // budget just means no hesitation.
        if (boardState == EBoardState.Drag && !await DragAlong(path, DragMilliseconds - CellAllowanceMilliseconds * move.Length))
            return;
        AIStage = EAIStage.MoveDone;
        // Awaits the cascade too, so the next turn cannot be planned on a grid that is still
        // changing.
        await DragEnd();
        AIStage = EAIStage.WaitKey;
    }

    /// <summary>For development: lets the solver play on this side's board, which it ruins, and logs how well it does.</summary>
    public async Task TestAI()
    {
        EngineLog.Info("ComboRes: Start");
        var (board, watch) = (Bound, Stopwatch.StartNew());
        var (total, min, max, best) = (0, 100, 0, 0);
        for (var i = 0; i < TestDrags; i++)
        {
            var path = (await Solve(ComboDither.HighestCap)).ToDrags(0);
            (total, min, max) = (total + path.Count + 1, Math.Min(min, path.Count + 1), Math.Max(max, path.Count + 1));
            var before = board.comboCount;
            // Both calls get the board's own grid, where DragEnd passes a fresh one. The next
            // Solve clones that grid again, so each drag starts from what the last one left.
            board.CheckDrag(path, board.board);
            board.ProcessDrag(0, board.board);
            if (board.comboCount - before > best)
                EngineLog.Info($"max Combo:{best = board.comboCount - before}");
            float drags = board.dragCount;
            EngineLog.Info($"ComboRes:{drags},{board.comboCount},{board.comboCount / drags} avg {total / drags} min {min} max {max}");
        }
        EngineLog.Warning($"ComboRes: Elapsed {watch.Elapsed.TotalSeconds}");
        EngineLog.Warning($"max Combo:{best}");
    }

    static byte[] RandomSwap()
    {
        var (column, row) = (Utils.randomIn(0, Board.xSize), Utils.randomIn(0, Board.ySize));
        var (down, right) = Directions[Utils.randomIn(0, Directions.Length)];
        // A step off one edge is turned round: from column 0, left would reach column -1, so the
        // swap goes to column 1 instead.
        if (!new Point(column + right, row + down).IsOnBoard())
            (down, right) = (-down, -right);
        var move = new byte[AISolve.MAX_TURN];
        (move[0], move[1], move[2]) = (AISolve.YX(row, column), AISolve.YX(row + down, column + right), AISolve.invalidPos);
        return move;
    }

    async Task PlayAITurn()
    {
        var holeCards = (Bound.HaveCard(ESkill.Blackhole) ? 1 : 0) + (Bound.HaveCard(ESkill.Whitehole) ? 1 : 0);
        var cap = dither.NextCap(Core.gameInfo?.player2.fAITargetCombo ?? 0, holeCards);
        // Set before the first await, so that the next frame's IsAITurn is already false.
        AIStage = EAIStage.Solving;
        var before = epoch;
        var solved = cap == ComboDither.RandomSwap ? null : (await Solve(cap)).move;
        if (epoch == before)
            await AIMove(solved ?? RandomSwap());
    }

    Task<AISolve.Result> Solve(int cap)
    {
        // The grid is cloned before the worker starts, so the board may change while the solver
        // reads its copy.
        var (solver, grid) = (aiSolve ??= new AISolve(), (EAttr[,])Bound.board.Clone());
        return Worker.Run(() => solver.SolveNow(grid, cap));
    }

    /// <param name="budget">The milliseconds that it may spend hesitating.</param>
    async Task<bool> DragAlong(List<Point> path, int budget)
    {
        for (var i = 1; i < path.Count && !Screen.HasEnded; i++)
        {
            var (from, to) = (GetTilePos(path[i - 1].x, path[i - 1].y), GetTilePos(path[i].x, path[i].y));
            // Both ends count: steps 0 to 6 take at least 70 ms a cell, within the 100 ms allowed
            // for it.
            for (var step = 0; step <= StepsPerCell; step++)
            {
                if (!await Pause(StepMilliseconds))
                    return false;
                DragMove(Vector2.Lerp(from, to, (float)step / StepsPerCell));
            }
            while (budget > 0 && Utils.randomIn(0, HesitationOdds) == 0)
            {
                // The last hesitation is cut to what remains: a budget of 700 ms allows 300, 300
                // and 100.
                var pause = Math.Min(HesitationMilliseconds, budget);
                if (!await Pause(pause))
                    return false;
                budget -= pause;
            }
        }
        return true;
    }
}
