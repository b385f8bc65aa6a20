/*
 * Checks the score of a ride: grading of hits, the streak and its multiplier, the percentage, the
 * highest score a chart allows, and the helpers that squeeze a series into buckets. The score
 * objects are made directly, without a stage or a player. SetMaxEvents comes before the events are
 * counted, because the percentage is measured against that number.
 */
namespace Quovia.Tests;

public sealed class PlayerScoreTests
{
    /// <summary>
    /// The offsets sit on the edges of the grades, and a limit belongs to the next grade: 0.0259 is
    /// still perfect, 0.026 is already great, 0.048 good, and 0.087 counts as nothing.
    /// </summary>
    [Theory]
    [InlineData(0.0259, 1, 0, 0), InlineData(0.026, 0, 1, 0), InlineData(0.048, 0, 0, 1), InlineData(0.087, 0, 0, 0)]
    public void A_hit_is_graded_by_its_distance_from_the_beat(double offset, int perfect, int great, int good)
    {
        var score = new PlayerScore();
        Assert.Equal(perfect == 1, score.TapMatch(offset, player: null, isLevelUp: false, isFreefly: false));
        Assert.Equal((perfect, great, good), (score.perfectCount, score.greatCount, score.goodCount));
    }

    [Fact]
    public void A_full_meter_waits_for_a_level_up_pickup_and_only_a_real_miss_costs_the_level()
    {
        var score = new PlayerScore();
        score.SetMaxEvents(8);
        (int, int) Hit(bool isLevelUp)
        {
            score.ScoreTier.AddPump(isPerfect: true, isLevelUp);
            return Count(good: true, affectStreak: true);
        }

        (int, int) Count(bool good, bool affectStreak)
        {
            score.AddModeEvent(good, affectStreak);
            return (score.CurrentChainMultiplier, score.CurrentPickupStreak);
        }

        // The first two hits carry the level-up mark, but the meter was not full before them. The
        // third comes without the mark, so the multiplier rises only on the fourth.
        Assert.Equal([(1, 1), (1, 2), (1, 3), (2, 4)], [Hit(true), Hit(true), Hit(false), Hit(true)]);
        Assert.Equal([(2, 4), (1, 0)], [Count(false, affectStreak: false), Count(false, affectStreak: true)]);
        // Both misses count against the percentage, even the one that spared the streak: 6 of 8
        // events remain, which is 0.75.
        Assert.Equal((4, 0.75f), (score.HighestStreak, score.Percent));
    }

    /// <summary>
    /// Two misses in a chart of one event would give -1, and a chart without events would divide by
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(1, 2), InlineData(0, 0), InlineData(0, 1)]
    public void More_misses_than_the_chart_has_events_or_a_chart_without_events_leave_the_percent_at_zero(
        int chartEvents, int misses)
    {
        var score = new PlayerScore();
        score.SetMaxEvents(chartEvents);
        for (int i = 0; i < misses; i++)
            score.AddModeEvent(good: false, affectStreak: true);
        Assert.Equal(0, score.Percent);
    }

    [Fact]
    public void The_maximum_score_levels_up_three_beats_after_the_meter_fills()
    {
        // One note a beat: the meter fills on the second, so the fifth is the first to count double. The last is a held strum.
        Strum[] strums =
        [
            .. new[] { -1, 1, 2, 3, 4, 5 }.Select(time => new Strum { time = time, type = StrumType.Pickup }),
            new() { time = 6, type = StrumType.Strum, length = 2 },
            new() { time = 11 },
        ];
        // The pickups at 1 to 4 give 12 each, the pickup at 5 and the strum at 6 give 24 each, and
        // the strum's length of 2 brings 32 twice, 160 in all. The entries at -1 and 11 lie
        // outside the song and add nothing.
        Assert.Equal(4 * 12 + 2 * 24 + 2 * 32,
            PlayerScore.CalculateLevelMaxPoints(strums, new(), secondsPerBeat: 1, endTime: 10));
    }

    [Fact]
    public void A_series_is_fitted_into_buckets()
    {
        List<float> buckets = [0, 0, 0, 0];
        PlayerStatistics.GetAverageishInBuckets([1, 2, 3, 4, 5, 6, 7, 8], buckets);
        Assert.Equal([1.5f, 3.5f, 5.5f, 7], buckets);
        // Ten values do not divide evenly by three, so the last bucket takes the remainder: 1+2+3,
        // 4+5+6 and 7+8+9+10.
        Assert.Equal([6, 15, 34], PlayerStatistics.GetSumInBuckets([.. Enumerable.Range(1, 10)], 3));
        Assert.Throws<ArgumentOutOfRangeException>(() => PlayerStatistics.GetSumInBuckets([], 0));
    }

    /// <summary>
    /// The magnitude of int.MinValue is one more than an int can hold, so int.MaxValue stands in
    /// for it.
    /// </summary>
    [Theory]
    [InlineData(new[] { -7, 3 }, 7), InlineData(new int[0], 1), InlineData(new[] { 0, 0 }, 1)]
    [InlineData(new[] { 5, int.MinValue }, int.MaxValue)]
    public void The_highest_magnitude_is_at_least_one_and_the_lowest_integer_has_the_highest(int[] values, int highest) =>
        Assert.Equal(highest, PlayerStatistics.GetHighestValue([.. values]));
}
