/*
 * Covers the four kinds of pool and the rule by which each picks its next item. The node pool
 * gives out the copy that has been free longest, the scenery ring its oldest copy even if in use,
 * and the template pool the one returned last. The procedural pool makes a new item when none is
 * free and owns what it made until it is disposed.
 */
namespace Quovia.Tests;

public sealed class PoolTests : StageTest
{
    [Fact]
    public void A_node_pool_reuses_the_longest_free_copy_and_replaces_a_destroyed_one()
    {
        var pool = new SceneNodePool<Item> { variants = [Template("A"), Template("B")] };
        pool.Setup(Place(Node("Pool")));
        Item first = pool.GetOrCreateItem(1), second = pool.GetOrCreateItem(1);

        pool.ReturnAllToPool();
        Assert.False(first.Node.IsActive);
        // Free copies are kept by variant, and both of these came from variant 1.
        Assert.False(pool.HasPooledItem(0));
        first.Node.DestroyNow();

        // The destroyed first copy is next in line and has to be passed over. With second taken
        // too, the request after this one makes a new copy under the pool's node.
        Assert.Same(second, pool.GetOrCreateItem(1));
        Assert.True(second.Node.IsActive);
        Assert.Equal("Pool/B", pool.GetOrCreateItem(1).Node.FullName());

        static Item Template(string name) => Node(name, new Item()).Get<Item>()!;
    }

    [Fact]
    public void A_copy_destroyed_while_it_is_out_can_still_be_given_back()
    {
        var pool = new SceneNodePool<Item> { variants = [Node("A", new Item()).Get<Item>()!] };
        pool.Setup(Place(Node("Pool")));
        var gone = pool.GetOrCreateItem(0);
        gone.Node.DestroyNow();

        pool.ReturnToPool(gone);
        Assert.Empty(pool.worldInstances);
        Assert.NotSame(gone, pool.GetOrCreateItem(0));
    }

    [Theory]
    [InlineData(25f, true), InlineData(25.5f, false)]
    public void A_scenery_ring_reuses_its_oldest_copy_and_switches_off_those_left_far_behind(float cameraZ, bool staysOn)
    {
        var camera = Place(Node("Camera", new Camera()).Tagged(Camera.MainTag));
        var manager = Place(new PoolManager());
        Blueprint tile = Node("Tile");
        manager.CreatePool(tile, 3);
        // The second call for the same blueprint changes nothing: the ring keeps its 3 copies, so
        // the fourth use gets the first copy back.
        manager.CreatePool(tile, 5);

        var uses = Enumerable.Range(0, 4).Select(_ => manager.Reuse(tile)).ToList();
        Assert.Equal((3, uses[0]), (uses.Distinct().Count(), uses[3]));

        camera.Position = new(0, 0, cameraZ);
        Host.Step();
        Assert.All(uses, copy => Assert.Equal(staysOn, copy.IsActive));
    }

    [Fact]
    public void A_procedural_pool_grows_on_demand_refuses_a_second_return_and_disposes_everything_for_good()
    {
        List<MemoryStream> made = [];
        var pool = new ProceduralPool();
        pool.AddItemType("id", () => new MemoryStream().Tuned(made.Add), prewarm: 2);
        Assert.Equal(2, made.Count);

        MemoryStream[] taken = [.. Enumerable.Range(0, 3).Select(_ => pool.Get<MemoryStream>("id"))];
        Assert.Equal(made, taken, ReferenceEquals);
        pool.Return("id", taken[0]);
        Assert.Throws<InvalidOperationException>(() => pool.Return("id", taken[0]));
        Assert.Throws<InvalidOperationException>(() => pool.Get<MemoryStream>("other"));

        // Fetched before Dispose, to show that a reference held from earlier is dead afterwards as
        // well.
        var items = pool.GetPool<MemoryStream>("id");
        pool.Dispose();
        Assert.DoesNotContain(made, stream => stream.CanRead);
        Assert.Throws<NullReferenceException>(() => items.Get());
        Assert.Throws<NullReferenceException>(() => pool.Get<MemoryStream>("id"));
        Assert.Equal(3, made.Count);
    }

    [Fact]
    public void A_template_pool_hands_out_the_item_that_came_back_last()
    {
        List<string> calls = [];
        int count = 0;
        var pool = new Pool();
        pool.AddBlueprint(
            "x", "key", (item, _) => calls.Add("+" + item), item => calls.Add("-" + item), name => name + ++count, 2);

        Assert.Equal("x2", pool.GetOrCreate<string>("key"));
        // Both prewarmed items are made, then given back in the same order, so x2 was last in and
        // is first out.
        Assert.Equal(["+x1", "+x2", "-x1", "-x2", "+x2"], calls);
    }

    sealed class Item : SceneComponent;
}
