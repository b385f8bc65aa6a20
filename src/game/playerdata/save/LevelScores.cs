namespace Velquarin.Quovia;

/// <summary>A result on one level and difficulty: that of a single run, or the best of each figure over all runs.</summary>
public sealed class LevelScores
{
    public string? levelId;

    /// <summary>The share of the chart's events that were hit, 0 to 1.</summary>
    public float percent;

    public int streak;
    public int perfectStreak;
    public int score;
    public int perfect;
    public int levelMaxScore;
    public int ratingIndex;

    /// <summary>The place on the level's leaderboard as last reported; 0 when unknown.</summary>
    public uint rank;

    /// <summary>The index of the top grade. It is not stored.</summary>
    public int maxRatingIndex { get; set; }

    public int progressPoint => percent >= ProgressionModule.RequiredPercent ? ProgressionModule.ProgressionPointsPerLevel : 0;

    /// <summary>Takes over each figure in which the other result is better.</summary>
    /// <returns>Whether any record was beaten.</returns>
    public bool ApplyHighscores(LevelScores other)
    {
        maxRatingIndex = int.Max(maxRatingIndex, other.maxRatingIndex);
        return Raise(ref percent, other.percent)
            | Raise(ref streak, other.streak)
            | Raise(ref perfectStreak, other.perfectStreak)
            | Raise(ref perfect, other.perfect)
            | Raise(ref score, other.score)
            | Raise(ref levelMaxScore, other.levelMaxScore)
            | Raise(ref ratingIndex, other.ratingIndex);
    }

    /// <summary>A copy of the stored figures.</summary>
    public LevelScores Clone()
    {
        var copy = (LevelScores)MemberwiseClone();
        copy.maxRatingIndex = 0;
        return copy;
    }

    public Highscores.OwnRankResult ToOwnRank() =>
        new(success: true, rank, score, ViewGameResults.ToVisualPercentStringWithoutPercentSign(percent));

    static bool Raise<T>(ref T best, T candidate) where T : INumber<T>
    {
        var isBetter = candidate > best;
        if (isBetter)
            best = candidate;
        return isBetter;
    }
}
