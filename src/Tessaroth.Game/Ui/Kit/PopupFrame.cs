namespace Tessaroth.Game.Ui;

/// <summary>The panel of a dialog: a title on a plaque, a close button, and a column for the body.</summary>
public sealed class PopupFrame : Column
{
    public const float StandardWidth = 1300;

    /// <summary>The height for a popup that is mostly a list.</summary>
    public const float ListHeight = 2000;

    public PopupFrame([TextKey] string? titleKey, ReadOnlySpan<Node> body)
    {
        lTitle = Kit.Title(titleKey);
        Main = Kit.Column(body).Named("Main").Spaced(30).Grow();
        btnClose = Kit.IconButton("close").Named("btnClose").Toned(Tone.Danger).OnTap(() => Closest<BaseUI>()?.Close());
        btnClose.Sound = null;
        var plaque = new Panel(Theme.Button(Tone.Special), lTitle).Padded(60, 0, 60, Theme.LipHeight).Tall(160).AtLeast(640).AtMost(980);

        this.Named("DlgBG").Styled(Theme.Dialog).Wide(StandardWidth).AtMost(height: 2300).Padded(40, 140, 40, 64).Spaced(30).Blocking();
        AddAll(Main, plaque.Pin(Anchor.Top, 0, 60), btnClose.Pin(Anchor.TopRight, 20, 40));
    }

    public LocalLabel lTitle { get; }

    public KyvButton btnClose { get; }

    public Column Main { get; }

    /// <summary>For a dialog that wants an answer: no close button, and a tap beside it does nothing.</summary>
    public PopupFrame WithoutClose() => this.With(frame => frame.btnClose.Active = false);
}
