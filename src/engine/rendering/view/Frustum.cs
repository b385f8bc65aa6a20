namespace Quovia.Engine.Rendering;

/// <summary>The part of the world that a camera sees.</summary>
public readonly struct Frustum(Matrix4x4 worldToClip)
{
    readonly Matrix4x4 rows = Matrix4x4.Transpose(worldToClip);

    /// <summary>The upright box around a box that has been moved, turned and scaled.</summary>
    public static Bounds Enclose(Bounds box, in Matrix4x4 m) => new(
        Vector3.Transform(box.Center, m),
        Vector3.Abs(m.X.AsVector3()) * box.Size.X + Vector3.Abs(m.Y.AsVector3()) * box.Size.Y + Vector3.Abs(m.Z.AsVector3()) * box.Size.Z);

    public bool Touches(Bounds box)
    {
        var (centre, reach) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        return Inside(rows.W + rows.Z) && Inside(rows.W - rows.Z)
            && Inside(rows.W + rows.X) && Inside(rows.W - rows.X)
            && Inside(rows.W + rows.Y) && Inside(rows.W - rows.Y);

        bool Inside(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
    }
}
