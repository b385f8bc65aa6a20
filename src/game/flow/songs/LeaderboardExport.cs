using static System.FormattableString;

namespace Velquarin.Quovia;

/// <summary>The top of a global leaderboard as comma-separated text.</summary>
static class LeaderboardExport
{
    const int Ranks = 20;

    // A board always lists the player who asks. Made up, they come far below the ranks that are kept.
    static readonly LevelScores nobody = new() { score = 1, percent = 0.75f, rank = 99999 };

    public static void Fetch(LevelDefinition level, Difficulty difficulty, Action<string> onText) =>
        Highscores.GetHighScores(level, HighScoreType.Global, difficulty, startRank: 0, Ranks + 1,
            ApplicationSession.OnlinePlayerName, nobody, ApplicationSession.OnlineUserId, (entries, result) =>
        {
            string[] lines =
            [
                $"{Quoted(BuildData.Instance.brandType)},{Highscores.GetHighscoreId(level, difficulty)},"
                    + $"{Quoted(level.Name)},{difficulty},{result}",
                "Rank,Percentage,Score,Name,OnlineUserID",
                .. result == HighScoreManager.ServerResult.Success
                    ? entries.Where(entry => entry.rank <= Ranks).Select(Line)
                    : [],
            ];
            onText(string.Join('\n', lines) + '\n');
        });

    internal static string Line(HighScoreEntry entry) =>
        Invariant($"{entry.rank},{entry.percentage},{entry.score},{Quoted(entry.name)},{Quoted(entry.onlineUserId)}");

    /// <summary>
    /// Players choose their own names: one must not end its field or its line, nor read as a spreadsheet's formula.
    /// </summary>
    static string Quoted(string text)
    {
        string guard = text is ['=' or '+' or '-' or '@' or '\t', ..] ? "'" : "";
        return $"\"{guard}{text.Replace("\"", "\"\"", StringComparison.Ordinal).ReplaceLineEndings(" ")}\"";
    }
}
