/*
 * Draws a glowing head and its tail along a curve to a card for half a second, then makes the card
 * glow. The curve is fixed once at the start, in the mote's own space, and drawing samples it at
 * several moments.
 */
namespace Tessaroth.Game.Battle;

/// <summary>A comet that arcs from a burst group to a card that the group will level up.</summary>
public sealed class LevelMote(EAttr attr, CardIconGame card) : Effect(0.5f)
{
    const int TailLength = 7;
    const float TailSpacing = 0.035f, HeadSize = 110;

    readonly Sprite? glow = Resources.Sprite("Battle/Fx/glow"), star = Resources.Sprite("Battle/Fx/spark");
    Vector2 bend, end;

    protected override void OnStarted()
    {
        end = ToLocal(card.WorldPosition);
        // The bend lies on the vertical side away from the card, so the mote swings off before it
        // turns in.
        bend = new Vector2(end.X * 0.8f + Utils.randomIn(-160, 160), -MathF.Sign(end.Y) * 140);
    }

    protected override void OnDraw(Painter painter)
    {
        if (glow == null || star == null)
            return;
        var color = BattleFx.ColorOf(attr);
        // Counts down so that the head covers its tail; the last glow has 0.23 of the head's
        // width.
        for (var i = TailLength; i >= 0; i--)
            painter.Stamp(glow, PointAt(Progress - i * TailSpacing), HeadSize * 1.5f * (1 - 0.11f * i), HeadSize * 1.5f, 0, color);
        painter.Stamp(star, PointAt(Progress), HeadSize, HeadSize, Age * 500, Color.White);
    }

    protected override void Finish()
    {
        card.Glow();
        base.Finish();
    }

    Vector2 PointAt(float progress)
    {
        var t = Ease.InSine.Evaluate(progress);
        // A quadratic curve from the origin: at t = 0.5 it gives half of bend plus a quarter of
        // end.
        return Vector2.Lerp(bend * t, Vector2.Lerp(bend, end, t), t);
    }
}
