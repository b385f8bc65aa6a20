/*
 * Tests how UITransition passes requests to an AnimationMachine through named triggers. The graphs
 * are built in place, and the state the machine ends in shows whether a request arrived. Two of
 * the tests make the request while the node is inactive, then switch nodes on in a chosen order to
 * find the moment of delivery.
 */
using static Quovia.Engine.Animation.Motion;

namespace Quovia.Tests;

public sealed class TransitionTests : StageTest
{
    [Theory]
    [InlineData(true, new[] { "InInstantly - trigger not found", "OutInstantly - trigger not found" })]
    [InlineData(false, new string[0])]
    public void A_transition_names_each_trigger_that_its_machine_lacks(bool machineEnabled, string[] warnings)
    {
        // Both edges lead back to Rest; the graph has In and Out but neither instant trigger,
        // which gives the two warnings. With the machine disabled, none is expected.
        var graph = Graph().State("Rest").On("In", "Rest").On("Out", "Rest");
        Place(Node("Row", new AnimationMachine { Graph = graph, Enabled = machineEnabled }, new UITransition()));

        Assert.Equal(warnings, Logged.Problems.Select(entry => entry.Text));
    }

    [Fact]
    public void A_request_made_before_a_transition_first_comes_to_life_waits_for_it_with_its_direction()
    {
        var machine = new AnimationMachine
        {
            Graph = Graph().State("Rest").State("InLeft").State("InRight")
                .On("In", "InLeft", when: Is("Left")).On("In", "InRight")
                .Trigger("Out").Trigger("InInstantly").Trigger("OutInstantly"),
        };
        var row = Place(Node("Row", machine, new UITransition()).Inactive());
        var transition = row.Get<UITransition>()!;

        transition.In(0.1f, left: true);
        // Runs longer than the 0.1 passed to In, so elapsed time alone is shown not to release the
        // request.
        Host.RunFor(0.2);
        Assert.True(machine.Current.Is("Rest"));

        row.IsActive = true;
        // InRight hangs on the same trigger without a condition, so arriving in InLeft proves that
        // the direction was kept.
        Assert.True(machine.Current.Is("InLeft"));
        Assert.True(transition.isIn);
    }

    [Fact]
    public void A_held_request_waits_while_its_machine_is_switched_off_and_fires_at_the_next_enabling_after()
    {
        var machine = new AnimationMachine
        {
            Graph = Graph().State("Rest").State("InLeft").On("In", "InLeft", when: Is("Left"))
                .Trigger("Out").Trigger("InInstantly").Trigger("OutInstantly"),
        };
        var look = Node("Look", machine).Inactive();
        var screen = Place(Node("Screen", new UITransition { AnimatorPath = "Look" }, look).Inactive());
        screen.Get<UITransition>()!.In(left: true);

        screen.IsActive = true;
        // Switching the machine's node on does not deliver the request; the transition's own next
        // enabling, below, does.
        look.IsActive = true;
        Host.Step();
        Assert.True(machine.Current.Is("Rest"));

        screen.IsActive = false;
        screen.IsActive = true;
        Assert.True(machine.Current.Is("InLeft"));
    }
}
