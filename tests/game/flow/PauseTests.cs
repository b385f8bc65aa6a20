/*
 * Checks what may interrupt a run and how it comes back: pause, lost pad, options screens,
 * messages from the platform, replay and quitting. Most tests start a short ride, let it play to a
 * known second, interrupt it and then compare SongTime with a narrow window. That window is how
 * they tell a run that resumed from one that restarted, stayed paused or kept playing behind the
 * menus. Settings, session and backdrops are shared by the game, so several tests change them in
 * mid-run to see which value the resumed run takes.
 */
using System.Reflection;
using Quovia.Content;
using Quovia.Dev;
using static Quovia.Tests.FlowDriver;

namespace Quovia.Tests;

public sealed class PauseTests
{
    [Fact]
    public void A_run_that_is_being_built_cannot_be_paused_and_its_music_starts() => Isolated.OnStage((host, log) =>
    {
        var ride = new Ride(host.BootWith(SmallCharts.Chart(20, [])), Difficulty.Hard);
        host.RunUntil(() => StateGame.isInGameState, 10);
        host.Input.PlugPad();
        host.Step();
        Assert.False(ride.HasStarted);

        // The ride is in the game state but has not started, so neither the lost pad nor the pause
        // of the application may stop it.
        host.Input.UnplugPad();
        State!.OnApplicationPaused(true);
        host.RunFor(0.8);

        // Only 0.8 seconds have been run, so the song cannot be further than that; the lower bound
        // leaves it up to half a second to start and still proves that the music plays.
        Assert.InRange(ride.SongTime, 0.3, 0.8);
        Assert.Equal(0, Screens.viewControllerDisconnected.cg!.Alpha);
        log.AssertNoProblems();
    });

    [Fact]
    public void The_notice_of_a_lost_pad_speaks_the_language_chosen_since_the_menus_were_made() => Isolated.OnStage((host, log) =>
    {
        var ride = host.StartShortRide();
        host.Input.PlugPad();
        host.RideTo(ride, 3);
        var english = Strings.Get("menu.disconnected");
        // As the language screen of the pause's options leaves it.
        LocalSettings.Instance.selectedLanguage = Globalizer.selectedLanguage = Globalizer.Language.German;

        host.Input.UnplugPad();
        host.RunFor(0.5);

        var notice = Screens.viewControllerDisconnected;
        Assert.Equal(1, notice.cg!.Alpha);
        // Guards the next check: if both languages had the same text, a notice still in English
        // would pass it.
        Assert.NotEqual(english, Strings.Get("menu.disconnected"));
        Assert.Equal(Strings.Get("menu.disconnected"), notice.Node.GetInChildren<Label>()!.Text);
    });

    [Theory]
    [InlineData(nameof(StateCutscene)), InlineData(nameof(StateTutorial)), InlineData(nameof(StateOptionsInputMenu))]
    public void The_run_goes_on_from_where_it_was_after_a_screen_of_the_options(string screen) => Isolated.OnStage((host, log) =>
    {
        var ride = host.StartShortRide();
        var (session, options) = (Session, Screens.viewSettingsMenu);
        // As after a reset of the player's progress, which must not turn the tutorial into a first start.
        ApplicationSession.OnlineUserData.hasPlayedFirstBoot = false;
        host.RideTo(ride, 6);
        host.Pause();
        host.OpenOptionsOver(State!);

        var button = screen switch
        {
            nameof(StateCutscene) => options.buttonCredits,
            nameof(StateTutorial) => options.buttonTutorial,
            _ => options.buttonControls,
        };
        button.Clicked!();
        Assert.True(host.RunUntil(() => State?.GetType().Name == screen, 5));
        host.RunFor(0.2);
        host.Input.Tap(Key.Escape);
        host.Reach<StateOptionsMenu>();
        host.Choose<StateGamePause>(options.buttonBack);
        host.Choose<StateGame>(Screens.viewGamePause.buttonContinue);

        // The pause came at second 6 and the song is about one second further on, so the time
        // spent in the menus and on the other screen did not count.
        Assert.InRange(ride.SongTime, 6.8, 7.2);
        Assert.Same(session, GameSession.current);
    });

    [Theory]
    [InlineData("Restart"), InlineData("Options")]
    public void A_choice_that_comes_too_soon_or_second_does_nothing(string second) => Isolated.OnStage((host, log) =>
    {
        var ride = host.StartShortRide();
        var menu = Screens.viewGamePause;
        host.RideTo(ride, 3);
        host.Input.Tap(Key.Escape);
        host.RunUntil(() => menu.buttonQuit.Clicked is not null, 1);
        // Quit is clicked as soon as the menu has attached its handlers. Staying in the pause
        // state shows that this was too soon to be taken.
        host.Choose<StateGamePause>(menu.buttonQuit);

        // Invoked directly, with no frame before the next click, so the second choice arrives
        // while the first is still being carried out.
        menu.buttonContinue.Clicked!();
        // A refused choice that would not have closed the menu must not leave the run marked as paused, or it is not resumed.
        var secondButton = second == "Restart" ? menu.buttonRestart : menu.Node.GetInChildren<ButtonToSignal>()!.Get<Button>()!;
        host.Choose<StateGame>(secondButton);

        Assert.InRange(ride.SongTime, 3.8, 4.2);
    });

    [Fact]
    public void A_message_from_the_platform_waits_for_the_main_menu() => Isolated.OnStage((host, log) =>
    {
        var nobodyListens = new Uri("http://127.0.0.1:1");
        Platform.Connect(
            new LocalPlatformService(new(Machine.Current.DataFolder, "Ann") { IsLockstep = true, ProbeAddress = nobodyListens }));
        var ride = host.StartShortRide();
        // Starts as null so that a missing answer is not mistaken for the answer false;
        // Assert.False fails on null.
        bool? isOnline = null;

        ApplicationSession.current.gameSystem.CheckOnlineStatus(answer => isOnline = answer, isVerbose: true);
        host.RunFor(2);

        Assert.False(isOnline);
        Assert.True(ride.IsPlaying);
        host.Pause();
        State!.GotoStateMainMenu();
        // The check ran during the ride, yet its message appears only now. Time has to run at full
        // speed again too, since the pause had been left for the main menu without resuming.
        host.Reach<StateCustomizedPrompt>();
        Assert.Equal(1, FrameClock.TimeScale);
    });

    [Fact]
    public void A_message_answered_twice_opens_one_main_menu() => Isolated.OnStage((host, log) =>
    {
        SampleSaves.Write(Machine.Current.DataFolder, SampleSaves.Advanced(worldsCleared: 0));
        GameContent.Start();
        host.Reach<StateMainMenu>();
        typeof(ApplicationRunner).GetMethod("OnCustomizedPrompt", BindingFlags.Instance | BindingFlags.NonPublic)!
            .Invoke(ApplicationRunner.current, ["menu.connection.denied.bread"]);
        host.Reach<StateCustomizedPrompt>();

        host.Input.Tap(Key.Enter);
        // Separates the two presses by a frame, so they arrive as two answers and not as one.
        host.Step();
        host.Input.Tap(Key.Enter);
        host.Reach<StateMainMenu>();
        var menu = State;
        host.RunFor(2);

        // A second main menu would be a new state object, even though it has the same type.
        Assert.Same(menu, State);
        log.AssertNoProblems();
    });

    [Fact]
    public void A_run_whose_pause_is_held_back_keeps_its_music_when_the_main_menu_is_asked_for() =>
        Isolated.OnStage((host, log) =>
        {
            var ride = host.StartShortRide();
            host.RideTo(ride, 3);
            Session.isPauseMenuBlocked = true;

            State!.GotoStateMainMenu();
            host.RunFor(1);

            Assert.IsType<StateGame>(State);
            // The refused request has to leave the song running: 3 seconds plus the 1 just run,
            // with 0.2 to spare on either side.
            Assert.InRange(ride.SongTime, 3.8, 4.2);
        });

    [Theory]
    [InlineData(false), InlineData(true)]
    public void The_ships_controllers_follow_the_option_as_it_was_left_in_the_pause(bool shown) => Isolated.OnStage((host, log) =>
    {
        var ride = host.StartShortRide();
        var settings = ApplicationSession.OnlineUserData.settings;
        // The run begins with the opposite setting, so the final check passes only if the
        // controllers are updated after the pause.
        settings.SetShowControllers(!shown);
        host.RideTo(ride, 3);
        host.Pause();

        settings.SetShowControllers(shown);
        host.Choose<StateGame>(Screens.viewGamePause.buttonContinue);

        Assert.Equal(shown, ride.Player.handControlL!.Node.IsActive);
    });

    [Fact]
    public void The_options_over_a_paused_run_load_the_backdrops_behind_the_run() => Isolated.OnStage((host, log) =>
    {
        var ride = host.StartShortRide();
        host.RideTo(ride, 3);
        var scene = Stage.Current.ActiveScene;
        host.Pause();
        Assert.False(DioramaSceneCollection.isLoaded);

        host.OpenOptionsOver(State!);
        Assert.True(DioramaSceneCollection.isLoaded);
        host.Choose<StateGamePause>(Screens.viewSettingsMenu.buttonBack);
        host.Choose<StateGame>(Screens.viewGamePause.buttonContinue);

        // Loading the backdrops must not leave one of their scenes active in place of the run's
        // own.
        Assert.Same(scene, Stage.Current.ActiveScene);
        Assert.InRange(ride.SongTime, 3.8, 4.2);
        log.AssertNoProblems();
    });

    [Fact]
    public void A_replay_starts_from_the_render_quality_that_the_game_began_with() => Isolated.OnStage((host, log) =>
    {
        var ride = host.StartShortRide(seconds: 6);
        var original = RenderSystem.Current.PixelLightCount;
        // Stands for any change of quality during the first run; the replay has to undo it and not
        // add to it.
        RenderSystem.Current.PixelLightCount = original + 3;
        host.FinishRide(ride);
        ride.Replay();
        host.Reach<StateGame>();

        Assert.Equal(original, RenderSystem.Current.PixelLightCount);
        log.AssertNoProblems();
    });

    [Fact]
    public void Quitting_a_replay_brings_the_backdrop_back() => Isolated.OnStage((host, log) =>
    {
        var ride = host.StartShortRide(seconds: 6);
        host.FinishRide(ride);
        ride.Replay();
        host.Reach<StateGame>();
        host.Pause();

        host.Choose<StateSelectSongSingleplayer>(Screens.viewGamePause.buttonQuit);

        Assert.True(DioramaSceneCollection.currentDioramaSceneRoot!.DioramaSceneManager.Node.IsActiveInScene);
        log.AssertNoProblems();
    });
}
