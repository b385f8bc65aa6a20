/*
 * Fills the leaderboard list for the chosen level, difficulty and list type. InitiateRepopulation
 * shows a message when there is no board, uses a fresh cache, or else calls Fetch, whose callback
 * leads to OnDataUpdated. Rows and messages alike go through DoUpdateList, which uses up
 * repopulateReason to decide how the list fades, and Population fills each row.
 */
namespace Velquarin.Quovia;

public sealed partial class HighScoreManager
{
    /// <summary>The board that the panel stands for; none when its difficulty has no leaderboard.</summary>
    string? Board => !levelDefinition.IsAlive() || difficulty == Difficulty.Beginner
        ? null : Highscores.GetHighscoreId(levelDefinition, difficulty);

    /// <summary>
    /// Redraws from the last result and the cache without a new request.
    /// </summary>
    public void OnDataUpdated() => OnDataUpdated(lastSuccessValue);

    void InitiateRepopulation()
    {
        if (Board is not { } board)
            ShowDisabledMessage();
        else if (Highscores.HasFreshHighscoreCache(highscoreType, board))
            OnDataUpdated(ServerResult.Success);
        else
            Fetch(board, highscoreType);

        globalHighscoreText.Text = Strings.Upper("menu.highscores.global");
        friendsHighscoreText.Text = Strings.Upper("menu.highscores.friends");
    }

    void Fetch(string board, HighScoreType type)
    {
        ShowLoadingMessage();
        // Requests are tracked by board alone, so a board's global and friends lists cannot be
        // fetched at the same time.
        if (currentActiveGetHighscoreRequests.Contains(board))
            return;

        // Entered before the call, so that a callback run within GetHighScores still finds it to
        // remove.
        currentActiveGetHighscoreRequests.Add(board);
        var best = ApplicationSession.OnlineUserData.GetLevelScore(levelDefinition!.levelId, difficulty);
        Highscores.GetHighScores(levelDefinition, type, difficulty, 0, Highscores.PageSize,
            ApplicationSession.OnlinePlayerName, best, ApplicationSession.OnlineUserId, (_, result) =>
        {
            // The player may have moved on to another board, or to this board's other list, which has had to wait.
            currentActiveGetHighscoreRequests.Remove(board);
            if (!this.IsAlive() || board != Board)
                return;

            // The loading message reset the reason, so it is set again here, even if the other
            // list is now showing.
            repopulateReason = RepopulateReason.GotDataFromServer;
            if (type == highscoreType)
                OnDataUpdated(result);
        });
    }

    void OnDataUpdated(ServerResult result)
    {
        lastSuccessValue = result;
        if (result != ServerResult.Success)
        {
            DoUpdateList([], isMessage: false);
            if (menuSceneRoot.IsAlive())
                menuSceneRoot.UpdateNetworkServiceLoginStatus(result);
        }
        else if (Board is { } board && Highscores.HasAnyHighscoreCache(highscoreType, board))
        {
            DoUpdateList(Highscores.GetCachedHighscore(highscoreType, board), isMessage: false);
        }
        else
        {
            // A success without cached rows, such as a redraw before this board's data has come,
            // counts as still loading.
            ShowLoadingMessage();
        }
    }

    void ShowLoadingMessage() => DoUpdateList(Message("menu.highscores.loading"), isMessage: true);

    /// <summary>
    /// The comparison relies on the order of SongPackage: Campaign and the values above it get the
    /// beginner text.
    /// </summary>
    void ShowDisabledMessage() => DoUpdateList(
        Message(levelDefinition!.songPackage >= SongPackage.Campaign
            ? "menu.highscores.disabled.beginner.difficulty"
            : "menu.highscores.disabled.not.supported"),
        isMessage: true, highscoreDisabledButtonBlueprint);

    /// <summary>
    /// A message is a row with the text as its name. The negative numbers leave score and
    /// percentage blank, and NoUserId keeps it from being marked as the player's own.
    /// </summary>
    static List<HighScoreEntry> Message(string id) =>
        [new(HighScoreEntry.UnknownRank, Strings.Get(id), HighScoreEntry.NoUserId, -1, -1)];

    void DoUpdateList(List<HighScoreEntry> rows, bool isMessage, Button? template = null)
    {
        // Copied before the reset because Fill may run only after the fade out, when the field no
        // longer holds this reason.
        var reason = repopulateReason;
        repopulateReason = RepopulateReason.DoNotRepopulate;
        uiList.DestroyAllChildrens();
        uiList.EnablePooling = !template.IsAlive();
        // Without a ranking login scores are withheld, but messages still appear.
        if (!isMessage && !GameSystem.IsLoggedInForRanking)
            rows = [];

        // Every path starts a fade, which calls off an earlier one that would fill the list with older rows.
        if (reason is RepopulateReason.ShowHighscores or RepopulateReason.ChangedLevel || !uiList.Node.IsActiveInScene)
            Fill();
        else
            uiList.FadeChildren(1, 0, Fill);

        void Fill()
        {
            uiList.Populate(rows, Population, blueprintButton: template, useNavigation: false);
            // After a level change the fade starts past the last row, at index 10 for ten rows;
            // otherwise it starts at 0.
            uiList.FadeChildren(0, 1, startIndex: reason == RepopulateReason.ChangedLevel ? rows.Count : 0);
        }
    }

    void Population(HighScoreEntry entry, Button row)
    {
        row.Get<HighScoreItem>()!.SetData(entry, difficulty);
        var mark = row.Get<UISelectedColor>();
        if (!mark.IsAlive())
            return;

        var ownUserId = ApplicationSession.OnlineUserId;
        // Without the second test, a player who has no id would match message rows. Other rows are
        // deselected explicitly, since a reused row may still carry the mark.
        if (entry.onlineUserId == ownUserId && ownUserId != HighScoreEntry.NoUserId)
            mark.Select();
        else
            mark.Deselect();
    }
}
