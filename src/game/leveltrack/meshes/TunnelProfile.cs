namespace Velquarin.Quovia;

/// <summary>The three corners of the tunnel's cross-section.</summary>
public readonly record struct TunnelProfile(Vector3 top, Vector3 left, Vector3 right)
{
    public static TunnelProfile Of(Mesh triangle, float size) => new(
        triangle.Positions.MaxBy(vertex => vertex.Y) * size,
        triangle.Positions.MinBy(vertex => vertex.X) * size,
        triangle.Positions.MaxBy(vertex => vertex.X) * size);

    public TunnelProfile Widened(float scale) => new(top, left with { X = left.X * scale }, right with { X = right.X * scale });
}
