namespace Tessaroth.Game.Battle;

/// <summary>The caption over a bursting group, which gets hotter as the combos mount.</summary>
/// <param name="size">The scale of the tiles that it is shown over.</param>
public sealed class uComboText(int comboCount, float size) : Effect(1.3f)
{
    const int YellowFrom = 4, RedFrom = 6;
    const float SpringSeconds = 0.8f, HoldSeconds = 0.7f, FadeSeconds = 0.5f;

    static readonly BitmapFont mtWhite = Face(Color.White), mtYellow = Face(Theme.Gold), mtRed = Face(Color.FromHex(0xff5a5f));
    static readonly Ease Spring = Ease.OutElastic();

    readonly string text = $"Combo {comboCount}";

    protected override void OnDraw(Painter painter)
    {
        var face = comboCount >= RedFrom ? mtRed : comboCount >= YellowFrom ? mtYellow : mtWhite;
        var opacity = 1 - Ease.OutQuad.Evaluate((Age - HoldSeconds) / FadeSeconds);
        painter.Text(face, text, Vector2.Zero, size * Spring.Evaluate(Age / SpringSeconds), Color.White.WithAlpha(opacity));
    }

    static BitmapFont Face(Color fill) => new("Comb0123456789", 80, fill, Theme.Ink);
}
