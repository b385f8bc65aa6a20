using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quovia.Desktop;

/// <summary>Triangles on the device, with the attributes that common.glsl declares.</summary>
sealed unsafe class GlGeometry : IDisposable
{
    // The numbers in each of a vertex's fields, and then in each row of an instance.
    static readonly int[] VertexFields = [3, 3, 4, 2, 4];
    static readonly int[] InstanceFields = [4, 4, 4, 4, 4];

    readonly GL gl;
    readonly uint layout, vertexBuffer, indexBuffer;
    int? meshVersion;

    public GlGeometry(GL gl)
    {
        this.gl = gl;
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Point(VertexFields, firstAttribute: 0, sizeof(Vertex), firstItem: 0);
        for (var attribute = 0u; attribute < VertexFields.Length + InstanceFields.Length; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribDivisor(attribute, attribute < VertexFields.Length ? 0u : 1u);
        }
    }

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    /// <summary>Takes the mesh's triangles, if they have changed. The list is only a place to work in.</summary>
    public void Follow(Mesh mesh, List<Vertex> scratch)
    {
        if (meshVersion == mesh.Version)
            return;

        scratch.Clear();
        for (var i = 0; i < mesh.VertexCount; i++)
            scratch.Add(mesh[i]);
        Fill(CollectionsMarshal.AsSpan(scratch), mesh.Triangles,
            meshVersion is null ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw);
        meshVersion = mesh.Version;
    }

    public void Draw(int firstIndex, int indexCount, uint instanceBuffer, int firstInstance, int instanceCount)
    {
        // OpenGL 3.3 cannot start at a given instance, so the attributes are moved there instead.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        Point(InstanceFields, (uint)VertexFields.Length, sizeof(MeshInstance), firstInstance);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int)), (uint)instanceCount);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    void Point(int[] fields, uint firstAttribute, int stride, int firstItem)
    {
        var offset = firstItem * stride;
        foreach (var numbers in fields)
        {
            gl.VertexAttribPointer(firstAttribute++, numbers, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            offset += numbers * sizeof(float);
        }
    }
}
