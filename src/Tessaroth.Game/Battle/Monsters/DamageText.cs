namespace Tessaroth.Game.Battle;

/// <summary>The number that jumps off a monster when it is hit.</summary>
/// <param name="size">The scale of the side that it is shown on.</param>
/// <param name="lift">How far above its position it is written, to leave the monster's face clear.</param>
public sealed class DamageText(long damage, DamageText.DamageType damageType, float size, float lift)
    : Effect(PunchSeconds + (damageType == DamageType.critical ? CriticalHoldSeconds : 0) + FadeSeconds)
{
    /// <summary>How long a number stays in <see cref="DamageTextManager"/>.</summary>
    public const float life = 2;

    const float PunchSeconds = 0.2f, Punch = 1.2f, CriticalHoldSeconds = 0.3f, FadeSeconds = 0.5f, Rise = 100;
    const string Digits = "0123456789";

    /// <summary>By <see cref="DamageType"/>.</summary>
    static readonly BitmapFont[] Faces =
    [
        new(Digits, 36, Color.White, Theme.Ink),
        new(Digits, 50, ColorSet.yellow, Theme.Ink),
        new(Digits, 38, ColorSet.poisonDamage, Color.FromHex(0xe4ffe0)),
    ];

    public enum DamageType { normal, critical, poison }

    protected override void OnDraw(Painter painter)
    {
        Span<char> text = stackalloc char[20];
        damage.TryFormat(text, out var length);
        var swell = Punch * MathF.Sin(Ease.OutQuad.Evaluate(Age / PunchSeconds) * MathF.PI);
        var leaving = Ease.OutQuad.Evaluate(1 - (Life - Age) / FadeSeconds);
        var at = new Vector2(0, lift + Rise * leaving);
        painter.Text(Faces[(int)damageType], text[..length], at, size * (1 + swell), Color.White.WithAlpha(1 - leaving));
    }
}
