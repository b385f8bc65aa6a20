/*
 * Checks the run clock and the timers. GameTime.Instance is shared state that keeps its time
 * through pauses, so the clock tests depend on the order of start, pause and resume. The timer
 * test uses an owner component instead and leaves the run clock alone.
 */
namespace Quovia.Tests;

public sealed class GameTimeTests
{
    [Fact]
    public void A_running_clock_that_is_found_in_a_scene_is_taken_stopped_and_at_zero() => Isolated.OnStage((host, _) =>
    {
        var placed = host.Stage.ActiveScene.Add(Node("Clock", new GameTime())).Get<GameTime>()!;
        placed.Reset(0.5f);
        placed.StartGameTime();
        host.Step(10);

        // The placed clock has run for ten frames with a beat of its own, yet taking it as the
        // instance puts it back to 0, stopped, at 60 / 124 or about 0.484 s a beat.
        var clock = GameTime.Instance;

        Assert.Same(placed, clock);
        Assert.Equal((false, 0, 60f / 124), (clock.isRunning, clock.time, clock.secondsPerBeat));
        host.Step(10);
        Assert.Same(clock, GameTime.Instance);
        Assert.Equal(0, clock.time);
    });

    // Paused at 2 s; the clock starts again from 0 for a second, or stays stopped, before it is resumed.
    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_resumed_clock_runs_on_from_where_it_was_paused(bool startedAgain) =>
        Isolated.OnStage((host, _) =>
    {
        var clock = GameTime.Instance;
        clock.StartGameTime();
        host.RunFor(2);
        clock.Pause();
        double paused = clock.time;
        if (startedAgain)
            clock.StartGameTime();
        host.RunFor(1);

        clock.Resume();

        // The pause falls on a frame near 2 s, hence the rounding. The second comparison is exact,
        // as no frame runs between Resume and the reading.
        Assert.Equal((2, paused), (Math.Round(paused, 1), clock.time));
    });
}

public sealed class TimerInstanceTests
{
    /// <summary>
    /// With no length the timer completes even when no time passes. With 2 s, one second leaves
    /// 0.5, and three seconds complete it just once. A switched-off owner gives 0 left and no
    /// completion.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.0, true, 0f, 1), InlineData(0f, 1.0, true, 0f, 1), InlineData(2f, 0.0, true, 1f, 0)]
    [InlineData(2f, 1.0, true, 0.5f, 0), InlineData(2f, 3.0, true, 0f, 1), InlineData(2f, 1.0, false, 0f, 0)]
    public void The_share_of_time_left_runs_from_one_to_zero_and_is_zero_for_a_timer_of_no_length_or_not_started(
        float total, double seconds, bool ownerOn, float shareLeft, int completions) => Isolated.OnStage((host, _) =>
    {
        var owner = host.Stage.ActiveScene.Add(Node("Owner", new Owner())).Get<Owner>()!;
        owner.Enabled = ownerOn;
        var completed = 0;
        var timer = new TimerInstance(owner, total, () => completed++, useGameTime: false);

        host.RunFor(seconds);

        Assert.Equal((shareLeft, completions), ((float)Math.Round(timer.NormalizedTimeLeft, 1), completed));
    });

    sealed class Owner : SceneComponent;
}
