/*
 * Writes one run's statistics beside the player's best record. Populate fills the labels from the
 * two score records, takes the hits by grade from the session's own counts, and hands the two
 * rating indexes to PopulateBadges. The nodes come from fixed paths in OnValidation, which must
 * have run first. Populate can be called again, as texts are overwritten and the badge holders are
 * emptied before they are filled.
 */
using System.Globalization;

namespace Velquarin.Quovia;

/// <summary>The results page of statistics: the run beside the player's bests, and its hits by grade.</summary>
public sealed class ViewGameResultStats : AnimatedView
{
    SceneNode badgeHolder = null!, personalBestBadgeHolder = null!;
    Label ScoreText = null!, PercentText = null!, RatingText = null!, StreakText = null!;
    Label PersonalBestScoreText = null!, PersonalBestPercentText = null!, PersonalBestStreakText = null!, PerfectBestText = null!;
    Label PerfectText = null!, GreatText = null!, GoodText = null!, OkText = null!;

    /// <summary>
    /// The cast cuts the fraction off and does not round: 0.999 gives 99.
    /// </summary>
    public static int ToIntegerPercent(float fraction) => (int)(fraction * 100);

    public void Populate(PlayerSetting player, LevelScores score, LevelScores oldScore, BadgeDefinitions badges)
    {
        ScoreText.SetNumber(score.score);
        PercentText.Text = ViewGameResults.ToVisualPercentString(score.percent);
        // The letter comes from the raw fraction, the percent from a rounded one. A run of 0.897
        // reads 90% but rates C, because C+ starts at a true 0.9.
        RatingText.Text = UIPlayerResult.GetRating(score.percent);
        StreakText.SetNumber(score.streak);

        // The captions go in as prefixes, so a best and its caption share one label.
        PersonalBestScoreText.SetNumber(oldScore.score, prefix: Caption("result.personalbestscore"));
        PersonalBestPercentText.SetNumber(oldScore.percent, "0%", Caption("result.personalbestpercentage"));
        PersonalBestStreakText.SetNumber(oldScore.streak, prefix: Caption("result.personalbeststreak"));
        PerfectBestText.SetNumber(oldScore.perfect, prefix: Caption("result.bestperfect"));

        var hits = player.playerGameSession.PlayerScore;
        // The base for all four shares. With no events, CountWithShare divides by 1 instead, so a
        // count of 0 reads 0 (0%).
        var events = hits.TotalMaxEvents;
        PerfectText.Text = CountWithShare(hits.perfectCount, events);
        GreatText.Text = CountWithShare(hits.greatCount, events);
        GoodText.Text = CountWithShare(hits.goodCount, events);
        // This is the remainder, not a count of its own: 100 events with 60 perfect, 20 great and
        // 10 good leave 10 (10%). Shares are cut to whole numbers, so together they can fall short
        // of 100: three events in three grades read 33% each.
        OkText.Text = CountWithShare(events - hits.perfectCount - hits.greatCount - hits.goodCount, events);

        PopulateBadges(score.ratingIndex, oldScore.ratingIndex, badges);
    }

    public void PopulateBadges(int ratingIndex, int oldRatingIndex, BadgeDefinitions badges)
    {
        // Both holders are emptied first, or the badges of an earlier call would stay beside the
        // new ones. The run gets the medium badge, the old record the small one.
        badgeHolder.DestroyAllChildren();
        personalBestBadgeHolder.DestroyAllChildren();
        badges.MediumBadges.GetBadgeFromIndex(ratingIndex).CopyNode(badgeHolder);
        badges.SmallBadges.GetBadgeFromIndex(oldRatingIndex).CopyNode(personalBestBadgeHolder);
    }

    // In whole numbers, since 53 / 100 as a float times 100 is a hair under 53.
    internal static string CountWithShare(int count, int events) =>
        string.Create(CultureInfo.CurrentCulture, $"{count} ({(long)count * 100 / int.Max(events, 1)}%)");

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        base.OnValidation(pResultHandler);
        badgeHolder = GetElement<SceneNode>("*/BadgeHolder");
        personalBestBadgeHolder = GetElement<SceneNode>("*/PersonalBestBadgeHolder");
        ScoreText = GetElement<Label>("*/ResultcardScore/Score");
        PersonalBestScoreText = GetElement<Label>("*/ResultcardScore/PersonalBestScoreText");
        PercentText = GetElement<Label>("*/ResultcardPercentage/Number");
        PersonalBestPercentText = GetElement<Label>("*/ResultcardPercentage/PersonalBestTopicText");
        RatingText = GetElement<Label>("*/ResultcardRating/Number");
        StreakText = GetElement<Label>("*/ResultcardStreak/Number");
        PersonalBestStreakText = GetElement<Label>("*/ResultcardStreak/PersonalBestTopicText");
        PerfectBestText = GetElement<Label>("*/ResultcardPerfect/TopicText/PersonalBestTopicText");
        PerfectText = GetElement<Label>("*/ResultcardPerfect/Number");
        GreatText = GetElement<Label>("*/ResultcardGreat/Number");
        GoodText = GetElement<Label>("*/ResultcardGood/Number");
        OkText = GetElement<Label>("*/ResultcardOk/Number");
        // The node is looked up but not kept, as nothing is written to it here.
        FindTransform("*/ResultcardRating/PersonalBestTopicText");
    }

    /// <summary>
    /// The trailing space parts the caption from the number that follows it.
    /// </summary>
    static string Caption(string id) => Strings.Upper(id) + " ";
}
