namespace Tessaroth.Game.Battle;

/// <summary>The caption over a bursting group, which gets hotter as the combos mount.</summary>
public sealed class uComboText : Node
{
    const int YellowFrom = 4, RedFrom = 6;

    static readonly Color Red = Color.FromHex(0xff5a5f);

    /// <param name="size">The scale of the side that it is shown on.</param>
    public uComboText(int comboCount, float size)
    {
        var color = comboCount >= RedFrom ? Red : comboCount >= YellowFrom ? Theme.Gold : Color.White;
        Add(Kit.Title().Font(84 * size * size).Saying($"Combo {comboCount}").Colored(color));
    }

    protected override void OnCreated()
    {
        this.TweenScale(1, 0.8f).From(0).SetEase(Ease.OutElastic());
        this.TweenAlpha(0, 0.5f).SetDelay(0.7f);
        DestroyAfter(1.3f);
    }
}
