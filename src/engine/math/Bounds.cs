namespace Quovia.Engine;

/// <summary>A box along the axes, given by its centre and half its size.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public Vector3 Size => Extents * 2;

    public static Bounds Spanning(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;

        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return Spanning(min, max);
    }

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), Extents);

    /// <summary>The box around this one once it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        (Vector4.Abs(matrix.X) * Extents.X + Vector4.Abs(matrix.Y) * Extents.Y + Vector4.Abs(matrix.Z) * Extents.Z).AsVector3());
}
