namespace Tessaroth.Engine;

/// <summary>A panel that places its children one after another.</summary>
public abstract class LayoutGroup(ReadOnlySpan<Node> children) : Panel(null, children)
{
    readonly List<Node> flow = [];

    public float Spacing { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Where the children go across the direction of the group.</summary>
    public Align CrossAlign { get; set => SetLayoutValue(ref field, value); } = Align.Center;

    /// <summary>Where the children go along the group when none of them grows.</summary>
    public Align Justify { get; set => SetLayoutValue(ref field, value); }

    private protected override bool CullsChildren => true;

    /// <summary>The children to be placed. The list is reused by the next call.</summary>
    private protected List<Node> Flow()
    {
        flow.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].IsInFlow)
                flow.Add(Children[i]);
        }

        return flow;
    }

    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    /// <summary>The room before the first child, and that between two, when this much is to spare.</summary>
    private protected (float Lead, float Gap) Distribute(float spare, int count) =>
        Justify == Align.Stretch && count > 1 ? (0, Spacing + Math.Max(0, spare) / (count - 1)) : (Justify.Lead(spare), Spacing);
}
