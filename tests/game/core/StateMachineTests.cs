/*
 * Tests the application's state machine, the plain one beneath it, and the runner that starts the
 * game. Recorded states write each step they go through into the shared calls list, so most tests
 * compare that list with the expected order. A state can be told to take frames over its preload,
 * to do it deep in nested routines or to throw in a chosen step. States without a wait are entered
 * inside ChangeState, the others while the host is stepped.
 */
using Velquarin.InCommon.StateMachines;

namespace Quovia.Tests;

public sealed class StateMachineTests : StageTest
{
    readonly List<string> calls = [];
    readonly ApplicationStateMachine machine;

    public StateMachineTests() => machine = Place(new ApplicationStateMachine());

    [Fact]
    public void A_state_with_nothing_to_wait_for_is_entered_inside_the_call_and_preloads_on_every_entry()
    {
        var state = new Recorded("a", calls);
        machine.ChangeState(state);
        // Asked through the state's own ChangeState, which the machine has filled in by now.
        // Changing to the same state is a full change, with an end and a new preload.
        state.ChangeState(state);

        Assert.Equal(["a preload", "a begin", "a end", "a preload", "a begin"], calls);
    }

    [Fact]
    public void A_state_put_in_place_by_the_verify_function_can_ask_for_the_next()
    {
        var substitute = new Recorded("substitute", calls);
        machine.OnVerify = state => state is Recorded { Name: "asked" } ? substitute : state;

        machine.ChangeState(new Recorded("asked", calls));
        // Works only if the machine gave its ChangeState to the state that came back from
        // OnVerify, not to the one asked for.
        substitute.ChangeState(new Recorded("next", calls));

        Assert.Equal(["substitute preload", "substitute begin", "substitute end", "next preload", "next begin"], calls);
    }

    [Fact]
    public void A_start_without_a_splash_has_none_to_wait_for_or_to_destroy()
    {
        var runner = new ApplicationRunner();

        runner.DestroySplash();

        Assert.True(runner.HasFinishedAnimatingSplashes);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_splash_is_destroyed_whether_or_not_it_is_showing(bool isShowing)
    {
        var splash = Place(Node("Splash", new AnimationMachine()));
        splash.IsActive = isShowing;
        var runner = new ApplicationRunner { splashAnimator = splash.Get<AnimationMachine>() };

        runner.DestroySplash();
        Host.Step();

        Assert.False(splash.IsAlive());
    }

    [Fact]
    public void No_state_is_updated_during_a_change_and_a_second_change_waits_its_turn()
    {
        machine.ChangeState(new Recorded("slow", calls) { PreloadFrames = 2 });
        machine.ChangeState(new Recorded("next", calls));
        // While a change is under way there is no current state, so there is nothing for an update
        // to reach.
        Assert.Null(machine.currentState);

        Host.Step(3);

        // The waiting change starts as soon as slow has begun, so slow gets no update in between.
        Assert.Equal(["slow preload", "slow begin", "next preload", "next begin", "next update"], calls);
    }

    [Fact]
    public void A_state_begun_by_an_earlier_hook_of_the_frame_is_first_updated_in_the_next()
    {
        Place(new StartsOnFirstFrame(machine, new Recorded("b", calls)));

        Host.Step();
        Assert.Equal(["b preload", "b begin"], calls);
        Host.Step();
        Assert.Equal(["b preload", "b begin", "b update"], calls);
    }

    /// <summary>
    /// With a fault in its end, a is entered and fails when b is asked for; with one in its
    /// preload, a is never entered. Either way b must get its turn and one exception is reported.
    /// </summary>
    [Theory]
    [InlineData("end", "b begin"), InlineData("preload", "b preload")]
    public void A_state_that_throws_does_not_lock_the_machine(string fault, string expected)
    {
        machine.ChangeState(new Recorded("a", calls) { ThrowsIn = fault });
        machine.ChangeState(new Recorded("b", calls));

        Assert.Single(TakeExceptions());
        Assert.Contains(expected, calls);
        Assert.False(machine.isChangingState);
    }

    [Theory]
    [InlineData("preload", 0), InlineData("preload", 2), InlineData("begin", 0)]
    public void A_state_that_cannot_be_entered_is_reported_with_its_exception(string fault, int depth)
    {
        var watched = Place(new Watched());
        var state = new Recorded("a", calls) { ThrowsIn = fault, Depth = depth };

        watched.ChangeState(state);
        // Each level of nesting waits one frame, so a depth of 2 throws in the second frame; at
        // depth 0 the fault has come inside ChangeState already.
        Host.Step(depth);

        Assert.Same(state, Assert.Single(watched.Failed));
        Assert.IsType<InvalidOperationException>(Assert.Single(TakeExceptions()));
        Assert.False(watched.isChangingState);
    }

    /// <summary>
    /// Three entries mean the game and one try at each fallback. The ten seconds leave room for a
    /// further try, which would lengthen the list, and in the end the machine is left with no
    /// state.
    /// </summary>
    [Fact]
    public void A_screen_that_fails_on_every_entry_falls_back_once_to_the_songs_and_once_to_the_menu() => Isolated.OnStage(
        (host, log) =>
        {
            List<ApplicationState> entered = [];
            var session = new GameSession();
            host.Stage.ActiveScene.Add(Node("Runner", new ApplicationRunner
            {
                NewStartState = () => new StateGame(session),
                OnVerify = state => state.Tuned(entered.Add),
            }));

            host.RunFor(10);

            Assert.Equal(
                [typeof(StateGame), typeof(StateSelectSongSingleplayer), typeof(StateMainMenu)],
                entered.ConvertAll(state => state.GetType()));
            Assert.Null(ApplicationRunner.current.currentState);
            // These exceptions are expected here, so they are taken out of the log again.
            log.Entries.RemoveAll(entry => entry.Exception is not null);
        });

    [Fact]
    public void The_plain_machine_ends_before_it_verifies_and_can_change_to_no_state()
    {
        var plain = new StateMachine { OnEnd = _ => calls.Add("on end"), OnBegin = _ => calls.Add("on begin") };
        plain.OnVerify = state => state.Tuned(_ => calls.Add("verify"));

        plain.ChangeState(new Plain(calls));
        plain.ChangeState(null);
        plain.Update();

        // The first change has no state to end. The change to null ends the old state before the
        // verify function sees the null, and then nothing is begun or updated.
        Assert.Equal(["verify", "on begin", "begin", "on end", "end", "verify"], calls);
    }

    [Fact]
    public void A_loading_state_may_be_updated_before_its_load_and_leaves_when_the_chain_is_done()
    {
        var (loading, chain) = (new ApplicationLoadState(loadingView: null), new ChainReaction());
        machine.ChangeState(loading);
        // Two updates without a chain must neither fail nor leave the state.
        Host.Step(2);
        chain.AddDelay(0.5f);
        loading.BeginLoad(chain, new Recorded("next", calls));
        Host.RunFor(0.4);
        Assert.Empty(calls);
        // 0.7 s have passed since BeginLoad by now, beyond the chain's 0.5 s; the check before
        // came at 0.4 s.
        Host.RunFor(0.3);
        Assert.Contains("next begin", calls);
    }

    sealed class Recorded(string name, List<string> calls) : ApplicationState
    {
        public string Name => name;
        public int PreloadFrames { get; init; }
        public string? ThrowsIn { get; init; }

        /// <summary>How deep in nested routines the preload does its work.</summary>
        public int Depth { get; init; }

        public override IEnumerable<Wait> PreloadRoutine() => Nested(Depth);

        IEnumerable<Wait> Nested(int depth)
        {
            if (depth > 0)
            {
                yield return Wait.NextFrame;
                yield return Wait.For(Nested(depth - 1));
                // Leaves the work to the innermost level; without this the outer ones would note a
                // preload too.
                yield break;
            }

            Note("preload");
            for (int i = 0; i < PreloadFrames; i++)
                yield return Wait.NextFrame;
        }

        public override void Begin() => Note("begin");
        public override void Update() => Note("update");
        public override void End() => Note("end");

        /// <summary>
        /// The throw comes while the argument is worked out, before Add is called, so a failing
        /// step leaves no entry in the list.
        /// </summary>
        void Note(string step) => calls.Add(step == ThrowsIn ? throw new InvalidOperationException(step) : $"{name} {step}");
    }

    // As a button does that is pressed before the states are updated.
    sealed class StartsOnFirstFrame(ApplicationStateMachine machine, ApplicationState next) : SceneComponent
    {
        protected override void OnFirstFrame() => machine.ChangeState(next);
    }

    /// <summary>
    /// Only notes the failure and does not call the base method, so no fallback from there gets in
    /// the way of the checks.
    /// </summary>
    sealed class Watched : ApplicationStateMachine
    {
        public List<ApplicationState> Failed { get; } = [];

        protected override void OnStateFailed(ApplicationState failed) => Failed.Add(failed);
    }

    sealed class Plain(List<string> calls) : IState
    {
        /// <summary>
        /// The plain machine has to set this, but the state never asks for a change, so the value
        /// is dropped.
        /// </summary>
        public Action<IState?> ChangeState { set { } }

        public void Begin() => calls.Add("begin");
        public void Update() => calls.Add("update");
        public void FixedUpdate() { }
        public void End() => calls.Add("end");
        public void OnApplicationFocused(bool focus) { }
        public void OnApplicationPaused(bool paused) { }
    }
}
