namespace Velquarin.Quovia;

/// <summary>
/// Collects a mesh whose vertices each carry the track's pose at their ring, so that a shader can turn the whole of it about
/// the track: the centre and the angle go into the first two texture channels, and the axis into the normal.
/// </summary>
public sealed class RingMesh
{
    const float CullingMargin = 32;

    readonly List<(Vector3 Position, Vector3 Centre, Vector3 Axis, float Angle, Vector2 Uv)> vertices = [];
    readonly List<int> triangles = [];

    public int Count => vertices.Count;

    /// <summary>
    /// Where the rings stand. The last step takes up what is left over, and even the shortest stretch has both ends.
    /// </summary>
    public static IEnumerable<float> Stations(float length, float spacing) =>
        Enumerable.Range(0, int.Max((int)(length / spacing), 1)).Select(ring => ring * spacing).Append(length);

    public void Add(Vector3 position, PositionAndOrientation pose, Vector2 uv)
    {
        var turn = Quaternion.Normalize(pose.quaternion);
        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        float angle = 2 * float.Atan2(axis.Length(), turn.W);
        vertices.Add((position, pose.position, axis == Vector3.Zero ? Vector3.UnitX : axis.Normalized, angle, uv));
    }

    public void AddTriangle(int a, int b, int c) => triangles.AddRange(a, b, c);

    /// <summary>Joins a vertex and the next to the same pair of the ring before.</summary>
    public void Join(int vertex, int verticesPerRing)
    {
        int before = vertex - verticesPerRing;
        if (before >= 0)
            triangles.AddRange(vertex, before, before + 1, before + 1, vertex + 1, vertex);
    }

    /// <summary>Adds a ring of a tube, or of its floor alone.</summary>
    public void AddWalls(TunnelProfile profile, PositionAndOrientation pose, Vector3 origin, float along, bool threeWalls)
    {
        const int Floor = 1;

        int first = Count;
        Vector3[] corners = [profile.top, profile.left, profile.right, profile.top];
        foreach (var (i, corner) in corners.Index())
            Add(origin + corner, pose, new(along, 1 - i % 2));
        for (int wall = 0; wall < corners.Length - 1; wall++)
            if (threeWalls || wall == Floor)
                Join(first + wall, corners.Length);
    }

    public Mesh Build()
    {
        var min = vertices.Select(vertex => vertex.Centre).Aggregate(Vector3.Min);
        var max = vertices.Select(vertex => vertex.Centre).Aggregate(Vector3.Max);
        return new()
        {
            Positions = [.. vertices.Select(vertex => vertex.Position)],
            Normals = [.. vertices.Select(vertex => vertex.Axis)],
            Uv = [.. vertices.Select(vertex => vertex.Centre.XY)],
            Uv2 = [.. vertices.Select(vertex => new Vector2(vertex.Centre.Z, vertex.Angle))],
            Uv3 = [.. vertices.Select(vertex => vertex.Uv)],
            Triangles = [.. triangles],
            Bounds = Bounds.Spanning(min - new Vector3(CullingMargin), max + new Vector3(CullingMargin)),
        };
    }
}
