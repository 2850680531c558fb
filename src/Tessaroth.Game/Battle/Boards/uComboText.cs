namespace Tessaroth.Game.Battle;

/// <summary>The caption over a bursting group, which gets hotter as the combos mount.</summary>
public sealed class uComboText : Node
{
    const int YellowFrom = 4, RedFrom = 6;

    static readonly BitmapFont mtWhite = Face(Color.White), mtYellow = Face(Theme.Gold), mtRed = Face(Color.FromHex(0xff5a5f));

    /// <param name="size">The scale of the tiles that it is shown over.</param>
    public uComboText(int comboCount, float size) =>
        Add(new BitmapLabel(comboCount >= RedFrom ? mtRed : comboCount >= YellowFrom ? mtYellow : mtWhite, $"Combo {comboCount}").Scaled(size));

    protected override void OnCreated()
    {
        this.TweenScale(1, 0.8f).From(0).SetEase(Ease.OutElastic());
        this.TweenAlpha(0, 0.5f).SetDelay(0.7f);
        DestroyAfter(1.3f);
    }

    static BitmapFont Face(Color fill) => new("Comb0123456789", 80, fill, Theme.Ink);
}
