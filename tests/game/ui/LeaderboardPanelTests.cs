namespace Quovia.Tests;

public sealed class LeaderboardPanelTests : IDisposable
{
    readonly ServiceFolder shared = new();

    public void Dispose() => shared.Dispose();

    [Theory]
    [InlineData("nothing", "Ann"), InlineData("list", "Ann"), InlineData("difficulty", "Beginner has no leaderboard")]
    public void What_changes_while_a_page_is_on_its_way_decides_what_the_panel_ends_up_showing(string change, string shown)
    {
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
            if (change == "difficulty")
                session.player!.SetDifficulty(Difficulty.Beginner);
            panel.Run(FrameHooks.Frame);
            host.RunFor(2);

            Assert.Equal([shown], view.highscoreList.Node.Children.Select(row => row.Find("PlayerName")!.Get<Label>()!.Text));
        });
    }
}
