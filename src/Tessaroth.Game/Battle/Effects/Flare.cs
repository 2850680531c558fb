namespace Tessaroth.Game.Battle;

/// <summary>A picture that bursts out to its width and fades.</summary>
public sealed class Flare(string picture, float width, float seconds) : Effect(seconds)
{
    readonly Sprite? sprite = Resources.Sprite(picture);

    /// <summary>The share of its width that it starts with.</summary>
    public float From { get; init; } = 0.35f;

    /// <summary>The degrees that it turns through.</summary>
    public float Turn { get; init; }

    public float Rise { get; init; }

    /// <summary>The share of its life after which it begins to fade.</summary>
    public float Hold { get; init; } = 0.45f;

    /// <summary>The share of its life that it takes to reach its width.</summary>
    public float Growth { get; init; } = 1;

    /// <inheritdoc cref="MonsterFigure.PaintUnseen"/>
    public void PaintUnseen(Painter painter)
    {
        if (sprite != null)
            painter.Stamp(sprite, Vector2.Zero, width, width, 0, Color.Clear);
    }

    protected override void OnDraw(Painter painter)
    {
        if (sprite == null)
            return;
        var opacity = Math.Min(1, (1 - Progress) / (1 - Hold));
        if (opacity <= 0)
            return;
        var grown = float.Lerp(From, 1, Ease.OutCubic.Evaluate(Progress / Growth));
        painter.Stamp(sprite, new Vector2(0, Rise * Progress), width * grown, width, Turn * Progress, Color.Fade(opacity));
    }
}
