namespace Tessaroth.Engine;

/// <summary>The curve of a tween, from 0 at its start to 1 at its end.</summary>
public sealed class Ease
{
    const float Overshoot = 1.70158f;

    readonly Func<float, float, float> curve;

    Ease(Func<float, float> curve) : this((t, _) => curve(t)) { }

    Ease(Func<float, float, float> curve) => this.curve = curve;

    public static Ease Linear { get; } = new(t => t);

    public static Ease InQuad { get; } = new(t => t * t);

    public static Ease OutQuad { get; } = new(t => 1 - (1 - t) * (1 - t));

    public static Ease InOutQuad { get; } = new(t => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t));

    public static Ease InCubic { get; } = new(t => t * t * t);

    public static Ease OutCubic { get; } = new(t => 1 - MathF.Pow(1 - t, 3));

    public static Ease OutQuint { get; } = new(t => 1 - MathF.Pow(1 - t, 5));

    public static Ease InSine { get; } = new(t => 1 - MathF.Cos(t * MathF.PI / 2));

    public static Ease OutSine { get; } = new(t => MathF.Sin(t * MathF.PI / 2));

    public static Ease InOutSine { get; } = new(t => (1 - MathF.Cos(t * MathF.PI)) / 2);

    public static Ease InBack { get; } = new(t => t * t * ((Overshoot + 1) * t - Overshoot));

    public static Ease OutBack { get; } = new(t => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot));

    /// <param name="amplitude">How far it swings; anything under 1 acts as 1.</param>
    /// <param name="period">The seconds of one swing; 0 for three tenths of the tween.</param>
    public static Ease OutElastic(float amplitude = 1, float period = 0) => new((t, duration) =>
    {
        var swing = period > 0 ? period / duration : 0.3f;
        var height = Math.Max(1, amplitude);
        return 1 + height * MathF.Pow(2, -10 * t) * MathF.Sin(t * MathF.Tau / swing - MathF.Asin(1 / height));
    });

    /// <param name="t">How much of the tween has passed, from 0 to 1.</param>
    /// <param name="duration">The tween's length in seconds.</param>
    public float Evaluate(float t, float duration = 1) => t <= 0 ? 0 : t >= 1 ? 1 : curve(t, duration);
}
