namespace Tessaroth.Game.Battle;

/// <summary>The head of a result screen: an emblem over a ribbon, onto which the outcome is stamped.</summary>
sealed class ResultBanner : Node
{
    const float FadeSeconds = 0.4f;

    readonly Image emblem;
    readonly Node light = new();
    readonly bool isTriumph;

    /// <param name="label">The outcome; it stays hidden until <see cref="Reveal"/>.</param>
    /// <param name="icon">The emblem.</param>
    /// <param name="tone">The ribbon's colour. A gold one is celebrated.</param>
    public ResultBanner(Label label, string icon, Tone tone)
    {
        Label = label.Font(130).Hidden().Scaled(3);
        isTriumph = tone == Tone.Primary;
        emblem = Kit.Icon(icon, 440).At(0, 130).Bobbing(14);
        var ribbon = Kit.Ribbon(label, tone).At(0, -190);
        this.Sized(1320, 700).AddAll(light.At(0, 100), Sword(-1), Sword(1), emblem, ribbon);
    }

    public Label Label { get; }

    public string Emblem
    {
        set => emblem.Sprite = Resources.Sprite($"UI/Icon/{value}");
    }

    /// <summary>Makes parts of the screen wait, unseen and untappable, for their turn in <see cref="Reveal"/>.</summary>
    public static void Withhold(params ReadOnlySpan<Node> parts)
    {
        foreach (var part in parts)
            (part.Alpha, part.IgnoresPointer) = (0, true);
    }

    /// <summary>Stamps the outcome, then fades the details in one after another, and last the way on.</summary>
    public void Reveal(Clip? sound, ReadOnlySpan<Node> details, Node exit)
    {
        var timeline = new Sequence(this)
            .AppendInterval(1)
            .AppendCallback(() => Announce(sound))
            .Append(Label.TweenScale(1, 0.2f))
            .AppendCallback(Land)
            .AppendInterval(0.5f);
        foreach (var part in details)
            FadeIn(timeline, part);
        FadeIn(timeline.AppendInterval(0.5f), exit);
    }

    protected override void OnStarted() => this.TweenScale(1, 0.5f).From(0.3f).SetEase(Ease.OutBack);

    static void FadeIn(Sequence timeline, Node part) =>
        timeline.AppendCallback(() => part.IgnoresPointer = false).Append(part.TweenAlpha(1, FadeSeconds));

    static Image Sword(int side) => Kit.Icon("sword", 420).At(side * 290, 70).With(sword => sword.ScaleXY = new Vector2(side, 1));

    void Announce(Clip? sound)
    {
        Label.Active = true;
        if (sound is { } clip)
            AudioManager.PlaySFX(clip);
    }

    void Land()
    {
        this.TweenShake(18, 0.35f);
        light.TweenScale(1, 0.4f).From(0);
        if (!isTriumph)
        {
            light.Add(Kit.Glow(Theme.Faint.Fade(0.7f), 1400));
            return;
        }
        light.AddAll(Kit.Rays(Theme.Gold, 1800), Kit.Sparkles(Theme.Gold, 900));
        Add(Kit.Burst(Theme.Gold, 760));
        Closest<BaseUI>()?.Add(Kit.Confetti()).WorldPosition = WorldPosition;
    }
}
