/*
 * Carries a shot in a straight line from its launch point to a monster or a fixed point, as
 * Progress runs from 0 to 1. Set Position before calling FlyAt or FlyTo, because both take it as
 * the start.
 */
namespace Tessaroth.Game.Battle;

/// <summary>A card's shot. It homes in on a figure and bursts on it, or flies to a point of the road and vanishes.</summary>
public sealed class uProjectileMover(string picture) : Effect(CardAttack.tofTick.ToSec())
{
    const float Length = 190;

    readonly Sprite? sprProjectile = Resources.Sprite(picture);
    Vector2 startPos, posTarget;
    (uMonster Monster, CardStuff Card, Func<Flare> Hit)? strike;

    public void FlyAt(uMonster monster, CardStuff card, Func<Flare> hit) => (startPos, strike) = (Position, (monster, card, hit));

    /// <summary>
    /// Replaces the flight time given to the base, which FlyAt keeps.
    /// </summary>
    public void FlyTo(Vector2 point, float seconds) => (startPos, posTarget, Life) = (Position, point, seconds);

    protected override void Animate()
    {
        if (strike is { Monster.IsDestroyed: true })
        {
            Destroy();
            return;
        }
        // The aim point is read afresh each time, so at Progress 1 the shot is on the monster
        // wherever it has walked.
        var target = strike?.Monster.AimPoint ?? posTarget;
        (Position, Rotation) = (Vector2.Lerp(startPos, target, Progress), Utils.RotaionDir(target - startPos, 0));
    }

    protected override void OnDraw(Painter painter)
    {
        if (sprProjectile != null)
            painter.Stamp(sprProjectile, new Vector2(-Length * 0.2f, 0), Length, Length, 0, Color.White);
    }

    protected override void Finish()
    {
        // The pattern does not match null, so a shot sent by FlyTo ends without a burst.
        if (strike is var (monster, card, hit))
            Explode(monster, card, hit);
        base.Finish();
    }

    static void Explode(uMonster monster, CardStuff card, Func<Flare> hit)
    {
        // A rocket sounds only when its hit is the very delegate stored in hitFX; an equal-looking
        // new one would be silent.
        Clip? sound = card.skill switch
        {
            ESkill.Explode => Clip.Explode,
            ESkill.Slow or ESkill.Blizzard => Clip.HitSlow,
            ESkill.Rocket when hit == uRef.hitFX[card.idHitFX] => Clip.Rocket,
            _ => null,
        };
        if (sound is { } clip)
            AudioManager.PlaySFX(clip, monster.bm.bPlayer);
        monster.ShowHit(hit);
    }
}
