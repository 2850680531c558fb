/*
 * Shows one line near the top, or in the centre if asked, and closes itself after the delay. Text,
 * delay and position are read once, in OnStarted, so they must be set before then; later changes
 * do nothing.
 */
namespace Tessaroth.Game.Ui;

/// <summary>A line that shows for a few seconds and takes no taps.</summary>
public sealed class Toast : BaseUI
{
    public const float DefaultSeconds = 3;

    readonly LocalLabel lText = Kit.Body().Named("Text");

    public Toast()
    {
        showFX = EShow.Popup;
        var look = Theme.Well with { Radius = 50, Outline = Theme.Faint, OutlineWidth = 5 };
        this.Holding(new Panel(look, lText).Padded(60, 36).AtLeast(600)).AtMost(1300).Pin(Anchor.Top, 0, -340);
    }

    public string text { get; set; } = "";

    public float delay { get; set; } = DefaultSeconds;

    public bool bShowMiddle { get; set; }

    protected override void OnStarted()
    {
        if (bShowMiddle)
            this.Pin(Anchor.Center);
        lText.Text = text;
        Close(delay);
    }
}
