/*
 * Checks the order in which components get their hooks as nodes are placed, switched, reparented
 * and destroyed. Witness components write each hook to the shared story list, and AssertStory
 * compares the list and empties it, so each call covers what happened since the last one.
 */
namespace Quovia.Tests;

public class LifeCycleTests : StageTest
{
    readonly List<string> story = [];

    [Fact]
    public void A_tree_is_created_whole_then_enabled_and_gets_its_frame_hooks_by_order_key()
    {
        var draft =
            Node("A", new Witness(story), Node("B", new Witness(story, order: -1)), Node("C", new Witness(story)).Inactive());
        // Building a tree runs no hooks; placing it in the scene does.
        Assert.Empty(story);

        Place(draft);
        // Creation and enabling follow the tree, A before B, whatever the order key. The key of -1
        // puts B first in the frame hooks below. C is inactive and is not even created until it is
        // switched on.
        AssertStory("A create", "B create", "A enabled", "B enabled");

        // Frame hooks must come even when game time stands still.
        FrameClock.TimeScale = 0;
        Host.Step();
        AssertStory("B first", "A first", "B frame", "A frame", "B late", "A late");

        draft.Find("C")!.IsActive = true;
        AssertStory("C create", "C enabled");
    }

    [Fact]
    public void A_disabled_component_is_created_and_found_but_gets_no_frames()
    {
        var node = Place(Node("A", Node("B", new Witness(story) { Enabled = false }.As(out var witness))));
        Host.Step();

        AssertStory("B create");
        Assert.Same(witness, node.GetInChildren<Witness>());
    }

    [Fact]
    public void A_destroyed_node_stops_being_a_child_at_once_and_goes_at_the_end_of_the_frame()
    {
        var parent = Place(Node("A", Node("B", new Witness(story).As(out var witness)).As(out var child)));
        Host.Step();
        story.Clear();

        child.Destroy();
        // A second Destroy must not add another round of hooks.
        child.Destroy();
        Assert.Empty(parent.Children);
        Assert.True(child.IsAlive());

        Host.Step();
        child.DestroyNow();
        // B still gets the frame in which it is due to go, and the DestroyNow after that adds
        // nothing.
        AssertStory("B frame", "B late", "B disabled", "B destroyed");
        Assert.False(child.IsAlive() || witness.IsAlive());
        // The name stays readable on a destroyed node, while its position and components throw.
        Assert.Equal("B", child.Name);
        Assert.Throws<ObjectDisposedException>(() => child.Position);
        Assert.Throws<ObjectDisposedException>(child.Get<Witness>);
    }

    [Fact]
    public void Hooks_may_reshape_the_scene_or_throw_and_the_frame_goes_on()
    {
        Place(Node("Root",
            Node("A", new Witness(story).As(out var meddler)),
            Node("B", new Witness(story)).As(out var victim),
            Node("C", new Witness(story))));
        Host.Step();
        story.Clear();

        meddler.Act = hook =>
        {
            // Cleared first, because destroying the meddler's own node sends it more hooks, and
            // each would run this action again.
            meddler.Act = null;
            victim.DestroyNow();
            meddler.Node.DestroyNow();
            SceneNode.Create("D").Add(new Witness(story));
            throw new InvalidOperationException();
        };
        Host.Step();

        // B goes before its turn and gets no frame. D is created and enabled at once but has to
        // wait for a later step for its frames. The exception ends A's hook alone, so C still gets
        // both of its own.
        AssertStory(
            "A frame", "B disabled", "B destroyed", "A disabled", "A destroyed", "D create", "D enabled", "C frame", "C late");
        Assert.Single(TakeExceptions());
    }

    [Fact]
    public void A_child_keeps_its_place_in_the_world_only_when_asked()
    {
        var parent = Place(Node("Parent").At(10, 0, 0).Rotated(0, 90, 0).Scaled(2));
        var child = Place(Node("Child").At(0, 0, 1));

        child.SetParent(parent);
        // Without keepWorldPose the local (0, 0, 1) is kept: doubled by the scale and turned from
        // forward to right, it adds 2 to the parent's x of 10.
        Near.Equal(new(12, 0, 0), child.Position);

        parent.LocalPosition = Vector3.Zero;
        child.SetParent(null, keepWorldPose: true);
        Near.Equal(new(2, 0, 0), child.LocalPosition);
        Near.Equal(new(2), child.LocalScale);
        Near.Equal(Vector3.Right, child.Forward);
    }

    void AssertStory(params string[] expected)
    {
        Assert.Equal(expected, story);
        story.Clear();
    }
}
