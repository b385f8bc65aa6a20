/*
 * Breaks the save on disk and checks that the player can get out of the trouble in either of two
 * ways. One test cuts the file short before the game starts, the other blocks writing during a
 * ride. Both first try again while the trouble lasts, then either remove it and try once more or
 * take the other button. ExpectWarnings comes last and fails if the trouble left no warning in the
 * log.
 */
namespace Quovia.Tests;

/// <summary>A save that cannot be read, and one that cannot be written.</summary>
public sealed class TroubleJourney : Journey
{
    public TroubleJourney() => GetPastFirstStart();

    // The mouse passes over the buttons before any record has been read, and the buttons rumble by the options.
    [Theory]
    [InlineData(true, Controls.Keyboard), InlineData(false, Controls.Mouse)]
    public void A_damaged_save_can_be_read_again_or_given_up(bool isRepaired, Controls device)
    {
        var (file, sound) = (SaveFile, File.ReadAllBytes(SaveFile));
        // Only the first 100 bytes stay, while the whole content is kept in memory for the repair.
        File.WriteAllBytes(file, sound[..100]);
        Play(game =>
        {
            game.Await<StateLoadFailed>();
            var screen = game.Menus.viewLoadFailed;
            // The file is still damaged, so this try must lead back to the same screen.
            game.Hands.Choose(screen.buttonTryAgain);
            game.Await<StateLoadFailed>();

            if (isRepaired)
                File.WriteAllBytes(file, sound);
            game.Hands.Choose(isRepaired ? screen.buttonTryAgain : screen.buttonNewGame);
            game.Await(() => isRepaired ? game.State is StateMainMenu : game.State is StateTutorial);
            Assert.False(screen.IsInPlay);
            game.ExpectWarnings();
        }, device);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_save_that_fails_after_a_song_can_be_tried_again_or_done_without(bool isRepaired)
    {
        // No file can be written where a folder stands.
        var obstacle = SaveFile + ".tmp";
        Play(game =>
        {
            game.OpenSongs();
            game.Hands.Tap(Key.Enter);
            // The folder goes up only once the song is chosen, so that the save after the ride is
            // the one to meet it.
            Directory.CreateDirectory(obstacle);
            game.RideByAutoPilot();
            game.Await<StateSave>();
            var screen = game.Menus.viewSaveFailed;
            game.Hands.Choose(screen.buttonTryAgain);
            Assert.Contains(Strings.Get("menu.savefailed"), game.Texts);

            if (isRepaired)
                Directory.Delete(obstacle);
            game.Hands.Choose(isRepaired ? screen.buttonTryAgain : screen.buttonContinue);
            game.Await<StateGameResult>();
            Assert.False(screen.IsInPlay);
            game.Record.isDirty = false;
            game.ExpectWarnings();
        });

        Play(game =>
        {
            game.Await<StateMainMenu>();
            // A new visit has only what reached the disk, so the progress is there only if the
            // second try could write it.
            Assert.Equal(isRepaired, game.Record.GetHasAnyWorldProgression());
        });
    }
}
