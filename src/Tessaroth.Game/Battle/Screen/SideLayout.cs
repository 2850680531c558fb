namespace Tessaroth.Game.Battle;

/// <summary>Where the parts of one side of the battle lie, in world units.</summary>
/// <param name="Bounds">The side's half of the screen.</param>
/// <param name="Puzzle">The grid of tiles.</param>
/// <param name="Path">The rectangle whose edges the monsters walk along.</param>
/// <param name="FigureScale">The size of its monsters and their effects.</param>
public sealed record SideLayout(Rect Bounds, Rect Puzzle, Rect Path, float CardsY, float CardSize, float FigureScale)
{
    public static SideLayout Own { get; } =
        new(new(-720, -1280, 1440, 1380), Grid(y: -540, cell: 177), new(-630, -900, 1260, 900), CardsY: -1130, CardSize: 190, 1);

    public static SideLayout Opponent { get; } =
        new(new(-720, 180, 1440, 1100), Grid(y: 630, cell: 114), new(-466, 256, 932, 614), CardsY: 1032, CardSize: 136, 0.8f);

    /// <summary>Its path ends in the same stretch as the own side's.</summary>
    public static SideLayout Partner { get; } = Opponent with
    {
        Puzzle = Grid(y: 600, cell: 126),
        Path = Own.Path with { Y = Own.Path.Top, Height = 865 },
        FigureScale = Own.FigureScale,
    };

    static Rect Grid(float y, float cell) => Rect.Centered(new(0, y), new(Board.xSize * cell, Board.ySize * cell));
}
