/*
 * Plays short charts through real rides and checks the rules for judging, scoring and moving the
 * ship. A test builds a level from a few notes, starts a ride with scripted key presses, with an
 * empty script or with the autopilot, and lets the host ride to a given song time before reading
 * the score or the pickups. Times in charts are seconds of song time, and rides only go forward,
 * so checks are made in rising order of time. Several charts start their song at 30 s, so that a
 * rule measuring from the wrong zero would be far off.
 */
using Quovia.Dev;
using static Quovia.Tests.SmallCharts;

namespace Quovia.Tests;

/// <summary>The rules of a ride, each on a chart of a few notes.</summary>
public sealed class JudgingTests
{
    /// <summary>
    /// What counts is the lateness less the latency: 0.14 late with 0.14 latency is Perfect, though
    /// 0.07 off already drops to Good. At 0.15 there is no hit at all. Negative values work the
    /// same way for early presses.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0, 0, 1), InlineData(0.033, 0, 0, 1, 0, 1), InlineData(-0.07, 0, 0, 0, 1, 1)]
    [InlineData(0.15, 0, 0, 0, 0, 0), InlineData(0.14, 0.14, 1, 0, 0, 1), InlineData(-0.14, -0.14, 1, 0, 0, 1)]
    public void A_press_is_graded_by_its_distance_from_the_beat_less_the_players_latency(
        double late, double latency, int perfect, int great, int good, int hits) => Isolated.OnStage((host, log) =>
    {
        // A frame lasts about 4 ms, short enough for a scripted press to land in the grade its
        // offset is meant for.
        host.FrameRate = 240;
        var level = host.BootWith(Chart(7, [Note(5)]));
        var ride = host.StartRide(level, Difficulty.Hard, new(KeyScripts.Presses(level, Difficulty.Hard, late)));
        host.Input.Tap(Key.W);
        host.RideTo(ride, 1);
        Player.Options.SetInputLatency(latency);
        host.RideTo(ride, 6);

        var score = ride.Score;
        Assert.Equal(
            (perfect, great, good, hits), (score.perfectCount, score.greatCount, score.goodCount, score.TotalGoodEvents));
        // The chart has a single note, so the share of good events is either 0 or 1 and equals the
        // hit count.
        Assert.Equal(hits, score.Percent);
    });

    /// <summary>
    /// The grade changes 0.026 s from the beat. Near 5, neighbouring floats are about 4.8e-7 apart,
    /// so 1e-7 below 5.026 rounds away and the press is Great, while 1e-6 below stays a lower
    /// number and is Perfect. In double precision both would be Perfect.
    /// </summary>
    [Theory]
    [InlineData(5.026 - 1e-7, 0, 1), InlineData(5.026 - 1e-6, 1, 0)]
    public void A_press_is_timed_in_single_precision(double pressedAt, int perfect, int great) => Isolated.OnStage((host, log) =>
    {
        host.FrameRate = 240;
        var ride = host.StartRide(host.BootWith(Chart(7, [Note(5)])), Difficulty.Hard, new([]));
        host.RideTo(ride, 4.9);
        host.Stage.ActiveScene.Add(Node("Latency", new LatencyToward(ride.Player.musicHandler, pressedAt)));

        host.RideTo(ride, 5.01);
        host.Input.Tap(Key.LeftArrow);
        host.Step();

        Assert.Equal((perfect, great), (ride.Score.perfectCount, ride.Score.greatCount));
    });

    [Fact]
    public void A_pickup_reported_after_it_was_judged_is_picked_up_and_counted_once() => Isolated.OnStage((host, log) =>
    {
        var ride = host.StartRide(host.BootWith(Chart(9, [Note(6)])), Difficulty.Hard, new([]));
        host.RideTo(ride, 4);
        var note = ride.Player.placePickups.FindPickupAtTime(6, EntityType.PickupLeft)!;

        note.OnPickupPassed();
        // The report says success after the note was already passed. It may still mark the note as
        // picked up, but must add neither an event nor points.
        ride.Player.steering.OnPickupEffectAndScoringGoodOrBad(note, isSuccessful: true, absDiff: 0);

        Assert.Equal((true, 0, 0), (note.isPickedUp, ride.Score.TotalPassedEvents, ride.Score.ScorePoints));
    });

    [Fact]
    public void A_note_already_hit_stays_hit_when_the_controller_changes() => Isolated.OnStage((host, log) =>
    {
        var level = host.BootWith(Chart(9, [Note(5), Note(7)]));
        var ride = host.StartRide(level, Difficulty.Hard, new(KeyScripts.Presses(level, Difficulty.Hard)));
        host.RideTo(ride, 5.2);
        Assert.Equal(1, ride.Score.TotalGoodEvents);

        // The note at 5 is already scored by now. If the change made it open to judging again, the
        // totals at the end would no longer be two good out of two passed.
        ride.Player.placePickups.ChangeControlType();
        host.RideTo(ride, 8);

        Assert.Equal((2, 2), (ride.Score.TotalGoodEvents, ride.Score.TotalPassedEvents));
    });

    [Fact]
    public void The_right_key_in_the_wrong_lane_is_a_miss() => Isolated.OnStage((host, log) =>
    {
        // The script presses the right key for all three notes, but the ship is not in lane 1 at
        // 4, so that one is lost. The turn at 6 is a hit and takes the ship to lane 1, which makes
        // the note at 7 the second hit.
        var level = host.BootWith(Chart(9, [Note(4, lane: 1), Note(6, EntityType.PickupTurnRight), Note(7, lane: 1)]));
        var ride = host.StartRide(level, Difficulty.Hard, new(KeyScripts.Presses(level, Difficulty.Hard)));

        host.RideTo(ride, 5);
        Assert.Equal(0, ride.Score.TotalGoodEvents);
        host.RideTo(ride, 8);
        Assert.Equal(2, ride.Score.TotalGoodEvents);
    });

    [Fact]
    public void A_miss_is_forgiven_for_two_beats_of_a_song_that_starts_late() => Isolated.OnStage((host, log) =>
    {
        var chart = Chart(40, [Note(34), Note(34.8), Note(36)]);
        chart.TransitionIntoSongAt = new(30);
        var ride = host.StartRide(host.BootWith(chart), Difficulty.Medium, new([]));

        host.RideTo(ride, 34.3);

        // The missed note at 34 is already scored and drops out, leaving two. The one at 34.8
        // falls within the two beats after the miss and is optional; the one at 36 comes too late.
        var toCome = ride.Player.placePickups.activePickups.Where(note => Pickup.IsPickup(note.entityType) && !note.isScored);
        Assert.Equal([true, false], toCome.Select(note => note.isOptional));
    });

    [Fact]
    public void The_level_up_comes_some_beats_after_the_meter_fills_in_a_song_that_starts_late() =>
        Isolated.OnStage((host, log) =>
    {
        var chart = Chart(42, [Note(34), Note(34.3), Note(34.6), Note(37.5)]);
        chart.TransitionIntoSongAt = new(30);
        var ride = host.StartRide(host.BootWith(chart), Difficulty.Hard);

        // All three notes have been hit, yet the level is still 0: filling the meter only
        // schedules the rise, which must have come by 38.
        host.RideTo(ride, 35);
        Assert.Equal((3, 0), (ride.Score.TotalGoodEvents, ride.Score.ScoreTier.CurrentLevel));
        host.RideTo(ride, 38);
        Assert.Equal(1, ride.Score.ScoreTier.CurrentLevel);
    });

    [Fact]
    public void Only_a_boost_just_begun_lifts_a_jump_in_a_song_that_starts_late() => Isolated.OnStage((host, log) =>
    {
        var chart = Chart(42, [], (0, ModeType.Bounce));
        chart.TransitionIntoSongAt = new(30);
        var ride = host.StartRide(host.BootWith(chart), Difficulty.Hard);
        var steering = ride.Player.steering;
        host.RideTo(ride, 34);

        // The lifted jump is measured right after the boost begins. The plain one is taken a
        // second later, inside the assertion, when the boost no longer counts as new, so the order
        // of the two calls matters.
        steering.boost.ActivateBoost(steering);
        float lifted = HeightOfAJump();
        host.RideTo(ride, 35);

        Assert.Equal(steering.jump.BoostJumpScale.Y, lifted / HeightOfAJump(), 0.01f);

        float HeightOfAJump()
        {
            // Dating the start half a jump back puts the ship at mid-jump at once, so its height
            // can be read without riding the jump.
            steering.jump.ExecuteJump(ride.SongTime - steering.jump.jumpDuration / 2);
            return steering.jump.HandleJump();
        }
    });

    [Fact]
    public void A_strums_hint_fades_with_each_hit_and_is_back_after_a_miss() => Isolated.OnStage((host, log) =>
    {
        var level = host.BootWith(Chart(16, [.. Enumerable.Range(4, 6).Select(time => Hold(time, 0)), Hold(11, 2)]));
        // Eight script entries cover the strums at 4 to 7, two for each. Four hits take the hint
        // from 1 down to 0 ahead of the strum at 8; missing that one brings it back to 1 before 9.
        var ride = host.StartRide(level, Difficulty.Hard, new(KeyScripts.Presses(level, Difficulty.Hard).Take(8)));

        Assert.Equal([1, 0.75f, 0.5f, 0.25f, 0, 1], Enumerable.Range(4, 6).Select(time => Opacity(Coming(time).Icon)));
        Assert.Equal(1, Opacity(Coming(11).HoldSprite));

        Pickup Coming(double time)
        {
            host.RideTo(ride, time - 0.3);
            return ride.Player.placePickups.FindPickupAtTime(time, EntityType.PickupStrum, EntityType.PickupStrumHold)!;
        }

        // A hint that is missing, disabled or on an inactive node counts as fully faded, whatever
        // its colour says.
        static float Opacity(SpriteDrawable? hint) => hint is { Enabled: true, Node.IsActiveInScene: true } ? hint.Color.A : 0;
    });

    [Fact]
    public void Frames_longer_than_a_window_lose_the_autopilot_no_note_and_no_ring() => Isolated.OnStage((host, log) =>
    {
        Strum[] notes = [Note(4), Note(4.52), Note(5.07), Note(12.03), Note(12.55), Note(13.11)];
        var ride = host.StartRide(host.BootWith(Chart(20, notes, (0, ModeType.List), (8, ModeType.Freefly))), Difficulty.Hard);
        // Frames of 0.25 s can step right over a note's window, and the notes are spaced so that
        // they do not keep step with the frames. The last three lie in the Freefly section from 8
        // on, where they are the rings.
        host.FrameRate = 4;

        host.RideTo(ride, 15);

        Assert.Equal(notes.Length, ride.Score.TotalGoodEvents);
    });

    [Fact]
    public void A_hold_that_begins_during_another_earns_as_much_as_after_it() => Isolated.OnStage((host, log) =>
    {
        var level = host.BootWith(Chart(12, [Hold(4, 2), Hold(7, 2)]));
        int apart = PointsAtTheEnd();
        // The first hold lasts from 4 to 6, so one that begins at 5.5 overlaps it by half a
        // second. The level is changed in place, so the points for holds apart must be taken
        // before this line.
        level.Modes = Chart(12, [Hold(4, 2), Hold(5.5, 2)]);

        Assert.Equal(apart, PointsAtTheEnd());

        int PointsAtTheEnd() => host.StartRide(level, Difficulty.Hard).Tuned(host.FinishRide).Score.ScorePoints;
    });

    [Fact]
    public void The_ship_keeps_to_the_songs_place_when_the_clock_steps_back() => Isolated.OnStage((host, log) =>
    {
        var ride = host.StartRide(host.BootWith(Chart(20, [])), Difficulty.Hard);
        host.RideTo(ride, 3);
        // Takes the song from 3 back to about 2.5. A ship that merely added up its own travel
        // would stay about half a second ahead of the road position compared below.
        ride.Player.musicHandler.GotoEndingMusic(2.5f);
        host.Step();
        Assert.InRange(ride.SongTime, 2.4, 2.7);

        host.RideTo(ride, 6);

        float road = ride.Player.levelSceneRoot.RoadMeshBuilder.GetZPositionFromSplineTime((float)ride.SongTime);
        Assert.Equal(road, ride.Player.walker.posInSplineZ, 0.01f);
    });

    [Theory]
    [InlineData(ModeType.Bounce), InlineData((ModeType)7)]
    public void A_section_without_a_spawn_mode_is_ridden_through(ModeType middle) => Isolated.OnStage((host, log) =>
    {
        // The middle section's mode has its templates taken away, or is one that never had any.
        var level = host.BootWith(
            Chart(24, [Note(4), Note(12), Note(21)], (0, ModeType.List), (8, middle), (16, ModeType.List)));
        // This must come before the ride starts. The section from 8 to 16 then has no templates,
        // so its note at 12 never counts: two hits remain, at 4 and 21, and the level still passes
        // as valid.
        var records = AssetCatalog.Current.Get<LevelModule>(Content.ModuleKeys.Level).database;
        records.attributes = [.. records.attributes.Where(record => record is not SpawnMode { modeType: ModeType.Bounce })];

        var ride = host.StartRide(level, Difficulty.Hard);
        host.FinishRide(ride);

        Assert.Equal((true, 2), (level.isValid, ride.Score.TotalGoodEvents));
    });

    /// <summary>Sets the input latency in each frame, ahead of the judging, so that a press falls at the given song time.</summary>
    sealed class LatencyToward(MusicHandler music, double pressedAt) : SceneComponent
    {
        public override int FrameOrder => Walker.Order;

        /// <summary>
        /// Judging subtracts the latency from the playback time, which leaves pressedAt whichever
        /// frame the key lands in. At a playback time of 5.012 and a press meant for 5.026 the
        /// latency becomes -0.014.
        /// </summary>
        protected override void OnFrame() => Player.Options.SetInputLatency(music.PlaybackTime - pressedAt);
    }
}
