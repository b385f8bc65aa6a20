/*
 * Collects reasons to rebuild the leaderboard and acts on them once per frame. The setters and the
 * callback of a submitted score store a reason in repopulateReason, and OnFrame calls
 * InitiateRepopulation as long as one is set. There is one field for it, so of several changes
 * between two frames the last reason wins. OnFrame also takes over the difficulty of the player's
 * running game session before it looks at the reason.
 */
using System.Globalization;

namespace Velquarin.Quovia;

/// <summary>
/// The leaderboard panel of song selection, which rebuilds itself on the frame after anything changes. It also submits scores.
/// </summary>
public sealed partial class HighScoreManager : PVSceneComponent
{
    public enum RepopulateReason
    {
        /// <summary>
        /// DoNotRepopulate has to stay first: as value 0 it is what repopulateReason holds before
        /// anything has changed.
        /// </summary>
        DoNotRepopulate, ChangedDifficulty, ShowHighscores, ChangedLevel, ChangedHighscoreType,
        GotDataFromServer
    }

    /// <summary>The row that says why there is no leaderboard.</summary>
    public Button? highscoreDisabledButtonBlueprint;

    public GameSession? gameSession;

    readonly List<string> currentActiveGetHighscoreRequests = [];
    RepopulateReason repopulateReason;
    Difficulty difficulty;
    LevelDefinition? levelDefinition;
    UIList uiList = null!;
    Label globalHighscoreText = null!, friendsHighscoreText = null!;
    ServerResult lastSuccessValue;

    public HighScoreType highscoreType { get; private set; }
    public MenuSceneRoot? menuSceneRoot { get; set; }
    public bool isShowing { get; private set; }

    static GameSystem GameSystem => ApplicationSession.current.gameSystem;

    public void SetGameSession(GameSession session) => gameSession = session;

    public void SetLevel(LevelDefinition level)
    {
        levelDefinition = level;
        if (isShowing)
            repopulateReason = RepopulateReason.ChangedLevel;
    }

    public void SetDifficulty(Difficulty value)
    {
        // OnFrame calls this every frame, so without the comparison it would request a rebuild
        // each time.
        if (value != difficulty)
            (difficulty, repopulateReason) = (value, RepopulateReason.ChangedDifficulty);
    }

    public void SetHighscoreTypeAndRepopulate(HighScoreType type)
    {
        highscoreType = type;
        repopulateReason = type == HighScoreType.Friends
            ? RepopulateReason.ChangedHighscoreType : RepopulateReason.ShowHighscores;
    }

    /// <returns>The delay after which the next thing may start.</returns>
    public float Show()
    {
        Enabled = isShowing = true;
        return 0;
    }

    /// <returns>The delay after which the next thing may start.</returns>
    public float Hide()
    {
        // A second call returns 0, so that the caller does not wait for a panel that is already
        // gone.
        if (!isShowing)
            return 0;

        Enabled = isShowing = false;
        return View.TRANSITION_DELAY_PER_ELEMENT;
    }

    public void SubmitScore(LevelDefinition level, Difficulty difficulty, long score, int percentage,
        Action<Highscores.SubmitResult, ServerResult> onComplete)
    {
        var board = Highscores.GetHighscoreId(level, difficulty);
        Highscores.GetService().Submit(board, score, percentage.ToString(CultureInfo.InvariantCulture), (result, _) =>
        {
            if (result.success == ServerResult.Success && ApplicationSession.OnlineUserData is { } record)
            {
                var best = record.GetLevelScore(level.levelId, difficulty);
                /// <summary>
                /// The rank goes into the stored record first, because the cache entry is built
                /// from that record and not from the submitted score.
                /// </summary>
                best.rank = result.tempRank;
                record.isDirty = true;
                Highscores.AddOwnScoreToCache(board, best.ToOwnRank());
            }

            lastSuccessValue = result.success;
            onComplete(result, result.success);
            // Set after a failed submission too, and after onComplete, so it replaces a reason
            // that the callback has set.
            repopulateReason = RepopulateReason.GotDataFromServer;
        });
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        uiList = GetElement<UIList>("*/Scrollable HighscoreList Content");
        globalHighscoreText = GetElement<Label>("*/GlobalToggle/Text");
        friendsHighscoreText = GetElement<Label>("*/FriendsToggle/Text");
    }

    protected override void OnFirstFrame() => GameSystem.OnNetworkStateChanged += OnNetworkStateChanged;

    protected override void OnFrame()
    {
        // Without a living level and a running session the reason stays stored, and is acted on in
        // the first frame that has both.
        if (!levelDefinition.IsAlive() || gameSession?.player?.playerGameSession is not { } run)
            return;

        SetDifficulty(run.Difficulty);
        if (repopulateReason != RepopulateReason.DoNotRepopulate)
            InitiateRepopulation();
    }

    void OnNetworkStateChanged(bool isOnline)
    {
        // The request list is emptied on either change of state, but the rows go only when the
        // connection is lost.
        currentActiveGetHighscoreRequests.Clear();
        if (!isOnline && uiList.IsAlive())
            uiList.DestroyAllChildrens();
    }
}
