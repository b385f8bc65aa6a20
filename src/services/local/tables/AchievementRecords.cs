/*
 * Keeps one record per user and achievement, made of an unlocked flag and a count. Unlock and
 * AddCount first read the record through Progress, which also rejects unknown names, then write it
 * back whole through Store. They need to run in a write transaction, or an addition by another
 * game could be lost between the two steps.
 */
using Microsoft.Data.Sqlite;

namespace Quovia.Services;

/// <summary>The achievements that exist, and each user's progress with them.</summary>
static class AchievementRecords
{
    /// <summary>
    /// This has to stay above Names, which copies its keys: static fields are initialized in the
    /// order they are written.
    /// </summary>
    static readonly Dictionary<string, long> CountTargets = new()
    {
        ["TotalScoreMedium"] = 250_000,
        ["TotalScoreHard"] = 1_000_000,
    };

    static readonly HashSet<string> Names =
    [
        "PlaySingleplayer", "PerfectFreeFly", "PerfectBoost", "CompletedAllLevels",
        "PerfectChainEasy", "PerfectChainMedium", "PerfectChainHard",
        "HitPercentageEasy", "HitPercentageMedium", "HitPercentageHard",
        "PerfectHitPercentageEasy", "PerfectHitPercentageMedium", "PerfectHitPercentageHard",
        "NumABadgesEasy", "NumABadgesMedium", "NumABadgesHard", "NumSBadgesEasy", "NumSBadgesMedium",
        "SRankEasy", "SRankMedium", "SRankHard",
        .. CountTargets.Keys,
    ];

    public static AchievementProgress Progress(SqliteConnection db, ulong user, string name)
    {
        if (!Names.Contains(name))
            throw new RefusedException(ServiceErrorCode.NotFound, $"There is no achievement named {name}.");

        var stored = db.Query(
            $"SELECT unlocked, count FROM achievements WHERE user = {user} AND name = {name}",
            row => new AchievementProgress(name, row.GetBoolean(0), row.GetInt64(1)));
        // A missing row is not an error: the user just has no progress yet.
        return stored.FirstOrDefault() ?? new AchievementProgress(name, IsUnlocked: false, Count: 0);
    }

    /// <summary>
    /// The count is carried over unchanged, so a count achievement can be unlocked here before it
    /// reaches its target.
    /// </summary>
    public static int Unlock(SqliteConnection db, ulong user, string name) =>
        Store(db, user, Progress(db, user, name) with { IsUnlocked = true });

    public static int AddCount(SqliteConnection db, ulong user, string name, uint added)
    {
        var before = Progress(db, user, name);
        if (!CountTargets.TryGetValue(name, out var target))
            throw new RefusedException(ServiceErrorCode.Refused, $"{name} is not a count achievement.");

        // With 240,000 stored for TotalScoreMedium, adding 15,000 gives 255,000, which passes
        // 250,000 and unlocks it. The count goes on growing after that, and an unlocked
        // achievement stays unlocked.
        var count = before.Count + added;
        return Store(db, user, new AchievementProgress(name, before.IsUnlocked || count >= target, count));
    }

    static int Store(SqliteConnection db, ulong user, AchievementProgress progress) =>
        db.Execute($"REPLACE INTO achievements VALUES ({user}, {progress.Name}, {progress.IsUnlocked}, {progress.Count})");
}
