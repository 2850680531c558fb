namespace Tessaroth.Game.Battle;

/// <summary>A picture that pops in and stays, alive with a pulse or a spin, until it is dismissed.</summary>
public sealed class Marker(string picture, float width) : Node
{
    const float PopSeconds = 0.25f, FadeSeconds = 0.3f;

    readonly Sprite? sprite = Resources.Sprite(picture);
    float age;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The share of its width by which it swells and shrinks.</summary>
    public float Pulse { get; init; } = 0.06f;

    public float PulsesPerSecond { get; init; } = 1.2f;

    /// <summary>The degrees by which it rocks to either side.</summary>
    public float Sway { get; init; }

    /// <summary>Puts it on a dark disc, to stand out from a busy picture.</summary>
    public bool IsBadge { get; init; }

    /// <inheritdoc cref="MonsterFigure.PaintUnseen"/>
    public void PaintUnseen(Painter painter)
    {
        if (sprite != null)
            painter.Stamp(sprite, Vector2.Zero, width, width, 0, Color.Clear);
    }

    public void Dismiss() => this.TweenAlpha(0, FadeSeconds).OnComplete(Destroy);

    protected override void OnUpdate()
    {
        age += Time.Delta;
        MarkDrawingChanged();
    }

    protected override void OnDraw(Painter painter)
    {
        if (sprite == null || Color.A <= 0)
            return;
        var wave = MathF.Sin(age * PulsesPerSecond * MathF.Tau);
        var shown = width * Ease.OutBack.Evaluate(age / PopSeconds) * (1 + Pulse * wave);
        if (IsBadge)
            painter.Circle(Vector2.Zero, shown * 0.54f, Theme.Ink);
        painter.Stamp(sprite, Vector2.Zero, shown, width, Spin * age + Sway * wave, Color);
    }
}
