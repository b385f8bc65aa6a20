/*
 * Checks that combining meshes keeps their place, their materials and a vertex limit, and that
 * blueprint decoration is placed without mirroring. Most tests put a combiner on a "Rocks" node
 * with drawables under or beside it, run it, and then compare the merged drawables with the
 * sources, which are disabled or destroyed along the way.
 */
namespace Quovia.Tests;

public sealed class CombinerTests : StageTest
{
    readonly Material stone = Materials.Lit(Color.Gray);

    /// <summary>
    /// The vertices all lie at the origin and form a single triangle, since just their count
    /// matters here; it must be at least 3 for the indices to be valid.
    /// </summary>
    SceneNode Block(int vertices) =>
        Node("Block", new MeshDrawable(new Mesh { Positions = new Vector3[vertices], Triangles = [0, 1, 2] }, stone));

    [Fact]
    public void Combined_geometry_stays_where_it_was_whatever_the_combiners_pose()
    {
        var source = new MeshDrawable(Meshes.Box(), stone) { Materials = [stone, Materials.Unlit(Color.Red)] };
        var combiner = new CombineChildrenExtended();
        // Both parents move the rock, and "Rocks" also turns and doubles it, so geometry merged in
        // the wrong space would miss the source's bounds. "Empty" has no mesh and must add
        // nothing.
        Place(Node("Hill", Node("Rocks", combiner, Node("Empty", new MeshDrawable(null, stone)), Node("Rock", source).At(1, 2, 3))
            .At(10, 0, 0).Rotated(0, 90, 0).Scaled(2)).At(0, 5, 0));

        var merged = combiner.Combine().ConvertAll(node => node.Get<MeshDrawable>()!);
        Assert.Equal(source.Materials, merged.Select(it => it.Material));
        Assert.All(merged, it => Assert.True(Vector3.Distance(it.Bounds.Max, source.Bounds.Max) < 1e-3f));
        Assert.False(source.Enabled);
    }

    /// <summary>
    /// The numbers in a name are a half-open range of source indices. Two blocks of 30000 make
    /// 60000 and fit, while a third would make 90000, so the ranges are 0 - 2 and 2 - 3. A block of
    /// 70000 is too large by itself: it still gets its own batch, with one warning.
    /// </summary>
    [Theory]
    [InlineData(new[] { 30000, 30000, 30000 }, "!C Rocks (0 - 2),!C Rocks (2 - 3)", 0)]
    [InlineData(new[] { 70000, 10 }, "!C Rocks (0 - 1),!C Rocks (1 - 2)", 1)]
    public void Batches_keep_under_the_vertex_limit(int[] sizes, string names, int warnings)
    {
        var combiner = new CombineChildrenExtended { destroyAfterOptimized = true };
        Place(Node("Rocks", [combiner, .. sizes.Select(Block)]));
        Assert.Equal(names, string.Join(',', combiner.Combine().Select(node => node.Name)));
        Assert.Equal((warnings, 0), (Logged.Problems.Count(), combiner.Node.Children.Count));
    }

    [Fact]
    public void A_batchs_sources_are_retired_as_the_batch_is_gathered()
    {
        var combiner = new CombineChildrenExtended();
        var blocks = new[] { 30000, 30000, 30000 }.Select(Block).ToArray();
        Place(Node("Rocks", [combiner, .. blocks]));

        // The batches are pulled one at a time because the sources are disabled during
        // enumeration; a list of all batches would hide that the third block is still enabled
        // after the first.
        using var batches = combiner.CombineWithVertexLimit(
            combiner.Node.GetAllInChildren<MeshDrawable>(includeInactive: true), 65000, 0, 21000).GetEnumerator();
        Assert.True(batches.MoveNext());
        Assert.Equal([false, false, true], blocks.Select(block => block.Get<MeshDrawable>()!.Enabled));
        Assert.True(batches.MoveNext());
        Assert.All(blocks, block => Assert.False(block.Get<MeshDrawable>()!.Enabled));
        Assert.False(batches.MoveNext());
    }

    [Fact]
    public void The_simple_combiner_passes_over_a_missing_mesh_and_stops_at_its_limit()
    {
        // The drawable without a mesh is skipped, 20000 + 12000 gives 32000, and the last 1000 are
        // left out.
        Place(Node("Rocks", new CombineMeshes { DoCombine = true }, new MeshDrawable(), Block(20000), Block(12000), Block(1000)));
        Host.Step();
        Assert.Equal(32000, Host.Stage.FindNode("Rocks Combined")!.Get<MeshDrawable>()!.Mesh!.VertexCount);
    }

    [Fact]
    public void Decoration_is_placed_once_and_never_mirrored()
    {
        List<BlueprintPlace> places = [new(Vector3.UnitX, Quaternion.Identity, new(-1, 2, 1))];
        // The blueprint without a node places nothing, so one child is expected, and its X scale
        // of -1 comes out as 1.
        var optimizer = Place(new BlueprintOptimizer { blueprints = [new(null, places), new(Node("Tree"), places)] });
        optimizer.Place(optimizer.Node);
        Assert.Equal((1, new Vector3(1, 2, 1)), (optimizer.Node.Children.Count, optimizer.Node.Children[0].LocalScale));
    }
}
