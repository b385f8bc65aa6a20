/*
 * Checks the rules that player data follows in memory, without touching a save file. The tests
 * cover merging of results, best results made on demand, the capped sum of scores, the reward
 * ladder, cloning of options, the choice of options for a controller and the limits between
 * grades. Each test builds its own objects, so none depends on another having run.
 */
namespace Quovia.Tests;

public sealed class RecordTests
{
    [Fact]
    public void A_best_result_keeps_the_larger_of_each_figure()
    {
        var best = new LevelScores { percent = 0.74f, score = 900, ratingIndex = 2 };
        // A lone gain in maxRatingIndex is taken over yet returns false, and the incoming rank of
        // 1 is not copied. The second call returns true because percent and ratingIndex rise,
        // while its lower score of 100 leaves the 900 in place.
        Assert.False(best.ApplyHighscores(new LevelScores { maxRatingIndex = 6, rank = 1 }));
        Assert.Equal((0, 6, 0u), (best.progressPoint, best.maxRatingIndex, best.rank));

        Assert.True(best.ApplyHighscores(new LevelScores { percent = 0.75f, score = 100, ratingIndex = 3 }));
        Assert.Equal((100, 900, 3), (best.progressPoint, best.score, best.ratingIndex));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void An_unplayed_level_is_given_an_empty_best_result_that_does_not_need_saving(bool isLoaded)
    {
        var record = isLoaded ? new UserData().WithDefaults() : new UserData();
        // The order matters: LevelHasScore only looks, while GetLevelScore adds the missing entry,
        // so the same question gives true afterwards. Adding that entry must not set isDirty, or
        // merely viewing a level would call for a save.
        Assert.False(record.LevelHasScore("a", Difficulty.Hard));
        Assert.Equivalent(new LevelScores { levelId = "a" }, record.GetLevelScore("a", Difficulty.Hard));
        Assert.Equal((true, false), (record.LevelHasScore("a", Difficulty.Hard), record.isDirty));

        var other = isLoaded ? new UserData().WithDefaults() : new UserData();
        other.SetLevelScore("b", Difficulty.Easy, new LevelScores { score = 5 });
        Assert.Equal(5, other.GetLevelScore("b", Difficulty.Easy).score);
    }

    [Theory]
    [InlineData(900, 400, 1_300), InlineData(int.MaxValue - 10, 2_000_000_000, int.MaxValue)]
    public void The_best_scores_of_the_levels_add_up_to_at_most_the_largest_total_there_can_be(int first, int second, int sum)
    {
        var record = new UserData().WithDefaults();
        // The assignments reach the record because GetLevelScore hands out the stored object. A
        // level counts once, with its best difficulty: 900 and 450 for "a" plus 400 for "b" give
        // 1,300. The second row would overflow an int and has to stop at int.MaxValue.
        record.GetLevelScore("a", Difficulty.Easy).score = first;
        record.GetLevelScore("a", Difficulty.Hard).score = first / 2;
        record.GetLevelScore("b", Difficulty.Medium).score = second;
        Assert.Equal(sum, record.GetSumOfMaxScoreOfEachLevel());
    }

    [Fact]
    public void A_ladder_gives_its_films_and_its_world_as_the_points_add_up()
    {
        // Reward costs add up along a ladder, so the first world's rewards fall due at 50, 100 and
        // 200 points.
        var progression = new Progression(
        [
            new() { Rewards = [new(50, cutscene: true), new(50, world: true), new(100, cutscene: true, cutsceneIndex: 1)] },
            new() { WorldIndex = 1, Rewards = [new(200, cutscene: true, cutsceneIndex: 7)] },
        ]);
        Dictionary<int, WorldProgression> worlds = [];
        (bool, int, bool) Earn(string level, int points) => (progression.SetProgressGetTriggerCutscene(0, level, points, worlds),
            progression.GetLastAvailableCutsceneIndex(0, worlds), progression.CanUnlockWorld(1, worlds));

        Assert.Equal((false, -1, false), Earn("a", 49));
        // A level's new points replace its old ones. If 49 and 99 were added, the total of 148
        // would already open the world that is due at 100.
        Assert.Equal((true, 0, false), Earn("a", 99));
        Assert.Equal((false, 0, true), Earn("a", 100));
        Assert.Equal((true, 1, true), Earn("b", 100));

        progression.UnlockWorld(1, worlds);
        Assert.False(progression.CanUnlockWorld(1, worlds));
        Assert.Equal([0, 1, 5], Enumerable.Range(0, 6).Where(world => progression.CanPlayWorld(world, worlds)));
        // World 1 needs 50 + 50 = 100 points on the ladder before it. Worlds that no reward opens
        // give -1.
        Assert.Equal([-1, 100, -1], Enumerable.Range(0, 3).Select(progression.GetNeededProgressToUnlockWorld));
        Assert.Equal(7, progression.GetLastCutsceneId());
    }

    [Fact]
    public void Editing_a_clone_of_the_options_leaves_the_stored_ones_alone()
    {
        var stored = new GlobalSettings { MusicVolume = 1.7f, visualType = GlobalSettings.VisualPickup.Playstation };
        stored.SetInputLatency(0.2);
        var edited = stored.Clone();
        Assert.Equal(stored, edited);
        // The set finds the clone only if GetHashCode agrees with Equals, so a field added to one
        // has to suit the other.
        Assert.Contains(edited, new HashSet<GlobalSettings> { stored });
        // Values beyond the range are held at its end: 1.7 becomes 1 and a latency of 0.2 becomes
        // 0.15.
        Assert.Equal((1f, 0.15), (edited.MusicVolume, edited.GetInputLatency()));

        edited.SetShowControllers(false);
        Assert.NotEqual(stored, edited);
        Assert.True(stored.GetShowControllers());
    }

    [Theory]
    [InlineData("a", 0), InlineData("unseen", 1)]
    public void A_controller_takes_its_own_options_or_the_latest_of_its_family(string deviceId, int index)
    {
        var settings = new GlobalSettings();
        // For "a" the exact match wins over the later keyboard "b". For "unseen" the third entry
        // has the right id but another control type, so the last keyboard entry, index 1, is
        // returned itself.
        settings.settingsPerControl.AddRange(
            new() { controlType = ControlType.Keyboard, deviceId = "a" },
            new() { controlType = ControlType.Keyboard, deviceId = "b" },
            new() { controlType = ControlType.Unknown, deviceId = "unseen" });
        Assert.Same(settings.settingsPerControl[index], settings.GetOrCreateControlSetting(ControlType.Keyboard, deviceId));
    }

    /// <summary>
    /// A share equal to a limit stays in the grade below: 0.2 gives 0 and 0.201 gives 1. A share of
    /// 0 passes no limit and gives -1.
    /// </summary>
    [Theory]
    [InlineData(0, -1), InlineData(0.2f, 0), InlineData(0.201f, 1), InlineData(0.94f, 5), InlineData(0.941f, 6)]
    public void A_grade_needs_more_than_its_limit(float share, int grade) =>
        Assert.Equal(grade, BadgeDefinitions.FindBadgeIndex(share, new BadgeDefinitions().badgeLimits));
}
