namespace Tessaroth.Rules.Battle;

/// <summary>A cell of a board: column <c>x</c> from the left, row <c>y</c> from the bottom.</summary>
public struct Point(int x0, int y0) : IEquatable<Point>
{
    public int x = x0;
    public int y = y0;

    /// <summary>Steps along rows and columns; two different cells touch when it is 1.</summary>
    public readonly int Distance(Point p) => Math.Abs(x - p.x) + Math.Abs(y - p.y);

    public readonly bool Equals(Point other) => x == other.x && y == other.y;

    public override readonly bool Equals(object? obj) => obj is Point other && Equals(other);

    public override readonly int GetHashCode() => x * 10000 + y;

    public override readonly string ToString() => $"({x},{y})";

    public static bool operator ==(Point left, Point right) => left.Equals(right);

    public static bool operator !=(Point left, Point right) => !left.Equals(right);
}
