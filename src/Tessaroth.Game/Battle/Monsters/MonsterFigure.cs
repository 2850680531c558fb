namespace Tessaroth.Game.Battle;

/// <summary>A monster's picture over its shadow. It hops as it walks, breathes as it stands, and flinches when it is hit.</summary>
public sealed class MonsterFigure : Node
{
    const float FlashSeconds = 0.2f, FlinchSeconds = 0.4f, FlinchDepth = 0.2f, FlinchSwings = 4.5f;
    const float HopsPerPath = 56, HopHeight = 13;

    /// <summary>How far the feet are under the point of the path that the figure is on.</summary>
    public const float Footing = 34;

    readonly Sprite? picture;
    readonly Sprite? shadow = Resources.Sprite("Battle/Fx/shadow");
    readonly Vector2 natural;
    readonly bool flies;
    float stride = Random.Shared.NextSingle();
    float sinceHit = float.MaxValue;

    public MonsterFigure(EMonster type)
    {
        picture = type is EMonster.boss5Sub1 or EMonster.boss5SubEnd
            ? Resources.Sprite($"byName/Monster/{type}")
            : Utils.GetMosnterSprite(type);
        natural = picture?.Size ?? Vector2.One;
        flies = type is EMonster.fast or EMonster.boss4;
    }

    /// <summary>Its speed, in paths a second.</summary>
    public float Pace { get; set; }

    /// <summary>The middle of its body, from the point that it stands on.</summary>
    public Vector2 Centre => new(0, natural.Y * 0.45f - Footing);

    public float BodySize => natural.X;

    /// <summary>Where its body stands, in its own units, the hop left out.</summary>
    public Rect Body => Rect.Centered(new Vector2(0, natural.Y * 0.45f - Footing), natural);

    /// <summary>Left to <see cref="FigureLayer"/>, which draws the shadows of all figures before their bodies.</summary>
    public bool ShadowDrawnApart { get; init; }

    public void Flinch() => sinceHit = 0;

    protected override void OnUpdate()
    {
        stride += Time.Delta * Math.Max(0.8f, Pace * HopsPerPath);
        sinceHit += Time.Delta;
        MarkDrawingChanged();
    }

    protected override void OnDraw(Painter painter)
    {
        if (picture == null || shadow == null)
            return;
        var hop = Hop;
        var stretch = Pace > 0 ? (hop - 0.55f) * 0.15f : MathF.Sin(stride * MathF.Tau) * 0.025f;
        var size = natural * new Vector2(1 - stretch, 1 + stretch) * (1 - Flinching());
        var feet = hop * HopHeight + (flies ? HopHeight : 0) - Footing;

        if (!ShadowDrawnApart)
            PaintShadow(painter, Vector2.Zero, 1, 1);
        var light = Ease.OutQuad.Evaluate(sinceHit / FlashSeconds);
        var body = Rect.Centered(new Vector2(0, feet + size.Y * 0.45f), size);
        painter.Stamp(picture, body, natural.X, MathF.Sin(stride * MathF.PI) * (Pace > 0 ? 4 : 0), new Color(light, light, light));
    }

    /// <summary>
    /// Draws its pictures at the size that it shows them at, but with no colour, so that they are made and find their place among
    /// the battle's other pictures.
    /// </summary>
    public void PaintUnseen(Painter painter)
    {
        if (picture == null || shadow == null)
            return;
        painter.Stamp(picture, Vector2.Zero, natural.X, natural.X, 0, Color.Clear);
        painter.Stamp(shadow, Vector2.Zero, natural.X * 1.1f, natural.X * 1.1f, 0, Color.Clear);
    }

    /// <param name="at">Where the figure stands.</param>
    public void PaintShadow(Painter painter, Vector2 at, float scale, float alpha)
    {
        if (shadow == null)
            return;
        var width = natural.X * (1.1f - 0.2f * Hop) * scale;
        painter.Stamp(shadow, at + new Vector2(0, 2 - Footing) * scale, width, natural.X * 1.1f, 0, Color.White.Fade(alpha));
    }

    float Hop => Pace > 0 || flies ? MathF.Abs(MathF.Sin(stride * MathF.PI)) : 0;

    float Flinching()
    {
        var t = sinceHit / FlinchSeconds;
        return t >= 1 ? 0 : FlinchDepth * (1 - t) * MathF.Sin(t * FlinchSwings * MathF.PI);
    }
}
