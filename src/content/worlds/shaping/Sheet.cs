namespace Quovia.Content;

/// <summary>Gathers corners and the faces between them into a mesh.</summary>
sealed class Sheet
{
    readonly List<Vertex> vertices = [];
    readonly List<int> triangles = [];

    public int Add(in Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public void Join(int a, int b, int c) => triangles.AddRange(a, b, c);

    /// <summary>A convex face, clockwise as seen from its front.</summary>
    public void Face(params ReadOnlySpan<Vertex> corners)
    {
        int first = vertices.Count;
        vertices.AddRange(corners);
        for (int i = 2; i < corners.Length; i++)
            Join(first, first + i - 1, first + i);
    }

    /// <summary>Faces that share their corners, which are asked for by column and row, both ends included.</summary>
    public void Grid(int columns, int rows, Func<int, int, Vertex> cornerAt)
    {
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                int here = Add(cornerAt(column, row)), below = here - columns - 1;
                if (row == 0 || column == 0)
                    continue;
                Join(below, below - 1, here - 1);
                Join(here - 1, here, below);
            }
        }
    }

    public Mesh Build() => new()
    {
        Positions = Channel(vertex => vertex.Position),
        Normals = Channel(vertex => vertex.Normal),
        Colors = Channel(vertex => vertex.Color),
        Uv = Channel(vertex => vertex.Uv),
        Uv2 = Channel(vertex => new Vector2(vertex.Extra.X, vertex.Extra.Y)),
        Uv3 = Channel(vertex => new Vector2(vertex.Extra.Z, vertex.Extra.W)),
        Triangles = [.. triangles],
    };

    /// <summary>For a mesh that its shader keeps around the eye, and that must therefore never be culled.</summary>
    public Mesh BuildBoundless() => Build().Tuned(mesh => mesh.Bounds = new(Vector3.Zero, new Vector3(1e5f)));

    T[] Channel<T>(Func<Vertex, T> read) => [.. vertices.Select(read)];
}
