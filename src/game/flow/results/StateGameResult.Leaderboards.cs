/*
 * Submits the score of a finished run and fills the global and friends pages of the results. The
 * requests form a chain: a successful submit fetches the global list, and a successful global
 * answer fetches the friends list. The flags record how far the chain has come, so that a page
 * opened midway shows either a loading row or the cached list. Answers come through callbacks,
 * which check `isStateActive` before touching the view. `ShowHighscores` is the common last step
 * and holds a list back until its page is visible.
 */
using static Velquarin.Quovia.HighScoreManager;

namespace Velquarin.Quovia;

public sealed partial class StateGameResult
{
    // Answers may arrive after the player has left.
    bool isStateActive;
    /// <summary>
    /// `isSubmitting` blocks a second submit while one is under way; `submitCompletedSuccessfully`
    /// stops the pages from submitting again.
    /// </summary>
    bool isSubmitting, submitCompletedSuccessfully;
    bool isLoadingGlobalScores, isLoadingFriendScores;
    /// <summary>
    /// The waiting step that `ShowHighscores` queued last, kept so that a newer list can cancel it.
    /// </summary>
    Func<bool>? showHighscoresActive;

    IHighscoreService highscoreService => field ??= Highscores.GetService();

    bool IsHighscoreEnabled => highscoreService.IsEnabled() && Level.SupportsHighscores && Difficulty != Difficulty.Beginner;

    string Board => Highscores.GetHighscoreId(Level, Difficulty);

    static List<HighScoreEntry> LoadingRow =>
        [new(HighScoreEntry.UnknownRank, Text("menu.highscores.loading"), HighScoreEntry.NoUserId, percentage: -1, score: -1)];

    /// <summary>Challenges the friends who are on the first page of this run's board.</summary>
    internal static void OnRunInvites(long score, GameSession session, Action<bool> onDone)
    {
        // Both `levelDefinition` and `player` must still be set; `TrySubmitScore` makes sure of it
        // through `IsRunKept`.
        string board = Highscores.GetHighscoreId(session.levelDefinition!, session.player!.playerGameSession.Difficulty);
        QuestFriends.InviteFriendsAutomatic(
            session, Highscores.GetCachedHighscore(HighScoreType.Global, board), score,
            isOnlyInvitingPassedFriends: true, onDone);
    }

    void BeginLeaderboards()
    {
        if (!Level.SupportsHighscores)
        {
            Log.Info($"Cannot SubmitScore, SupportsHighscores: {false}");
            return;
        }

        Log.Info("Song SupportsHighscores and we are playing singleplayer.");
        menuSceneRoot.UpdateNetworkServiceLoginStatus(ServerResult.Success);
        if (IsHighscoreEnabled)
            TrySubmitScore();
        else
            Log.Info("Cannot SubmitScore, !IsHighscoreEnabled");
    }

    void TrySubmitScore()
    {
        if (!IsHighscoreEnabled)
            return;

        Log.Info(isSubmitting ? "Already submitting" : "SubmitScore");
        if (isSubmitting)
            return;

        // Both loading flags go up with the submit, before any list is requested, so a page opened
        // meanwhile shows the loading row instead of an older cached list.
        isSubmitting = isLoadingGlobalScores = isLoadingFriendScores = true;
        int percent = ViewGameResults.ToVisualPercentInt(scoreThisRound.percent);
        menuSceneRoot.highscoreManager.SubmitScore(Level, Difficulty, scoreThisRound.score, percent, (_, result) =>
        {
            OnSubmitHighscoresComplete(result);
            // A player who has left the results still challenges the friends, unless the menus have let go of the run.
            if (result == ServerResult.Success && IsRunKept())
                OnRunInvites(scoreThisRound.score, gameSession, _ => { });
        });
    }

    /// <summary>Whether the session still has a player and a level, which the invitation names.</summary>
    bool IsRunKept()
    {
        if (gameSession is { player: not null } && gameSession.levelDefinition.IsAlive())
            return true;

        Log.Warning("The run was let go before its score was in, so nobody is invited to it.");
        return false;
    }

    /// <summary>
    /// Does nothing once the player has left; the invitation in `TrySubmitScore` is a separate step
    /// for that reason.
    /// </summary>
    void OnSubmitHighscoresComplete(ServerResult result)
    {
        if (!isStateActive)
            return;

        isSubmitting = false;
        submitCompletedSuccessfully = result == ServerResult.Success && IsHighscoreEnabled;
        if (submitCompletedSuccessfully)
        {
            isLoadingGlobalScores = true;
            Fetch(HighScoreType.Global, OnGotGlobalHighscores);
        }
        else
        {
            GiveUpLoading();
        }
        menuSceneRoot.UpdateNetworkServiceLoginStatus(result);
    }

    void OnGotGlobalHighscores(List<HighScoreEntry> list, ServerResult result)
    {
        // Cleared ahead of the checks, since the request is over whatever its result.
        isLoadingGlobalScores = false;
        if (!isStateActive)
            return;

        menuSceneRoot.UpdateNetworkServiceLoginStatus(result);
        if (result != ServerResult.Success || !IsHighscoreEnabled)
        {
            GiveUpLoading();
            return;
        }

        // The list is drawn only if its page is the one showing, but the friends are fetched
        // either way, ready for when the player turns to them.
        if (toggleIndex == ResultView.Global)
            ShowHighscores(list, animateOut: false);
        isLoadingFriendScores = true;
        Fetch(HighScoreType.Friends, OnGotFriendHighscores);
    }

    void OnGotFriendHighscores(List<HighScoreEntry> list, ServerResult result)
    {
        isLoadingFriendScores = false;
        // With another page showing, the answer is not drawn; `ShowFriendsPage` reads the cached
        // list when it opens.
        if (!isStateActive || toggleIndex != ResultView.Friends)
            return;

        ShowHighscores(list, animateOut: true);
        BoardPage.SetStatus(showFailedLogin: !gameSystem.IsLoggedInForRanking, result);
    }

    /// <summary>Each request is made when the one before it succeeds, so after a failure no list is coming.</summary>
    void GiveUpLoading()
    {
        isLoadingGlobalScores = isLoadingFriendScores = false;
        // Redraws a board page so that its loading row gives way to the cached list; a view that
        // comes before `Global` has no list to redraw.
        if (toggleIndex >= ResultView.Global)
            ShowCurrentList(animateOut: false);
    }

    void Fetch(HighScoreType type, Action<List<HighScoreEntry>, ServerResult> onAnswer) =>
        Highscores.GetHighScores(Level, type, Difficulty, startRank: 0, Highscores.PageSize,
            ApplicationSession.OnlinePlayerName, BestScore, ApplicationSession.OnlineUserId, onAnswer);

    void ShowGlobalPage()
    {
        SubmitUnlessDone();
        // A timer left from an earlier page turn would switch input back on before this turn has
        // finished.
        DelayedAction.unscaledTime.Remove(transitionInHandle);
        isInteractable = false;
        menuSceneRoot.OnNetworkStateChanged(gameSystem.IsOnline);
        BoardPage.TransitionIn();
        ShowBoard("menu.highscores.global", animateOut: false);
        transitionInHandle = DelayedAction.unscaledTime.Delay(PageTurnTime, () => isInteractable = true);
    }

    void ShowFriendsPage()
    {
        SubmitUnlessDone();
        // Coming from the global page the board is already up, so only its category and rows
        // change.
        if (!BoardPage.Node.IsActive)
            BoardPage.TransitionIn();
        ShowBoard("menu.highscores.friends", animateOut: true);
    }

    /// <summary>
    /// A failed submit leaves both flags false, so turning to a board page tries again.
    /// </summary>
    void SubmitUnlessDone()
    {
        if (!isSubmitting && !submitCompletedSuccessfully)
            TrySubmitScore();
    }

    void ShowBoard(string categoryId, bool animateOut)
    {
        BoardPage.SetCategory(Text(categoryId));
        ShowCurrentList(animateOut);
    }

    void ShowCurrentList(bool animateOut)
    {
        // Friends also count as loading while the global list is, because their request is made
        // only after that answer. With the global flag true and the friends flag false, the
        // friends page still shows the loading row.
        var (type, isLoading) = toggleIndex == ResultView.Global
            ? (HighScoreType.Global, isLoadingGlobalScores)
            : (HighScoreType.Friends, isLoadingGlobalScores || isLoadingFriendScores);
        ShowHighscores(isLoading ? LoadingRow : Highscores.GetCachedHighscore(type, Board), animateOut);
    }

    /// <summary>Waits for the page to be up, since a list that is switched off cannot fade its rows in.</summary>
    void ShowHighscores(List<HighScoreEntry> list, bool animateOut)
    {
        // Drops a list still waiting for the page, which could otherwise appear over this newer
        // one.
        DelayedAction.noCorutine.Stop(showHighscoresActive);
        showHighscoresActive = DelayedAction.noCorutine.Add(() =>
        {
            // Returning true keeps the step waiting for another try; false ends it once the list
            // has been shown.
            if (!BoardPage.Node.IsActiveInScene)
                return true;

            BoardPage.ShowHighscores(list, player, animateOut);
            return false;
        });
    }
}
