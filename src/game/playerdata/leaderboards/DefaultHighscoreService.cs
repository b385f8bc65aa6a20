/*
 * Invents a list for a board on its first request, keeps it in memory and serves global and friend
 * requests from that same list. Submit remembers the best score per board and puts a better one
 * into the list, so that later requests can return it. Every callback goes through Answer, which
 * delays it and reports success.
 */
using System.Globalization;
using static Velquarin.Quovia.HighScoreManager;
using static Velquarin.Quovia.Highscores;

namespace Velquarin.Quovia;

/// <summary>Leaderboards of generated rows that answer slowly, for working on the screens without a platform.</summary>
public sealed class DefaultHighscoreService : IHighscoreService
{
    const float AnswerSeconds = 2;
    const int SpareRows = 3;

    static readonly bool FAKE_NEVER_WRITE_REMOTE_RESULT = false;

    readonly Dictionary<string, long> bestScores = [];
    readonly Dictionary<string, List<ListEntry>> lists = [];

    public bool IsEnabled() => true;

    public void Submit(string board, long score, string comment, Action<SubmitResult, ServerResult> onComplete)
    {
        // A board without an entry counts as 0, so a score of 0 or less is never stored; one that
        // is no improvement still gets the success answer.
        if (score > bestScores.GetValueOrDefault(board))
        {
            bestScores[board] = score;
            var own = new ListEntry(ApplicationSession.OnlinePlayerName, ApplicationSession.OnlineUserId,
                int.CreateSaturating(score), comment, HighScoreEntry.UnknownRank);
            if (!FAKE_NEVER_WRITE_REMOTE_RESULT)
                lists[board] = [.. ListOf(board, 0, PageSize).Append(own).OrderByDescending(row => row.score)];
        }

        Answer(onComplete, new SubmitResult(ServerResult.Success, HighScoreEntry.UnknownRank));
    }

    public void GetGlobalList(string board, int start, int count, Action<ListResult, ServerResult> onComplete) =>
        Answer(onComplete, new ListResult(ServerResult.Success, [.. ListOf(board, start, count).Skip(start).Take(count)]));

    public void GetFriendList(string board, int start, int count, Action<ListResult, ServerResult> onComplete) =>
        GetGlobalList(board, start, count, onComplete);

    static void Answer<T>(Action<T, ServerResult> onComplete, T result) =>
        DelayedAction.realtimeSinceStartup.Delay(AnswerSeconds, () => onComplete(result, ServerResult.Success));

    /// <summary>
    /// The first call fixes a board's rows: with start 0 and count 10 it makes 13, numbered 0 to
    /// 12, and later calls get the stored list whatever they ask for.
    /// </summary>
    List<ListEntry> ListOf(string board, int start, int count) => lists.GetValueOrDefault(board) ?? (lists[board] =
    [
        .. Enumerable.Range(start, count + SpareRows).Select(Dummy)
            .OrderByDescending(row => row.score)
            .Select((row, i) => row with { rank = (uint)i + 1 }),
    ]);

    /// <summary>
    /// NoUserId keeps InjectOwnRank from taking a generated row for the player's own.
    /// </summary>
    static ListEntry Dummy(int number) => new(FormattableString.Invariant($"Dummy {number}"), HighScoreEntry.NoUserId,
        score: Random.Shared.Next(300, 10_000), Random.Shared.Next(45, 100).ToString(CultureInfo.InvariantCulture), rank: 0);
}
