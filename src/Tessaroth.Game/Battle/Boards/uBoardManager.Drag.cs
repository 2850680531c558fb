/*
 * Turns a pointer's path into swaps of tiles, and hands the finished drag to the board. DragStart,
 * DragMove and DragEnd must come in that order, and boardState enforces it: a drag starts only
 * from None and ends only from Drag. Meanwhile only the view changes; dragList records the cells,
 * which DragEnd gives to the board to check and RollBack walks backwards. The drag then goes to
 * JudgeLesson or Submit, and ends in Resolve or in RollBack.
 */
namespace Tessaroth.Game.Battle;

public sealed partial class uBoardManager
{
    const int FirstLessonGroups = 1, SecondLessonGroups = 8;

    /// <summary>
    /// The cells in the order that the dragged tile entered them, from the one where it was lifted.
    /// A single entry means that it never left.
    /// </summary>
    readonly List<Drag> dragList = [];
    float dragStartTime;
    uTileTimer? tileTimer;

    /// <summary>The tile being dragged, or the last one that was.</summary>
    public Tile? dragTile { get; private set; }

    bool PlaysThroughServer => bPlayer && PlayerContext.bWithServer && !PlayerContext.isClientOnly;

    public void DragStart(Tile t)
    {
        if (boardState != EBoardState.None || Bound.keyCount == 0)
            return;
        (boardState, dragTile, dragStartTime) = (EBoardState.Drag, t, Time.Now);
        t.Lift();
        dragList.Clear();
        dragList.Add(new Drag(Screen.gameTick, t.Cell, false));
        tileTimer = t.Add(uRef.tileTimer());
    }

    /// <summary>Moves the dragged tile to a world point. A jump or a diagonal swaps directly with the cell that it reaches.</summary>
    public void DragMove(Vector2 pointer)
    {
        if (dragTile == null)
        {
            boardState = EBoardState.None;
            return;
        }
        // Clamped to the centres of the outermost cells, so the tile stays on the grid and the
        // indices below stay in range.
        var cells = Vector2.Clamp((pointer - tileStart) / orbSize, Vector2.Zero, new Vector2(Board.xSize - 1, Board.ySize - 1));
        dragTile.PlaceAt(tileStart + cells * orbSize);
        // Adding a half before the cast rounds to the nearest cell: 2.4 gives 2 and 2.6 gives 3.
        // Mirrored then turns the drawn row into the board's row.
        var cell = new Point((int)(cells.X + 0.5f), Mirrored((int)(cells.Y + 0.5f)));
        if (cell == dragTile.Cell)
            return;
        SwapWith(cell.x, cell.y);
        dragList.Add(new Drag(Screen.gameTick, cell, false));
        if (PlaysThroughServer && !Core.freezeCore)
            SendLatestSample();
    }

    public async Task DragEnd()
    {
        if (boardState != EBoardState.Drag || dragTile == null)
            return;
        dragTile.PutDown();
        dragTile.SnapToCell();
        tileTimer?.Destroy();
        if (dragList.Count == 1)
        {
            RollBack();
            return;
        }

        var board2 = Tiles.NewGrid();
        Bound.CheckDrag(dragList, board2);
        // Having no current step counts as a lesson too, and JudgeLesson then takes the drag back.
        // The testGame step is submitted like an ordinary battle's drag.
        if (Tutorial.bInTutorial && Tutorial.GetCurrent()?.type is var step and not Tutorial.EType.testGame)
            await JudgeLesson(step, board2);
        else
            await Submit(Screen.gameTick, board2);
    }

    /// <summary>Gives the dragged tile this cell, and swings the tile that was there into the one that it left.</summary>
    public void SwapWith(int x, int y)
    {
        if (dragTile == null || tiles[x, y] is not { } other)
            return;
        var left = dragTile.Cell;
        (tiles[x, y], tiles[left.x, left.y]) = (dragTile, other);
        (dragTile.x, dragTile.y, other.x, other.y) = (x, y, left.x, left.y);
        // Only the other tile is moved on screen here; placing the dragged one is left to the
        // caller.
        other.MoveTo(Tile.SlideSeconds, GetTilePos(left.x, left.y));
        AudioManager.PlaySFX(Clip.TileMove, bPlayer);
    }

    void SendLatestSample()
    {
        // The start is sent late, with the second sample and at its tick, so a drag that never
        // leaves its cell sends nothing.
        if (dragList is [var start, _])
            PlayerContext.myDragList.Add(new Drag(Screen.gameTick, start.p, true));
        PlayerContext.BattlePushDrag(dragList[^1]);
    }

    async Task JudgeLesson(Tutorial.EType? step, EAttr[,] board2)
    {
        ShowKeyCount();
        var groups = Board.FindMatch(board2).Count;
        if ((step, groups) is not ((Tutorial.EType.moveTile1, FirstLessonGroups) or (Tutorial.EType.moveTile2, SecondLessonGroups)))
        {
            Tutorial.tutorialInstance?.ShowArrow();
            RollBack();
        }
        else if (await Resolve(0, board2))
        {
            Tutorial.tutorialInstance?.Advance();
        }
    }

    async Task Submit(int tick, EAttr[,] board2)
    {
        boardState = EBoardState.DragEnd;
        var before = epoch;
        if (PlaysThroughServer)
            tick = Core.freezeCore ? Comm.DragRefused : await PlayerContext.BattleDragEnd(tick, board2);
        // The tiles were dealt anew or resolved during the wait. This drag belongs to the old
        // grid, and rolling it back would scramble the new one.
        if (epoch != before)
            return;
        if (tick == Comm.DragRefused)
        {
            ShowKeyCount();
            RollBack();
            EngineLog.Info("Rollback from Error");
        }
        else if (await Resolve(tick, board2) && bPlayer && PlayerContext.isAIBattle)
        {
            Screen.SaveProgress();
        }
    }

    void RollBack()
    {
        // The last entry is where the tile is now, so the way back starts one before it: after A,
        // B, C it swaps with B, then with A, and every other tile is home again.
        for (var i = dragList.Count - 2; i >= 0; i--)
            SwapWith(dragList[i].p.x, dragList[i].p.y);
        dragList.Clear();
        dragTile?.SnapToCell();
        boardState = EBoardState.None;
    }

    void EndOverdueDrag()
    {
        if (boardState == EBoardState.Drag && Time.Now > dragStartTime + uTileTimer.DragSeconds)
            DragEnd().Forget();
    }
}
