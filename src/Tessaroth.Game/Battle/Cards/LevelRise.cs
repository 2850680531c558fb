namespace Tessaroth.Game.Battle;

/// <summary>A ring, and the levels gained floating up from a card.</summary>
sealed class LevelRise(int levels) : Effect(0.9f)
{
    static readonly BitmapFont Face = new("+0123456789", Theme.TitleSize, Theme.Good, Theme.Ink);

    readonly string text = $"+{levels}";

    protected override void OnCreated() => Add(new Flare("Battle/Fx/ring", 340, 0.45f) { Hold = 0.1f, Color = Theme.Gold });

    protected override void OnDraw(Painter painter)
    {
        var at = new Vector2(0, float.Lerp(40, 130, Ease.OutCubic.Evaluate(Progress)));
        painter.Text(Face, text, at, 1, Color.White.WithAlpha(1 - Ease.InCubic.Evaluate(Progress)));
    }
}
