namespace Tessaroth.Engine;

public partial class Node
{
    // Badges, glows and outlines stick out of a row's rectangle.
    const float CullingSlack = 120;

    /// <summary>The colour of the node's own picture or text; its children are not affected.</summary>
    public Color Color { get; set => SetDrawnValue(ref field, value); } = Color.White;

    /// <summary>The opacity of the node and all below it.</summary>
    public float Alpha { get; set => SetDrawnValue(ref field, value); } = 1;

    /// <summary>Multiplies the colours of the node and all below it.</summary>
    public Color Tint
    {
        get => tint;
        set => SetDrawnValue(ref tint, value);
    }

    /// <summary>Takes the colour out of the node and all below it.</summary>
    public bool Grayscale { get; set => SetDrawnValue(ref field, value); }

    /// <summary>Cuts off what the children draw outside this node, and keeps the pointer from them there.</summary>
    public bool ClipsChildren { get; set => SetDrawnValue(ref field, value); }

    public float ClipRadius { get; set => SetDrawnValue(ref field, value); }

    /// <summary>
    /// Whether the node paints every pixel of its rectangle opaquely. While such a node covers the whole stage, nothing under it is
    /// drawn, so that a screen over the lobby costs no more than the screen.
    /// </summary>
    public bool Opaque
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            CountBelow(updaterChange: 0, opaqueChange: value ? 1 : -1);
            MarkDrawingChanged();
        }
    }

    /// <summary>
    /// Whether the node and all below it are drawn once into a texture of their own, which later frames show as it is until what they
    /// draw changes: worth it for a still part of a busy screen, such as a head-up display, a row of cards or a list's rows. A part
    /// that changes in most frames, or lightens what is under it, gains nothing by it.
    /// </summary>
    public bool CachesDrawing { get; set => SetDrawnValue(ref field, value); }

    /// <summary>Whether children that the layout put out of sight are skipped, which keeps long lists cheap.</summary>
    private protected virtual bool CullsChildren => false;

    // What the node last drew itself, and before that, for the painter to tell where a frame changed.
    internal Painter.DrawnIn Drawn, DrawnBefore;

    // For one frame, on each node above the topmost cover: the child that leads to it. Nothing before that child shows.
    Node? towardCover;

    /// <summary>
    /// Draws the node itself, in its own coordinates and under its children. Where what it draws depends on more than the node's
    /// own properties, each change to that must call <see cref="MarkDrawingChanged"/>, or the window may go on showing the old
    /// picture.
    /// </summary>
    protected virtual void OnDraw(Painter painter) { }

    /// <summary>Tells the stage that what the node draws has changed, so that the next frame is drawn.</summary>
    protected void MarkDrawingChanged() => Stage.MarkFrameDue();

    /// <summary>Sets a value that the node's drawing depends on, and tells the stage if it changed.</summary>
    protected void SetDrawnValue<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;
        storage = value;
        MarkDrawingChanged();
    }

    internal void Draw(Painter painter)
    {
        // A node that only holds others and holds none, as a figure's empty slots for markers, draws nothing.
        if (!Active || Alpha <= 0 || ScaleXY.X == 0 || ScaleXY.Y == 0 || (children.Count == 0 && !DrawsItself))
            return;

        var outer = painter.Enter(LocalMatrix, Tint.Fade(Math.Min(Alpha, 1)), Grayscale);
        var layer = CachesDrawing && towardCover == null ? painter.BeginLayer(this) : null;
        DrawContent(painter);
        if (layer is { } start && painter.EndLayer(this, start))
        {
            DrawContent(painter);
            painter.EndRedraw(start);
        }

        painter.Leave(in outer);
    }

    void DrawContent(Painter painter)
    {
        if (towardCover == null && DrawsItself)
        {
            var outerSignature = painter.BeginOwn();
            try
            {
                OnDraw(painter);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }

            painter.EndOwn(this, outerSignature);
        }
        if (ClipsChildren)
            painter.ClipTo(LocalRect, ClipRadius);
        var culls = CullsChildren;
        for (var index = towardCover == null ? 0 : children.IndexOf(towardCover); index < children.Count; index++)
        {
            var child = children[index];
            if (!culls || child.Floats || painter.CanSee(child.LocalRect.Transform(child.LocalMatrix).Inflate(CullingSlack)))
                child.Draw(painter);
        }
    }

    /// <summary>Draws the tree, starting at the topmost opaque node that covers all of <paramref name="screen"/>.</summary>
    internal void DrawCovered(Painter painter, Rect screen)
    {
        MarkCover(screen.Inflate(-1));
        Draw(painter);
        for (var node = this; node != null;)
            (node, node.towardCover) = (node.towardCover, null);
    }

    // Looks from the top of the picture down, past the subtrees that hold no opaque node, as most do. What is faded, turned or
    // clipped may let through what is under it, so it is no cover.
    bool MarkCover(Rect screen)
    {
        for (var index = children.Count - 1; index >= 0; index--)
        {
            var child = children[index];
            if (child.opaques == 0 || !child.Active || child.Alpha < 1 || child.Tint.A < 1 || child.Rotation != 0)
                continue;
            if ((child.Opaque && Covers(child.WorldBounds, screen)) || (!child.ClipsChildren && child.MarkCover(screen)))
            {
                towardCover = child;
                return true;
            }
        }
        return false;
    }

    static bool Covers(Rect bounds, Rect screen) =>
        bounds.Contains(new Vector2(screen.X, screen.Y)) && bounds.Contains(new Vector2(screen.Right, screen.Top));
}
