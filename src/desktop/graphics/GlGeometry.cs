/*
 * Keeps one vertex and one index buffer and replaces their contents whole. Fill takes triangles
 * directly, while Follow takes a mesh's and skips the upload when its version is the one last
 * sent.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quovia.Desktop;

/// <summary>Triangles on the device.</summary>
sealed class GlGeometry(GL gl) : IDisposable
{
    /// <summary>
    /// Null until the first Follow, so a mesh is sent even if its version is 0.
    /// </summary>
    int? meshVersion;

    public uint Vertices { get; } = gl.GenBuffer();

    public uint Indices { get; } = gl.GenBuffer();

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        // Bound as a plain array buffer, because an element buffer binding would change whichever
        // vertex array is bound.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, Indices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, indices, usage);
    }

    /// <summary>Takes the mesh's triangles, if they have changed. The list is only a place to work in.</summary>
    public void Follow(Mesh mesh, List<Vertex> scratch)
    {
        if (meshVersion == mesh.Version)
            return;

        scratch.Clear();
        for (var i = 0; i < mesh.VertexCount; i++)
            scratch.Add(mesh[i]);
        // A second upload shows that the mesh does change, so the usage hint becomes dynamic.
        Fill(CollectionsMarshal.AsSpan(scratch), mesh.Triangles,
            meshVersion is null ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw);
        meshVersion = mesh.Version;
    }

    public void Dispose()
    {
        gl.DeleteBuffer(Vertices);
        gl.DeleteBuffer(Indices);
    }
}
