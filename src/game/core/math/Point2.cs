/*
 * Pairs two integers with arithmetic, wrapping and conversions to and from float vectors. Floats
 * enter through GridCoordinate, by rounding in the cast but by truncation when a vector is added.
 */
namespace Velquarin;

/// <summary>A point on an integer grid.</summary>
public record struct Point2(int X, int Y)
{
    public static readonly Point2 Left = new(-1, 0), Right = new(1, 0), Up = new(0, 1), Down = new(0, -1);
    public static readonly Point2 Zero = new(0, 0), Infinity = new(int.MinValue, int.MinValue);

    public readonly float sqrMagnitude => X * X + Y * Y;
    public readonly float magnitude => float.Sqrt(sqrMagnitude);

    /// <summary>
    /// Each axis wraps by itself, with max left out: -1 in 0 to 8 becomes 7.
    /// </summary>
    public static Point2 Wrap(Point2 point, Point2 min, Point2 max) =>
        new(point.X.Wrap(min.X, max.X), point.Y.Wrap(min.Y, max.Y));

    public static Point2 operator +(Point2 a, Point2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Point2 operator -(Point2 a, Point2 b) => new(a.X - b.X, a.Y - b.Y);
    /// <summary>
    /// Drops the fraction: (0,0) + (1.7,-1.7) is (1,-1), where casting the vector would give
    /// (2,-2).
    /// </summary>
    public static Point2 operator +(Point2 a, Vector2 b) =>
        new(a.X + GridCoordinate.Truncate(b.X), a.Y + GridCoordinate.Truncate(b.Y));

    public static explicit operator Vector2(Point2 point) => point.ToVector2();
    public static explicit operator Vector3(Point2 point) => point.ToVector3();
    public static explicit operator Point2(Vector2 vector) => new(GridCoordinate.Round(vector.X), GridCoordinate.Round(vector.Y));

    public readonly Vector2 ToVector2() => new(X, Y);
    public readonly Vector3 ToVector3() => new(X, Y, 0);

    public override readonly int GetHashCode() => (X << 8) ^ Y;
    /// <summary>
    /// At least two digits, with the sign extra: (-3,12) reads "-03,12" in whatever language is
    /// selected.
    /// </summary>
    public override readonly string ToString() => FormattableString.Invariant($"{X:00},{Y:00}");
}
