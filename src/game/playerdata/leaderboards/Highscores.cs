using System.Globalization;
using System.Text;
using static Velquarin.Quovia.HighScoreManager;

namespace Velquarin.Quovia;

/// <summary>The game's way to the leaderboards: it names the boards, fetches their pages and puts the player into each.</summary>
public static partial class Highscores
{
    public const int PageSize = 10;

    static IHighscoreService? service;

    public static IHighscoreService GetService() => service ??= new QuestLeaderboardService();

    public static string GetHighscoreId(LevelDefinition level, Difficulty difficulty) => $"{level.levelId} - {difficulty}";

    /// <summary>
    /// Fetches and caches one page. A failure gives an empty list and leaves the cache alone. The own row always takes the
    /// name and id of whoever is signed in now, which a caller's may no longer be by the time the page arrives.
    /// </summary>
    public static void GetHighScores(LevelDefinition level, HighScoreType type, Difficulty difficulty, int startRank,
        int listAmount, string playerName, LevelScores playerScore, string gameSystemOnlineUserId,
        Action<List<HighScoreEntry>, ServerResult> callback)
    {
        var board = GetHighscoreId(level, difficulty);
        if (type == HighScoreType.Friends)
            GetService().GetFriendList(board, startRank, listAmount, OnAnswer);
        else
            GetService().GetGlobalList(board, startRank, listAmount, OnAnswer);

        void OnAnswer(ListResult list, ServerResult result) => callback(
            result == ServerResult.Success
                ? OnHighscoreResponse(SlotKey(type, board), list, startRank, listAmount, playerScore)
                : [],
            result);
    }

    /// <returns>-1 when the comment is not a number.</returns>
    public static int GetPercentageFromComment(string? comment) =>
        int.TryParse(comment, CultureInfo.InvariantCulture, out var percentage) ? percentage : -1;

    /// <summary>The larger of two ranks, of which 0 is missing.</summary>
    public static uint MaxValidRank(uint a, uint b) => uint.Max(a, b);

    /// <summary>The smaller of two ranks, of which 0 is missing.</summary>
    public static uint MinValidRank(uint a, uint b) => a == 0 || b == 0 ? uint.Max(a, b) : uint.Min(a, b);

    public static string DumpHighscore(List<HighScoreEntry> list) =>
        FormattableString.Invariant($"[HIGHSCORE] ({list.Count}):\n")
        + string.Concat(list.Select(row => FormattableString.Invariant($"{row.rank} {row.name} {row.percentage} {row.score}\n")));

    public static string GetJsonFromBytes(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public static byte[] GetBytesDataJson(string text) => Encoding.UTF8.GetBytes(text);

    static List<HighScoreEntry> OnHighscoreResponse(string slot, ListResult result, int startRank, int pageSize, LevelScores own)
    {
        List<HighScoreEntry> page = [];
        if (result.success == ServerResult.Success)
            page.AddRange(result.entries.Take(pageSize).Select((row, i) => new HighScoreEntry(
                uint.Max(row.rank, (uint)(startRank + i + 1)), row.name, row.onlineUserId, GetPercentageFromComment(row.comment),
                row.score)));
        else
            Log.Info("[HIGHSCORE] OnHighscoreResponse failed ");

        InjectOwnRank(page, own.ToOwnRank(), pageSize);
        CacheHighscore(slot, DateTime.UtcNow, page);
        return page;
    }
}
