/*
 * Plays short clips on a small rig and checks state and position after known amounts of time.
 * Slide makes a clip that moves the child "Part" along X, Run and Animate place a machine or a
 * clip player above such a child, and X reads the position back. Time advances through Host or, in
 * the first test, through the machine's own Step.
 */
using static Quovia.Engine.Animation.Motion;

namespace Quovia.Tests;

public sealed class AnimationTests : StageTest
{
    static MotionClip Slide(float from, float to, float seconds = 1) =>
        Clip(seconds).Move("Part", From(from, 0, 0).To(new(to, 0, 0)));

    static float X(SceneComponent animated) => animated.Node.Find("Part")!.LocalPosition.X;

    T Animate<T>(T animated) where T : SceneComponent => Place(Node("Rig", animated, Node("Part"))).Get<T>()!;

    AnimationMachine Run(AnimationGraph graph) => Animate(new AnimationMachine { Graph = graph });

    [Fact]
    public void A_trigger_waits_until_a_transition_takes_it_and_a_step_of_zero_is_enough()
    {
        var machine = Run(Graph()
            .State("Opening", Slide(0, 1), then: "Open").State("Open")
            .State("Shut", Slide(5, 6)).On("Shut", "Shut", from: "Open"));
        machine.SetTrigger("Unheard of");
        machine.SetTrigger("Shut");
        // The 1.5 s carry the machine through the one-second opening into Open. Shut can be
        // entered from Open alone, so its trigger stays pending until the next step.
        machine.Step(1.5f);
        Assert.True(machine.Current.Is("Open"));

        machine.Step(0);
        Assert.Equal((true, 5), (machine.Current.Is("Shut"), X(machine)));
        machine.Step(2.5f);
        // The time goes on counting past the end, 2.5 s over a one-second clip, while the position
        // stays at 6.
        Assert.Equal((2.5f, 6), (machine.Current.NormalizedTime, X(machine)));
    }

    [Theory]
    [InlineData("In", "Out"), InlineData("Out", "In")]
    public void Of_two_triggers_in_one_frame_the_later_has_the_last_word(string first, string second)
    {
        var machine = Run(Graph().Trigger("In", Slide(0, 1)).Trigger("Out", Slide(1, 0)));
        machine.SetTrigger(first);
        machine.SetTrigger(second);
        Host.Step(3);
        Assert.True(machine.Current.Is(second));
    }

    [Fact]
    public void A_switch_that_is_turned_back_half_way_does_not_jump()
    {
        var machine = Run(Graph().Switch("on", Slide(0, 10)));
        machine.SetBool("on", true);
        Host.RunFor(0.5);
        float halfWay = X(machine);
        machine.SetBool("on", false);
        Host.Step();
        Assert.InRange(halfWay, 4.5f, 5.5f);
        Assert.Equal(halfWay, X(machine), 0.1f);
        Host.RunFor(1.1);
        Assert.Equal(0, X(machine));
    }

    [Fact]
    public void Switching_the_node_off_starts_the_machine_over_but_disabling_it_does_not()
    {
        var machine = Run(Graph().Trigger("Go", Slide(0, 1)));
        machine.SetTrigger("Go");
        Host.Step();
        machine.Enabled = false;
        machine.Enabled = true;
        Assert.True(machine.Current.Is("Go"));

        machine.SetTrigger("Go");
        machine.Node.IsActive = false;
        machine.Node.IsActive = true;
        // The second trigger was still pending when the node went off; Idle after a step shows
        // that it was dropped too.
        Host.Step();
        Assert.True(machine.Current.Is("Idle"));
    }

    [Fact]
    public void A_copy_of_a_playing_machine_moves_its_own_parts()
    {
        // With a range from -1, a value of 0 lies half way to 1, hence 5 for the original and 10
        // for the copy.
        var original = Run(Graph().Dial("x", Slide(0, 10), min: -1));
        Host.Step();
        var copy = original.CopyNode();
        copy.SetFloat("x", 1);
        Host.Step();
        Assert.Equal((5, 10), (X(original), X(copy)));
    }

    [Fact]
    public void Cues_run_once_a_lap_and_playing_allocates_nothing()
    {
        int cues = 0;
        var clip = Slide(0, 1).Scale("Part", Sway(1f, 2f)).Cue(0.5f, "Part", (SceneNode _) => cues++).Looping();
        Run(Graph().State("Loop", clip));
        // The first 50 steps warm up and pass the first cue. At 60 steps a second, 180 steps make
        // 3 s, with cues at 0.5, 1.5 and 2.5.
        Host.Step(50);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(130);
        Assert.Equal((0, 3), (GC.GetAllocatedBytesForCurrentThread() - before, cues));
    }

    [Fact]
    public void A_clip_player_rests_on_the_last_pose_and_can_play_again()
    {
        var player = Animate(new ClipPlayer { Clips = [Slide(0, 4, seconds: 0.5f)] });
        Host.RunFor(1);
        Assert.Equal((false, 4), (player.IsPlaying, X(player)));
        player.Play();
        // Fifteen steps at 60 a second are 0.25 s, half the clip, so the part is half way from 0
        // to 4.
        Host.Step(15);
        Assert.Equal(2, X(player), 0.01f);
    }
}
