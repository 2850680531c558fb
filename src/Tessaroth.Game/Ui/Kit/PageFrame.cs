namespace Tessaroth.Game.Ui;

/// <summary>A whole screen: a strip with a back button and a title, over a column for the body.</summary>
public sealed class PageFrame : Column
{
    public PageFrame([TextKey] string? titleKey, ReadOnlySpan<Node> body)
    {
        lTitle = Kit.Title(titleKey).Left();
        btnClose = Kit.IconButton("back").Named("btnClose").OnTap(() => Closest<BaseUI>()?.Close());
        btnClose.Sound = null;
        Header = Kit.Row(btnClose, lTitle.Grow()).Spaced(30).Styled(Theme.Strip).Padded(50, 40, 50, 30).Margins(-10, -10, -10);
        Main = Kit.Column(body).Named("Main").Spaced(30).Padded(Theme.ScreenEdge).Grow();
        Opaque = true;

        // The strip stays still while the body scrolls under it, so it is shown from a picture of its own.
        Header.CachesDrawing = true;
        this.Backdrop().Blocking().AddAll(new BoxCloth(Theme.Ground).Backdrop(), new HideSafeArea(), Header, Main);
    }

    public LocalLabel lTitle { get; }

    public KyvButton btnClose { get; }

    /// <summary>The strip at the top; what is added to it goes to the right of the title.</summary>
    public Row Header { get; }

    public Column Main { get; }
}
