namespace Velquarin.Quovia;

public sealed partial class StateSelectSongSingleplayer
{
    const float DELAY_HIGHSCORE_HIDE = 1f / 3;

    int? delayHandle_highscore;

    IHighscoreService highscoreService => field ??= Highscores.GetService();

    bool IsHighscoreEnabled => highscoreService.IsEnabled();

    HighScoreManager Panel => menuSceneRoot.highscoreManager;
    UITransition PanelTransition => viewSongMenu.highscorePanelTransition;

    /// <summary>Writes the top of each queued board to a file of its own, for developers.</summary>
    public static void FetchHighscores(Stack<Tuple3<LevelDefinition, Difficulty, string>> queue)
    {
        if (!queue.TryPop(out var request))
            return;

        var (level, difficulty, path) = request;
        LeaderboardExport.Fetch(level, difficulty, text =>
        {
            Log.Info(text);
            SafeFile.Write(path, text);
            FetchHighscores(queue);
        });
    }

    void BeginLeaderboardPanel()
    {
        Panel.SetGameSession(gameSession);
        Panel.SetDifficulty(Run.Difficulty);
        Panel.Hide();
        PanelTransition.OutInstantly(left: false);
        viewSongMenu.highscorePanel.Node.IsActive = false;

        viewSongMenu.buttonHighscore.Clicked = ShowHighscores;
        viewSongMenu.toggleGlobal.ValueChanged = OnGlobalToggle;
        viewSongMenu.toggleFriends.ValueChanged = OnFriendsToggle;
    }

    /// <summary>Opens the panel on the global list, or closes it.</summary>
    void ShowHighscores()
    {
        if (!IsHighscoreEnabled || gameSession.levelDefinition is not { SupportsHighscores: true })
            return;

        PlayMenuNavigateSound();
        if (PanelTransition.isIn)
        {
            HideHighscorePanelDelayed(left: true, DELAY_HIGHSCORE_HIDE);
            return;
        }

        DelayedAction.time.Remove(delayHandle_highscore);
        viewSongMenu.highscorePanel.Node.IsActive = PanelTransition.Node.IsActive = true;
        Panel.Show();
        menuSceneRoot.OnNetworkStateChanged(gameSystem.IsOnline);
        PanelTransition.In(left: true);
        viewSongMenu.toggleGlobal.IsOn = true;
        OnGlobalToggle(true);
    }

    void HideHighscorePanelDelayed(bool left, float delay)
    {
        if (!PanelTransition.isIn)
            return;

        PanelTransition.Out(left);
        DelayedAction.time.Remove(delayHandle_highscore);
        delayHandle_highscore = DelayedAction.time.Delay(delay, () => viewSongMenu.highscorePanel.Node.IsActive = false);
    }

    void OnGlobalToggle(bool isOn) => ChooseList(isOn, HighScoreType.Global);

    void OnFriendsToggle(bool isOn) => ChooseList(isOn, HighScoreType.Friends);

    void ChooseList(bool isOn, HighScoreType type)
    {
        if (isOn)
            Panel.SetHighscoreTypeAndRepopulate(type);
    }
}
