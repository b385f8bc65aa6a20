/*
 * Changes settings through the menus and checks both their immediate effect and what is saved. The
 * first journey sets nearly everything, then starts the game again on the same folder to read it
 * back. Others cover discarding a change, erasing progress and the latency calibration, which is
 * left early in several ways and once completed. Where timing within an animation matters, the
 * tests send input straight to the host, because Hands lets 0.6 s pass after each press.
 */
using System.Reflection;

namespace Quovia.Tests;

/// <summary>The options, the display and the calibration.</summary>
public sealed class OptionsJourney : Journey
{
    public OptionsJourney() => GetPastFirstStart();

    [Fact]
    public void Every_option_takes_effect_and_survives_a_restart()
    {
        Play(game =>
        {
            game.OpenOptions();
            var (hands, options, controls) = (game.Hands, game.Menus.viewSettingsMenu, game.Menus.viewControllerSettingsMenu);
            // Two presses left take the music from 0.5 to 0.4, that is 0.05 a press; after moving
            // down, one press right brings the effects to 0.55. The second visit checks these
            // values.
            hands.Tap(Key.LeftArrow, Key.LeftArrow, Key.DownArrow, Key.RightArrow);
            hands.Choose(options.toggleSubtitles.toggle);

            hands.Choose(options.buttonControls);
            foreach (var option in (ToggleAnimator[])[controls.toggleInvertedControls, controls.toggleVibrations,
                controls.toggleShowControllers])
                hands.Choose(option.toggle);
            hands.Back(controls.buttonBack);

            // Cancelling the question goes back to the choices, which start again from the display.
            hands.Choose(options.buttonDisplay);
            // The last two Escapes raise the question and cancel it. The changes must then be
            // gone, so 30FPS is no longer shown.
            hands.Tap(Key.LeftArrow, Key.DownArrow, Key.RightArrow, Key.DownArrow, Key.LeftArrow, Key.Escape, Key.Escape);
            Assert.DoesNotContain("30FPS", game.Texts);
            hands.Tap(Key.Escape);
            Assert.Contains("OPTIONS", game.Texts);
            hands.Choose(options.buttonDisplay);
            hands.Tap(Key.LeftArrow, Key.DownArrow, Key.RightArrow, Key.DownArrow, Key.LeftArrow);
            Assert.Superset(new HashSet<string> { "Windowed", "30FPS", "1280 x 720" }, game.Texts.ToHashSet());
            // This time Enter accepts the question, so the choices are applied.
            hands.Tap(Key.Escape, Key.Enter);
            Assert.Contains("OPTIONS", game.Texts);
            AssertDisplay(game);

            hands.Choose(options.buttonLanguage);
            hands.Choose(game.Menus.viewLanguageMenu.list.buttons.Single(row =>
                row.Name.EndsWith("German", StringComparison.Ordinal)));
            Assert.Contains("Sprache", game.Texts);
            // Leaving with changes asks for confirmation, and Enter keeps them.
            hands.Tap(Key.Escape, Key.Enter);
            game.Await<StateMainMenu>();
        });

        Play(game =>
        {
            game.OpenSongs();
            var saved = game.Record.settings;
            Assert.Equal((0.4f, 0.55f, false), (saved.MusicVolume, saved.EffectsVolume, saved.SubtitlesEnabled));
            Assert.Equal((true, false, false),
                (saved.GetInvertedControls(), saved.GetVibrationsEnabled(), saved.GetShowControllers()));
            Assert.Equal(Globalizer.Language.German, Globalizer.selectedLanguage);
            AssertDisplay(game);

            game.Hands.Tap(Key.Enter);
            game.AwaitRide();
            game.Wait(1);
            // With the controllers hidden in the options, the ride must not show the hand's mesh.
            Assert.False(game.Player.handControlL!.mesh.IsInPlay);
        });

        // Shared by both visits, so the restarted game is held to the same window and frame rate
        // as the one where they were chosen.
        static void AssertDisplay(Visit game) => Assert.Equal((WindowMode.Windowed, 1280, 720, 30),
            (game.Host.Window.Mode, game.Host.Window.Width, game.Host.Window.Height, FrameClock.TargetRate));
    }

    [Fact]
    public void The_mouse_alone_can_change_a_volume_and_take_it_back() => Play(game =>
    {
        game.OpenOptions();
        var options = game.Menus.viewSettingsMenu;
        var track = options.SliderMusic.Track!.ScreenArea;
        // 0.31 of the width right of the centre is 0.81 along the track, which the slider shows as
        // 80.
        game.Host.Input.MoveMouse(track.Center + new Vector2(track.Width * 0.31f, 0));
        game.Host.Input.Tap(MouseButton.Left);
        game.Wait(0.1);
        Assert.Contains("80", game.Texts);

        game.Hands.Back(options.buttonBack);
        // Declining to keep the change must bring the volume back to 0.5.
        game.Hands.Choose(options.confirmDialog.noButton);
        game.Await<StateMainMenu>();
        Assert.Equal(0.5f, game.Record.settings.MusicVolume);
    }, Controls.Mouse);

    [Fact]
    public void The_tutorial_after_the_progress_was_erased_leads_on_to_the_first_ride() => Play(game =>
    {
        game.OpenOptions();
        var options = game.Menus.viewSettingsMenu;
        game.Hands.Choose(options.buttonReset);
        game.Hands.Choose(options.confirmDialog.yesButton);
        Assert.False(game.Record.hasPlayedFirstBoot);

        game.Hands.Choose(options.buttonTutorial);
        // Pausing skips the tutorial, and the ride that follows must count as part of the first
        // start.
        game.Hands.Pause();
        game.AwaitRide();
        Assert.True(GameSession.current!.isInFirstBoot);
    });

    [Fact]
    public void A_calibration_left_for_the_main_menu_no_longer_listens_for_its_result() => Play(game =>
    {
        game.OpenOptions();
        game.Hands.Choose(game.Menus.viewSettingsMenu.buttonCalibration);
        game.Await<StateCalibrateLatency>();

        // Leaves directly for the main menu instead of by the calibration's own way out, so the
        // listener must be removed on this path too.
        game.State!.GotoStateMainMenu();
        game.Await<StateMainMenu>();

        var handler = game.Menus.viewCalibrationTool.calibrationToolHandler;
        // A field-like event keeps its listeners in a private field of the same name, readable
        // only by reflection from here. The field is null when nobody listens.
        var listeners = (Delegate?)typeof(CalibrationToolHandler)
            .GetField(nameof(handler.OnCalibrationComplete), BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(handler);
        Assert.DoesNotContain(listeners?.GetInvocationList() ?? [], listener => listener.Target is StateCalibrateLatency);
    });

    [Fact]
    public void A_calibration_skipped_while_it_comes_in_leaves_without_starting_its_track() => Play(game =>
    {
        // Short frames give the skip several chances to land while the screen is still coming in.
        game.Host.FrameRate = 240;
        game.OpenOptions();
        game.Hands.GoTo(game.Menus.viewSettingsMenu.buttonCalibration);
        game.Host.Input.Tap(Key.Enter);
        game.Await(() => game.State is StateCalibrateLatency);
        var view = game.Menus.viewCalibrationTool;
        // Repeats Escape until the skip is accepted, which shows in the indicator going away. If
        // the animation ends first, the test would not cover its case, so it fails.
        do
        {
            Assert.True(view.IsAnimating(), "The screen came in before the skip.");
            game.Host.Input.Tap(Key.Escape);
            game.Host.Step(2);
        }
        while (view.skipIndicator.IsInPlay);

        // Presses of the key that turns the page and starts the track, all the while the screen goes out.
        var isTrackPlaying = false;
        // At 240 frames a second the limit is one second of game time.
        for (var frames = 0; game.State is StateCalibrateLatency && frames < 240; frames++)
        {
            game.Host.Input.Tap(Key.DownArrow);
            game.Host.Step();
            // Remembers a track heard in any frame, even if it has stopped by the end.
            isTrackPlaying |= AudioModule.AudioProvider.IsInstancePlaying(view.CalibrationAudio.nameHash);
        }

        Assert.False(isTrackPlaying);
        game.Await<StateOptionsMenu>();
    });

    [Fact]
    public void A_calibration_sent_on_while_its_screen_comes_in_still_gets_there() => Play(game =>
    {
        game.OpenOptions();
        game.Hands.GoTo(game.Menus.viewSettingsMenu.buttonCalibration);
        game.Host.Input.Tap(Key.Enter);
        game.Await(() => game.State is StateCalibrateLatency);
        game.Host.Step(2);
        Assert.True(game.Menus.viewCalibrationTool.IsAnimating());

        // The screen is switched off at once, in the middle of its animation, which therefore never ends.
        ((StateCalibrateLatency)game.State!).GotoNextState();

        game.Await<StateOptionsMenu>();
    });

    [Fact]
    public void Late_taps_calibrate_to_their_delay_and_then_ride_perfectly() => Play(game =>
    {
        // The beat is that of a track at 122 beats a minute, about 0.492 s. Taps are aimed 0.04 s
        // behind it.
        const double late = 0.04, beat = 60.0 / 122;
        // A frame of 1/240 s, about 0.0042 s, is shorter than the 0.005 s tolerance allowed for
        // the measured latency below.
        game.Host.FrameRate = 240;
        game.OpenOptions();
        game.Hands.Choose(game.Menus.viewSettingsMenu.buttonCalibration);
        game.Await<StateCalibrateLatency>();
        // This press turns the page; the next one starts the track and goes straight to the host,
        // so that no time is lost to settling.
        game.Hands.Tap(Key.DownArrow);

        game.Host.Input.Tap(Key.DownArrow);
        var view = game.Menus.viewCalibrationTool;
        var (clicks, graph) = (Sounds(view.CalibrationAudio), view.Node.FindRecursive("Graph")!);
        for (var tap = 1; !graph.IsActive; tap++)
        {
            // Adds one frame because the tap takes effect in the coming step. The first tap aims
            // at 0.492 + 0.04 = 0.532 s of the track. The wait also ends when the graph appears,
            // as no more taps are needed then.
            game.Await(() => graph.IsActive || clicks() + FrameClock.Delta >= tap * beat + late);
            // Sends no press if the graph came up during the wait, so the result screen does not
            // receive a stray key.
            game.Host.Input.Send(DeviceEvent.Of(Key.DownArrow, !graph.IsActive));
            game.Host.Input.Release(Key.DownArrow);
        }

        game.Hands.Tap(Key.Enter);
        game.Await<StateOptionsMenu>();
        game.Hands.Tap(Key.Escape, Key.Enter);
        game.OpenSongs();
        Assert.Equal(late, game.Record.settings.GetInputLatency(), tolerance: 0.005);

        game.Hands.Tap(Key.Enter);
        game.AwaitRide();
        // Rides with the same delay that was calibrated, which the saved latency should cancel
        // out.
        game.RideByKeys(late, until: 25);
        var score = game.Run.PlayerScore;
        // Demands at least ten perfect hits, so that the equality below cannot pass on an empty
        // ride.
        Assert.InRange(score.perfectCount, 10, int.MaxValue);
        Assert.Equal(score.TotalPassedEvents, score.perfectCount);

        static Func<double> Sounds(AudioItem item) => () => AudioModule.AudioProvider.GetSingleInstanceTime(item.nameHash);
    });
}
