/*
 * Follows the game from its start to the first frames of a run: stored options, the splash, the
 * main menu, song selection, invitations, tutorial pages and the save on closing. A typical test
 * writes a sample save, calls GameContent.Start, reaches the main menu and enters song selection
 * with Enter; OpenSongs bundles these steps. The save and stored options have to be in place
 * before the start, while views and assets are altered after it and before the screen that uses
 * them. Timing matters in many tests, which count frames or press a key during a fade.
 */
using Quovia.Content;
using Quovia.Dev;
using static Quovia.Tests.FlowDriver;

namespace Quovia.Tests;

public sealed class StartTests
{
    [Fact]
    public void A_game_without_a_splash_starts_all_the_same() => Isolated.OnStage((host, log) =>
    {
        SampleSaves.Write(Machine.Current.DataFolder, SampleSaves.Advanced(worldsCleared: 0));
        // The splash is removed after the start has returned and before the first frame is run.
        GameContent.Start().splashAnimator = null;

        host.Reach<StateMainMenu>();
    });

    /// <summary>
    /// Uses Isolated.Run and makes its own host, because the host has to be closed in the middle of
    /// the test and the save read afterwards.
    /// </summary>
    [Fact]
    public void Closing_the_game_saves_what_is_unsaved() => Isolated.Run(() =>
    {
        var folder = Directory.CreateTempSubdirectory("quovia-");
        string save = Path.Combine(folder.FullName, UserDataQuest.SAVE_FILE_NAME);
        byte[] before;
        // Declared before the host and therefore disposed after it, so the log is still recording
        // while the game closes.
        using var log = new LogRecorder();
        using (var host = new HeadlessHost(folder.FullName))
        {
            SampleSaves.Write(folder.FullName, SampleSaves.Advanced(worldsCleared: 0));
            GameContent.Start();
            host.Reach<StateMainMenu>();
            before = File.ReadAllBytes(save);

            // The changed score makes the new file differ from the old one, and the dirty flag
            // marks it as unsaved. Nothing here saves it; leaving the block does.
            ApplicationSession.OnlineUserData.accumulatedScore++;
            ApplicationSession.OnlineUserData.isDirty = true;
        }

        byte[] after = File.ReadAllBytes(save);
        // Deleted before the assertions, so a failed check does not leave the folder behind.
        folder.Delete(recursive: true);
        Assert.NotEqual(before, after);
        log.AssertNothingThrew();
    });

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_tutorial_page_takes_its_input_in_the_frame_that_asks_for_it_even_as_it_is_skipped(bool isSkipped) =>
        Isolated.OnStage((host, log) =>
        {
            SampleSaves.Write(Machine.Current.DataFolder, SampleSaves.Advanced(worldsCleared: 0));
            GameContent.Start();
            host.Reach<StateMainMenu>();
            Screens.viewTutorials.delayTime = 0;
            var before = new ApplicationState();
            ApplicationRunner.current.ChangeState(new StateTutorial(Session, before, StateTutorial.SubState.Pickups1));
            Assert.True(host.RunUntil(() => State is StateTutorial, 5));

            // Both keys go down before a single step, so the page meets the input and the skip in
            // the same frame. The sound proves that the input was taken, and only the step after
            // it shows whether the page was left.
            host.Input.Press(Key.DownArrow);
            if (isSkipped)
                host.Input.Press(Key.Escape);
            host.Step();

            Assert.True(AudioModule.AudioProvider.IsInstancePlaying(AudioShortcut.SFX_MENU_NAVIGATE));
            host.Step();
            Assert.Equal(isSkipped, State == before);
        });

    [Theory]
    [InlineData(90, true), InlineData(30, false)]
    public void A_start_puts_the_stored_display_options_into_effect(int frameLimit, bool vsync) =>
        Isolated.OnStage((host, log) =>
        {
            // Stored before the start, since the start is what has to read them. The two cases set
            // rate and sync differently, so fixed defaults could not pass both.
            KeyValueStore.Current.Set("frameLimit", frameLimit);
            KeyValueStore.Current.Set("vsync", vsync ? 1 : 0);

            GameContent.Start();

            Assert.Equal((frameLimit, vsync ? 1 : 0), (FrameClock.TargetRate, Machine.Current.Window.VSyncCount));
        });

    [Fact]
    public void A_device_with_no_display_options_stored_starts_paced_by_its_display() => Isolated.OnStage((host, log) =>
    {
        GameContent.Start();

        Assert.Equal((FrameClock.DisplayRate, 1), (FrameClock.TargetRate, Machine.Current.Window.VSyncCount));
    });

    /// <summary>
    /// With no world cleared the first level is open and the last is locked. The open one has to
    /// start a run within five seconds and the locked one must not, but the invitation is used up
    /// either way, or it would act again on the next visit.
    /// </summary>
    [Theory]
    [InlineData(false), InlineData(true)]
    public void An_invitation_is_over_once_song_selection_has_taken_it(bool isLocked) => Isolated.OnStage((host, log) =>
    {
        SampleSaves.Write(Machine.Current.DataFolder, SampleSaves.Advanced(worldsCleared: 0));
        GameContent.Start();
        host.Reach<StateMainMenu>();
        host.RunFor(3);

        QuestFriends.SetDebugLevel(Ride.Levels[isLocked ? ^1 : 0], Difficulty.Hard);
        host.Input.Tap(Key.Enter);
        host.Reach<StateSelectSongSingleplayer>();

        Assert.Equal(!isLocked, host.RunUntil(() => State is StateGame, 5));
        Assert.False(QuestFriends.IsRunningOnInvite);
    });

    [Fact]
    public void Ok_while_an_invitation_fades_to_its_run_does_not_bring_the_songs_back() => Isolated.OnStage((host, log) =>
    {
        // A world opens on this entry, so its sequence is running when the invitation starts the run.
        SampleSaves.Write(Machine.Current.DataFolder, SampleSaves.Advanced(worldsCleared: 1));
        GameContent.Start();
        host.Reach<StateMainMenu>();
        host.RunFor(3);
        QuestFriends.SetDebugLevel(Ride.Levels[0], Difficulty.Hard);
        host.Input.Tap(Key.Enter);
        // Waits just for the state to change, so that the Enter below falls into the fade and not
        // after it.
        Assert.True(host.RunUntil(() => State is StateSelectSongSingleplayer, 10));

        host.Input.Tap(Key.Enter);
        host.RunFor(0.2);

        Assert.False(Screens.viewSongMenu.IsShowing());
        Assert.True(host.RunUntil(() => State is StateGame, 5));
    });

    [Fact]
    public void An_invitation_to_a_locked_world_leaves_its_difficulty_chosen_on_the_screen() => Isolated.OnStage((host, log) =>
    {
        var record = SampleSaves.Advanced(worldsCleared: 0);
        // Easy in the save and Hard in the invitation, so the screen shows which of the two won.
        record.difficulty = Difficulty.Easy;
        SampleSaves.Write(Machine.Current.DataFolder, record);
        GameContent.Start();
        host.Reach<StateMainMenu>();
        host.RunFor(3);

        QuestFriends.SetDebugLevel(Ride.Levels[^1], Difficulty.Hard);
        host.Input.Tap(Key.Enter);
        host.Reach<StateSelectSongSingleplayer>();

        var chosen = Screens.viewSongMenu.difficultyButtons.Where(choice => choice.toggle.IsOn).Select(choice => choice.difficulty);
        // Comparing the whole list also proves that Easy was switched off and that no other
        // difficulty is on.
        Assert.Equal([Difficulty.Hard], chosen);
    });

    [Fact]
    public void The_chosen_song_looks_selected_after_a_change_of_difficulty_while_the_focus_is_on_it() =>
        Isolated.OnStage((host, log) =>
    {
        OpenSongs(host, worldsCleared: 1);

        var (view, rows) = (Screens.viewSongMenu, Screens.viewSongMenu.songList.buttons);
        rows[1].Select();
        host.RunFor(0.2);
        var other = view.difficultyButtons.First(choice => !choice.toggle.IsOn);
        other.toggle.Select();
        other.toggle.IsOn = true;
        host.RunFor(0.2);

        // The focus is on the difficulty, so the second row cannot owe its selected look to the
        // focus. Its neighbours are checked as well, so the look has not spread or moved to
        // another row.
        Assert.True(other.toggle.IsSelected);
        Assert.Equal([WidgetState.Normal, WidgetState.Selected, WidgetState.Normal], rows.Take(3).Select(row => row.State));
    });

    [Fact]
    public void A_world_that_opens_on_entry_is_in_the_save_after_the_main_menu() => Isolated.OnStage((host, log) =>
    {
        var folder = Machine.Current.DataFolder;
        SampleSaves.Write(folder, SampleSaves.Advanced(worldsCleared: 1));
        GameContent.Start();
        host.Reach<StateMainMenu>();
        host.RunFor(3);
        host.Input.Tap(Key.Enter);
        host.Reach<StateSelectSongSingleplayer>();

        Screens.viewSongMenu.buttonBack.Clicked!();
        host.Reach<StateMainMenu>();

        // Reads the file and not the data in memory, where the world would be open even if nothing
        // had been written.
        var saved = SampleSaves.Read(File.ReadAllBytes(Path.Combine(folder, SampleSaves.FileName)));
        Assert.True(saved.worldProgression.TryGetValue(1, out var world) && !world.isLocked);
    });

    [Fact]
    public void A_world_that_opens_with_none_of_its_levels_listed_still_opens_the_songs() => Isolated.OnStage((host, log) =>
    {
        SampleSaves.Write(Machine.Current.DataFolder, SampleSaves.Advanced(worldsCleared: 1));
        GameContent.Start();
        // Every level of the world that opens cannot be built, so the list holds none of them.
        AssetCatalog.Current.AddToCatalogue(catalog =>
        {
            foreach (var song in Soundtrack.Campaign.Where(song => song.World == 1))
            {
                catalog.Register("Level - " + song.Id, () => throw new InvalidOperationException("A record that cannot be built."),
                    SongCollection.LevelLabel);
            }
        });
        host.Reach<StateMainMenu>();
        host.RunFor(3);
        host.Input.Tap(Key.Enter);
        host.Reach<StateSelectSongSingleplayer>();
        host.RunFor(3);

        Assert.IsType<StateSelectSongSingleplayer>(State);
        Assert.True(ApplicationSession.OnlineUserData.worldProgression.TryGetValue(1, out var world) && !world.isLocked);
        // An empty world is most likely to show up as an index outside the list, so these two
        // exceptions are looked for by type. The log as a whole cannot be clean here, because the
        // levels above throw on purpose.
        Assert.DoesNotContain(log.Entries, entry => entry.Exception is IndexOutOfRangeException or ArgumentOutOfRangeException);
        log.Entries.RemoveAll(entry => entry.Exception is InvalidOperationException);
    });

    [Fact]
    public void A_row_chosen_while_the_screen_fades_to_a_run_does_not_change_its_song() => Isolated.OnStage((host, log) =>
    {
        OpenSongs(host, worldsCleared: 5);
        // Kept from before the Enter, so it is the song that the run was started with.
        var chosen = Session.levelDefinition;

        host.Input.Tap(Key.Enter);
        host.RunFor(0.1);
        // As a click on another row would.
        Screens.viewSongMenu.songList.buttons[1].Select();

        Assert.True(host.RunUntil(() => StateGame.isInGameState, 10));
        Assert.Same(chosen, Session.levelDefinition);
    });

    [Fact]
    public void The_sky_behind_the_songs_takes_the_fog_of_the_backdrop_that_a_row_brings() => Isolated.OnStage((host, log) =>
    {
        OpenSongs(host, worldsCleared: 5);
        var camera = Screens.menuCamera;
        var rows = Screens.viewSongMenu.songList.buttons;
        var seen = new HashSet<Color>();
        // Locked rows are left out, since they cannot be chosen. One step after the selection has
        // to be enough for the camera to follow the fog.
        foreach (var row in rows.Where(row => row.Interactable))
        {
            row.Select();
            host.Step();
            Assert.Equal(Atmosphere.Active.FogColor, camera.BackgroundColor);
            seen.Add(camera.BackgroundColor);
        }

        // At least two colours must have come up, or a camera that never changed could have passed
        // the loop.
        Assert.True(seen.Count > 1);
    });

    [Fact]
    public void Songs_entered_on_a_locked_row_with_no_backdrop_up_show_the_main_one() => Isolated.OnStage((host, log) =>
    {
        OpenSongs(host, worldsCleared: 1);
        // FindIndex gives -1 when no row is locked, which the check for more than zero at the end
        // also rules out.
        int locked = Array.FindIndex([.. Screens.viewSongMenu.songList.buttons], row => !row.Interactable);
        Screens.viewSongMenu.buttonBack.Clicked!();
        host.Reach<StateMainMenu>();

        // As after a run left from its pause, which takes every backdrop away.
        DioramaSceneCollection.Hide();
        // Song selection takes the row to begin on from this stored index, so the screen is
        // entered on the locked row, which brings no backdrop of its own.
        KeyValueStore.Current.Set("songSelectSPSelectedButtonIndex", locked);
        ApplicationRunner.current.ChangeState(
            new StateSelectSongSingleplayer(Session, inDelay: 0, animateIn: true, fromLeft: true, fadeIn: false));
        host.Reach<StateSelectSongSingleplayer>();

        Assert.True(locked > 0);
        Assert.Equal(StateMainMenu.Backdrop, DioramaSceneCollection.currentDioramaSceneRootIndex);
    });

    [Fact]
    public void The_headings_of_the_songs_stand_upright_at_their_size_whatever_the_pose_of_their_template() =>
        Isolated.OnStage((host, log) =>
        {
            SampleSaves.Write(Machine.Current.DataFolder, SampleSaves.Advanced(worldsCleared: 5));
            GameContent.Start();
            host.Reach<StateMainMenu>();
            // Turned by 30 degrees and doubled in size before the songs are entered, so headings
            // that copied the pose of their template would show it.
            var template = Screens.viewSongMenu.songList.Separator.Node;
            (template.LocalRotation, template.LocalScale) = (Quaternion.FromAngles(new(0, 0, 30)), new(2));
            host.RunFor(3);
            host.Input.Tap(Key.Enter);
            host.Reach<StateSelectSongSingleplayer>();

            var headings = Screens.viewSongMenu.songList.Node.GetAllInChildren<UISongListSeparator>(includeInactive: true);
            // Assert.All passes on an empty list, so this check has to come first.
            Assert.NotEmpty(headings);
            Assert.All(headings, heading =>
                Assert.Equal((Quaternion.Identity, Vector3.One), (heading.Node.LocalRotation, heading.Node.LocalScale)));
        });

    [Fact]
    public void A_run_starts_the_update_after_the_menu_camera_goes_and_names_its_song_for_five_seconds() =>
        Isolated.OnStage((host, log) =>
        {
            var level = host.BootWith(SmallCharts.Chart(20, []));
            var ride = new Ride(level, Difficulty.Hard);
            Assert.True(host.RunUntil(() => State is StateGame, 10));
            // As song selection leaves it.
            var loading = Screens.viewGameLoading;
            // Put up by hand, because this run did not come through song selection; the test
            // measures when it is taken away.
            loading.SetActive(true);
            Assert.True(host.RunUntil(() => StateGame.isInGameState, 10));
            int? cameraOff = null, started = null, menusLeft = null, infoIn = null, infoOut = null;
            // Eight seconds at 60 frames each, 480 in all. The half second before the card and its
            // five seconds on show need about 335 of them at most, which leaves the rest for the
            // start. Each variable keeps the first frame in which its event was seen, as ??= does
            // not write over a value.
            for (int frame = 0; frame < 60 * 8; frame++)
            {
                host.Step();
                var info = ride.Player?.viewGameInfo;
                cameraOff ??= MenuSceneRoot.IsMenuCameraEnabled ? null : frame;
                started ??= ride.HasStarted ? frame : null;
                menusLeft ??= loading.Node.IsActive ? null : frame;
                infoIn ??= info?.transition.isIn == true ? frame : null;
                // The card is also out before it first comes in, so its leaving counts only once
                // infoIn is set.
                infoOut ??= infoIn is not null && !info!.transition.isIn ? frame : null;
            }

            // The frames are compared exactly: the ride starts one update after the camera goes
            // off, neither in the same one nor later.
            Assert.Equal(cameraOff + 1, started);
            Assert.Equal(menusLeft, infoIn);
            // Each delay begins in the update after the step before it, and the next step comes in the update after it ends.
            // Half a second of frames, measured on the clock's time in single precision, ends in the 30th or the 31st.
            Assert.InRange(infoIn!.Value - started!.Value, 30, 33);
            // Five seconds are 300 frames, with two more allowed for the updates in which the
            // delay begins and the next step follows.
            Assert.InRange(infoOut!.Value - infoIn.Value, 5 * 60, 5 * 60 + 2);
            // The card is filled in before it is first shown.
            var card = ride.Player!.viewGameInfo.Node;
            Assert.Equal((level.MusicDefinition.SongName, level.MusicDefinition.ArtistName, Strings.Of(Difficulty.Hard)),
                (card.FindRecursive("Song")!.Get<Label>()!.Text, card.FindRecursive("Artist")!.Get<Label>()!.Text,
                    card.FindRecursive("Difficulty")!.Get<Label>()!.Text));
        });

    [Fact]
    public void A_sound_that_arrives_after_an_earlier_run_is_known_to_a_replay() => Isolated.OnStage((host, log) =>
    {
        var ride = host.StartShortRide(seconds: 6);
        host.FinishRide(ride);
        // As many samples as the mixer plays in a second make a clip of one second, the length
        // that is checked at the end.
        var late = new AudioItem
        {
            Name = "LateArrival",
            audioClips = [SoundClip.FromSamples("LateArrival", new float[Engine.Audio.MixingDesk.Rate])],
        };
        AudioModule.AddAudioItemFromLoad(late);

        ride.Replay();
        // The length is asked for only when the replay has started, so a replay that rebuilt its
        // sounds without the late one would be caught.
        Assert.True(host.RunUntil(() => ride.HasStarted, 10));
        Assert.Equal(1, AudioModule.AudioProvider.GetAudioItemLength(late.nameHash), 0.01);
    });

    /// <summary>Starts the game over a save with worlds cleared and goes from the main menu to song selection.</summary>
    static void OpenSongs(HeadlessHost host, int worldsCleared)
    {
        // The save has to be written before the start, so that the game finds it when it loads the
        // player's progress.
        SampleSaves.Write(Machine.Current.DataFolder, SampleSaves.Advanced(worldsCleared));
        GameContent.Start();
        host.Reach<StateMainMenu>();
        // Gives the main menu time to settle before Enter is pressed, as a key that comes too
        // early may not be taken.
        host.RunFor(3);
        host.Input.Tap(Key.Enter);
        host.Reach<StateSelectSongSingleplayer>();
    }
}
