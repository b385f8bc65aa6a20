namespace Velquarin.Quovia;

/// <summary>The three corners of the tunnel's cross-section.</summary>
public readonly record struct TunnelProfile(Vector3 top, Vector3 left, Vector3 right)
{
    /// <summary>The corners are sought from the origin out, so a template must have one above it, one left and one right.</summary>
    public static TunnelProfile Of(Mesh triangle, float size)
    {
        Vector3 top = default, left = default, right = default;
        foreach (var vertex in triangle.Positions)
        {
            var corner = vertex * size;
            if (corner.Y > top.Y)
                top = corner;
            if (corner.X < left.X)
                left = corner;
            if (corner.X > right.X)
                right = corner;
        }
        return new(top, left, right);
    }

    public TunnelProfile Widened(float scale) => new(top, left with { X = left.X * scale }, right with { X = right.X * scale });
}
