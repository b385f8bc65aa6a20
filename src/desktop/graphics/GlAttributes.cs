using Silk.NET.OpenGL;

namespace Quovia.Desktop;

/// <summary>
/// Feeds vertices and the frame's instances to the attributes that common.glsl declares. All geometry shares the one vertex
/// array: drivers lay out an array anew once it has been changed a few times, and would then compile its shader again in
/// mid-song.
/// </summary>
sealed unsafe class GlAttributes : IDisposable
{
    // The numbers in each of a vertex's fields, and then in each row of an instance.
    static readonly int[] VertexFields = [3, 3, 4, 2, 4];
    static readonly int[] InstanceFields = [4, 4, 4, 4, 4];

    readonly GL gl;
    readonly uint array, instanceBuffer;

    public GlAttributes(GL gl)
    {
        (this.gl, array, instanceBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(array);
        for (var attribute = 0u; attribute < VertexFields.Length + InstanceFields.Length; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribDivisor(attribute, attribute < VertexFields.Length ? 0u : 1u);
        }
    }

    public void SetInstances(ReadOnlySpan<MeshInstance> instances)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
    }

    public void Draw(GlGeometry geometry, int firstIndex, int indexCount, int firstInstance, int instanceCount)
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, geometry.Indices);
        Point(VertexFields, firstAttribute: 0, geometry.Vertices, sizeof(Vertex), firstItem: 0);

        // OpenGL 3.3 cannot start at a given instance, so the attributes are moved there instead.
        Point(InstanceFields, (uint)VertexFields.Length, instanceBuffer, sizeof(MeshInstance), firstInstance);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int)), (uint)instanceCount);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(instanceBuffer);
    }

    void Point(int[] fields, uint firstAttribute, uint buffer, int stride, int firstItem)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        var offset = firstItem * stride;
        foreach (var numbers in fields)
        {
            gl.VertexAttribPointer(firstAttribute++, numbers, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            offset += numbers * sizeof(float);
        }
    }
}
