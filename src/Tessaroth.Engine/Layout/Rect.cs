/*
 * Describes areas with y growing upwards, so Top is the greater y; each operation returns a new
 * value.
 */
namespace Tessaroth.Engine;

/// <summary>An upright rectangle, given by its bottom left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Top => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public static Rect Centered(Vector2 center, Vector2 size) => new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    /// <summary>
    /// All four edges count as inside, so a point on the border of two touching rectangles is in
    /// both.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    /// <summary>The part that both cover; without width or height if there is none.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        var size = Vector2.Max(Vector2.Min(Min + Size, other.Min + other.Size) - min, Vector2.Zero);
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    public Rect Inflate(float by) => Deflate(new Insets(-by));

    /// <summary>
    /// Nothing is clamped: insets wider than the rectangle give a negative size, which Node.Arrange
    /// raises to zero.
    /// </summary>
    public Rect Deflate(Insets by) => new(X + by.Left, Y + by.Bottom, Width - by.Size.X, Height - by.Size.Y);

    public Rect Offset(float x, float y) => this with { X = X + x, Y = Y + y };

    internal Rect Transform(Matrix3x2 matrix)
    {
        // Adds the absolute extents of both transformed sides to get the upright box around the
        // result: 40 by 10 turned a quarter becomes 10 by 40.
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height;
        return Centered(Vector2.Transform(Center, matrix), size);
    }
}
