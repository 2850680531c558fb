namespace Tessaroth.Game.Battle;

/// <summary>A band across the screen that sweeps in with a few words. The battle goes on under it, and stays playable.</summary>
public abstract class Banner : BaseUI
{
    const float BandHeight = 230, BandY = 330;

    readonly Panel band;

    protected Banner(Tone tone)
    {
        IgnoresPointer = true;
        band = new Panel(Theme.Plate(tone) with { Radius = 0, Gloss = 0.15f }).Backdrop();
        this.Sized(Display.Size.X + 40, BandHeight).At(0, BandY).AddAll(band, text);
    }

    public Label text { get; } = Kit.Display().Font(140).AtMost(1300).Named(nameof(text));

    protected override void OnStarted()
    {
        band.TweenScale(Vector2.One, 0.2f).From(new Vector2(1, 0));
        text.TweenX(0, 0.35f).From(Display.Size.X).SetEase(Ease.OutBack);
    }
}
