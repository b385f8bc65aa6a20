/*
 * Turns the pages of the results screen: score, statistics and the global and friends'
 * leaderboards. ShowFirstPage fills the first two and brings in the score page with its frame;
 * from then on OnToggleView steps toggleIndex round the pages, sending the current one out before
 * the next comes in. The score and stats pages come in through a delayed action, whose handle in
 * transitionInHandle lets a later turn or a leaving player cancel it.
 */
namespace Velquarin.Quovia;

public sealed partial class StateGameResult
{
    public enum ResultView { Score, Stats, Global, Friends }

    const float PageTurnTime = 0.3f;

    ResultView toggleIndex;
    int? transitionInHandle;

    ViewGameResults ScorePage => menuSceneRoot.viewGameResults;
    ViewGameResultStats StatsPage => menuSceneRoot.viewGameResultStats;
    ViewGameResultHighscore BoardPage => menuSceneRoot.viewGameResultHighscore;

    void ShowFirstPage(LevelScores oldScore)
    {
        ScorePage.FirstShow();
        ScorePage.Populate(scoreThisRound, oldScore);
        ScorePage.TransitionIn(left: true);
        StatsPage.Populate(player, scoreThisRound, oldScore, badges);
        Frame.TransitionIn(left: true);
    }

    void SetupBadges()
    {
        var holder = ScorePage.BadgeHolder.Node;
        holder.DestroyAllChildren();
        badges.LargeBadges.GetBadgeFromIndex(scoreThisRound.ratingIndex).CopyNode(holder);
    }

    void OnToggleView()
    {
        if (isLeaving || IsSkippingCount)
            return;

        TransitionOutCurrentToggleIndex(forceOut: false);

        // Without leaderboards the round is Score, Stats, Score; with them Stats goes on to Global
        // and Friends, and Friends wraps back to Score.
        var last = IsHighscoreEnabled ? ResultView.Friends : ResultView.Stats;
        toggleIndex = toggleIndex < last ? toggleIndex + 1 : ResultView.Score;
        switch (toggleIndex)
        {
            case ResultView.Score:
                AfterPageTurn(ScorePage.TransitionIn);
                break;
            case ResultView.Stats:
                AfterPageTurn(StatsPage.TransitionIn);
                break;
            case ResultView.Global:
                ShowGlobalPage();
                break;
            case ResultView.Friends:
                ShowFriendsPage();
                break;
        }
    }

    void AfterPageTurn(Action bringIn)
    {
        isInteractable = false;
        // The toggle button can call in again before the delay is over, so a page still waiting is
        // dropped; otherwise two pages would come in.
        DelayedAction.unscaledTime.Remove(transitionInHandle);
        transitionInHandle = DelayedAction.unscaledTime.Delay(PageTurnTime, () =>
        {
            bringIn();
            isInteractable = true;
        });
    }

    /// <summary>The two leaderboards share a page, which stays up between them.</summary>
    void TransitionOutCurrentToggleIndex(bool forceOut)
    {
        // Global gives null on a normal turn because Friends comes next on the same page; with
        // forceOut that page goes out from either leaderboard.
        View? page = toggleIndex switch
        {
            ResultView.Score => ScorePage,
            ResultView.Stats => StatsPage,
            ResultView.Global when !forceOut => null,
            _ => BoardPage,
        };
        if (page.IsAlive())
            page.TransitionOut(left: true);
    }

    void TransitionOutFromState(bool forceOut)
    {
        TransitionOutCurrentToggleIndex(forceOut);
        Frame.TransitionOut(left: true);
    }
}
