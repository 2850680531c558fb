namespace Tessaroth.Game.Battle;

public sealed partial class uBoardManager
{
    /// <summary>The share of a co-op path that lies before its corner.</summary>
    const float CoopCorner = 0.41666666f;

    /// <summary>The corners of the path, from its start.</summary>
    public Vector2[] monsterPath { get; private set; } = new Vector2[4];

    /// <summary>The corners that are walked: a co-op path ends at its third.</summary>
    public ReadOnlySpan<Vector2> Road => monsterPath.AsSpan(0, Screen.mapGame == EGame.Coop ? 3 : 4);

    /// <summary>The centre of the cell that is drawn at the bottom left.</summary>
    public Vector2 tileStart { get; private set; }

    public float orbSize { get; private set; }
    public float orbScale { get; private set; }

    /// <summary>The shares of a versus path that lie before its first corner and before its second.</summary>
    public (float First, float Second) Corners { get; private set; }

    /// <summary>The centre of a cell. The opponent's board is drawn upside down.</summary>
    public Vector2 GetTilePos(int x, int y) => tileStart + orbSize * new Vector2(x, Mirrored(y));

    /// <summary>The point of the path at a share of its length, from 0 at the portal to 1 at the base.</summary>
    public Vector2 GetMonsterPos(float pos)
    {
        if (IsCoop)
            return pos < CoopCorner ? Along(0, pos, 0, CoopCorner) : Along(1, pos, CoopCorner, 1);
        var (first, second) = Corners;
        return pos < first ? Along(0, pos, 0, first) : pos < second ? Along(1, pos, first, second) : Along(2, pos, second, 1);
    }

    public uMonster? GetMonster(int id) => monsters.Find(view => view.id == id);

    public uMonster? FindFigure(EMonster type) => monsters.Find(view => view.monster.type == type);

    public Vector2 GetMonsterPosFromID(int id) => GetMonster(id) is { } view ? GetMonsterPos(view.pos) : Vector2.Zero;

    int Mirrored(int y) => bPlayer ? y : Board.ySize - 1 - y;

    Vector2 Along(int stretch, float pos, float from, float to) =>
        Vector2.Lerp(monsterPath[stretch], monsterPath[stretch + 1], Math.Clamp((pos - from) / (to - from), 0, 1));

    void MeasureGeometry()
    {
        orbSize = RTPuzzleArea.Width / Board.xSize;
        orbScale = orbSize / Tile.NaturalSize;
        tileStart = RTPuzzleArea.WorldPosition - orbSize * new Vector2(Board.xSize - 1, Board.ySize - 1) / 2;

        var path = RTPath.WorldBounds;
        var (near, far) = bPlayer ? (path.Y, path.Top) : (path.Top, path.Y);
        monsterPath = [new(path.X, near), new(path.X, far), new(path.Right, far), new(path.Right, near)];
        var length = path.Width + 2 * path.Height;
        Corners = (path.Height / length, (path.Height + path.Width) / length);
    }
}
