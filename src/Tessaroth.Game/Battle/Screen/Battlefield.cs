/*
 * Paints the ground of the battle from the back forward: scenery, a shade at the top and bottom,
 * the roads, then the dashes and tile wells. Pave runs once for each colour layer and covers all
 * sides each time, while Dash and DigWell follow side by side on top. Portals and bases are child
 * nodes, added in OnStarted, so each side's Road must have its points by then.
 */
namespace Tessaroth.Game.Battle;

/// <summary>All that stays put in a battle: the scenery, the two roads and the wells that the tiles lie in.</summary>
sealed class Battlefield(uBoardManager[] sides) : Backcloth
{
    const float RoadWidth = 126, Kerb = 7, DashLength = 20, DashPitch = 76;
    const float ShadeHeight = 420;

    // As shares of a cell.
    const float WellRim = 0.1f, CellInset = 0.025f;

    static readonly Color KerbColor = Color.FromHex(0x6b5a9c), Paving = Color.FromHex(0x8d7cb8);
    static readonly Color EvenCell = Color.FromHex(0x2c2760), OddCell = Color.FromHex(0x241f52);
    static readonly Color Shadow = Theme.Deep.WithAlpha(0.35f), Shade = Theme.Deep.WithAlpha(0.8f);
    static readonly Box Well = new(Color.FromHex(0x171238)) { Radius = 44, Outline = Theme.Ink, OutlineWidth = 7 };

    public Sprite? Scenery { get; set; }

    protected override void OnStarted()
    {
        foreach (var side in sides)
        {
            var (start, end, size) = (side.Road[0], side.Road[^1], side.FigureScale * 160);
            Add(new Marker("Battle/portal", size) { Spin = -50, Pulse = 0.03f }.At(start.X, start.Y));
            // Where both roads end at the same point, only the player's side adds a base, so that
            // two don't lie on top of each other.
            if (side.bPlayer || end != side.oppBm.Road[^1])
                Add(new Image("Battle/base").Sized(size * 1.04f).At(end.X, end.Y + 14));
        }
    }

    protected override void Paint(Painter painter)
    {
        if (Scenery != null)
            painter.Sprite(Scenery, LocalRect, Color.White);
        // The names, counters and cards at the two ends need a calm ground.
        painter.Box(LocalRect with { Y = LocalRect.Top - ShadeHeight, Height = ShadeHeight }, new(Shade, Shade.WithAlpha(0)), Color.White);
        painter.Box(LocalRect with { Height = ShadeHeight }, new(Shade.WithAlpha(0), Shade), Color.White);

        // Layer by layer over both roads, so that in co-op they join without a seam.
        Pave(painter, -Kerb * 1.5f, Shadow);
        Pave(painter, 0, Theme.Ink);
        Pave(painter, Kerb, KerbColor);
        Pave(painter, Kerb * 2.4f, Paving);
        foreach (var side in sides)
        {
            for (var i = 1; i < side.Road.Length; i++)
                Dash(painter, side.Road[i - 1], side.Road[i]);
            if (side.HasTiles)
                DigWell(painter, side);
        }
    }

    static void Dash(Painter painter, Vector2 from, Vector2 to)
    {
        // The stretch is cut into equal parts and a dash lies at each inner joint, so corners stay
        // clear: a length of 400 gives 5 parts and 4 dashes, 80 apart.
        var count = (int)(Vector2.Distance(from, to) / DashPitch);
        var size = Vector2.Abs(Vector2.Normalize(to - from)) * (DashLength - Kerb) + new Vector2(Kerb);
        for (var i = 1; i < count; i++)
            painter.Rectangle(Rect.Centered(Vector2.Lerp(from, to, (float)i / count), size), KerbColor, Kerb);
    }

    static void DigWell(Painter painter, uBoardManager side)
    {
        var pitch = side.orbSize;
        painter.Box(side.RTPuzzleArea.WorldBounds.Inflate(pitch * WellRim), Well, Color.White);
        for (var x = 0; x < Board.xSize; x++)
        {
            for (var y = 0; y < Board.ySize; y++)
            {
                var cell = Rect.Centered(side.GetTilePos(x, y), new Vector2(pitch)).Inflate(-pitch * CellInset);
                painter.Rectangle(cell, (x + y) % 2 == 0 ? EvenCell : OddCell, pitch * DropMark.Rounding);
            }
        }
    }

    void Pave(Painter painter, float inset, Color color)
    {
        foreach (var side in sides)
        {
            // A larger inset gives a narrower strip, so each layer leaves a rim of the one below:
            // at scale 1 the widths are 147, 126, 112 and 92.4.
            var width = RoadWidth * side.FigureScale - inset * 2;
            for (var i = 1; i < side.Road.Length; i++)
            {
                var (from, to) = (side.Road[i - 1], side.Road[i]);
                // Each stretch is lengthened by half a width at both ends, so neighbours overlap
                // at the corner and its outside is rounded. Stretches must run along an axis, as a
                // slanted one would fill its whole bounding box.
                painter.Rectangle(Rect.Centered((from + to) / 2, Vector2.Abs(to - from) + new Vector2(width)), color, width / 2);
            }
        }
    }
}
