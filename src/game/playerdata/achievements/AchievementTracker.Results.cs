/*
 * Judges a whole run once it is over. EvaluateGameSession computes the run's scores, then checks
 * the run itself, the grades over all the given levels and the total score, and hands what is
 * reached to Award. The last two read the player's record, so a run not yet stored there would be
 * left out of them.
 */
using static Velquarin.Quovia.AchievementTracker.Identifiers;

namespace Velquarin.Quovia;

public static partial class AchievementTracker
{
    /// <summary>Judges a finished run, whose result and score the player's record must already hold.</summary>
    public static void EvaluateGameSession(GameSession gameSession, ScoreDefinition scoreDefinition,
        BadgeDefinitions badgeDefinitions, IReadOnlyList<LevelDefinition> levels, ProgressionModule progressionModule)
    {
        // A run on autopilot earns nothing, not even the award for playing.
        if (gameSession.devAutoPilot)
            return;

        var player = gameSession.player!;
        var record = ApplicationSession.OnlineUserData;
        var scores = BuildLevelScores(gameSession, player, scoreDefinition, badgeDefinitions);
        Award(PlaySingleplayer);
        if (HasCompletedAll(levels, progressionModule.currentProgression, record))
            Award(CompletedAllLevels);
        EvaluateRun(player.playerGameSession, scores);
        EvaluateBadges(levels, record, scores.maxRatingIndex);
        EvaluateTotalScore(TotalScoreMedium, record.accumulatedScore, scores.score);
        EvaluateTotalScore(TotalScoreHard, record.accumulatedScore, scores.score);
    }

    public static LevelScores BuildLevelScores(
        GameSession session, PlayerSetting player, ScoreDefinition scoreDefinition, BadgeDefinitions badgeDefinitions)
    {
        var (level, run) = (session.levelDefinition!, player.playerGameSession);
        return run.PlayerScore.CreateLevelScores(level.Modes.StrumPattern.GetStrums(run.Difficulty), scoreDefinition,
            level.MusicDefinition.SecondsPerBeat, level.Modes.EndTime, badgeDefinitions.badgeLimits);
    }

    /// <summary>
    /// Only Campaign and Extra levels are asked for; levels of other packages do not hold the award
    /// back.
    /// </summary>
    static bool HasCompletedAll(IEnumerable<LevelDefinition> levels, Progression progression, UserData record) => levels
        .Where(level => level.songPackage is SongPackage.Campaign or SongPackage.Extra)
        .All(level => progression.LevelHasProgress(level.sceneDefinition.worldIndex, level.levelId, record.worldProgression));

    static void EvaluateRun(PlayerGameSession run, LevelScores scores)
    {
        // Other difficulties, such as Beginner, get None twice and skip both awards below.
        var (fullCombo, topGrade) = run.Difficulty switch
        {
            Difficulty.Easy => (HitPercentageEasy, SRankEasy),
            Difficulty.Medium => (HitPercentageMedium, SRankMedium),
            Difficulty.Hard => (HitPercentageHard, SRankHard),
            _ => (None, None),
        };

        // None has no entry in thresholds, and looking it up would throw.
        if (fullCombo != None)
            AwardReached(scores.percent, fullCombo);
        // The ladder does not depend on the difficulty played: 60 perfects out of 100 give 0.6,
        // which earns the Easy and Medium awards but not Hard at 0.75. A run without events is
        // skipped, as there is nothing to divide by.
        if (run.PlayerScore.TotalMaxEvents is > 0 and var events)
            AwardReached((float)scores.perfect / events,
                PerfectHitPercentageEasy, PerfectHitPercentageMedium, PerfectHitPercentageHard);
        // This asks for the highest rating index, one above the gradeS from which EvaluateBadges
        // counts.
        if (topGrade != None && scores.ratingIndex >= scores.maxRatingIndex)
            Award(topGrade);
    }

    static readonly Difficulty[] BadgeOrder = [Difficulty.Beginner, Difficulty.Easy, Difficulty.Medium, Difficulty.Hard];

    static void EvaluateBadges(IEnumerable<LevelDefinition> levels, UserData record, int topGrade)
    {
        // One grade per level and difficulty, so a level scored on three difficulties counts three
        // times.
        var grades = (
            from level in levels
            from difficulty in BadgeOrder
            where record.LevelHasScore(level.levelId, difficulty)
            select record.GetLevelScore(level.levelId, difficulty).ratingIndex).ToList();

        // With a top index of 6, S starts at 5 and A at 4. Grades 6, 5 and 4 then make two S
        // badges and three A badges, since better grades count too.
        var (gradeS, gradeA) = (topGrade - 1, topGrade - 2);
        AwardReached(grades.Count(grade => grade >= gradeS), NumSBadgesEasy, NumSBadgesMedium);
        AwardReached(grades.Count(grade => grade >= gradeA), NumABadgesEasy, NumABadgesMedium, NumABadgesHard);
    }

    static void EvaluateTotalScore(Identifiers identifier, long total, int added)
    {
        // The total already includes the added score. Saturating keeps a total too large for uint
        // at its maximum instead of letting it wrap.
        Progress(identifier, uint.CreateSaturating(total), (uint)thresholds[identifier], (uint)added);
        AwardReached(total, identifier);
    }
}
