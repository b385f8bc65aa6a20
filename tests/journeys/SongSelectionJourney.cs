/*
 * Plays the song screen through whole visits to the game and checks input that comes at awkward
 * moments. The constructor gets the first start out of the way, so OpenSongs can go on from the
 * main menu. The tests then move the cursor or call a button's handler directly, and let time pass
 * between checks.
 */
namespace Quovia.Tests;

/// <summary>Song selection, between the main menu and a run.</summary>
public sealed class SongSelectionJourney : Journey
{
    const string Song = "Salt and Silver";

    public SongSelectionJourney() => GetPastFirstStart();

    [Theory]
    [InlineData("back"), InlineData("difficulty")]
    public void What_the_player_does_while_the_screen_fades_to_a_run_is_not_lost(string late) => Play(game =>
    {
        game.OpenSongs();
        var songs = game.Menus.viewSongMenu;
        game.Hands.GoTo(game.SongRow(Song));
        game.Hands.Choose(ToggleOf(songs, Difficulty.Easy));
        game.Hands.GoTo(songs.buttonStart);
        game.Host.Input.Tap(Key.Enter);
        // Half a fade in, the choice is made but the run has not begun, and the late input must
        // land in that gap.
        game.Wait(Fades.Duration / 2);

        if (late == "back")
        {
            songs.buttonBack.Clicked!();
            game.Await<StateMainMenu>();
            // A run still on its way would show up in these two seconds, as Entered keeps every
            // state.
            game.Wait(2);
            Assert.DoesNotContain(game.Entered, state => state is StateGame);
        }
        else
        {
            ToggleOf(songs, Difficulty.Hard).IsOn = true;
            game.AwaitRide();
            // Easy was chosen first, so both the run and the record must have taken the late
            // change.
            Assert.Equal((Difficulty.Hard, Difficulty.Hard), (game.Run.Difficulty, game.Record.difficulty));
        }
    });

    [Fact]
    public void The_leaderboard_comes_in_a_moment_after_its_button_and_goes_when_the_row_is_chosen_again() => Play(game =>
    {
        game.OpenSongs();
        var songs = game.Menus.viewSongMenu;
        var row = game.SongRow(Song);
        game.Hands.GoTo(row);
        game.Wait(1);

        songs.buttonHighscore.Clicked!();
        Assert.False(songs.highscorePanelTransition.isIn);
        game.Host.Step();
        Assert.True(songs.highscorePanelTransition.isIn);
        game.Wait(1);

        // The cursor comes back to the row it was on, from the buttons beside the list.
        game.Hands.GoTo(songs.buttonHighscore);
        game.Hands.GoTo(row);
        game.Wait(0.5);
        Assert.False(songs.highscorePanel.Node.IsActive);
    });

    static Toggle ToggleOf(ViewSongMenu songs, Difficulty difficulty) =>
        songs.difficultyButtons.Single(choice => choice.difficulty == difficulty).toggle;
}
