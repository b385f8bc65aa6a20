namespace Quovia.Engine.Rendering;

/// <summary>Builds a faceted mesh face by face. Corners are given clockwise, as seen from the front.</summary>
public sealed class MeshBuilder
{
    // For each corner, how far it lies from each edge of its face: what a material's edge lines are drawn from.
    static readonly Vector4[] TriangleEdges = [new(1, 0, 0, 1), new(0, 1, 0, 1), new(0, 0, 1, 1)];
    static readonly Vector4[] QuadEdges = [new(0, 0, 1, 1), new(0, 1, 1, 0), new(1, 1, 0, 0), new(1, 0, 0, 1)];

    readonly List<Vertex> vertices = [];
    readonly List<int> triangles = [];

    /// <summary>The colour of the faces that are added from now on.</summary>
    public Color Color { get; set; } = Color.White;

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c) => Face(TriangleEdges, Vector3.Cross(b - a, c - a), a, b, c);

    /// <summary>Its texture coordinates start at the first corner, and v runs toward the second.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        Face(QuadEdges, Vector3.Cross(c - a, d - b), a, b, c, d);

    /// <summary>Adds a whole mesh, moved by the matrix and tinted by the current colour.</summary>
    public MeshBuilder Add(Mesh mesh, Matrix4x4 placement)
    {
        var first = vertices.Count;
        var forNormals = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
        vertices.AddRange(Enumerable.Range(0, mesh.VertexCount).Select(i => mesh[i]).Select(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, placement),
            Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
            Color = vertex.Color * Color,
        }));

        // A mirror turns clockwise corners the other way round.
        var indices = placement.GetDeterminant() < 0 ? Enumerable.Reverse(mesh.Triangles) : mesh.Triangles;
        triangles.AddRange(indices.Select(index => first + index));
        return this;
    }

    public Mesh Build() => new()
    {
        Positions = [.. vertices.Select(vertex => vertex.Position)],
        Normals = [.. vertices.Select(vertex => vertex.Normal)],
        Colors = [.. vertices.Select(vertex => vertex.Color)],
        Uv = [.. vertices.Select(vertex => vertex.Uv)],
        Uv2 = [.. vertices.Select(vertex => new Vector2(vertex.Extra.X, vertex.Extra.Y))],
        Uv3 = [.. vertices.Select(vertex => new Vector2(vertex.Extra.Z, vertex.Extra.W))],
        Triangles = [.. triangles],
    };

    MeshBuilder Face(Vector4[] edges, Vector3 normal, params ReadOnlySpan<Vector3> corners)
    {
        var first = vertices.Count;
        for (var i = 0; i < corners.Length; i++)
            vertices.Add(new(corners[i], new(edges[i].X, edges[i].Y), Color) { Normal = normal.Normalized, Extra = edges[i] });
        for (var i = 2; i < corners.Length; i++)
            triangles.AddRange(first, first + i - 1, first + i);
        return this;
    }
}
