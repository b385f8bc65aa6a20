/*
 * Holds the thresholds and judges events as they happen during play: pickups, boosts and finished
 * modes. These methods keep two static counters between calls and lead to Award, directly or
 * through AwardReached. Award checks the player's record before it tells the platform service, so
 * callers may report the same success again.
 */
using static Velquarin.Quovia.AchievementTracker.Identifiers;

namespace Velquarin.Quovia;

/// <summary>The rules of the achievements. Each is awarded once: the player's record remembers which have been.</summary>
public static partial class AchievementTracker
{
    /// <summary>
    /// Units differ by rule: shares of 1, points, or counts of pickups and badges. An identifier
    /// passed to AwardReached needs an entry here, or the lookup throws; those awarded directly
    /// need none.
    /// </summary>
    static readonly Dictionary<Identifiers, float> thresholds = new()
    {
        [HitPercentageEasy] = 1,
        [HitPercentageMedium] = 1,
        [HitPercentageHard] = 1,
        [PerfectHitPercentageEasy] = 0.25f,
        [PerfectHitPercentageMedium] = 0.5f,
        [PerfectHitPercentageHard] = 0.75f,
        [TotalScoreMedium] = 250_000,
        [TotalScoreHard] = 1_000_000,
        [PerfectChainEasy] = 5,
        [PerfectChainMedium] = 10,
        [PerfectChainHard] = 15,
        [NumABadgesEasy] = 5,
        [NumABadgesMedium] = 10,
        [NumABadgesHard] = 20,
        [NumSBadgesEasy] = 5,
        [NumSBadgesMedium] = 10,
    };

    /// <summary>
    /// Counts misses outside a boost as well; EvaluateBoost sets it to 0 at each start, so at the
    /// end it covers that boost alone.
    /// </summary>
    static int numMissesWhileBoosting;
    static int numPerfectsInARow;

    public static int GetMaxScoreAchievement() => (int)thresholds[TotalScoreHard];

    public static void Award(Identifiers identifier)
    {
        var record = ApplicationSession.OnlineUserData;
        if (record.GetHasAwardedAchievement((int)identifier))
            return;

        record.AwardAchievement((int)identifier);
        Achievements.GetService().Award((int)identifier);
    }

    /// <summary>
    /// Only reports; it neither awards nor looks at the record, so EvaluateTotalScore calls
    /// AwardReached as well.
    /// </summary>
    public static void Progress(Identifiers identifier, uint currentValue, uint maxValue, uint addedValue) =>
        Achievements.GetService().Progress((int)identifier, currentValue, maxValue, addedValue);

    /// <param name="pickup">The pickup judged, when there is one; the rules do not look at it.</param>
    public static void EvaluatePickupEvent(Pickup? pickup, bool hit, bool perfect, bool isFreeflyWhenHitIsTrue)
    {
        // Comes before the free-flight test, so a miss ends the chain whatever that flag says.
        if (!hit)
        {
            numPerfectsInARow = 0;
            numMissesWhileBoosting++;
            return;
        }

        // Every ring counts as perfect, so rings neither lengthen nor break a chain.
        if (isFreeflyWhenHitIsTrue)
            return;

        if (!perfect)
        {
            numPerfectsInARow = 0;
            return;
        }

        // The fifth perfect in a row reaches Easy, the tenth Medium and the fifteenth Hard.
        numPerfectsInARow++;
        AwardReached(numPerfectsInARow, PerfectChainEasy, PerfectChainMedium, PerfectChainHard);
    }

    /// <param name="boost">True when the boost starts, false when it ends.</param>
    public static void EvaluateBoost(PlayerSetting player, bool boost)
    {
        if (boost)
            numMissesWhileBoosting = 0;
        else if (numMissesWhileBoosting == 0 && player.playerGameSession.Difficulty == Difficulty.Hard)
            Award(PerfectBoost);
    }

    public static void EvaluateModeResult(ModeResult modeResult)
    {
        // Without the test for more than 0, a flight with no events would pass as 0 out of 0.
        if (modeResult is { Mode: ModeType.Freefly, ActualEvents: > 0 } && modeResult.ActualEvents == modeResult.MaxEvents)
            Award(PerfectFreeFly);
    }

    static void AwardReached(float value, params ReadOnlySpan<Identifiers> ladder)
    {
        // Each threshold is tested by itself and exact equality is enough, so the order of the
        // ladder does not matter.
        foreach (var identifier in ladder)
        {
            if (value >= thresholds[identifier])
                Award(identifier);
        }
    }
}
