/*
 * Slides the leaderboard panel in and out of the song menu and chooses which list it shows. Begin
 * wires the buttons and puts the panel away; ShowHighscores toggles it, and OnSelect and GotoGame
 * close it through HideHighscorePanelDelayed. Coming in and switching off are both delayed and
 * share one handle, so a newer request replaces the pending one. FetchHighscores stands apart and
 * only exports boards to files.
 */
namespace Velquarin.Quovia;

public sealed partial class StateSelectSongSingleplayer
{
    const float DELAY_HIGHSCORE_HIDE = 1f / 3;
    const float PanelComesInAfter = 0.001f;

    int? delayHandle_highscore;

    /// <summary>
    /// Fetched on first use and then kept for the life of this state object.
    /// </summary>
    IHighscoreService highscoreService => field ??= Highscores.GetService();

    bool IsHighscoreEnabled => highscoreService.IsEnabled();

    HighScoreManager Panel => menuSceneRoot.highscoreManager;
    UITransition PanelTransition => viewSongMenu.highscorePanelTransition;

    /// <summary>Writes the top of each queued board to a file of its own, for developers.</summary>
    public static void FetchHighscores(Stack<Tuple3<LevelDefinition, Difficulty, string>> queue)
    {
        // Takes from the caller's stack, so the last board pushed is fetched first, and an empty
        // stack throws. The next fetch starts from this one's callback, which keeps a single
        // request open at a time.
        var (level, difficulty, path) = queue.Pop();
        LeaderboardExport.Fetch(level, difficulty, text =>
        {
            Log.Info(text);
            SafeFile.Write(path, text);
            if (queue.Count > 0)
                FetchHighscores(queue);
        });
    }

    void WireLeaderboardPanel()
    {
        viewSongMenu.buttonHighscore.Clicked = ShowHighscores;
        viewSongMenu.toggleGlobal.ValueChanged = OnGlobalToggle;
        viewSongMenu.toggleFriends.ValueChanged = OnFriendsToggle;
    }

    void BeginLeaderboardPanel()
    {
        viewSongMenu.highscorePanel.Node.IsActive = false;
        Panel.SetGameSession(gameSession);
    }

    void PutLeaderboardPanelAway()
    {
        PanelTransition.OutInstantly(left: false);
        viewSongMenu.highscorePanel.Node.IsActive = false;
        Panel.Hide();
    }

    /// <summary>Opens the panel on the global list, or closes it.</summary>
    void ShowHighscores()
    {
        if (!IsHighscoreEnabled || !gameSession.levelDefinition.SupportsHighscores)
            return;

        Panel.Show();
        PanelTransition.Node.IsActive = true;
        menuSceneRoot.OnNetworkStateChanged(gameSystem.IsOnline);
        if (PanelTransition.isIn)
        {
            PanelTransition.Out(left: true);
            HidePanelAfter(DELAY_HIGHSCORE_HIDE);
        }
        else
        {
            viewSongMenu.highscorePanel.Node.IsActive = true;
            // Drops a pending switch-off: reopened within a third of a second of closing, the
            // panel would otherwise vanish again.
            DelayedAction.time.Remove(delayHandle_highscore);
            // The panel comes in a moment after it is switched on, once it has found its place.
            delayHandle_highscore = DelayedAction.time.Delay(PanelComesInAfter, () =>
            {
                PanelTransition.In(left: true);
                delayHandle_highscore = null;
            });
            // Going through off makes the toggle report, whichever list was chosen before.
            viewSongMenu.toggleGlobal.IsOn = false;
            viewSongMenu.toggleGlobal.IsOn = true;
        }
        PlayMenuNavigateSound();
    }

    void HideHighscorePanelDelayed(bool left, float delay)
    {
        // Returns early when the panel is already out, which leaves a pending switch-off to run
        // its course.
        if (!PanelTransition.isIn)
            return;

        PanelTransition.Out(left);
        HidePanelAfter(delay);
    }

    void HidePanelAfter(float delay)
    {
        DelayedAction.time.Remove(delayHandle_highscore);
        delayHandle_highscore = DelayedAction.time.Delay(delay, () =>
        {
            viewSongMenu.highscorePanel.Node.IsActive = false;
            delayHandle_highscore = null;
        });
    }

    void OnGlobalToggle(bool isOn) => ChooseList(isOn, HighScoreType.Global);

    void OnFriendsToggle(bool isOn) => ChooseList(isOn, HighScoreType.Friends);

    void ChooseList(bool isOn, HighScoreType type)
    {
        // A toggle reports going off as well; acting on that would load the list just left.
        if (isOn)
            Panel.SetHighscoreTypeAndRepopulate(type);
    }
}
