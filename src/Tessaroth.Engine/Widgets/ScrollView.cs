namespace Tessaroth.Engine;

/// <summary>A window onto a longer <see cref="Content"/>, moved by dragging or by the wheel, that coasts and springs back at its ends.</summary>
public class ScrollView : Panel, IDraggable
{
    const float VelocityKeptPerSecond = 0.135f;
    const float RestingSpeed = 20;
    const float SpringRate = 14;
    const float OverscrollGive = 0.4f;
    const float UnitsPerWheelNotch = 260;
    const float WheelRate = 18;

    // A row taller than this share of the layers' page, or holding more of it, is not cached whole: its own rows are.
    const float TallestRowOfPage = 1 / 3f, LargestRowOfPage = 1 / 8f;

    float draggedThisFrame;
    float wheelLeft;
    float offset;

    // The rows that the view made cache their drawing, in this walk over them and the last.
    HashSet<Node> cachedRows = new(ReferenceEqualityComparer.Instance), cachedBefore = new(ReferenceEqualityComparer.Instance);

    // The content moves by whole pixels of the screen, so that its rows, which cache their drawing, are shown as they were drawn.
    float pixelsPerUnit;

    /// <param name="content">What is scrolled; an empty column, or row, if none is given.</param>
    /// <param name="horizontal">Whether it moves sideways instead of up and down.</param>
    public ScrollView(Node? content = null, bool horizontal = false)
    {
        IsHorizontal = horizontal;
        Content = Add(content ?? (horizontal ? new Row() : new Column()));
        offset = horizontal ? -Content.X : Content.Y;
        ClipsChildren = true;
        BlocksPointer = true;
    }

    public Node Content { get; }

    public bool IsHorizontal { get; }

    public bool IsDragging { get; private set; }

    /// <summary>Whether the view returns to its range by itself. A subclass with ends of its own turns this off.</summary>
    public bool KeepsInRange { get; set; } = true;

    /// <summary>
    /// Whether the rows of the content cache their drawing, and the content moves by whole pixels, so that a row that only moves with
    /// it is shown as it was drawn. A view whose items change as they move, as a drum's do, gains nothing by it.
    /// </summary>
    public bool CachesRows
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                ForgetRowsLeft(cachedBefore, []);
                cachedBefore.Clear();
            }
            PlaceContent();
        }
    } = true;

    /// <summary>How far the view is from the start of the content: its top, or its left.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            offset = value;
            PlaceContent();
        }
    }

    public float MaxOffset => Math.Max(0, Along(Content.Size + Padding.Size - Size));

    /// <summary>The rate at which <see cref="Offset"/> changes, per second.</summary>
    public float Velocity { get; set; }

    float Overscroll => KeepsInRange ? Offset - Math.Clamp(Offset, 0, MaxOffset) : 0;

    public void StopMovement() => Velocity = wheelLeft = 0;

    public void ScrollToOffset(float offset)
    {
        StopMovement();
        Offset = Math.Clamp(offset, 0, MaxOffset);
    }

    public void ScrollToStart() => ScrollToOffset(0);

    public void ScrollToEnd() => ScrollToOffset(MaxOffset);

    /// <summary>Brings a node of the content to a place in the view: 0 is its start, 0.5 its middle and 1 its end.</summary>
    public void ScrollTo(Node node, float place = 0.5f) => ScrollToOffset(OffsetOf(node, place));

    /// <summary>The offset at which <see cref="ScrollTo"/> would show a node, for those who glide there.</summary>
    public float OffsetOf(Node node, float place = 0.5f)
    {
        var center = Content.ToLocal(node.ToWorld(Vector2.Zero));
        var start = Along(Content.Size - node.Size) / 2 + (IsHorizontal ? center.X : -center.Y);
        return Math.Clamp(start - Along(Size - Padding.Size - node.Size) * place, 0, MaxOffset);
    }

    bool IDraggable.TryBeginDrag(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        var isCrosswise = IsHorizontal ? travel.Y > travel.X : travel.X > travel.Y;
        if (isCrosswise && Parent?.Closest<ScrollView>() != null)
            return false;

        StopMovement();
        return IsDragging = true;
    }

    void IDraggable.Drag(PointerEvent pointer)
    {
        var moved = ToLocal(pointer.Position) - ToLocal(pointer.Position - pointer.Delta);
        var step = (IsHorizontal ? -moved.X : moved.Y) * (Overscroll == 0 ? 1 : OverscrollGive);
        Offset += step;
        draggedThisFrame += step;
    }

    void IDraggable.EndDrag(PointerEvent pointer) => IsDragging = false;

    internal void TurnWheel(float notches)
    {
        Velocity = 0;
        wheelLeft -= notches * UnitsPerWheelNotch;
    }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var wanted = Content.Measure(IsHorizontal ? float.PositiveInfinity : availableWidth);
        return wanted with { X = Math.Min(wanted.X, availableWidth) };
    }

    protected override void ArrangeChildren(Rect area)
    {
        var wanted = Content.Measure(IsHorizontal ? float.PositiveInfinity : area.Width);
        Content.Arrange(IsHorizontal ? area with { Width = wanted.X } : area with { Y = area.Top - wanted.Y, Height = wanted.Y });
    }

    protected override void OnUpdate()
    {
        FollowPixels();
        if (CachesRows)
        {
            CacheRows(Content, Display.PixelSize.X / Display.Size.X);
            ForgetRowsLeft(cachedBefore, cachedRows);
            (cachedBefore, cachedRows) = (cachedRows, cachedBefore);
            cachedRows.Clear();
        }

        var delta = Math.Clamp(Time.RealDelta, 0.001f, 0.1f);
        if (IsDragging)
            Velocity = float.Lerp(Velocity, draggedThisFrame / delta, Approach(20, delta));
        else
            Coast(delta);
        draggedThisFrame = 0;
    }

    void FollowPixels()
    {
        var scale = Along(WorldScale * Display.PixelSize / Display.Size);
        if (scale == pixelsPerUnit)
            return;
        pixelsPerUnit = scale;
        PlaceContent();
    }

    void PlaceContent()
    {
        var shown = CachesRows && pixelsPerUnit > 0 ? MathF.Round(offset * pixelsPerUnit) / pixelsPerUnit : offset;
        var position = IsHorizontal ? new Vector2(-shown, 0) : new Vector2(0, shown);
        if (Content.Position != position)
            Content.Position = position;
    }

    // A row that only moves with the list is shown from its texture; one that changes is drawn again, and one out of sight lets
    // its place on the page go. One that grows too large for the page is a row no longer: its own rows are, as a layer inside
    // another is drawn as any other subtree.
    void CacheRows(Node parent, float pixelsPerUnit)
    {
        const float Width = Painter.LayerPageWidth, Height = Painter.LayerPageHeight;
        foreach (var row in parent.Children)
        {
            var pixels = row.Size * pixelsPerUnit;
            if (pixels.X * pixels.Y == 0)
                continue;
            if (pixels.X <= Width && pixels.Y <= Height * TallestRowOfPage && pixels.X * pixels.Y <= Width * Height * LargestRowOfPage)
            {
                if (!row.CachesDrawing || cachedBefore.Contains(row))
                {
                    row.CachesDrawing = true;
                    cachedRows.Add(row);
                }

                continue;
            }

            if (cachedBefore.Contains(row))
                row.CachesDrawing = false;
            CacheRows(row, pixelsPerUnit);
        }
    }

    // A row that the view made cache its drawing and that is its row no longer, as one taken out of the list or moved elsewhere,
    // draws as its own code says.
    static void ForgetRowsLeft(HashSet<Node> before, HashSet<Node> now)
    {
        foreach (var row in before)
        {
            if (!now.Contains(row) && !row.IsDestroyed)
                row.CachesDrawing = false;
        }
    }

    static float Approach(float rate, float delta) => 1 - MathF.Exp(-rate * delta);

    float Along(Vector2 size) => IsHorizontal ? size.X : size.Y;

    void Coast(float delta)
    {
        if (wheelLeft != 0)
        {
            var step = Math.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * Approach(WheelRate, delta);
            wheelLeft -= step;
            Offset += step;
            Offset -= Overscroll;
        }

        Offset += Velocity * delta;
        Velocity = Math.Abs(Velocity) < RestingSpeed ? 0 : Velocity * MathF.Pow(VelocityKeptPerSecond, delta);
        if (Overscroll is not 0 and var beyond)
        {
            Offset -= Math.Abs(beyond) < 1 ? beyond : beyond * Approach(SpringRate, delta);
            Velocity *= 1 - Approach(SpringRate * 2, delta);
        }
    }
}
