namespace Tessaroth.Game.Ui;

/// <summary>A vertical scroll view that shows how far it is scrolled, and says so when it is empty or still loading.</summary>
public sealed class ScrollList : ScrollView
{
    const float ThumbWidth = 8, ThumbInset = 30, ShortestThumb = 80;

    readonly Node? empty;
    readonly Node spinner = Kit.Spinner().At(0, 0).Hidden();

    public ScrollList(Node content, [TextKey] string? emptyKey) : base(content)
    {
        Add(spinner);
        if (emptyKey != null)
            empty = Add(Kit.Empty(emptyKey).Backdrop().Hidden());
    }

    /// <summary>While set, a list without rows shows a spinner instead of calling itself empty.</summary>
    public bool IsLoading { get; set; }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var isBare = !Content.Children.Any(row => row.Active);
        spinner.Active = isBare && IsLoading;
        empty?.Active = isBare && !IsLoading;
    }

    protected override void OnDraw(Painter painter)
    {
        base.OnDraw(painter);
        if (MaxOffset < 1)
            return;
        var track = Height - 2 * ThumbInset;
        var length = Math.Max(ShortestThumb, track * Height / (Height + MaxOffset));
        var top = track / 2 - (track - length) * Math.Clamp(Offset / MaxOffset, 0, 1);
        painter.Rectangle(new Rect(Width / 2 - ThumbWidth - 6, top - length, ThumbWidth, length), Theme.Faint, ThumbWidth);
    }
}
