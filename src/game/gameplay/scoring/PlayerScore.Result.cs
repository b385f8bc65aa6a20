/*
 * Turns a run into a LevelScores record and rates it against the most the chart can yield.
 * CreateLevelScores gets that maximum from CalculateLevelMaxPoints, which replays the strums on a
 * meter of its own and so leaves the run's meter alone.
 */
namespace Velquarin.Quovia;

public sealed partial class PlayerScore
{
    /// <summary>The result of the run, graded by its share of what a flawless run without boosts would score.</summary>
    public LevelScores CreateLevelScores(
        IEnumerable<Strum> strums, ScoreDefinition scoreDefinition, float secondsPerBeat, double endTime, float[] scoreLimits)
    {
        var maxScore = (int)CalculateLevelMaxPoints(strums, scoreDefinition, secondsPerBeat, endTime);
        return new LevelScores
        {
            percent = TotalMaxEvents > 0 ? Percent : 0,
            score = ScorePoints,
            streak = HighestStreak,
            perfectStreak = HighestPerfectStreak,
            perfect = perfectCount,
            levelMaxScore = maxScore,
            maxRatingIndex = scoreLimits.Length - 1,
            ratingIndex = ScorePoints > 0 && maxScore > 0
                ? BadgeDefinitions.FindBadgeIndex((float)ScorePoints / maxScore, scoreLimits)
                : 0,
        };
    }

    /// <summary>Plays the chart through with every strum perfect.</summary>
    public static float CalculateLevelMaxPoints(
        IEnumerable<Strum> strums, ScoreDefinition scoreDefinition, float secondsPerBeat, double endTime)
    {
        const int TopMultiplier = 4;

        var meter = new PlayerLevelPump();
        var (now, levelUpAt, sum, multiplier) = (0.0, 0.0, 0f, 1);
        var isLevelUp = false;
        meter.OnPumpLevelChange += (_, _, _) => (isLevelUp, multiplier) = (false, int.Min(TopMultiplier, multiplier + 1));
        meter.OnPumpMeterMaxed += () =>
        {
            var beat = GameTime.RoundTimeToBeat(now, secondsPerBeat);
            // The pickup is due three beats after the first beat at or after now. With 0.5 seconds
            // per beat, 1.1 rounds down to 1.0 and 1.4 up to 1.5, and both give 3.0.
            levelUpAt = beat + secondsPerBeat * (beat < now ? 4 : 3);
        };

        // The strums must be in time order, as the walk ends at the first one past endTime.
        foreach (var strum in strums.Where(strum => strum.time >= 0).TakeWhile(strum => strum.time <= endTime))
        {
            now = strum.time;
            // The -1 marks the pickup as handed out, so it is not given again until the meter next
            // fills.
            if (levelUpAt > 0 && now >= levelUpAt)
                (isLevelUp, levelUpAt) = (true, -1);

            // Comes before the scoring, so the strum that raises the level already earns the
            // higher multiplier.
            meter.AddPump(isPerfect: true, isLevelUp);
            sum += scoreDefinition.PointPerfect * multiplier;
            if (strum.type == StrumType.Strum)
                sum += scoreDefinition.HoldPoints(strum.length, secondsPerBeat) * multiplier;
        }

        return sum;
    }
}
