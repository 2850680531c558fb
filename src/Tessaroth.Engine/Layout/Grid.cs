namespace Tessaroth.Engine;

/// <summary>Children in equal columns, row by row. A child without a size of its own fills its cell.</summary>
/// <remarks><see cref="LayoutGroup.Justify"/> places a last row that is not full.</remarks>
public class Grid(int columns, params ReadOnlySpan<Node> children) : LayoutGroup(children)
{
    public int Columns { get; set => SetLayoutValue(ref field, value); } = columns;

    /// <summary>The height of every row; null for that of each row's tallest child.</summary>
    public float? CellHeight { get; set => SetLayoutValue(ref field, value); }

    /// <summary>The room between rows, where it differs from that between columns.</summary>
    public float? RowSpacing { get; set => SetLayoutValue(ref field, value); }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var flow = Flow();
        var cellWidth = CellWidth(availableWidth);
        var widest = 0f;
        foreach (var child in flow)
            widest = Math.Max(widest, child.MeasureWithMargin(cellWidth).X);

        var height = 0f;
        for (var first = 0; first < flow.Count; first += Columns)
            height += RowHeight(flow, first, cellWidth) + (first > 0 ? RowSpacing ?? Spacing : 0);
        return new Vector2(widest * Columns + Gaps(Columns), height);
    }

    protected override void ArrangeChildren(Rect area)
    {
        var flow = Flow();
        var cellWidth = CellWidth(area.Width);
        var top = area.Top;
        for (var first = 0; first < flow.Count; first += Columns)
        {
            var count = Math.Min(Columns, flow.Count - first);
            var height = RowHeight(flow, first, cellWidth);
            var left = area.X + Justify.Lead((Columns - count) * (cellWidth + Spacing));
            for (var i = 0; i < count; i++)
                Place(flow[first + i], new Rect(left + i * (cellWidth + Spacing), top - height, cellWidth, height));
            top -= height + (RowSpacing ?? Spacing);
        }
    }

    static void Place(Node child, Rect cell)
    {
        var room = cell.Deflate(child.Margin);
        child.Arrange(Rect.Centered(room.Center, new Vector2(child.FixedWidth ?? room.Width, child.FixedHeight ?? room.Height)));
    }

    float CellWidth(float total) => Math.Max(0, total - Gaps(Columns)) / Columns;

    float RowHeight(List<Node> flow, int first, float cellWidth)
    {
        if (CellHeight is { } fixedHeight)
            return fixedHeight;

        var tallest = 0f;
        for (var i = first; i < Math.Min(first + Columns, flow.Count); i++)
            tallest = Math.Max(tallest, flow[i].MeasureWithMargin(cellWidth).Y);
        return tallest;
    }
}
