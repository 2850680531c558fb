namespace Tessaroth.Game.Ui;

// The three shapes that a screen takes. Its constructor calls one of them.
public partial class BaseUI
{
    /// <summary>A dialog over a dimmed screen. A tap beside it does nothing, so that a stray one answers no question.</summary>
    protected PopupFrame AsPopup(PopupFrame frame)
    {
        (showFX, popupDlg, bPopupSound) = (EShow.PopupDlg, frame, true);
        this.Backdrop().AddAll(Dimmer(), frame);
        return frame;
    }

    /// <summary>A whole screen that slides in from the right.</summary>
    protected PageFrame AsPage(PageFrame frame)
    {
        (showFX, bPopupSound) = (EShow.Slide, true);

        // Reaches back over the screen underneath, which must take no taps while this one slides in.
        var shield = new Node().Backdrop().Margins(left: -SlideDistance).Blocking();
        this.Backdrop().AddAll(shield, frame);
        return frame;
    }

    /// <summary>Things shown straight on a dimmed screen, such as a reward.</summary>
    /// <returns>The dimmer, which takes every tap that the content does not.</returns>
    protected Button AsOverlay(EShow effect, params ReadOnlySpan<Node> content)
    {
        showFX = effect;
        var dimmer = this.Backdrop().Add(Dimmer());
        AddAll(content);
        return dimmer;
    }

    // Oversized, so that it covers the screen even while the effect has that at half its size.
    static Button Dimmer() => new Button { Name = "dimmer", PressedScale = 1 }.Styled(Theme.Dimmer).Backdrop().Scaled(1 / StartScale);
}
