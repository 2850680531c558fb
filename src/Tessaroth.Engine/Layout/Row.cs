/*
 * Fits the children into a width and then asks each how tall it is at the width it got, since
 * height can depend on width. MeasureContent and ArrangeChildren both go through ShareOut, which
 * refills the shared widths list in the order of Flow, so it must run before widths is read.
 */
namespace Tessaroth.Engine;

/// <summary>Children side by side, from the left. When they do not fit, those without a fixed width give way.</summary>
public class Row(params ReadOnlySpan<Node> children) : LayoutGroup(children)
{
    readonly List<float> widths = [];

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var flow = Flow();
        var natural = Gaps(flow.Count);
        foreach (var child in flow)
            natural += child.MeasureWithMargin(availableWidth).X;

        var width = Math.Min(natural, availableWidth);
        // An unbounded width would give growing children infinite shares, so the row's natural
        // width is shared out instead.
        ShareOut(flow, float.IsFinite(availableWidth) ? availableWidth : width);
        var height = 0f;
        for (var i = 0; i < flow.Count; i++)
            height = Math.Max(height, flow[i].MeasureWithMargin(widths[i]).Y);
        return new Vector2(width, height);
    }

    protected override void ArrangeChildren(Rect area)
    {
        var flow = Flow();
        var (lead, gap) = Distribute(ShareOut(flow, area.Width), flow.Count);
        var x = area.X + lead;
        for (var i = 0; i < flow.Count; i++)
        {
            var child = flow[i];
            var height = child.MeasureWithMargin(widths[i]).Y;
            // A fixed height is kept even if it is more than the row has; other children are
            // stretched or limited to the row's height.
            if (child.FixedHeight == null)
                height = child.StretchesY || CrossAlign == Align.Stretch ? area.Height : Math.Min(height, area.Height);
            var top = area.Top - CrossAlign.Lead(area.Height - height);
            child.Arrange(new Rect(x, top - height, widths[i], height).Deflate(child.Margin));
            x += widths[i] + gap;
        }
    }

    /// <summary>Fills <see cref="widths"/>, margins included.</summary>
    /// <returns>The width that is left over.</returns>
    float ShareOut(List<Node> flow, float total)
    {
        widths.Clear();
        float spare = total - Gaps(flow.Count), weights = 0, shrinkable = 0;
        foreach (var child in flow)
        {
            var width = child.GrowWeight > 0 ? 0 : child.MeasureWithMargin(total).X;
            widths.Add(width);
            spare -= width;
            weights += child.GrowWeight;
            shrinkable += child.CanShrink ? width : 0;
        }

        if (spare >= 0 && weights > 0)
        {
            for (var i = 0; i < flow.Count; i++)
                widths[i] += spare * flow[i].GrowWeight / weights;
            return 0;
        }

        if (spare >= 0 || shrinkable == 0)
            return spare;

        // With total 100, spacing 10 and shrinkable widths 80 and 40, spare is -30, so they give
        // up 20 and 10 and end at 60 and 30. The cap at shrinkable keeps widths from going below
        // zero.
        var given = Math.Min(-spare, shrinkable);
        for (var i = 0; i < flow.Count; i++)
            widths[i] -= flow[i].CanShrink ? given * widths[i] / shrinkable : 0;
        return spare + given;
    }
}
