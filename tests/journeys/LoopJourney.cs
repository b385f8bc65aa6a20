/*
 * Plays whole rounds of the game from menu to song to results and back, steering through Hands and
 * checking the game's own objects and the texts on screen. One journey repeats the round on each
 * device and then restarts on the same data folder to find the score again. The others start from
 * a link, and interrupt a run with a lost focus, the options and a message. The constructor first
 * leaves a save that is past the first start, since the menus are reached from there.
 */
using System.Globalization;
using System.Reflection;
using Quovia.Content;

namespace Quovia.Tests;

/// <summary>From the main menu through a song and its results, and back.</summary>
public sealed class LoopJourney : Journey
{
    const string Song = "Salt and Silver";

    public LoopJourney() => GetPastFirstStart();

    [Theory]
    [InlineData(Controls.Keyboard), InlineData(Controls.Pad), InlineData(Controls.Mouse)]
    public void A_song_is_chosen_paused_finished_and_found_again_after_a_restart(Controls device)
    {
        Play(game =>
        {
            game.OpenSongs();
            var (hands, songs, results) = (game.Hands, game.Menus.viewSongMenu, game.Menus.viewGameResultsCommon);
            hands.GoTo(game.SongRow(Song));
            hands.Choose(songs.difficultyButtons.Single(choice => choice.difficulty == Difficulty.Medium).toggle);
            hands.Choose(songs.buttonStart);
            game.AwaitRide();
            Assert.Equal((Song, Difficulty.Medium),
                (GameSession.current!.levelDefinition.MusicDefinition.SongName, game.Run.Difficulty));
            var ring = game.Player.timingIndicator;
            Assert.True(ring.isVisible && ring.indicatorSpriteRenderer.Sprite == ring.BigHelp, "The timing ring is not drawn.");
            Assert.True(LevelSceneRoot.Instance!.Get<LevelMaterialSyncHandler>().IsAlive(), "The ground does not follow the music.");

            // Plays to the twentieth second and leaves the rest of the song for after the pause.
            game.RideByKeys(until: 20);
            Assert.True(FocusSystem.Current!.Selected is null && !game.Host.Window.CursorVisible);
            hands.Pause();
            // Read once the pause press has settled, so it is the position at which the ride
            // stands still.
            var pausedAt = game.Player.pickupTime;
            game.Await<StateGamePause>();
            hands.Choose(game.Menus.viewGamePause.buttonContinue);
            game.AwaitRide();
            // The ride must go on from where it stopped: no earlier, and at most 0.3 s further by
            // the time it is running.
            Assert.InRange(game.Player.pickupTime, pausedAt, pausedAt + 0.3);

            game.RideByKeys();
            game.Await<StateGameResult>();
            game.Wait(3);
            // Formatted without regard to culture, to match the text on the page exactly.
            var score = game.Run.Score.ToString(CultureInfo.InvariantCulture);
            foreach (var page in (string[])["Cleared", "LONGEST STREAK", "Global", "Friends"])
            {
                game.Wait(0.5);
                // Superset takes the expected part first: the page's title and the score must both
                // be among the texts shown, and others may be there too.
                Assert.Superset(new HashSet<string> { page, score }, game.Texts.ToHashSet());
                hands.TurnPage(results.buttonToggleResults);
            }

            hands.Choose(results.buttonRestart);
            game.AwaitRide();
            // A restart must begin from zero and not carry over the score of the finished run.
            Assert.Equal(0, game.Run.Score);
            hands.Pause();
            hands.Choose(game.Menus.viewGamePause.buttonQuit);
            game.Await<StateSelectSongSingleplayer>();
            Assert.True(DioramaSceneCollection.currentDioramaSceneRoot?.DioramaSceneManager.IsInPlay);

            hands.Back(songs.buttonBack);
            game.ChooseFromMainMenu("menu.start.quit");
            Assert.True(Stage.Current.IsQuitRequested);
        }, device);

        // A second visit on the same folder sees only what the first one saved.
        Play(game =>
        {
            game.OpenSongs();
            game.Wait(2);
            game.Hands.GoTo(game.SongRow(Song));
            // Going to the row selects its level, so the current session names the level whose
            // record is looked up.
            var best = game.Record.GetLevelScore(GameSession.current!.levelDefinition.levelId, Difficulty.Medium);
            Assert.Contains(ViewGameResults.ToVisualPercentString(best.percent), game.Texts);

            game.Hands.Choose(game.Menus.viewSongMenu.buttonHighscore);
            game.Hands.Choose(game.Menus.viewSongMenu.toggleFriends);
            game.Wait(1);
            Assert.Superset(new HashSet<string> { Visit.User, best.score.ToString(CultureInfo.InvariantCulture) },
                game.Texts.ToHashSet());
            Assert.True(game.SongRow("Mesa Strut").Interactable);
        }, device);
    }

    [Fact]
    public void A_link_starts_its_song_once_and_one_press_on_the_results_does_one_thing() => Play(game =>
    {
        game.RideByAutoPilot();
        Assert.Equal((Song, Difficulty.Hard),
            (GameSession.current!.levelDefinition.MusicDefinition.SongName, game.Run.Difficulty));

        game.Await<StateGameResult>();
        // Pressed as soon as the results arrive, this Enter must not also leave them.
        game.Hands.Tap(Key.Enter);
        Assert.IsType<StateGameResult>(game.State);
        Assert.Contains("100%", game.Texts);

        var frame = game.Menus.viewGameResultsCommon;
        // Both handlers are fetched before either runs, so calling them in turn acts like two
        // buttons pressed in the same frame. Replay comes first and must win: the next step waits
        // for another ride.
        var (replay, proceed) = (frame.buttonRestart.Clicked!, frame.buttonContinue.Clicked!);
        replay();
        proceed();
        game.RideByAutoPilot();
        game.Await<StateGameResult>();
        game.Hands.Tap(Key.Enter, Key.Enter);
        // Gives the link ten seconds in which it could wrongly start its song again. The song list
        // may be entered twice in the whole visit, this return included.
        game.Wait(10);
        Assert.IsType<StateSelectSongSingleplayer>(game.State);
        Assert.Equal(2, game.Entered.Count(state => state is StateSelectSongSingleplayer));
    }, link: "playing_velquarin_saltandsilver_hard");

    [Fact]
    public void A_run_waits_where_it_was_through_a_lost_focus_every_option_and_a_message() => Play(game =>
    {
        game.OpenSongs();
        game.Hands.Tap(Key.Enter);
        game.AwaitRide();
        game.Wait(10);
        // Raises the message in the middle of the run through a non-public method. It must wait:
        // the prompt is awaited only after the run has been quit and the song list left.
        typeof(ApplicationRunner).GetMethod("OnCustomizedPrompt", BindingFlags.Instance | BindingFlags.NonPublic)!
            .Invoke(ApplicationRunner.current, ["menu.connection.denied.bread"]);
        // Losing the focus must pause the run by itself; getting it back must not resume it.
        Stage.Current.HasFocus = false;
        game.Await<StateGamePause>();
        Stage.Current.HasFocus = true;
        var (session, pausedAt, options) = (GameSession.current, game.Player.pickupTime, game.Menus.viewSettingsMenu);

        game.Hands.Choose(game.Named("ButtonOptions"));
        foreach (var button in (Button[])[options.buttonControls, options.buttonDisplay, options.buttonTutorial,
            options.buttonCredits])
        {
            game.Hands.Choose(button);
            game.Wait(1);
            // Proves that the button really opened another screen, as otherwise the return to the
            // options would pass unnoticed.
            Assert.IsNotType<StateOptionsMenu>(game.State);
            game.Hands.Tap(Key.Escape);
            game.Await<StateOptionsMenu>();
        }

        // The first Escape leaves the options for the pause, the second leaves the pause for the
        // ride.
        game.Hands.Tap(Key.Escape, Key.Escape);
        game.AwaitRide();
        game.Wait(3);
        Assert.Same(session, GameSession.current);
        // After three seconds of riding the position has moved by about three seconds, so the time
        // spent in the menus did not count.
        Assert.InRange(game.Player.pickupTime, pausedAt + 2.9, pausedAt + 3.3);

        game.Hands.Pause();
        game.Hands.Choose(game.Menus.viewGamePause.buttonQuit);
        game.Await<StateSelectSongSingleplayer>();
        game.Hands.Tap(Key.Escape);
        game.Await<StateCustomizedPrompt>();
        game.Hands.Tap(Key.Enter);
        game.OpenSongs();
    });
}
