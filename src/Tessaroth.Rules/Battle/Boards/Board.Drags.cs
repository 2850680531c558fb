namespace Tessaroth.Rules.Battle;

public sealed partial class Board
{
    const int BigGroupSize = 4;
    const int SilenceGroupSize = 5;
    const int ComboTicks = 500;
    const float OneRowFallTicks = 300;
    const int MatchlessDragTicks = 800;

    /// <summary>
    /// Resolves a drag's whole cascade at once and keeps it as <see cref="reservedLevelup"/>, in place of any earlier one.
    /// </summary>
    /// <param name="board2">The grid after the drag. The outcome takes it over and changes it.</param>
    public bool ProcessDrag(int tick, EAttr[,] board2)
    {
        // The server takes a board's next drag once the outcome of the one before has landed in its own run. A phone that
        // has stalled handles what came meanwhile before its clock catches up, so it may not have got there yet: the earlier
        // outcome lands first, at its own step, or this one would take its place and the phone would never apply it.
        if (reservedLevelup is { boardUsed: false } pending && pending.levelUpTick < tick)
            core.StepUntil(() => pending.boardUsed);

        var entry = new LevelUpEntry { tick = tick, newBoard = board2 };
        var delay = Cascade(entry);
        entry.levelUpTick = tick + delay;

        Record(BattleFeat.DragCombos, entry.comboCount, ofTakenDrag: true);
        comboCount += entry.comboCount;
        dragCount++;

        if (core.Info.IsClientOnly || core.InTutorial)
        {
            if (delay == 0)
                entry.levelUpTick = core.gameTick + MatchlessDragTicks;
        }
        else if (entry.levelUpTick <= core.gameTick)
        {
            // Late at equality too: the step of that tick has run without it.
            core.Host.OnLateDrag(core.gameTick - entry.levelUpTick);
            core.Log?.Error("[{0}] board processDrag.", boardIndex);
        }

        core.Log?.Debug("[{0}] board processDrag. ({1}) ({2})", boardIndex, entry, reservedLevelup);
        reservedLevelup = entry;
        return true;
    }

    /// <summary>Recomputes the level of every card of a colour.</summary>
    public void OnLevelUp(int tick, EAttr color, int comboCount)
    {
        foreach (var slot in cards)
        {
            if (slot.card.HasAttr(color))
                slot.LevelUp(tick, comboCount);
        }
    }

    /// <returns>The ticks that the cascade takes to show.</returns>
    int Cascade(LevelUpEntry entry)
    {
        var delay = 0;
        while (FindMatch(entry.newBoard) is { Count: > 0 } groups)
        {
            entry.matches.Add(groups);
            foreach (var group in groups)
                ClearGroup(entry, group);

            var deepestFall = 0;
            for (var x = 0; x < xSize; x++)
                deepestFall = Math.Max(deepestFall, Refill(entry, x));
            delay += groups.Count * ComboTicks + (MathF.Sqrt(deepestFall) * OneRowFallTicks).Toi();
        }

        return delay;
    }

    void ClearGroup(LevelUpEntry entry, List<Point> group)
    {
        var attr = TileAt(entry.newBoard, group[0]);
        entry.comboCount++;
        if (attr.IsColor())
            entry.levelUp[(int)attr]++;
        if (group.Count >= BigGroupSize)
            entry.bigBlockCount++;
        if (group.Count >= SilenceGroupSize && attr == silenceAttr)
            entry.silenceCount++;
        if (attr == chargeAttr)
            entry.chargeCount += group.Count;

        Record(BattleFeat.GroupCleared, group.Count, ofTakenDrag: true);
        foreach (var cell in group)
            entry.newBoard[cell.x, cell.y] = EAttr.tempNone;
    }

    /// <returns>How many tiles dropped into the column.</returns>
    int Refill(LevelUpEntry entry, int x)
    {
        var grid = entry.newBoard;
        var kept = 0;
        for (var y = 0; y < ySize; y++)
        {
            if (grid[x, y] != EAttr.tempNone)
                grid[x, kept++] = grid[x, y];
        }

        for (var y = kept; y < ySize; y++)
        {
            grid[x, y] = GetNewDrop();
            entry.newDrops[x].Add(grid[x, y]);
        }

        return ySize - kept;
    }

    void ApplyDrag(LevelUpEntry entry)
    {
        entry.boardUsed = true;
        Tiles.Copy(entry.newBoard, board);
        OnBoardChange();
        foreach (var card in cards)
            card.OnDragLanded(entry);

        for (var color = 0; color < Tiles.ColorCount; color++)
        {
            if (entry.levelUp[color] <= 0)
                continue;
            ClearedDropCount[color] += entry.levelUp[color];
            OnLevelUp(entry.levelUpTick, (EAttr)color, entry.comboCount);
        }

        keyCount--;
        core.Log?.Debug("[{0}] board subKeyCount ({1})", boardIndex, keyCount);
        onLevelUp?.Invoke();
    }
}
