namespace Tessaroth.Engine;

public partial class Node
{
    static bool layoutIsRunning;

    Vector2 measured;
    float measuredFor = float.NaN;
    bool needsArranging = true;

    /// <summary>The node's width whatever its content; null for none.</summary>
    public float? FixedWidth { get; set => SetLayoutValue(ref field, value); }

    public float? FixedHeight { get; set => SetLayoutValue(ref field, value); }

    /// <summary>The least size that the node asks for when it is sized by its content.</summary>
    public Vector2 MinSize { get; set => SetLayoutValue(ref field, value); }

    /// <summary>The greatest size that the node asks for when it is sized by its content.</summary>
    public Vector2 MaxSize { get; set => SetLayoutValue(ref field, value); } = Vector2.PositiveInfinity;

    public bool StretchesX { get; set => SetLayoutValue(ref field, value); }

    public bool StretchesY { get; set => SetLayoutValue(ref field, value); }

    /// <summary>The node's share of what its row or column has left over.</summary>
    public float GrowWeight { get; set => SetLayoutValue(ref field, value); }

    /// <summary>A floating node is placed by its anchor alone, and takes no room in its parent.</summary>
    public bool Floats { get; set => SetLayoutValue(ref field, value); }

    /// <summary>The point of the parent that the pivot is put on, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 AnchorPoint { get; set => SetLayoutValue(ref field, value); } = Anchor.Center;

    /// <summary>The point of the node that is placed, and that it scales and turns about.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => SetLayoutValue(ref pivot, value);
    }

    public Insets Margin { get; set => SetLayoutValue(ref field, value); }

    public Insets Padding { get; set => SetLayoutValue(ref field, value); }

    /// <summary>The size as laid out. Setting it fixes it.</summary>
    public Vector2 Size
    {
        get
        {
            EnsureLayout();
            return size;
        }
        set => (FixedWidth, FixedHeight) = (value.X, value.Y);
    }

    public float Width
    {
        get => Size.X;
        set => FixedWidth = value;
    }

    public float Height
    {
        get => Size.Y;
        set => FixedHeight = value;
    }

    /// <summary>The node's area in its own coordinates, as last laid out.</summary>
    protected Rect LocalRect => Rect.Centered(Vector2.Zero, size);

    /// <summary>Whether a crowded row may make the node narrower than it asks to be.</summary>
    protected internal virtual bool CanShrink => FixedWidth == null;

    internal bool IsInFlow => Active && !Floats;

    /// <summary>Brings the layout of the whole tree up to date. Reading a size or a place does this by itself.</summary>
    public void EnsureLayout()
    {
        var top = this;
        while (top.Parent != null)
            top = top.Parent;
        if (layoutIsRunning || !top.needsArranging)
            return;

        layoutIsRunning = true;
        try
        {
            top.Arrange(Rect.Centered(top.slotCentre, top.Measure(float.PositiveInfinity)));
        }
        finally
        {
            layoutIsRunning = false;
        }
    }

    /// <summary>The size that the node asks for when it may be at most this wide.</summary>
    public Vector2 Measure(float availableWidth)
    {
        if (FixedWidth is { } width && FixedHeight is { } height)
            return new Vector2(width, height);
        if (availableWidth == measuredFor)
            return measured;

        var inner = Math.Max(0, (FixedWidth ?? Math.Min(availableWidth, MaxSize.X)) - Padding.Size.X);
        var content = Vector2.Min(Vector2.Max(MeasureContent(inner) + Padding.Size, MinSize), MaxSize);
        measuredFor = availableWidth;
        return measured = new Vector2(FixedWidth ?? content.X, FixedHeight ?? content.Y);
    }

    /// <summary>Gives the node its place, in its parent's coordinates. For a parent's <see cref="ArrangeChildren"/> to call.</summary>
    public void Arrange(Rect slot)
    {
        if (slot.Center != slotCentre)
        {
            slotCentre = slot.Center;
            Moved();
        }

        var newSize = Vector2.Max(slot.Size, Vector2.Zero);
        if (!needsArranging && newSize == size)
            return;

        size = newSize;
        Moved();
        ArrangeChildren(LocalRect.Deflate(Padding));
        foreach (var child in children)
        {
            if (!child.IsInFlow)
                child.ArrangeByAnchor(child.Floats ? LocalRect : LocalRect.Deflate(Padding));
        }

        needsArranging = false;
    }

    /// <summary>The size of what is inside the padding; here, that of the largest child.</summary>
    protected virtual Vector2 MeasureContent(float availableWidth)
    {
        var largest = Vector2.Zero;
        foreach (var child in children)
        {
            if (child.IsInFlow)
                largest = Vector2.Max(largest, child.MeasureWithMargin(availableWidth));
        }

        return largest;
    }

    /// <summary>Places the children that are active and do not float; here, each by its anchor.</summary>
    protected virtual void ArrangeChildren(Rect area)
    {
        foreach (var child in children)
        {
            if (child.IsInFlow)
                child.ArrangeByAnchor(area);
        }
    }

    protected void InvalidateLayout()
    {
        Moved();
        for (var node = this; node != null; node = node.Parent)
        {
            node.needsArranging = true;
            node.measuredFor = float.NaN;
        }
    }

    /// <summary>Sets a property that the layout depends on.</summary>
    protected void SetLayoutValue<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;
        storage = value;
        InvalidateLayout();
    }

    internal Vector2 MeasureWithMargin(float availableWidth) => Measure(Math.Max(0, availableWidth - Margin.Size.X)) + Margin.Size;

    internal void ArrangeByAnchor(Rect parentArea)
    {
        var area = parentArea.Deflate(Margin);

        // A floating caption may be wider than the icon that it hangs on.
        var wanted = Measure(Floats && !StretchesX ? float.PositiveInfinity : Math.Max(0, area.Width));
        var placed = area.Min + area.Size * AnchorPoint - wanted * Pivot;
        Arrange(new Rect(
            StretchesX ? area.X : placed.X,
            StretchesY ? area.Y : placed.Y,
            StretchesX ? area.Width : wanted.X,
            StretchesY ? area.Height : wanted.Y));
    }
}
