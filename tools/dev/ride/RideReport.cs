using System.Text.Json;

namespace Quovia.Dev;

/// <summary>How a ride went.</summary>
/// <param name="Percent">From 0 to 1.</param>
/// <param name="Warnings">The number of warnings and errors logged.</param>
sealed record RideReport(
    string Level, string Difficulty, int Events, int Hits, int Perfect, int Great, int Good,
    int Streak, int Score, float Percent, int Warnings)
{
    public static RideReport Of(LevelDefinition level, Difficulty difficulty, PlayerScore score, int warnings) => new(
        level.levelId, $"{difficulty}", score.TotalMaxEvents, score.TotalGoodEvents,
        score.perfectCount, score.greatCount, score.goodCount, score.HighestStreak, score.ScorePoints, score.Percent, warnings);

    public override string ToString() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
