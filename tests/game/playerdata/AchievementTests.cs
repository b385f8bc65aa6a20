/*
 * Checks when achievements are awarded and how they reach the local service, by feeding hand-made
 * events and results to AchievementTracker inside an isolated game. The rule test goes through
 * EarnDuringARun and then EarnAtTheResults, where Earns compares what a play adds to the awarded
 * list with the ids its row expects. The player's record and the tracker's chain carry over from
 * row to row, so the order of the rows is part of the test. The other two tests look at delivery:
 * one breaks the database under the service, the other puts a recorder in the service's place.
 */
using System.Reflection;
using Microsoft.Data.Sqlite;
using static Velquarin.Quovia.AchievementTracker.Identifiers;
using Id = Velquarin.Quovia.AchievementTracker.Identifiers;

namespace Quovia.Tests;

public sealed class AchievementTests : IDisposable
{
    /// <summary>
    /// The base of the percentages below: 5, 10 and 15 perfect hits out of 20 are 25, 50 and 75
    /// percent.
    /// </summary>
    const int Notes = 20;

    readonly ServiceFolder shared = new();

    public void Dispose() => shared.Dispose();

    [Fact]
    public void Each_achievement_is_earned_by_its_own_rule_and_only_once()
    {
        var folder = shared.Folder;
        Isolated.Run(() =>
        {
            using var game = new OnlineGame(new(folder, "Ann"));
            EarnDuringARun(game.Levels[0]);
            EarnAtTheResults(game.Levels[0]);
            game.Settle();

            // Comparing the whole sorted list catches a missing id as well as a double one, which
            // would make it longer. A new achievement needs its own row in the helpers and a
            // higher count below.
            var all = Enum.GetValues<Id>().Except([None]).ToList();
            Assert.Equal(all, ApplicationSession.OnlineUserData.awardedAchievments.Order().Cast<Id>());
            Assert.All(all, id => Assert.True(game.Service.Achievement($"{id}").Value!.IsUnlocked));
            Assert.Equal(23, game.CountLogged("Unlocked "));
        });
    }

    [Fact]
    public void A_failing_service_is_asked_again_every_two_seconds_and_counts_a_score_once()
    {
        var (folder, database) = (shared.Folder, shared.Database);
        Isolated.Run(() =>
        {
            using var game = new OnlineGame(new(folder, "Ann"));
            using var db = new SqliteConnection($"Data Source={database};Pooling=false");
            db.Open();
            // Inserts fail while the table can still be read, which separates failed writes from
            // the failed reads provoked further down.
            db.Execute($"CREATE TRIGGER broken BEFORE INSERT ON achievements BEGIN SELECT raise(ABORT, 'broken'); END");

            AchievementTracker.Award(PerfectBoost);
            AchievementTracker.Progress(TotalScoreHard, 0, 0, addedValue: 700);
            // Five seconds hold the attempts at about 0, 2 and 4 seconds, hence three failures for
            // the award and three for the count.
            game.Settle(5);
            Assert.Equal((3, 3), (game.CountLogged("Could not unlock"), game.CountLogged("Could not add count")));

            // With the table gone under its old name, even reading progress fails: the attempt at
            // about 6 seconds logs once for each of the two waiting achievements.
            db.Execute($"DROP TRIGGER broken; ALTER TABLE achievements RENAME TO hidden");
            game.Settle(2);
            Assert.Equal(2, game.CountLogged("Could not get progress"));

            db.Execute($"ALTER TABLE hidden RENAME TO achievements");
            game.Settle(10);
            Assert.True(game.Service.Achievement("PerfectBoost").Value!.IsUnlocked);
            // After several failed attempts the count is 700 and not a multiple of it, so a retry
            // must not add the same score again.
            Assert.Equal(700, game.Service.Achievement("TotalScoreHard").Value!.Count);
        });
    }

    /// <summary>
    /// The record holds a 64-bit total but the service takes a uint, so larger totals are capped. A
    /// bare cast would wrap around: 2^32 + 5 would arrive as 5, and 5,000,000,000 as 705,032,704.
    /// </summary>
    [Theory]
    [InlineData(300_000L, 300_000u)]
    [InlineData((1L << 32) + 5, uint.MaxValue)]
    [InlineData(5_000_000_000L, uint.MaxValue)]
    public void The_accumulated_score_reaches_the_service_whole_or_as_the_largest_count_it_can_carry(long total, uint reported)
    {
        var folder = shared.Folder;
        Isolated.Run(() =>
        {
            using var game = new OnlineGame(new(folder, "Ann"));
            var counts = new CountRecorder();
            // The private field is reached by its name, so renaming it makes GetField return null
            // and the test throw.
            typeof(Achievements).GetField("service", BindingFlags.Static | BindingFlags.NonPublic)!.SetValue(null, counts);
            ApplicationSession.OnlineUserData.accumulatedScore = total;
            AchievementTracker.EvaluateGameSession(OnlineGame.Session(game.Levels[0], Difficulty.Hard), new(), new(), game.Levels, new());
            Assert.Equal([((int)TotalScoreMedium, reported), ((int)TotalScoreHard, reported)], counts.Reported);
        });
    }

    /// <summary>
    /// The perfect chain runs on between rows. The first row breaks it at four by a plain hit, then
    /// by a miss, and ends on four perfect hits and two rings. Rings neither extend nor break it,
    /// so the next single P makes five, and the two rows after that bring it to 10 and 15.
    /// </summary>
    static void EarnDuringARun(LevelDefinition level)
    {
        Earns(() => Hit("PPPPgPPPP-PPPPrr"));
        Earns(() => Hit("P"), PerfectChainEasy);
        Earns(() => Hit("PPPPP"), PerfectChainMedium);
        Earns(() => Hit("PPPPP"), PerfectChainHard);

        // A miss spoils the first boost and Medium is too low for the second, while one plain hit
        // on Hard is enough.
        Earns(() => Boost(Difficulty.Hard, "g-"));
        Earns(() => Boost(Difficulty.Medium, "g"));
        Earns(() => Boost(Difficulty.Hard, "g"), PerfectBoost);

        // A section without events is not perfect although nothing was missed, and a full List
        // section is of the wrong mode.
        Earns(() => Section(ModeType.Freefly, 0, 0));
        Earns(() => Section(ModeType.Freefly, 3, 2));
        Earns(() => Section(ModeType.List, 3, 3));
        Earns(() => Section(ModeType.Freefly, 3, 3), PerfectFreeFly);

        static void Section(ModeType mode, int events, int hits) =>
            new PlayerStatistics().AddModeResult(new ModeResult(mode, 0, 0, events, hits), evaluateAchievements: true);

        // P is a perfect hit, g another hit, r a ring and - a miss.
        static void Hit(string events) =>
            events.ToList().ForEach(e => AchievementTracker.EvaluatePickupEvent(pickup: null, e != '-', e is 'P' or 'r', e == 'r'));

        void Boost(Difficulty difficulty, string events)
        {
            var player = OnlineGame.Session(level, difficulty).player!;
            AchievementTracker.EvaluateBoost(player, true);
            Hit(events);
            AchievementTracker.EvaluateBoost(player, false);
        }
    }

    static void EarnAtTheResults(LevelDefinition level)
    {
        const int gradeA = 4, gradeS = 5, outstanding = 1000;
        var record = ApplicationSession.OnlineUserData;
        var levels = Enumerable.Range(0, 5).Select(i => OnlineGame.Level($"{i}", "")).ToList();
        // The fifth level belongs to another package, so the last row can finish four of the five
        // and still complete the set.
        levels[4].songPackage = SongPackage.DLC_1;
        List<Strum> chart = [.. Enumerable.Range(0, Notes).Select(i => new Strum { time = i, type = StrumType.Pickup })];
        // The level starts with an empty pattern, so each difficulty gets as many pickups as
        // Finish scores events.
        foreach (var difficulty in Enum.GetValues<Difficulty>())
            level.Modes.StrumPattern.SetStrums(difficulty, chart);

        Earns(() => Finish(Difficulty.Beginner, perfects: 4, misses: 0, outstanding), PlaySingleplayer);
        Earns(() => Finish(perfects: 5), PerfectHitPercentageEasy);
        Earns(() => Finish(perfects: 10), PerfectHitPercentageMedium);
        Earns(() => Finish(perfects: 15), PerfectHitPercentageHard);
        // The two conditions are kept apart: the first run misses nothing but scores 1 point, the
        // second scores 1000 with one miss, so neither can earn the other's achievement.
        foreach (var (difficulty, fullCombo, topGrade) in new[]
        {
            (Difficulty.Easy, HitPercentageEasy, SRankEasy),
            (Difficulty.Medium, HitPercentageMedium, SRankMedium),
            (Difficulty.Hard, HitPercentageHard, SRankHard),
        })
        {
            Earns(() => Finish(difficulty, misses: 0), fullCombo);
            Earns(() => Finish(difficulty, points: outstanding), topGrade);
        }

        Earns(() => Badges(4, gradeA));
        Earns(() => Badges(5, gradeA), NumABadgesEasy);
        Earns(() => Badges(19, gradeA), NumABadgesMedium);
        Earns(() => Badges(20, gradeA), NumABadgesHard);
        Earns(() => Badges(9, gradeS), NumSBadgesEasy);
        Earns(() => Badges(10, gradeS), NumSBadgesMedium);

        Earns(() => Accumulate(249_999));
        Earns(() => Accumulate(1), TotalScoreMedium);
        Earns(() => Accumulate(750_000), TotalScoreHard);

        Earns(() => Complete(3));
        Earns(() => Complete(4), CompletedAllLevels);

        // Spreads the grades over four difficulties per level: i = 0 to 3 fall on level 0, and i =
        // 18 is difficulty 2 of level 4. Grades stay in the record, so going from 19 to 20 adds a
        // single badge.
        void Badges(int count, int grade)
        {
            for (var i = 0; i < count; i++)
                record.GetLevelScore($"{i / 4}", (Difficulty)(i % 4)).ratingIndex = grade;
            Finish();
        }

        // The record sums the scores: 249,999 is one short, 1 more gives 250,000, and 750,000 more
        // gives 1,000,000.
        void Accumulate(int score)
        {
            record.AccumulateScore(score);
            Finish();
        }

        // Replaces the progress of world 0 instead of adding to it, so count is the number of
        // finished levels and not an increase.
        void Complete(int count)
        {
            record.worldProgression[0] = new(0) { levelProgress = levels[..count].ToDictionary(it => it.levelId, _ => 100) };
            Finish();
        }

        // The defaults describe a run that earns nothing by itself, and callers change the value
        // under test. Misses come at the start: misses: 1 fails note 0 and hits the other 19.
        void Finish(Difficulty difficulty = Difficulty.Hard, int perfects = 0, int misses = 1, int points = 1)
        {
            var session = OnlineGame.Session(level, difficulty);
            var score = session.player!.playerGameSession.PlayerScore;
            score.SetMaxEvents(Notes);
            score.perfectCount = perfects;
            score.AddScore(points);
            for (var note = 0; note < Notes; note++)
                score.AddModeEvent(good: note >= misses, affectStreak: true);
            AchievementTracker.EvaluateGameSession(session, new(), new(), levels, new());
        }
    }

    /// <summary>
    /// Looks at the entries appended by play alone, so an id that was already there cannot satisfy
    /// a row. Without expected ids it asserts that nothing was awarded.
    /// </summary>
    static void Earns(Action play, params Id[] expected)
    {
        var awarded = ApplicationSession.OnlineUserData.awardedAchievments;
        var before = awarded.Count;
        play();
        Assert.Equal(expected, awarded.Skip(before).Cast<Id>());
    }

    sealed class CountRecorder : IAchievementsService
    {
        public List<(int Id, uint Current)> Reported { get; } = [];

        public void Award(int id)
        {
        }

        public void Progress(int id, uint currentValue, uint maxValue, uint addedValue) => Reported.Add((id, currentValue));
    }
}
