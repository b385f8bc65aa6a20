/*
 * Carries the same arithmetic, wrapping and conversions as Point2 into three axes. The vector
 * constructors and the cast round each axis to the nearest integer, whereas adding a Vector3
 * truncates it first.
 */
namespace Velquarin;

/// <summary>A point on an integer lattice.</summary>
public record struct Point3(int X, int Y, int Z)
{
    public static readonly Point3 Left = new(-1, 0, 0), Right = new(1, 0, 0), Up = new(0, 1, 0), Down = new(0, -1, 0);
    public static readonly Point3 Front = new(0, 0, 1), Back = new(0, 0, -1);
    /// <summary>
    /// A vector with one axis out of range gets int.MinValue on that axis alone, so it does not
    /// equal Infinity.
    /// </summary>
    public static readonly Point3 Zero = new(0, 0, 0), Infinity = new(int.MinValue, int.MinValue, int.MinValue);

    public Point3(Vector3 vector)
        : this(GridCoordinate.Round(vector.X), GridCoordinate.Round(vector.Y), GridCoordinate.Round(vector.Z)) { }

    public Point3(Vector2 vector) : this(new Vector3(vector, 0)) { }

    public readonly float sqrMagnitude => X * X + Y * Y + Z * Z;
    public readonly float magnitude => float.Sqrt(sqrMagnitude);

    public static Point3 Wrap(Point3 point, Point3 min, Point3 max) =>
        new(point.X.Wrap(min.X, max.X), point.Y.Wrap(min.Y, max.Y), point.Z.Wrap(min.Z, max.Z));

    public static Point3 operator +(Point3 a, Point3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Point3 operator -(Point3 a, Point3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    /// <summary>
    /// A step shorter than 1 on an axis does not move the point there, so small steps added one by
    /// one do not build up.
    /// </summary>
    public static Point3 operator +(Point3 a, Vector3 b) =>
        new(a.X + GridCoordinate.Truncate(b.X), a.Y + GridCoordinate.Truncate(b.Y), a.Z + GridCoordinate.Truncate(b.Z));

    public static explicit operator Vector3(Point3 point) => point.ToVector3();
    public static explicit operator Point3(Vector3 vector) => new(vector);

    /// <summary>
    /// Z is dropped, so points that differ only in depth give the same vector.
    /// </summary>
    public readonly Vector2 ToVector2() => new(X, Y);
    public readonly Vector3 ToVector3() => new(X, Y, Z);

    /// <summary>
    /// Built from the same three values that record equality compares, so equal points hash alike.
    /// (1,0,0) gives 65536 and (0,1,0) gives 256.
    /// </summary>
    public override readonly int GetHashCode() => (((X << 8) ^ Y) << 8) ^ Z;
    public override readonly string ToString() => FormattableString.Invariant($"{X:00},{Y:00},{Z:00}");
}
