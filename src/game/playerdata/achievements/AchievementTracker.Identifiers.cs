/*
 * Numbers the achievements; the tracker casts these values to int for the player's record and for
 * the platform service, so a new one needs an explicit number not yet used.
 */
namespace Velquarin.Quovia;

public static partial class AchievementTracker
{
    /// <summary>The save stores the numbers and the platform service knows the names, so neither may change.</summary>
    public enum Identifiers
    {
        PlaySingleplayer = 1,
        PerfectFreeFly = 3,
        PerfectChainEasy = 4,
        PerfectHitPercentageEasy = 5,
        NumABadgesEasy = 6,
        HitPercentageEasy = 7,
        HitPercentageMedium = 8,
        PerfectBoost = 9,
        PerfectChainMedium = 10,
        PerfectHitPercentageMedium = 11,
        NumABadgesMedium = 12,
        NumSBadgesEasy = 13,
        SRankEasy = 14,
        SRankMedium = 15,
        HitPercentageHard = 16,
        TotalScoreMedium = 17,
        CompletedAllLevels = 18,
        PerfectChainHard = 19,
        PerfectHitPercentageHard = 20,
        NumABadgesHard = 21,
        NumSBadgesMedium = 22,
        SRankHard = 23,
        TotalScoreHard = 24,
        /// <summary>
        /// Marks a difficulty without an achievement in EvaluateRun. It has no threshold, so it
        /// must not reach AwardReached.
        /// </summary>
        None = 25,
    }
}
