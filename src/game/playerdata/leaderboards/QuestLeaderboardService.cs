/*
 * Translates between the game's leaderboard records and the platform's calls. Both list methods
 * end in GetList and differ only in the filter, while Submit and GetList each use a local Complete
 * that puts the same ServerResult into the record and beside it. When the platform is not
 * initialized, the callback runs before the method returns, so callers must be ready for that.
 */
using System.Text;
using static Velquarin.Quovia.HighScoreManager;
using static Velquarin.Quovia.Highscores;

namespace Velquarin.Quovia;

/// <summary>The leaderboards of the platform service. Every list is read from the top.</summary>
public sealed class QuestLeaderboardService : IHighscoreService
{
    public bool IsEnabled() => true;

    public void Submit(string board, long score, string comment, Action<SubmitResult, ServerResult> onComplete)
    {
        if (Platform.Service.IsInitialized)
            Platform.Service.WriteEntry(board, score, Encoding.ASCII.GetBytes(comment), error =>
                Complete(error is null ? ServerResult.Success : ServerResult.Error));
        else
            Complete(ApplicationSession.current.gameSystem.IsOnline ? ServerResult.NotLoggedIn : ServerResult.Error);

        // No rank is passed on, so tempRank stays 0.
        void Complete(ServerResult result) => onComplete(new SubmitResult(result), result);
    }

    public void GetGlobalList(string board, int start, int count, Action<ListResult, ServerResult> onComplete) =>
        GetList(board, count, BoardFilter.Everyone, onComplete);

    public void GetFriendList(string board, int start, int count, Action<ListResult, ServerResult> onComplete) =>
        GetList(board, count, BoardFilter.Friends, onComplete);

    /// <summary>
    /// A failed request still yields a list, an empty one, so receivers need no null check.
    /// </summary>
    static void GetList(string board, int count, BoardFilter filter, Action<ListResult, ServerResult> onComplete)
    {
        if (Platform.Service.IsInitialized)
            Platform.Service.GetEntries(board, count, filter, answer =>
                Complete(answer.IsError ? ServerResult.Error : ServerResult.Success, answer.Value ?? []));
        else
            Complete(ServerResult.NotLoggedIn, []);

        void Complete(ServerResult result, IEnumerable<BoardEntry> entries) =>
            onComplete(new ListResult(result, [.. entries.Select(ToListEntry)]), result);
    }

    /// <summary>
    /// The score is clamped to int: 3,000,000,000 becomes 2,147,483,647 instead of wrapping to a
    /// negative number.
    /// </summary>
    static ListEntry ToListEntry(BoardEntry entry) => new(
        entry.User.DisplayName, entry.User.IdText, int.CreateSaturating(entry.Score), Encoding.ASCII.GetString(entry.ExtraData),
        entry.Rank);
}
