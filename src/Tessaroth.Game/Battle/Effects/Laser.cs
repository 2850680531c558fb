namespace Tessaroth.Game.Battle;

/// <summary>A beam that stays on a figure, until its card ends it. Where it lands, the card's own hit plays again and again.</summary>
public sealed class Laser : Node
{
    const float Thickness = 70, GlareSize = 190;

    readonly Sprite? beam = Resources.Sprite("Battle/Fx/laser"), glare = Resources.Sprite("Battle/Fx/laserHit");
    Vector2 reach;
    float size = 1;
    Flare? hit;

    public uMonster? Target { get; set; }

    /// <summary>The hit of the card that casts the beam.</summary>
    public Func<Flare>? pfHit { get; set; }

    protected override void OnStarted() => OnUpdate();

    protected override void OnUpdate()
    {
        // It throbs and its glare turns in every frame.
        MarkDrawingChanged();
        if (Target is { IsDestroyed: false })
            (reach, size) = (Target.AimPoint - Position, Target.bm.FigureScale);
        if (pfHit == null)
            return;
        if (hit is null or { IsDestroyed: true })
            hit = Add(pfHit().At(reach.X, reach.Y));
        (hit.Position, hit.Scale, hit.Rotation) = (reach, size, Utils.RotaionDir(reach, 0));
    }

    protected override void OnDraw(Painter painter)
    {
        if (beam == null || glare == null)
            return;
        var throb = size * (1 + 0.15f * MathF.Sin(Time.Now * 40));
        var area = Rect.Centered(reach / 2, new Vector2(reach.Length(), Thickness * throb));
        painter.Stamp(beam, area, beam.Size.X, Utils.RotaionDir(reach, 0), Color.White);
        painter.Stamp(glare, Vector2.Zero, GlareSize * throb * 0.6f, GlareSize, Time.Now * -200, Color.White);
    }
}
