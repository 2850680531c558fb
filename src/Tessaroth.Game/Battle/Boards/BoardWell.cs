/*
 * Draws the frame and then one rounded square per board cell. It keeps no state of its own: cell
 * size, positions and the dragged tile are read from the board manager at each draw.
 */
namespace Tessaroth.Game.Battle;

/// <summary>The chequered well that a side's tiles lie in. It lights the cell that a dragged tile would drop into.</summary>
sealed class BoardWell(uBoardManager side) : Node
{
    const float Rim = 0.1f, CellInset = 0.025f, Rounding = 0.16f;

    static readonly Box Frame = new(Color.FromHex(0x171238)) { Radius = 44, Outline = Theme.Ink, OutlineWidth = 7 };
    static readonly Color Even = Color.FromHex(0x2c2760), Odd = Color.FromHex(0x241f52), Target = Color.FromHex(0x7a72d8);

    protected override void OnDraw(Painter painter)
    {
        var pitch = side.orbSize;
        painter.Box(LocalRect.Inflate(pitch * Rim), Frame, Color.White);
        for (var x = 0; x < Board.xSize; x++)
        {
            for (var y = 0; y < Board.ySize; y++)
            {
                var isTarget = side.boardState == EBoardState.Drag && side.tiles[x, y] == side.dragTile;
                // Subtracting tileStart makes the position relative to the first tile, and half a
                // pitch moves it from the well's corner to a cell's centre. A tile at tileStart is
                // thus centred half a pitch in from the corner on both axes.
                var cell = Rect.Centered(LocalRect.Min + side.GetTilePos(x, y) - side.tileStart + new Vector2(pitch / 2), new(pitch));
                painter.Rectangle(cell.Inflate(-pitch * CellInset), isTarget ? Target : (x + y) % 2 == 0 ? Even : Odd, pitch * Rounding);
            }
        }
    }
}
