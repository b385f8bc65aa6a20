/*
 * Exercises the delayed-action schedulers, chain reactions, tweens and signals by letting each
 * callback leave a trace, mostly a word in calls, and comparing the traces with what was expected.
 * Two kinds of clock are in play. Objects given () => now stand still until the test assigns now,
 * then react at the next Update or Host.Step; the rest follow the host, which Host.Step and
 * Host.RunFor advance. Because xUnit builds a new instance for each case, calls starts empty and
 * now at zero each time.
 */
namespace Quovia.Tests;

public sealed class TimingTests : StageTest
{
    readonly List<string> calls = [];
    float now;

    [Fact]
    public void Delayed_actions_run_in_time_order_once_their_time_is_past()
    {
        var scheduler = DelayedAction.CreateUsingCustomTime(() => now);
        // Due at exactly 3, the time the clock is later set to. It is missing from the expected
        // list, so an action needs its time to be exceeded, not just reached.
        scheduler.Delay(3, Note("on the dot"));
        int removed = scheduler.Delay(2.5f, Note("removed"));
        scheduler.Delay(2, Note("second"));
        // The two delegates are joined and run left to right: the note is written, then the action
        // due at 2.5 is removed. Both are overdue at 3, so this holds the scheduler to honouring a
        // removal made in the middle of a pass.
        scheduler.Delay(2, Note("third") + (() => scheduler.Remove(removed)));
        scheduler.Delay(1, Note("first"));
        // A delay of zero runs inside the call to Delay, so its id is no longer held by the time
        // Contains is asked.
        Assert.False(scheduler.Contains(scheduler.Delay(0, Note("at once"))));

        now = 3;
        Host.Step();

        Assert.Equal(["at once", "first", "second", "third"], calls);
    }

    [Fact]
    public void An_action_due_at_once_takes_its_id_after_those_that_it_schedules()
    {
        var scheduler = DelayedAction.CreateUsingCustomTime(() => now);
        int inner = 0;
        // The outer action runs before Delay has chosen the outer id. The nested call therefore
        // takes int.MinValue, and the outer one gets the next number although it was requested
        // first.
        int outer = scheduler.Delay(0, () => inner = scheduler.Delay(1, Note("later")));

        Assert.Equal((int.MinValue, int.MinValue + 1), (inner, outer));
        Assert.True(scheduler.Contains(inner));
        Assert.False(scheduler.Contains(outer));
    }

    [Fact]
    public void A_pause_holds_the_scaled_scheduler_only()
    {
        // At a scale of zero the scaled clock stands still, so a delay of 0.1 is not reached in
        // the second that follows, while the unscaled one passes it.
        FrameClock.TimeScale = 0;
        DelayedAction.time.Delay(0.1f, Note("scaled"));
        DelayedAction.unscaledTime.Delay(0.1f, Note("unscaled"));
        Host.RunFor(1);

        Assert.Equal(["unscaled"], calls);
    }

    [Fact]
    public void Per_frame_functions_may_stop_each_other()
    {
        var runner = DelayedAction.noCorutine;
        // Throws if it is ever called. It is stopped by the function added after it, so the later
        // one has to get its turn first.
        var stopped = runner.Add(() => throw new InvalidOperationException("It was stopped."));
        runner.Add(() =>
        {
            runner.Stop(stopped);
            calls.Add("run");
            // The result says whether to go on: true after the first run, when calls holds one
            // word, and false after the second. Four steps thus give two runs, after which the
            // runner's node is switched off.
            return calls.Count < 2;
        });
        Host.Step(4);

        Assert.Equal(["run", "run"], calls);
        Assert.False(runner.Node.IsActive);
    }

    [Fact]
    public void A_chain_ends_one_step_an_update_and_a_cleared_step_never_ends()
    {
        var chain = new ChainReaction { timeProvider = () => now };
        chain.AddAction(Note("a"));
        chain.Add(new ChainReactionLerpEvent<float>(0, 8, 1, Velquarin.Math.Lerp, value => calls.Add($"{value}")));
        chain.Add(new ChainReactionGroupEvent(new ChainReactionDelayEvent(0.5f), new ChainReactionDelayEvent(1)));
        // Clear is called from within the step's own update and takes away this step as well as
        // the one queued behind it, so neither "ended" nor "dropped" is noted.
        chain.Add(new ChainReactionEvent { OnUpdate = Note("clear") + chain.Clear, OnEnd = Note("ended") });
        chain.AddAction(Note("dropped"));

        // Each pass is one update, half a second after the last. "a" falls at 0, the lerp at 0.5,
        // 1 and 1.5, the group runs from 2 until its longer delay is over at 3, and the clearing
        // step comes at 3.5. The loop adds its half second once more before it sees the empty
        // chain, hence 4.
        for (; chain.Count > 0; now += 0.5f)
            chain.Update();

        Assert.Equal(["a", "0", "4", "8", "clear"], calls);
        Assert.Equal(4, now);
    }

    [Fact]
    public void A_step_whose_check_clears_the_chain_is_still_ended()
    {
        var chain = new ChainReaction { timeProvider = () => now };
        // Here the chain is emptied during the completion check, which then answers true. The step
        // in hand still gets its OnEnd, unlike one cleared during its update, and the second
        // Update finds nothing to do.
        chain.Add(new ChainReactionEvent { OnCheckComplete = () => { chain.Clear(); return true; }, OnEnd = Note("ended") });
        chain.AddAction(Note("dropped"));

        chain.Update();
        chain.Update();

        Assert.Equal(["ended"], calls);
        Assert.Equal(0, chain.Count);
    }

    /// <summary>
    /// The clip is 2 long and stands at 1. Snapping to the end puts it at 2 forward or 0 backward,
    /// and the step is complete. Snapping to the start at 0.5 makes it play the full length again,
    /// so one second later, at 1.5, it is at 1 in either direction and not complete.
    /// </summary>
    [Theory]
    [InlineData(AnimationPlaybackEvent.Direction.Forward, true, 2, true)]
    [InlineData(AnimationPlaybackEvent.Direction.Forward, false, 1, false)]
    [InlineData(AnimationPlaybackEvent.Direction.Backward, true, 0, true)]
    [InlineData(AnimationPlaybackEvent.Direction.Backward, false, 1, false)]
    public void A_snapped_clip_stays_at_its_end_or_plays_the_whole_way_from_its_start(
        AnimationPlaybackEvent.Direction direction, bool toEnd, float expected, bool isComplete)
    {
        var player = new ClipPlayer { Clips = [Motion.Clip(2, "Fly")] };
        player["Fly"]!.Time = 1;
        var step = new AnimationPlaybackEvent(player, "Fly", direction, pFromStart: false);
        // The chain is never updated; it lends the step its clock, and the test calls Begin and
        // Update by hand.
        new ChainReaction { timeProvider = () => now }.Add(step);
        step.Begin();
        now = 0.5f;
        step.Update();

        if (toEnd)
            step.SnapToEnd();
        else
            step.SnapToStart();
        now = 1.5f;
        step.Update();

        Assert.Equal((expected, isComplete), (player["Fly"]!.Time, step.CheckComplete()));
    }

    [Fact]
    public void A_chain_waits_for_a_frame_routine()
    {
        var chain = ChainReactionRunner.Create();
        chain.AddFrameRoutine([Wait.Seconds(1)]);
        chain.AddAction(Note("done"));

        Host.RunFor(0.9);
        Assert.Empty(calls);
        Host.RunFor(0.3);
        Assert.Equal(["done"], calls);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_solo_tween_holds_the_others_for_as_long_as_it_runs_and_lands_on_its_end_value(bool isSoloFirst)
    {
        float value = -1;
        var tweens = new EasyAnimate(() => now);
        if (isSoloFirst)
            SetSolo();
        // Shares its key with the next timeout, which takes its place, so "replaced" is never
        // noted.
        tweens.Timeout("held", 1, Note("replaced"));
        tweens.Timeout("held", 1, Note("held"));
        if (!isSoloFirst)
            SetSolo();
        tweens.Solo("solo");

        foreach (var (time, expected, finished) in
            new[] { (0f, 0f, 0), (1, 2.5f, 0), (2.25f, 10, 0), (3, 10, 0), (3.25f, 10, 1) })
        {
            now = time;
            tweens.Update();
            Assert.Equal((expected, finished), (value, calls.Count));
        }
        Assert.Equal(["held"], calls);

        void SetSolo() => tweens.Set("solo", new EasyAnimate.State<float>
        {
            endValue = 10,
            duration = 2,
            interpolator = Easing.EaseInQuad,
            setter = next => value = next,
        });
    }

    [Fact]
    public void Signal_groups_are_called_in_the_order_they_were_made_and_a_mapper_clears_them_all()
    {
        var signal = new SignalObject { Name = "Go" };
        var mapper = new SignalMapper(new() { attributes = [signal] });
        signal.AddListener(_ => calls.Add("replaced"), "a");
        mapper.MapSignal("Go", _ => calls.Add("b"), "b");
        mapper.MapSignal("Gone", _ => calls.Add("unmapped"), "b");
        // Replaces the first listener of group "a" with one that adds group "c" while the signal
        // is being sent. The new group is still reached by that same Invoke, after "b".
        signal.SetListener(_ => signal.AddListener(_ => calls.Add("c"), "c"), "a");

        signal.Invoke();
        // Clears the groups added on the signal directly too, so the second Invoke adds no call.
        mapper.ClearListeners();
        signal.Invoke();

        Assert.Equal(["b", "c"], calls);
        Assert.Equal("Signal not found Gone", Assert.Single(Logged.Problems).Text);
    }

    [Fact]
    public void A_receiver_whose_node_has_moved_answers_a_signal_once_and_leaves_no_listener_when_destroyed()
    {
        var signal = new SignalObject { Name = "Go" };
        var receiver = Place(Node("Receiver", new Receiver { signal = signal })).Get<Receiver>()!;
        receiver.Node.SetParent(Place(Node("Elsewhere")), keepWorldPose: false);
        receiver.ApplyAllContexts();

        signal.Invoke();
        // Gives the reaction a frame to finish before it is counted.
        Host.Step();
        Assert.Equal((1, 1), (receiver.reactions, signal.GetListenerGroupCount()));
        Assert.Equal("__Receiver_Receiver", receiver.signalGroup);

        // A listener left behind would complete its first reaction as the second signal came.
        receiver.Node.DestroyNow();
        signal.Invoke();
        signal.Invoke();
        Assert.Equal(1, receiver.reactions);
    }

    /// <summary>
    /// Returns an action that appends the word when run, so it can be handed over as a callback or
    /// joined to others with +.
    /// </summary>
    Action Note(string call) => () => calls.Add(call);

    sealed class Receiver : SignalReciever<SignalObject>
    {
        public int reactions;

        protected override void OnSignal(SignalObject pSignal) => reactions++;
    }
}
