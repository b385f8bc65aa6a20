using System.Runtime.InteropServices;

namespace Quovia.Engine.Rendering;

/// <summary>Collects what one camera or the overlay is to draw, then sorts it and merges it into few calls.</summary>
public sealed partial class DrawList
{
    readonly RenderFrame frame;
    readonly Material plain;
    readonly List<int> indices = new(1 << 16);
    Frustum frustum;

    internal DrawList(RenderFrame frame, Material plain) => (this.frame, this.plain) = (frame, plain);

    public Viewpoint View { get; private set; }

    /// <summary>The drawable that is adding, whose sorting order and overrides apply.</summary>
    internal Drawable? Source { get; set; }

    public bool Sees(Bounds box) => frustum.Touches(box);

    /// <summary>Adds a mesh, unless it is out of view.</summary>
    public void AddMesh(Mesh mesh, in Matrix4x4 toWorld, Material material, Color tint)
    {
        var bounds = mesh.Bounds.Transformed(toWorld);
        if (mesh.Triangles.Length == 0 || !Sees(bounds) || (tint.A <= 0 && material.Blend != Blend.Opaque))
            return;

        Add(new DrawCall(material, Source?.Overrides, null, mesh, toWorld.GetDeterminant() < 0) { First = instances.Count },
            bounds.Center);
        instances.Add(new MeshInstance(toWorld, tint));
    }

    /// <summary>
    /// Starts a batch of generated triangles, which show from both sides. Without a material they are plainly translucent;
    /// a texture takes the place of the material's own. Translucent batches are sorted by their positions, far to near.
    /// </summary>
    public void Begin(Material? material, Texture? texture = null, Vector3 sortPosition = default) =>
        Add(new DrawCall(material ?? plain, Source?.Overrides, texture, null, false) { First = indices.Count }, sortPosition);

    /// <summary>In a rehearsal, draws a mesh, or else one empty triangle, with a material.</summary>
    public void Rehearse(Material? material, Mesh? mesh = null, Texture? texture = null)
    {
        if (mesh is null)
        {
            Begin(material, texture);
            var nowhere = AddVertex(default);
            AddTriangle(nowhere, nowhere, nowhere);
        }
        else if (mesh.Triangles.Length > 0)
        {
            Add(new DrawCall(material ?? plain, Source?.Overrides, null, mesh, false) { First = instances.Count }, default);
            instances.Add(new MeshInstance(Matrix4x4.Identity, Color.White));
        }
    }

    /// <summary>Returns the index by which triangles name the vertex.</summary>
    public int AddVertex(in Vertex vertex)
    {
        frame.Vertices.Add(vertex);
        return frame.Vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        indices.AddRange(a, b, c);
        CollectionsMarshal.AsSpan(items)[^1].Count += 3;
    }

    /// <summary>Adds four corners, given in order around the quad.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        AddQuad(AddVertex(a), AddVertex(b), AddVertex(c), AddVertex(d));

    /// <summary>Adds ready-made triangles, whose indices count from the first of these vertices.</summary>
    public void Add(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles, in Matrix4x4 toWorld)
    {
        var first = frame.Vertices.Count;
        frame.Vertices.AddRange(vertices);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(frame.Vertices)[first..])
            vertex.Position = Vector3.Transform(vertex.Position, toWorld);
        for (var i = 0; i < triangles.Length; i += 3)
            AddTriangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
    }

    /// <summary>Adds a straight stroke of even width to the current batch.</summary>
    public void AddLine(Vector3 from, Vector3 to, float width, Color color)
    {
        var side = View.Across(from, to - from) * (width / 2);
        AddQuad(
            new Vertex(from - side, Vector2.Zero, color), new Vertex(from + side, Vector2.UnitY, color),
            new Vertex(to + side, Vector2.One, color), new Vertex(to - side, Vector2.UnitX, color));
    }
}
