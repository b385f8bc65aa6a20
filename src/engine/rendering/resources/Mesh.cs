namespace Quovia.Engine.Rendering;

/// <summary>
/// Triangles, clockwise when seen from the front. Channels other than the positions may be empty.
/// Assigning a channel announces the change; after writing into one, call <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh : GraphicsAsset
{
    Bounds? measuredBounds, chosenBounds;

    public Vector3[] Positions { get; set => Change(out field, value); } = [];
    public Vector3[] Normals { get; set => Change(out field, value); } = [];
    public Color[] Colors { get; set => Change(out field, value); } = [];
    public Vector2[] Uv { get; set => Change(out field, value); } = [];
    public Vector2[] Uv2 { get; set => Change(out field, value); } = [];
    public Vector2[] Uv3 { get; set => Change(out field, value); } = [];
    public int[] Triangles { get; set => Change(out field, value); } = [];

    public int VertexCount => Positions.Length;

    /// <summary>Measured from the positions, unless set: a mesh that its shader moves must say how far it reaches.</summary>
    public Bounds Bounds
    {
        get => chosenBounds ?? (measuredBounds ??= Bounds.Around(Positions));
        set => chosenBounds = value;
    }

    public Vertex this[int index] => new(Positions[index], At(Uv, index), index < Colors.Length ? Colors[index] : Color.White)
    {
        Normal = At(Normals, index),
        Extra = new Vector4(At(Uv2, index), At(Uv3, index).X, At(Uv3, index).Y),
    };

    public override void MarkChanged()
    {
        base.MarkChanged();
        measuredBounds = null;
    }

    public Mesh Copy() => new()
    {
        Name = Name,
        Positions = [.. Positions],
        Normals = [.. Normals],
        Colors = [.. Colors],
        Uv = [.. Uv],
        Uv2 = [.. Uv2],
        Uv3 = [.. Uv3],
        Triangles = [.. Triangles],
    };

    /// <summary>Gives each vertex the mean normal of the triangles that share it, weighted by their areas.</summary>
    public void ComputeNormals()
    {
        var normals = new Vector3[VertexCount];
        for (var i = 0; i < Triangles.Length; i += 3)
        {
            var corners = Triangles.AsSpan(i, 3);
            var first = Positions[corners[0]];
            var normal = Vector3.Cross(Positions[corners[1]] - first, Positions[corners[2]] - first);
            foreach (var corner in corners)
                normals[corner] += normal;
        }

        foreach (ref var normal in normals.AsSpan())
            normal = normal.Normalized;
        Normals = normals;
    }

    static T At<T>(T[] channel, int index) where T : struct => index < channel.Length ? channel[index] : default;

    void Change<T>(out T[] channel, T[] value)
    {
        channel = value;
        MarkChanged();
    }
}
