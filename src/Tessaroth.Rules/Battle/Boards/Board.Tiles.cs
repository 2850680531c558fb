namespace Tessaroth.Rules.Battle;

public sealed partial class Board
{
    const int FullWeight = 100;

    /// <summary>Draws the next tile to drop in.</summary>
    public EAttr GetNewDrop()
    {
        if (core.Info.IsTowerOneKey)
            return EAttr.empty;

        Span<int> cumulative = stackalloc int[Tiles.ColorCount];
        var total = 0;
        for (var color = 0; color < Tiles.ColorCount; color++)
            cumulative[color] = total += GetTileProbCentuple((EAttr)color);

        var roll = newDropRandom.NextInt32(total);
        var drop = EAttr.fire;
        while (drop < EAttr.dark && roll >= cumulative[(int)drop])
            drop++;
        return drop;
    }

    /// <summary>The weight of a colour among new tiles, normally 100.</summary>
    public int GetTileProbCentuple(EAttr attr)
    {
        if (attr == core.Info.ForbiddenTile)
            return 0;

        var hole = attr switch
        {
            EAttr.light => CardWith(ESkill.Blackhole),
            EAttr.dark => CardWith(ESkill.Whitehole),
            _ => null,
        };
        return hole == null ? FullWeight : Math.Max(FullWeight - hole.ParamN, 1);
    }

    /// <summary>Fills <paramref name="board2"/> with the grid as it stands after the drag; the board itself is not changed.</summary>
    /// <returns>False when a sample lies off the board; <paramref name="board2"/> is then a plain copy.</returns>
    public bool CheckDrag(IReadOnlyList<Drag> dragList, EAttr[,] board2)
    {
        Tiles.Copy(board, board2);
        if (!dragList.All(sample => sample.p.IsOnBoard()))
            return false;

        for (var i = 1; i < dragList.Count; i++)
        {
            var (from, to) = (dragList[i - 1].p, dragList[i].p);
            (board2[from.x, from.y], board2[to.x, to.y]) = (board2[to.x, to.y], board2[from.x, from.y]);
        }

        return true;
    }

    /// <summary>Recounts all that depends on the tiles.</summary>
    public void OnBoardChange()
    {
        if (CardWith(ESkill.Berserker) is { } berserker)
            berserker.SetSpeedStacks(board.Cast<EAttr>().Count(berserker.card.HasAttr));

        if (CardWith(ESkill.Spectral) is { } spectral)
        {
            bool[] columns = [.. Enumerable.Range(0, xSize).Select(HoldsEveryColor)];
            spectral.SetSpeedStacks(columns.Count(counts => counts));
            onCheckSpectral?.Invoke(columns);
        }

        Array.Clear(attrCount);
        foreach (var tile in board)
        {
            if (tile.IsColor())
                attrCount[(int)tile]++;
        }
    }

    bool HoldsEveryColor(int x)
    {
        var seen = 0;
        for (var y = 0; y < ySize; y++)
            seen |= board[x, y].IsColor() ? 1 << (int)board[x, y] : 0;
        return seen == (1 << Tiles.ColorCount) - 1;
    }

    void LayTiles()
    {
        if (core.Info.gameType == EGame.Tutorial)
        {
            Tiles.Copy(core.Host.GetTutorialBoard(), board);
        }
        else if (core.Info is { IsTower: true, floor.PresetBoard: { } preset })
        {
            Tiles.Copy(preset, board);
            keyCount = 1;
        }
        else
        {
            for (var x = 0; x < xSize; x++)
            {
                for (var y = 0; y < ySize; y++)
                    board[x, y] = AvoidRun(x, y, GetNewDrop());
            }
        }
    }

    /// <summary>Steps through the colours, without a draw, until the tile completes no run with those already laid.</summary>
    EAttr AvoidRun(int x, int y, EAttr tile)
    {
        for (var round = 0; round < Tiles.ColorCount && CompletesRun(x, y, tile); round++)
            tile = NextFillColor(tile);
        if (!CompletesRun(x, y, tile))
            return tile;

        // A forbidden colour and both holes leave two colours to step between, and each can complete a run.
        tile = EAttr.fire;
        while (tile == core.Info.ForbiddenTile || CompletesRun(x, y, tile))
            tile++;
        return tile;
    }

    EAttr NextFillColor(EAttr tile)
    {
        static EAttr Next(EAttr color) => (EAttr)(((int)color + 1) % Tiles.ColorCount);

        tile = Next(tile);
        if (tile == core.Info.ForbiddenTile)
            tile = Next(tile);
        if (tile == EAttr.light && HaveCard(ESkill.Blackhole))
            tile = Next(tile);
        if (tile == EAttr.dark && HaveCard(ESkill.Whitehole))
            tile = Next(tile);
        return tile;
    }

    bool CompletesRun(int x, int y, EAttr tile) =>
        (x >= 2 && board[x - 1, y] == tile && board[x - 2, y] == tile)
        || (y >= 2 && board[x, y - 1] == tile && board[x, y - 2] == tile);
}
