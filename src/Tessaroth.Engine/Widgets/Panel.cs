namespace Tessaroth.Engine;

/// <summary>A node with a <see cref="Box"/> behind its children.</summary>
public class Panel(Box? style = null, params ReadOnlySpan<Node> children) : Node(children)
{
    public Box? Style { get; set => SetDrawnValue(ref field, value); } = style;

    /// <summary>How far the box's face is pushed down onto its lip, from 0 to 1.</summary>
    public float Sink { get; set => SetDrawnValue(ref field, value); }

    protected override void OnDraw(Painter painter)
    {
        if (Style != null)
            painter.Box(LocalRect, Style, Color, Sink);
    }
}
