/*
 * Submits one mesh once for each material that is set, at the node's current matrix, and leaves
 * culling and batching to the draw list.
 */
namespace Quovia.Engine.Rendering;

/// <summary>Shows a mesh at its node.</summary>
public class MeshDrawable : Drawable
{
    public Mesh? Mesh;

    public MeshDrawable() { }

    public MeshDrawable(Mesh? mesh, Material? material) => (Mesh, Material) = (mesh, material);

    public override Bounds Bounds => Mesh is null ? base.Bounds : Mesh.Bounds.Transformed(Node.WorldMatrix);

    public override void Draw(DrawList list)
    {
        if (!Mesh.IsAlive())
            return;

        foreach (var material in Materials)
        {
            if (material is not null)
                list.AddMesh(Mesh, Node.WorldMatrix, material, Tint);
        }
    }

    public override void Rehearse(DrawList list)
    {
        // An empty slot, which Draw skips, is rehearsed with the list's plain material; without a
        // living mesh, a slot rehearses one empty triangle.
        foreach (var material in Materials)
            list.Rehearse(material, Mesh.IsAlive() ? Mesh : null);
    }
}
