namespace Tessaroth.Journeys;

/// <summary>Checks the pictures that each cascade's falls leave, before the view's closing repaint can cover a fault.</summary>
sealed class CascadeWatch(uBoardManager side)
{
    Sprite?[]? fallen;
    long seenInFrame;
    int cascades;

    /// <summary>The cascades in which fallen tiles matched again.</summary>
    public int ChainsSeen { get; private set; }

    public static void AssertTilesRestOnTheirCells(uBoardManager side) => Assert.All(
        side.tiles.Cast<Tile>(), tile => Assert.InRange(Vector2.Distance(side.GetTilePos(tile.x, tile.y), tile.WorldPosition), 0, 20));

    /// <summary>Checks a cascade when it is called in its last frame and in the one after.</summary>
    /// <returns>How many cascades have been checked.</returns>
    public int Look()
    {
        if (side.boardState == EBoardState.InProcess)
        {
            (fallen, seenInFrame) = (side.Pictures(), Time.Frame);
        }
        else if (fallen != null && Time.Frame == seenInFrame + 1 && side.bd?.reservedLevelup is { } outcome)
        {
            Assert.Equal(side.PicturesOf(outcome.newBoard), fallen);
            Assert.Equal(fallen, side.Pictures());
            Assert.All(side.tiles.Cast<Tile>(), tile => Assert.Equal(1, tile.sr.Alpha));
            AssertTilesRestOnTheirCells(side);
            ChainsSeen += outcome.matches.Count > 1 ? 1 : 0;
            (fallen, cascades) = (null, cascades + 1);
        }
        return cascades;
    }
}
