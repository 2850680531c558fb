namespace Tessaroth.Engine;

public partial class Node
{
    // Badges, glows and outlines stick out of a row's rectangle.
    const float CullingSlack = 120;

    /// <summary>The colour of the node's own picture or text; its children are not affected.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of the node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of the node and all below it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Takes the colour out of the node and all below it.</summary>
    public bool Grayscale { get; set; }

    /// <summary>Cuts off what the children draw outside this node, and keeps the pointer from them there.</summary>
    public bool ClipsChildren { get; set; }

    public float ClipRadius { get; set; }

    /// <summary>Whether children that the layout put out of sight are skipped, which keeps long lists cheap.</summary>
    private protected virtual bool CullsChildren => false;

    /// <summary>Draws the node itself, in its own coordinates and under its children.</summary>
    protected virtual void OnDraw(Painter painter) { }

    internal void Draw(Painter painter)
    {
        if (!Active || Alpha <= 0 || ScaleXY.X == 0 || ScaleXY.Y == 0)
            return;

        var outer = painter.Enter(LocalMatrix, Tint.Fade(Math.Min(Alpha, 1)), Grayscale);
        EngineLog.Guard((Node: this, Painter: painter), static call => call.Node.OnDraw(call.Painter));
        if (ClipsChildren)
            painter.ClipTo(LocalRect, ClipRadius);
        foreach (var child in children)
        {
            if (!CullsChildren || child.Floats || painter.CanSee(child.LocalRect.Transform(child.LocalMatrix).Inflate(CullingSlack)))
                child.Draw(painter);
        }

        painter.Leave(outer);
    }
}
