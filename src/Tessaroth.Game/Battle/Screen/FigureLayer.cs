namespace Tessaroth.Game.Battle;

/// <summary>
/// Holds the monsters of both sides, and draws those that are further along their path in front. On each road the monster next
/// to leak stands on a red glow and every key monster on a gold one, so that a player finds them in a crowd.
/// </summary>
sealed class FigureLayer : Node
{
    const float GlowWidth = 1.5f, GlowDepth = 0.55f, GlowPulse = 0.12f, PulsesPerSecond = 1.6f;

    static readonly Color LeadGlow = Theme.Bad.WithAlpha(0.55f), KeyGlow = Theme.Gold.WithAlpha(0.6f);

    // By side: the own one, then the other.
    readonly uMonster?[] leading = new uMonster?[2];

    // The figures from the start of the road to its end, as they would be drawn; and the order that they are drawn in.
    readonly List<uMonster> byPlace = [], drawn = [];
    readonly List<Rect> reaches = [];
    readonly List<bool> done = [];
    float clock;

    public bool IsLeading(uMonster figure) => leading[Side(figure)] == figure;

    /// <summary>
    /// The figures from the start of the roads to their ends, as they would be drawn one over the other; only those that overlap
    /// keep this order when they are drawn. Those that joined the layer since the last frame are at the end.
    /// </summary>
    public IReadOnlyList<uMonster> ByPlace()
    {
        KeepInPlaceOrder();
        return byPlace;
    }

    // All in one go, which costs the screen one draw instead of one a figure.
    protected override void OnDraw(Painter painter)
    {
        // Under all of the figures, in their order on the roads, however they are drawn.
        KeepInPlaceOrder();
        var swell = 1 + GlowPulse * MathF.Sin(clock * PulsesPerSecond * MathF.Tau);
        foreach (var child in byPlace)
        {
            if (child is { Active: true, Alpha: > 0 } figure && GlowOf(figure) is { } glow)
            {
                var (at, width) = (ToLocal(figure.WorldPosition), figure.BodyWidth * GlowWidth * swell * figure.WorldScale.X / WorldScale.X);
                painter.Ellipse(Rect.Centered(at + new Vector2(0, -figure.Footing), new Vector2(width, width * GlowDepth / GlowWidth)), glow.Fade(figure.Alpha));
            }
        }
        foreach (var figure in byPlace)
        {
            if (figure is { Active: true, Alpha: > 0 })
                figure.PaintShadow(painter, this);
        }
    }

    // One pass a frame is enough: monsters overtake each other one at a time.
    protected override void OnUpdate()
    {
        clock += Time.Delta;
        KeepInPlaceOrder();
        for (var i = 1; i < byPlace.Count; i++)
        {
            if (byPlace[i - 1].pos > byPlace[i].pos)
                (byPlace[i - 1], byPlace[i]) = (byPlace[i], byPlace[i - 1]);
        }
        DrawSideBySide();
        Array.Clear(leading);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is uMonster { killing: false, IsWalking: true } figure && (leading[Side(figure)] is not { } ahead || figure.pos > ahead.pos))
                leading[Side(figure)] = figure;
        }
    }

    Color? GlowOf(uMonster figure) => figure.monster.type == EMonster.key ? KeyGlow : IsLeading(figure) ? LeadGlow : null;

    static int Side(uMonster figure) => figure.bm.bPlayer ? 0 : 1;

    // New figures join at the end, as they join the layer.
    void KeepInPlaceOrder()
    {
        for (var i = byPlace.Count - 1; i >= 0; i--)
        {
            if (byPlace[i].Parent != this)
                byPlace.RemoveAt(i);
        }
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is uMonster figure && !byPlace.Contains(figure))
                byPlace.Add(figure);
        }
    }

    /// <summary>
    /// Draws the figures of one side one after another for as long as none of them overlaps one of the other side that is
    /// further back on its road, which comes first. The picture is the same, and each switch between the two sides, whose
    /// pictures lie apart, costs the screen one more draw.
    /// </summary>
    void DrawSideBySide()
    {
        drawn.Clear();
        reaches.Clear();
        done.Clear();
        foreach (var figure in byPlace)
        {
            reaches.Add(figure.Reach);
            done.Add(false);
        }
        var side = byPlace.Count > 0 ? Side(byPlace[0]) : 0;
        while (drawn.Count < byPlace.Count)
        {
            var next = FirstFree(side);
            if (next < 0)
                next = FirstFree(side = 1 - side);
            if (next < 0)
                break;
            drawn.Add(byPlace[next]);
            done[next] = true;
        }

        // Anything else in the layer stays below the figures, in its own order.
        var start = Children.Count - drawn.Count;
        for (var i = 0; i < drawn.Count; i++)
        {
            if (Children[start + i] != drawn[i])
                drawn[i].SiblingIndex = start + i;
        }
    }

    // The first of a side not drawn yet, if no figure before it on the roads that is not drawn yet overlaps it.
    int FirstFree(int side)
    {
        for (var i = 0; i < byPlace.Count; i++)
        {
            if (Side(byPlace[i]) != side || done[i])
                continue;
            for (var j = 0; j < i; j++)
            {
                if (!done[j] && Overlap(reaches[j], reaches[i]))
                    return -1;
            }
            return i;
        }
        return -1;
    }

    static bool Overlap(Rect a, Rect b) => a.Intersect(b) is { Width: > 0, Height: > 0 };
}
