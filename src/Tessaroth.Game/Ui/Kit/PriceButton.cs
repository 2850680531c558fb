namespace Tessaroth.Game.Ui;

/// <summary>A button whose caption is a price tag.</summary>
public sealed class PriceButton : KyvButton
{
    public PriceButton(Tone tone) : base(tone)
    {
        Face.Add(price);
        this.AtLeast(300, Theme.ButtonHeight);
    }

    public uPrice price { get; } = new() { bRedOnCannotBuy = true };
}
