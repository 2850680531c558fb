/*
 * Measures as wide as the widest child and as tall as all of them plus the gaps, then places them
 * downwards; y grows upwards, so top falls. Growing children count their own height when measured,
 * but when arranged they share only what the others leave.
 */
namespace Tessaroth.Engine;

/// <summary>Children one under another, from the top; as wide as the column unless they have a width of their own.</summary>
public class Column : LayoutGroup
{
    public Column(params ReadOnlySpan<Node> children) : base(children) => CrossAlign = Align.Stretch;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var flow = Flow();
        var total = new Vector2(0, Gaps(flow.Count));
        foreach (var child in flow)
        {
            var wanted = child.MeasureWithMargin(availableWidth);
            total = new Vector2(Math.Max(total.X, wanted.X), total.Y + wanted.Y);
        }

        return total;
    }

    protected override void ArrangeChildren(Rect area)
    {
        var flow = Flow();
        float spare = area.Height - Gaps(flow.Count), weights = 0;
        foreach (var child in flow)
        {
            spare -= child.GrowWeight > 0 ? 0 : child.MeasureWithMargin(area.Width).Y;
            weights += child.GrowWeight;
        }

        var (lead, gap) = Distribute(weights > 0 ? 0 : spare, flow.Count);
        var top = area.Top - lead;
        foreach (var child in flow)
        {
            var wanted = child.MeasureWithMargin(area.Width);
            // With spacing 10, height 110, one child 30 tall and two of weights 1 and 2, spare is
            // 110 - 20 - 30 = 60, which gives them 20 and 40. If spare is negative, growing
            // children get no height.
            var height = child.GrowWeight > 0 ? Math.Max(0, spare) * child.GrowWeight / weights : wanted.Y;
            var stretches = child.FixedWidth == null && (child.StretchesX || CrossAlign == Align.Stretch);
            var width = stretches ? area.Width : wanted.X;
            child.Arrange(new Rect(area.X + CrossAlign.Lead(area.Width - width), top - height, width, height).Deflate(child.Margin));
            top -= height + gap;
        }
    }
}
