namespace Tessaroth.Game.Ui;

// The light and glitter of a payoff. Each floats at the centre of the node that it is added to.
public static partial class Kit
{
    const float SecondsPerTurn = 24;

    static readonly Color[] ConfettiColors = [Theme.Gold, Theme.Good, Theme.Bad, Theme.Info, ColorSet.epic, Theme.Text];

    /// <summary>A title on a ribbon: gold, blue, violet, or slate for any other tone.</summary>
    public static Image Ribbon(Label title, Tone tone = Tone.Special)
    {
        var color = tone switch { Tone.Primary => "Gold", Tone.Secondary => "Blue", Tone.Special => "Violet", _ => "Slate" };
        return new Image($"UI/Result/ribbon{color}").Sized(1320, 300).Holding(title.AtMost(920).At(0, 40));
    }

    public static Image Glow(Color color, float size) => Icon("Battle/Fx/glow", size).Colored(color).At(0, 0);

    /// <summary>Slowly turning rays over a glow.</summary>
    public static Node Rays(Color color, float size) =>
        new Node(Glow(color.Fade(0.6f), size), Icon("Battle/Fx/rays", size).Colored(color.Fade(0.7f)).Turning()).At(0, 0);

    public static T Turning<T>(this T node) where T : Node =>
        node.With(it => it.TweenRotation(-360, SecondsPerTurn).SetEase(Ease.Linear).SetLoops(Tween.Forever));

    /// <summary>Lets a node rise and sink gently from where it is, a pixel at a time, so that a screen left alone rests between.</summary>
    public static T Bobbing<T>(this T node, float height = 20) where T : Node =>
        node.With(it => it.TweenY(it.Y + height, 1.2f).InWholePixels().SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo));

    /// <summary>Sparks that twinkle in a square for as long as they are shown.</summary>
    public static ParticleEmitter Sparkles(Color color, float size) => new ParticleEmitter("Battle/Fx/spark")
    {
        Rate = 14,
        Area = new Vector2(size),
        Life = (0.8f, 1.4f),
        Speed = (20, 70),
        Direction = (60, 120),
        StartSize = (30, 80),
        EndScale = 0.2f,
        Palette = [color, Theme.Text],
    }.At(0, 0);

    /// <summary>A ring and stars that fly apart once, about this far.</summary>
    public static Node Burst(Color color, float reach)
    {
        var ring = Icon("Battle/Fx/ring", reach * 2).Colored(color);
        ring.TweenScale(1, 0.5f).From(0.2f).SetEase(Ease.OutCubic);
        ring.TweenAlpha(0, 0.5f);
        var stars = new ParticleEmitter("Battle/Fx/star")
        {
            Burst = (int)(reach / 18),
            Life = (0.5f, 1),
            Speed = (reach * 2, reach * 5),
            Friction = 4,
            StartSize = (30, 40 + reach / 14),
            EndScale = 0.3f,
            Spin = (-240, 240),
            Palette = [color, Theme.Text],
        };
        return new Node(ring, stars).At(0, 0).With(burst => burst.DestroyAfter(1.1f));
    }

    /// <summary>One throw of confetti, which rains down over the whole screen.</summary>
    public static ParticleEmitter Confetti() => new ParticleEmitter("Battle/Fx/confetti")
    {
        Burst = 90,
        Area = new Vector2(500, 60),
        Life = (2, 3.6f),
        Speed = (700, 2600),
        Direction = (15, 165),
        Gravity = new Vector2(0, -1200),
        Friction = 2.2f,
        StartSize = (30, 54),
        Spin = (-420, 420),
        Palette = ConfettiColors,
    }.At(0, 0);
}
