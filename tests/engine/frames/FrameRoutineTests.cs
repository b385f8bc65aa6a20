/*
 * Checks when frame routines resume and stop, by noting the frame number at each stage, and how
 * the frame clock treats a stall.
 */
namespace Quovia.Tests;

public class FrameRoutineTests : StageTest
{
    readonly List<string> story = [];

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_nests_without_losing_a_frame()
    {
        IEnumerable<Wait> Inner()
        {
            Note("inner");
            yield return Wait.NextFrame;
        }

        IEnumerable<Wait> Outer()
        {
            yield return Wait.For(Inner());
            Note("outer");
            yield return Wait.EndOfFrame;
            Note("drawn");
            yield return Wait.RealSeconds(0.095);
            Note("real");
            yield return Wait.Seconds(0.01);
            Note("scaled");
        }

        // With scaled time standing still, the final Wait.Seconds cannot end, which is why
        // "scaled" is missing from the expected story.
        FrameClock.TimeScale = 0;
        Place(new Owner()).StartRoutine(Outer());
        Host.Step(60);

        // The outer routine resumes in frame 1, the same frame in which the inner one ends, so
        // nesting costs no frame. The real wait of 0.095 s then takes six frames, from 1 to 7.
        Assert.Equal(["inner 0", "outer 1", "drawn 1", "real 7"], story);
    }

    [Theory]
    [InlineData("disabled", true), InlineData("inactive", false), InlineData("destroyed", false)]
    public void A_routine_stops_with_its_owner_and_cleans_up(string fate, bool survives)
    {
        IEnumerable<Wait> Steps()
        {
            try
            {
                // This wait cannot end by itself, so the finally block runs only when the routine
                // is stopped from outside.
                yield return Wait.Until(() => false);
            }
            finally
            {
                Note("cleaned");
            }
        }

        var owner = Place(new Owner());
        var routine = owner.StartRoutine(Steps());
        // The component is disabled in all three cases, and that alone must leave the routine
        // running.
        owner.Enabled = false;
        owner.Node.IsActive = fate != "inactive";
        if (fate == "destroyed")
            owner.DestroyNow();

        Assert.Equal(survives, routine.IsRunning);
        // No step has been made, so the clean-up happened within the call that deactivated or
        // destroyed the owner.
        Assert.Equal(survives ? [] : ["cleaned 0"], story);
    }

    [Fact]
    public void A_stall_is_capped_in_scaled_time_only()
    {
        Host.StepBy(5);

        Assert.Equal(1 / 3f, FrameClock.Delta);
        Assert.Equal(5, FrameClock.UnscaledDelta);
    }

    void Note(string what) => story.Add(FormattableString.Invariant($"{what} {FrameClock.FrameCount}"));

    sealed class Owner : SceneComponent;
}
