namespace Tessaroth.Game.Battle;

/// <summary>The number that jumps off a monster when it is hit.</summary>
public sealed class DamageText : Effect
{
    /// <summary>How long a number stays in <see cref="DamageTextManager"/>.</summary>
    public const float life = 2;

    const float PunchSeconds = 0.2f, Punch = 1.2f, CriticalHoldSeconds = 0.3f, FadeSeconds = 0.5f, Rise = 100;

    readonly Label text;

    /// <param name="size">The scale of the side that it is shown on.</param>
    public DamageText(long damage, DamageType damageType, float size)
        : base(PunchSeconds + (damageType == DamageType.critical ? CriticalHoldSeconds : 0) + FadeSeconds)
    {
        var (fontSize, color) = damageType switch
        {
            DamageType.critical => (58, ColorSet.yellow),
            DamageType.poison => (46, ColorSet.poisonDamage),
            _ => (42, Color.White),
        };
        text = Add(Kit.Small().Font(fontSize * size).Saying($"{damage}").Colored(color));
    }

    public enum DamageType { normal, critical, poison }

    protected override void Animate()
    {
        text.Scale = 1 + (Age < PunchSeconds ? Punch * MathF.Sin(Ease.OutQuad.Evaluate(Age / PunchSeconds) * MathF.PI) : 0);
        var leaving = Ease.OutQuad.Evaluate(1 - (Life - Age) / FadeSeconds);
        (text.Y, text.Alpha) = (Rise * leaving, 1 - leaving);
    }
}
