/*
 * Adds the portals and bases at the start, then on each draw paves the roads in three ever
 * narrower layers and lays dashes over them. Both steps walk the first Stretches legs of
 * monsterPath, so the path must hold at least one point more than that.
 */
namespace Tessaroth.Game.Battle;

/// <summary>Draws the two sides' roads, each from its portal to its base. In co-op they meet and share one base.</summary>
sealed class Roads(uBoardManager[] sides, bool isCoop) : Node
{
    const float RoadWidth = 124, Kerb = 7, DashLength = 20, DashPitch = 76;

    static readonly Color KerbColor = Color.FromHex(0x8672ab), Paving = Color.FromHex(0xa996c6);

    /// <summary>
    /// In co-op the road stops at the third path point, otherwise at the fourth.
    /// </summary>
    int Stretches => isCoop ? 2 : 3;

    protected override void OnStarted()
    {
        foreach (var side in sides)
        {
            var (start, end, size) = (side.monsterPath[0], side.monsterPath[Stretches], side.FigureScale * 176);
            Add(new Marker("Battle/portal", size) { Spin = -50, Pulse = 0.03f }.At(start.X, start.Y));
            if (!isCoop || side.faction == EFaction.Mine)
                Add(new Image("Battle/base").Sized(size * 1.06f).At(end.X, end.Y + 14));
        }
    }

    // Layer by layer over both roads, so that they join without a seam.
    protected override void OnDraw(Painter painter)
    {
        Pave(painter, 0, Theme.Ink);
        Pave(painter, Kerb, KerbColor);
        Pave(painter, Kerb * 2.4f, Paving);
        foreach (var side in sides)
        {
            for (var i = 0; i < Stretches; i++)
                Dash(painter, side.monsterPath[i], side.monsterPath[i + 1]);
        }
    }

    static void Dash(Painter painter, Vector2 from, Vector2 to)
    {
        var count = (int)(Vector2.Distance(from, to) / DashPitch);
        // Along a level or upright leg this gives 20 by 7: the direction is stretched by 13, and 7
        // is added both ways.
        var size = Vector2.Abs(Vector2.Normalize(to - from)) * (DashLength - Kerb) + new Vector2(Kerb);
        for (var i = 1; i < count; i++)
            painter.Rectangle(Rect.Centered(Vector2.Lerp(from, to, (float)i / count), size), KerbColor, Kerb);
    }

    void Pave(Painter painter, float inset, Color color)
    {
        foreach (var side in sides)
        {
            // At the own side's scale the layers are 124, 110 and 90.4 wide.
            var width = RoadWidth * side.FigureScale / SideLayout.Own.FigureScale - inset * 2;
            for (var i = 0; i < Stretches; i++)
            {
                var (from, to) = (side.monsterPath[i], side.monsterPath[i + 1]);
                // The extra width carries each leg half a width past its ends, which closes the
                // corners.
                painter.Rectangle(Rect.Centered((from + to) / 2, Vector2.Abs(to - from) + new Vector2(width)), color, width / 2);
            }
        }
    }
}
