namespace Tessaroth.Game.Battle;

/// <summary>A bolt that crackles between two things for a moment, and follows them.</summary>
public sealed class Electricity() : Effect(0.28f)
{
    const float Thickness = 130, FlickersPerSecond = 24;

    readonly Sprite? bolt = Resources.Sprite("Battle/Fx/electricity");
    Node? tm1, tm2;
    Vector2 reach;
    float size = 1;

    public void Join(Node from, Node to, float scale) => (tm1, tm2, size) = (from, to, scale);

    protected override void Animate()
    {
        if (tm1 is { IsDestroyed: false } && tm2 is { IsDestroyed: false })
            (Position, reach) = (tm1.WorldPosition, tm2.WorldPosition - tm1.WorldPosition);
    }

    // A long bolt is several short ones end to end, each turned about now and then.
    protected override void OnDraw(Painter painter)
    {
        if (bolt == null || Progress >= 1)
            return;
        var pieces = Math.Max(1, (int)MathF.Round(reach.Length() / bolt.Size.X));
        var extent = new Vector2(reach.Length() / pieces * 1.06f, Thickness * size);
        var color = Color.White.WithAlpha(Math.Min(1, (1 - Progress) * 2));
        for (var i = 0; i < pieces; i++)
        {
            var flip = ((int)(Age * FlickersPerSecond) + i) % 2 * 180;
            painter.Stamp(bolt, Rect.Centered(reach * (i + 0.5f) / pieces, extent), bolt.Size.X, Utils.RotaionDir(reach, flip), color);
        }
    }
}
