/*
 * Waits for DoCombine, then builds one mesh from the drawables below the node and puts it on a
 * separate node named after this one. A later request finds that node by name and replaces its
 * mesh.
 */
namespace Velquarin.Quovia;

/// <summary>On request, merges as many of the meshes below its node as fit into one, in world space.</summary>
public sealed class CombineMeshes : SceneComponent
{
    const int VertexLimit = 32766;

    public bool DoCombine;

    protected override void OnFrame()
    {
        if (!DoCombine)
            return;
        DoCombine = false;

        var builder = new MeshBuilder();
        int vertices = 0;
        foreach (var filter in Node.GetAllInChildren<MeshDrawable>(includeInactive: true))
        {
            if (filter.Mesh is not { } mesh || !mesh.IsAlive())
                continue;
            // The mesh is counted before the test, so a total of exactly 32766 still fits; the
            // first mesh to exceed it ends the gathering.
            if ((vertices += mesh.VertexCount) > VertexLimit)
                break;
            filter.Node.IsActive = true;
            builder.Add(mesh, filter.Node.WorldMatrix);
        }
        string name = Name + " Combined";
        var combined = Stage.Current.FindNode(name);
        if (!combined.IsAlive())
            combined = SceneNode.Create(name);
        combined.GetOrAddComponent<MeshDrawable>().Mesh = builder.Build();
    }
}
