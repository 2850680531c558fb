namespace Tessaroth.Engine;

public partial class Node
{
    // Counts every change on this thread to a node's place, size, pivot, scale, turn or parent: until the next, each node's matrix
    // to the stage is worked out once, however many of its children ask for it. The tree is the main thread's; each thread counts
    // in a range of its own only so that one thread's count is never taken for another's.
    [ThreadStatic]
    static long placements;

    static long threadRanges;

    Matrix3x2 world;
    long worldAt;

    /// <summary>The offset from where the anchor or the layout puts the node.</summary>
    public Vector2 Position
    {
        get => position;
        set
        {
            if (position == value)
                return;
            position = value;
            Moved();
        }
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public Vector2 ScaleXY
    {
        get => scaleXY;
        set
        {
            if (scaleXY == value)
                return;
            scaleXY = value;
            Moved();
        }
    }

    /// <summary>The scale on both axes; reading gives the horizontal one.</summary>
    public float Scale
    {
        get => ScaleXY.X;
        set => ScaleXY = new Vector2(value);
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Moved();
        }
    }

    /// <summary>Where the node's pivot is, measured from the centre of the stage.</summary>
    public Vector2 WorldPosition
    {
        get
        {
            EnsureLayout();
            return Parent?.ToWorld(PivotInParent) ?? PivotInParent;
        }
        set
        {
            EnsureLayout();
            Position += (Parent?.ToLocal(value) ?? value) - PivotInParent;
        }
    }

    public Vector2 WorldScale => ScaleXY * (Parent?.WorldScale ?? Vector2.One);

    public float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    /// <summary>The smallest upright rectangle around the node on the stage.</summary>
    public Rect WorldBounds
    {
        get
        {
            EnsureLayout();
            return LocalRect.Transform(WorldMatrix);
        }
    }

    Vector2 PivotInParent => slotCentre + PivotOffset + Position;

    Vector2 PivotOffset => (Pivot - Anchor.Center) * size;

    Matrix3x2 LocalMatrix
    {
        get
        {
            // As a translation by the offset, then the scale, would give, without multiplying whole matrices.
            var (offset, scale) = (PivotOffset, ScaleXY);
            var matrix = new Matrix3x2(scale.X, 0, 0, scale.Y, -offset.X * scale.X, -offset.Y * scale.Y);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation += slotCentre + offset + Position;
            return matrix;
        }
    }

    Matrix3x2 WorldMatrix
    {
        get
        {
            var now = Placements;
            if (worldAt == now)
                return world;
            var matrix = Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
            (world, worldAt) = (matrix, now);
            return matrix;
        }
    }

    static long Placements => placements != 0 ? placements : placements = Interlocked.Increment(ref threadRanges) << 40;

    // Whatever moves, resizes or rearranges a node may change the picture.
    static void Moved()
    {
        placements = Placements + 1;
        Stage.MarkFrameDue();
    }

    /// <summary>Turns a point measured from this node's centre into one on the stage.</summary>
    public Vector2 ToWorld(Vector2 local)
    {
        EnsureLayout();
        return Vector2.Transform(local, WorldMatrix);
    }

    /// <summary>Turns a point on the stage into one measured from this node's centre.</summary>
    public Vector2 ToLocal(Vector2 world)
    {
        EnsureLayout();
        return Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;
    }
}
