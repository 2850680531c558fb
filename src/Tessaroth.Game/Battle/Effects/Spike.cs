/*
 * Stretches one picture rightwards from the node's origin: it shoots out to Reach in 0.1 s, holds,
 * and has shrunk to nothing by 0.6 s of its one-second life.
 */
namespace Tessaroth.Game.Battle;

/// <summary>A spike that stabs out of a tile to the right, and draws back.</summary>
public sealed class Spike() : Effect(1)
{
    const float StabEnd = 0.1f, WithdrawalStart = 0.3f, WithdrawalEnd = 0.6f, Thickness = 70;

    readonly Sprite? sprite = Resources.Sprite("Battle/Fx/spike");

    public float Reach { get; set => SetDrawnValue(ref field, value); }

    protected override void OnDraw(Painter painter)
    {
        // At age 0.45 the ease gives 0.25, so three quarters of Reach still show.
        var withdrawn = Ease.InQuad.Evaluate((Age - WithdrawalStart) / (WithdrawalEnd - WithdrawalStart));
        var length = Reach * Ease.OutBack.Evaluate(Age / StabEnd) * (1 - withdrawn);
        if (sprite != null)
            painter.Stamp(sprite, new Rect(0, -Thickness / 2, length, Thickness), sprite.Size.X, 0, Color.White);
    }
}
