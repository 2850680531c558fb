namespace Tessaroth.Game.Ui;

/// <summary>Shows one of its children, at first the first. A page without a size of its own fills the control.</summary>
public class PageControl : Node
{
    public PageControl(params ReadOnlySpan<Node> pages) : base(pages)
    {
        foreach (var page in pages)
            (page.StretchesX, page.StretchesY) = (page.FixedWidth == null, page.FixedHeight == null);
        selectedIndex = 0;
    }

    /// <summary>An index that no child has hides them all.</summary>
    public int selectedIndex
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Children.Count; i++)
                Children[i].Active = i == value;
        }
    }
}
