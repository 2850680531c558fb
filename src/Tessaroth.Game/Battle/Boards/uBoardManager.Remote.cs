namespace Tessaroth.Game.Battle;

public sealed partial class uBoardManager
{
    /// <summary>Replays the oldest sample of the other player's drag.</summary>
    public void ProcessRemoteDrag()
    {
        var sample = PlayerContext.oppDragList[0];
        PlayerContext.oppDragList.RemoveAt(0);
        if (!sample.p.IsOnBoard())
            return;
        if (sample.bFirst)
        {
            dragTile = tiles[sample.p.x, sample.p.y];
            dragTile?.BringToFront();
        }
        else if (dragTile != null)
        {
            SwapWith(sample.p.x, sample.p.y);
            dragTile.SlideTo(GetTilePos(sample.p.x, sample.p.y));
        }
    }

    /// <summary>The other player's drag has ended with this grid; without one it does not count, and is taken back.</summary>
    public async Task ProcessRemoteDragEnd(int tick, EAttr[,]? board)
    {
        dragTile = null;
        if (board == null || bd == null)
        {
            SendTilesHome();
            return;
        }
        boardState = EBoardState.DragEnd;
        await Resolve(tick, board);
    }

    void SendTilesHome()
    {
        var atHome = new Tile?[Board.xSize, Board.ySize];
        foreach (var tile in tiles.OfType<Tile>())
        {
            atHome[tile.x0, tile.y0] = tile;
            if (tile.x != tile.x0 || tile.y != tile.y0)
                tile.SlideTo(GetTilePos(tile.x0, tile.y0));
            (tile.x, tile.y) = (tile.x0, tile.y0);
        }
        tiles = atHome;
    }
}
