/*
 * Carries scores out and leaderboard pages back through callbacks, which get a ServerResult beside
 * the result record, so that Highscores need not know which service answers.
 */
using static Velquarin.Quovia.HighScoreManager;
using static Velquarin.Quovia.Highscores;

namespace Velquarin.Quovia;

/// <summary>Where scores are sent and leaderboards come from.</summary>
public interface IHighscoreService
{
    bool IsEnabled();

    void Submit(string board, long score, string comment, Action<SubmitResult, ServerResult> onComplete);

    void GetGlobalList(string board, int start, int count, Action<ListResult, ServerResult> onComplete);

    void GetFriendList(string board, int start, int count, Action<ListResult, ServerResult> onComplete);
}
