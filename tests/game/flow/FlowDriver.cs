/*
 * Drives the running game from state to state on behalf of tests. The properties look up the
 * current state, screens and session at each use, so they follow a change of state. The host
 * helpers that change state end in Reach, which fails the test unless the wanted state arrives
 * within 60 seconds.
 */
using Quovia.Dev;

namespace Quovia.Tests;

/// <summary>Takes the game's states through moments that a calm player never meets.</summary>
static class FlowDriver
{
    public static ApplicationState? State => ApplicationRunner.current.currentState;

    public static MenuSceneRoot Screens => Stage.Current.Find<MenuSceneRoot>()!;

    public static GameSession Session => GameSession.current!;

    extension(HeadlessHost host)
    {
        /// <summary>Also gives the screen time to come in.</summary>
        public void Reach<T>() where T : ApplicationState
        {
            // A state derived from T also counts, and the message names the state the game was
            // stuck in.
            Assert.True(host.RunUntil(() => State is T, 60), $"Waited for {typeof(T).Name} in {State}.");
            host.RunFor(1);
        }

        public void Choose<TNext>(Button button) where TNext : ApplicationState
        {
            // The handler is called directly, without pointer input, and a button that has none
            // throws.
            button.Clicked!();
            host.Reach<TNext>();
        }

        public Ride StartShortRide(double seconds = 20) =>
            host.StartRide(host.BootWith(SmallCharts.Chart(seconds, [SmallCharts.Note(4)])), Difficulty.Hard);

        public void Pause()
        {
            host.Input.Tap(Key.Escape);
            host.Reach<StateGamePause>();
        }

        public void OpenOptionsOver(ApplicationState state)
        {
            // The menu works on a clone, not on the Player.Options object itself.
            ApplicationRunner.current.ChangeState(
                new StateOptionsMenu(Session, Player.Options.Clone(), 0, animateIn: false, state));
            host.Reach<StateOptionsMenu>();
        }
    }
}
