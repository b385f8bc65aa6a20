/*
 * Checks what the leaderboard panel shows when its page arrives late, at an awkward moment or with
 * the player's own score in it. The tests connect a local platform service for the player Ann,
 * submit a score of 900 and empty the cache, so that the panel has to ask for the page. They then
 * open the song menu and call SetGameSession, Show and SetLevel in that order. The rows in the
 * list are read once the host has run on for a while.
 */
namespace Quovia.Tests;

public sealed class LeaderboardPanelTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new object for each case and disposes of it afterwards, so no
    /// case sees scores that another has stored.
    /// </summary>
    readonly ServiceFolder shared = new();

    public void Dispose() => shared.Dispose();

    [Theory]
    [InlineData("nothing", "Ann"), InlineData("list", "Ann"), InlineData("difficulty", "Beginner has no leaderboard")]
    public void What_changes_while_a_page_is_on_its_way_decides_what_the_panel_ends_up_showing(string change, string shown)
    {
        // Copied to a local so that the body below captures this value and not the test object.
        var folder = shared.Folder;
        Isolated.OnStage((host, _) =>
        {
            Platform.Connect(new LocalPlatformService(new(folder, "Ann") { IsLockstep = true }));
            var tour = new MenuTour(host);
            var level = OnlineGame.Level("first", "Dawn");
            var session = OnlineGame.Session(level, Difficulty.Hard);
            var (panel, view) = (tour.Root.highscoreManager, tour.Root.viewSongMenu);
            panel.SubmitScore(level, Difficulty.Hard, 900, 90, (_, _) => { });
            host.RunFor(0.5);
            // Submitting may leave the score at hand; without this the panel could show it at once
            // and no page would be on its way.
            Highscores.ClearAllCache();
            tour.Songs();
            view.highscorePanel.Node.IsActive = true;

            panel.SetGameSession(session);
            panel.Show();
            panel.SetLevel(level);
            host.Step();

            // The answer is due in the next frame; the change must get to the panel first.
            if (change == "list")
                panel.SetHighscoreTypeAndRepopulate(HighScoreType.Friends);
            // The panel is not told of this. It has to notice the change in the session that it
            // was given earlier.
            if (change == "difficulty")
                session.player!.SetDifficulty(Difficulty.Beginner);
            // Runs the panel's own frame by hand, ahead of the host's next frame, so that it meets
            // the change before the answer.
            panel.Run(FrameHooks.Frame);
            host.RunFor(2);

            // One row is expected in each case. For Beginner the message itself stands in the
            // row's name label.
            Assert.Equal([shown], view.highscoreList.Node.Children.Select(row => row.Find("PlayerName")!.Get<Label>()!.Text));
        });
    }

    [Theory]
    [InlineData("moved to a level whose page is at hand", "700")]
    [InlineData("panel switched off", "900")]
    public void A_page_that_arrives_as_the_panel_changes_leaves_the_rows_of_what_is_shown_now(string change, string shown)
    {
        var folder = shared.Folder;
        Isolated.OnStage((host, _) =>
        {
            Platform.Connect(new LocalPlatformService(new(folder, "Ann") { IsLockstep = true }));
            var tour = new MenuTour(host);
            var (first, second) = (OnlineGame.Level("first", "Dawn"), OnlineGame.Level("second", "It's Up-Town"));
            var session = OnlineGame.Session(first, Difficulty.Hard);
            var (panel, view) = (tour.Root.highscoreManager, tour.Root.viewSongMenu);
            panel.SubmitScore(first, Difficulty.Hard, 900, 90, (_, _) => { });
            host.RunFor(0.5);
            Highscores.ClearAllCache();
            // Has to follow the clearing above, or it would be lost. It puts the second level's
            // page at hand, with 700 to tell it from the first level's 900.
            Highscores.AddOwnScoreToCache(Highscores.GetHighscoreId(second, Difficulty.Hard), new(true, 0, 700, "70"));
            tour.Songs();
            view.highscorePanel.Node.IsActive = true;

            panel.SetGameSession(session);
            panel.Show();
            panel.SetLevel(first);
            host.Step();
            if (change == "panel switched off")
            {
                // The first level's page arrives while nothing of the panel is to be seen.
                view.highscorePanel.Node.IsActive = false;
                host.RunFor(1);
                view.highscorePanel.Node.IsActive = true;
            }
            else
            {
                // The first level's page arrives and starts to take the place of the loading row.
                host.Step();
                // The second level's row can be shown at once, while the change to the first
                // level's page is still going on. Just 700 may be left, with no 900 beside it.
                panel.SetLevel(second);
            }
            host.RunFor(2);

            Assert.Equal([shown], view.highscoreList.Node.Children.Select(row => row.Find("SongScore")!.Get<Label>()!.Text));
        });
    }

    [Fact]
    public void The_signed_in_players_own_row_is_marked()
    {
        var folder = shared.Folder;
        Isolated.OnStage((host, _) =>
        {
            Platform.Connect(new LocalPlatformService(new(folder, "Ann") { IsLockstep = true }));
            var tour = new MenuTour(host);
            var level = OnlineGame.Level("first", "Dawn");
            var (panel, view) = (tour.Root.highscoreManager, tour.Root.viewSongMenu);
            panel.SubmitScore(level, Difficulty.Hard, 900, 90, (_, _) => { });
            host.RunFor(0.5);
            Highscores.ClearAllCache();
            tour.Songs();
            view.highscorePanel.Node.IsActive = true;

            panel.SetGameSession(OnlineGame.Session(level, Difficulty.Hard));
            panel.Show();
            panel.SetLevel(level);
            host.RunFor(2);

            var rows = view.highscoreList.Node.Children;
            // Ann's score is the only one stored, so the list holds one row and that row must
            // carry the mark.
            Assert.Equal([UISelectedColor.Selection.Selected], rows.Select(row => row.Get<UISelectedColor>()!.selection));
        });
    }
}
