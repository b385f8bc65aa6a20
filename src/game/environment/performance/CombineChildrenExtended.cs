/*
 * Replaces the mesh drawables below the node with merged ones. Combine and CombineAndSave differ
 * only in their vertex limit, and both run CombineWithVertexLimit to its end. That iterator cuts
 * the list into consecutive batches with EndOfBatch, sorts each batch into pieces by material,
 * retires the sources and has Merge build a node for each material. The work starts from a public
 * method, or after the first frame's wait when combineOnStart is set.
 */
namespace Velquarin.Quovia;

/// <summary>
/// Merges the meshes below its node into a few large ones, one for each material and batch, to save draw calls.
/// </summary>
public sealed class CombineChildrenExtended : SceneComponent
{
    const int VertexLimit = 65000, SavedVertexLimit = 30000, TriangleLimit = 21000;

    readonly record struct Piece(Mesh Mesh, Matrix4x4 Pose, Color Tint);

    public int frameToWait;
    public bool combineOnStart;
    public bool destroyAfterOptimized;
    public bool keepLayer = true;

    List<MeshDrawable> Filters => Node.GetAllInChildren<MeshDrawable>(includeInactive: true);

    /// <summary>
    /// The spread drives the lazy iterator to its end; a call to CombineWithVertexLimit that nobody
    /// enumerates merges and retires nothing.
    /// </summary>
    public List<SceneNode> Combine() => [.. CombineWithVertexLimit(Filters, VertexLimit, 0, TriangleLimit)];

    public List<SceneNode> CombineAndSave() => [.. CombineWithVertexLimit(Filters, SavedVertexLimit, 0, TriangleLimit)];

    public void MenuCombineNow()
    {
        Log.Info("Combine Now");
        Combine();
        Log.Info("Done");
    }

    public void CallCombineOnAllChilds()
    {
        // The filter is tested as the loop advances, so a combiner destroyed by an earlier merge
        // is passed over.
        foreach (var other in Node.GetAllInChildren<CombineChildrenExtended>().Where(other => other != this && other.IsAlive()))
            other.Combine();
        // Keeps this combiner from starting a merge of its own if its first frame is still to
        // come.
        Enabled = combineOnStart = false;
    }

    /// <summary>Yields each combined node as it is made. A batch's sources are retired as the batch is gathered.</summary>
    public IEnumerable<SceneNode> CombineWithVertexLimit(
        List<MeshDrawable> filters, int vertexLimit, int index, int triangleLimit)
    {
        // The results stand beside the combiner, so it is the parent's space that they are built in.
        var toParent = Node.Parent.IsAlive() && Matrix4x4.Invert(Node.Parent.WorldMatrix, out var inverse)
            ? inverse
            : Matrix4x4.Identity;
        for (int start = index, end; start < filters.Count; start = end)
        {
            end = EndOfBatch(filters, start, vertexLimit, triangleLimit);
            List<(Material Material, List<Piece> Pieces)> byMaterial = [];
            foreach (var filter in filters[start..end])
            {
                if (!filter.IsAlive() || filter.Mesh is not { } mesh || !mesh.IsAlive())
                    continue;
                // One piece for each of the source's materials, the same material twice included.
                foreach (var material in filter.Materials.OfType<Material>())
                {
                    int found = byMaterial.FindIndex(entry => entry.Material == material);
                    // The list is shared with its entry in byMaterial, so adding to it below also
                    // fills a group found earlier.
                    var pieces = found >= 0 ? byMaterial[found].Pieces : [];
                    if (found < 0)
                        byMaterial.Add((material, pieces));
                    pieces.Add(new(mesh, filter.Node.WorldMatrix * toParent, filter.Tint));
                }
                // A piece already holds the mesh, pose and tint, so the source can go before Merge
                // runs.
                Retire(filter);
            }
            foreach (var (material, pieces) in byMaterial)
                yield return Merge($"!C {Name} ({start} - {end})", material, pieces);
        }
    }

    protected override void OnFirstFrame()
    {
        if (combineOnStart)
            StartRoutine(CombineAfterWait());
    }

    static int EndOfBatch(List<MeshDrawable> filters, int start, int vertexLimit, int triangleLimit)
    {
        int vertices = 0, indices = 0;
        for (int i = start; i < filters.Count; i++)
        {
            // The single | is deliberate in effect: both totals must grow even when the first
            // limit is already reached. The mesh that reaches a limit is left for the next batch,
            // so 30000, 30000 and 10000 vertices against 65000 give a batch of two, then one
            // starting at the third. The test i > start lets an oversized first mesh through, so
            // each batch takes at least one entry and the caller's loop moves on.
            if (filters[i].Mesh is var mesh && mesh.IsAlive()
                && (Fills(ref vertices, mesh.VertexCount, vertexLimit, nameof(vertexLimit))
                    | Fills(ref indices, mesh.Triangles.Length, triangleLimit, nameof(triangleLimit)))
                && i > start)
                return i;
        }
        return filters.Count;

        static bool Fills(ref int total, int amount, int limit, string limitName)
        {
            if (amount >= limit)
                Log.Warning($"Mesh does not fit {limitName} {limit} adding anyway");
            return (total += amount) >= limit;
        }
    }

    IEnumerable<Wait> CombineAfterWait()
    {
        // With frameToWait at 3 and the count at 100, merging waits for frame 103; at zero the
        // loop yields nothing.
        for (int due = FrameClock.FrameCount + frameToWait; FrameClock.FrameCount < due;)
            yield return Wait.NextFrame;
        Combine();
    }

    SceneNode Merge(string name, Material material, List<Piece> pieces)
    {
        var builder = new MeshBuilder();
        foreach (var (mesh, pose, tint) in pieces)
        {
            builder.Color = tint;
            builder.Add(mesh, pose);
        }
        var merged = new SceneNode(name) { Layer = keepLayer ? Node.Layer : Layers.Default };
        merged.Add(new MeshDrawable(builder.Build(), material));
        // With no parent the poses were left in world space, so the node is added to the scene
        // itself.
        if (!Node.Parent.IsAlive())
            return Node.Scene!.Add(merged);
        merged.SetParent(Node.Parent);
        return merged;
    }

    /// <summary>
    /// Disabling keeps the source node and its other components; destroying takes the whole node.
    /// Destruction is immediate only when combineOnStart is off.
    /// </summary>
    void Retire(MeshDrawable source)
    {
        if (!destroyAfterOptimized)
            source.Enabled = false;
        else if (combineOnStart)
            source.Node.Destroy();
        else
            source.Node.DestroyNow();
    }
}
