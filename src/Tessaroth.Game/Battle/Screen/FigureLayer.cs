namespace Tessaroth.Game.Battle;

/// <summary>
/// Holds the monsters of both sides, and draws those that are further along their path in front. On each road the monster next
/// to leak stands on a red glow and every key monster on a gold one, so that a player finds them in a crowd.
/// </summary>
sealed class FigureLayer : Node
{
    const float GlowWidth = 1.5f, GlowDepth = 0.55f, GlowPulse = 0.12f, PulsesPerSecond = 1.6f;

    static readonly Color LeadGlow = Theme.Bad.WithAlpha(0.55f), KeyGlow = Theme.Gold.WithAlpha(0.6f);

    /// <summary>
    /// How long the pictures that figures show and wear most are drawn unseen at the start. The first pictures of a battle find
    /// room on the same page, and a crowd whose figures and markers lie on one page is drawn in a few draws; a marker that first
    /// shows once the page is full would go to another, and cost two more draws for each figure that wears it.
    /// </summary>
    const float UnseenSeconds = 3;

    static readonly EMonster[] Kinds = [EMonster.normal, EMonster.key, EMonster.big, EMonster.fast];

    // By side: the own one, then the other.
    readonly uMonster?[] leading = new uMonster?[2];
    float clock;
    MonsterFigure[]? figuresUnseen;
    Marker[]? markersUnseen;
    Flare[]? hitsUnseen;

    public bool IsLeading(uMonster figure) => leading[Side(figure)] == figure;

    // All in one go, which costs the screen one draw instead of one a figure.
    protected override void OnDraw(Painter painter)
    {
        var swell = 1 + GlowPulse * MathF.Sin(clock * PulsesPerSecond * MathF.Tau);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is uMonster { Active: true, Alpha: > 0 } figure && GlowOf(figure) is { } glow)
            {
                var (at, width) = (ToLocal(figure.WorldPosition), figure.BodyWidth * GlowWidth * swell * figure.WorldScale.X / WorldScale.X);
                painter.Ellipse(Rect.Centered(at + new Vector2(0, -figure.Footing), new Vector2(width, width * GlowDepth / GlowWidth)), glow.Fade(figure.Alpha));
            }
        }
        foreach (var child in Children)
        {
            if (child is uMonster { Active: true, Alpha: > 0 } figure)
                figure.PaintShadow(painter, this);
        }
        if (clock < UnseenSeconds)
            PaintUnseen(painter);
    }

    void PaintUnseen(Painter painter)
    {
        figuresUnseen ??= [.. Kinds.Select(kind => new MonsterFigure(kind))];
        markersUnseen ??= [uRef.poison(), uRef.slow(), uRef.strengthen(), uRef.weaken(), uRef.stigma(), uRef.stun()];
        hitsUnseen ??= [.. uRef.hitFX.Select(hit => hit()), uRef.wildfire()];
        foreach (var figure in figuresUnseen)
            figure.PaintUnseen(painter);
        foreach (var marker in markersUnseen)
            marker.PaintUnseen(painter);
        foreach (var hit in hitsUnseen)
            hit.PaintUnseen(painter);
    }

    // One pass a frame is enough: monsters overtake each other one at a time.
    protected override void OnUpdate()
    {
        clock += Time.Delta;
        MarkDrawingChanged();
        for (var i = 1; i < Children.Count; i++)
        {
            if (Children[i - 1] is uMonster below && Children[i] is uMonster above && below.pos > above.pos)
                above.SiblingIndex = i - 1;
        }
        Array.Clear(leading);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is uMonster { killing: false, IsWalking: true } figure && (leading[Side(figure)] is not { } ahead || figure.pos > ahead.pos))
                leading[Side(figure)] = figure;
        }
    }

    Color? GlowOf(uMonster figure) => figure.monster.type == EMonster.key ? KeyGlow : IsLeading(figure) ? LeadGlow : null;

    static int Side(uMonster figure) => figure.bm.bPlayer ? 0 : 1;
}
