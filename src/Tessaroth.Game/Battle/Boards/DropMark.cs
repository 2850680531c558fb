namespace Tessaroth.Game.Battle;

/// <summary>Lights the cell that a dragged tile would drop into.</summary>
sealed class DropMark(uBoardManager side) : Node
{
    /// <summary>The radius of a cell's corners, as a share of the cell.</summary>
    public const float Rounding = 0.16f;

    static readonly Color Lit = Color.FromHex(0x7a72d8);

    protected override void OnDraw(Painter painter)
    {
        if (side is not { boardState: EBoardState.Drag, dragTile: { } tile })
            return;
        var cell = Rect.Centered(ToLocal(side.GetTilePos(tile.x, tile.y)), new Vector2(side.orbSize * 0.95f));
        painter.Rectangle(cell, Lit, side.orbSize * Rounding);
    }
}
