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
    float clock;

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
    }

    // One pass a frame is enough: monsters overtake each other one at a time.
    protected override void OnUpdate()
    {
        clock += Time.Delta;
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
