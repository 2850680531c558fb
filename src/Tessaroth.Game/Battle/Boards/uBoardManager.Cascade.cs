namespace Tessaroth.Game.Battle;

public sealed partial class uBoardManager
{
    // These match the board's own reckoning, so the animation ends about when the outcome is applied.
    const int GroupMilliseconds = 500, ShortestMilliseconds = 800;
    const float OneRowFallSeconds = 0.3f;

    const int PuzzleVerdictMilliseconds = 500;

    /// <summary>Animates the board's reserved outcome.</summary>
    /// <returns>Whether it ran to its end.</returns>
    public async Task<bool> ProcessBoard()
    {
        if (boardState == EBoardState.InProcess || Bound.reservedLevelup is not { } lu)
            return false;
        HideSpectral();
        boardState = EBoardState.InProcess;
        var (combo, total) = (0, 0);
        var newDrops = Array.ConvertAll(lu.newDrops, column => new Queue<EAttr>(column));
        foreach (var groups in lu.matches)
        {
            foreach (var group in groups)
            {
                BurstGroup(group, ++combo);
                if (!await Pause(GroupMilliseconds))
                    return false;
            }
            if (await DropTiles([.. groups.SelectMany(group => group)], newDrops) is not { } fall)
                return false;
            total += groups.Count * GroupMilliseconds + fall;
        }
        if (total < ShortestMilliseconds && !await Pause(ShortestMilliseconds - total))
            return false;
        EndCascade(lu);
        if (PlayerContext.isTowerOneKey && !Core.gameEnd)
            JudgePuzzle(lu).Forget();
        return true;
    }

    static float FallSeconds(int rows) => OneRowFallSeconds * MathF.Sqrt(rows);

    /// <summary>Lets the board resolve a finished drag, and shows the outcome.</summary>
    async Task<bool> Resolve(int tick, EAttr[,] board2)
    {
        var own = ++epoch;
        // A replay that was cut short, or black magic still in flight, has left pictures that the cascade must not burst.
        ShowGrid(board2);
        Bound.ProcessDrag(tick, board2);
        var finished = await ProcessBoard();
        if (!finished && epoch == own)
            boardState = EBoardState.None;
        return finished;
    }

    void BurstGroup(List<Point> group, int combo)
    {
        AudioManager.PlaySFX((Clip)Math.Min((int)Clip.Combo1 + combo - 1, (int)Clip.Combo8), bPlayer);
        var at = GetTilePos(group[1].x, group[1].y);
        Screen.Captions.Add(new uComboText(combo, orbScale).At(at.X, at.Y));

        var attr = AttrOf(tiles[group[0].x, group[0].y]?.sr.Sprite);
        foreach (var cell in group)
        {
            tiles[cell.x, cell.y]?.Burst();
            Screen.Show(() => new TileBurst(attr).Scaled(orbScale), GetTilePos(cell.x, cell.y));
        }
        foreach (var icon in cardIcons.Where(icon => attr.IsColor() && icon.card?.HasAttr(attr) == true))
            Screen.Show(() => new LevelMote(attr, icon).Scaled(orbScale), at);
    }

    /// <returns>The milliseconds that the fall took; null when the cascade cannot go on.</returns>
    async Task<int?> DropTiles(HashSet<Point> cleared, Queue<EAttr>[] newDrops)
    {
        var deepest = 0;
        for (var x = 0; x < Board.xSize; x++)
        {
            var column = x;
            int[] kept = [.. Enumerable.Range(0, Board.ySize).Where(y => !cleared.Contains(new Point(column, y)))];
            var gap = Board.ySize - kept.Length;
            deepest = Math.Max(deepest, gap);
            for (var y = 0; y < Board.ySize; y++)
            {
                var drop = y < kept.Length ? kept[y] - y : gap;
                if (drop > 0 && !SetTileDrop(x, y, drop, newDrops[x]))
                    return null;
            }
        }

        GroupTilesByPicture();
        var milliseconds = (int)(FallSeconds(deepest) * 1000);
        return await Pause(milliseconds) ? milliseconds : null;
    }

    /// <summary>Lets the view of a cell show the tile that falls into it. A column must be filled from the bottom up.</summary>
    bool SetTileDrop(int x, int y, int drop, Queue<EAttr> newDrops)
    {
        var source = y + drop;
        if (tiles[x, y] is not { } tile || source >= Board.ySize && newDrops.Count == 0)
            return false;
        tile.Reappear();
        tile.sr.Sprite = source < Board.ySize ? tiles[x, source]?.sr.Sprite : GetOrbSprite(newDrops.Dequeue());
        tile.FallFrom(GetTilePos(x, source), FallSeconds(drop));
        return true;
    }

    void EndCascade(LevelUpEntry lu)
    {
        // Once the outcome is applied the board is the later word: black magic may have struck since.
        foreach (var tile in tiles)
            tile?.Adopt(GetOrbSprite((lu.boardUsed ? Bound.board : lu.newBoard)[tile.x, tile.y]));
        GroupTilesByPicture();
        boardState = EBoardState.None;
        var keysOwed = lu is { boardUsed: false, comboCount: 0 } ? 1 : 0;
        if (Bound.keyCount - keysOwed < 1)
            SetTileDisabled(true);
        ShowSpectral();
    }

    async Task JudgePuzzle(LevelUpEntry lu)
    {
        await Delay(PuzzleVerdictMilliseconds);
        await Screen.OnGameEndTower(lu.comboCount >= TowerManager.curTowerOneKey?.targetCombo);
    }
}
