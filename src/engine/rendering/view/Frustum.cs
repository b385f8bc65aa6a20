/*
 * Tests a box against the six clip planes, which are sums and differences of the matrix's columns.
 */
namespace Quovia.Engine.Rendering;

/// <summary>The part of the world that a camera sees.</summary>
public readonly struct Frustum(Matrix4x4 worldToClip)
{
    readonly Matrix4x4 rows = Matrix4x4.Transpose(worldToClip);

    public bool Touches(Bounds box)
    {
        var (centre, reach) = (new Vector4(box.Center, 1), new Vector4(box.Extents, 0));
        return Inside(rows.W + rows.Z) && Inside(rows.W - rows.Z)
            && Inside(rows.W + rows.X) && Inside(rows.W - rows.X)
            && Inside(rows.W + rows.Y) && Inside(rows.W - rows.Y);

        // Measures the corner furthest along the plane's normal; below 0, the whole box is
        // outside.
        bool Inside(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
    }
}
