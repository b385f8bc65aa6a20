/*
 * Lays out small charts and checks what their sections put on the track, and when. A staged test
 * boots a host with a chart, starts a ride, moves its clock with RideTo or Step and then looks at
 * the pickups, holes, tunnel or selected section; its times go up, since one ride goes on from
 * check to check. Some tests hand entries to the spawner or sections to the queue directly, in
 * place of what a chart would give.
 */
using Quovia.Dev;
using static Quovia.Tests.SmallCharts;

namespace Quovia.Tests;

/// <summary>What the sections of a chart put on the track, and when.</summary>
public sealed class TimelineTests
{
    [Fact]
    public void Holes_that_overlap_become_one_and_holes_that_touch_stay_apart()
    {
        var track = new PlacePickupsOnPath();
        foreach (var (start, length) in new[] { (1.0, 2.0), (4, 2), (2.5, 2), (6, 1), (4.2, 0.1), (9, 0) })
            track.AddHole(start, length);

        // The holes from 1 to 3, 4 to 6 and 2.5 to 4.5 join into one from 1 to 6, which the small
        // one at 4.2 must not shorten. Both ends lie outside a hole, so 6 is free although another
        // hole runs from 6 to 7, and the hole of no length at 9 covers nothing.
        double[] times = [1, 2.5, 3, 4, 4.5, 6, 6.5, 7, 9];
        Assert.Equal([2.5, 3, 4, 4.5, 6.5], times.Where(track.IsWithinHole));
    }

    [Fact]
    public void Each_section_takes_over_half_a_second_early_and_lays_its_notes_its_own_way() => Isolated.OnStage((host, log) =>
    {
        Strum[] notes = [Note(4), Note(8, lane: 2), Hold(10, 0), Note(13, lane: 1), Hold(14, 1)];
        var chart = Chart(20, notes, (0, ModeType.List), (6, ModeType.Bounce), (12, ModeType.Freefly));
        var ride = host.StartRide(host.BootWith(chart), Difficulty.Hard);
        var track = ride.Player.placePickups;

        // The Bounce section is due at 6 and takes over at 5.5, between these two looks.
        host.RideTo(ride, 5.45);
        Assert.Equal(ModeType.List, ride.Player.Get<ModeSelector>()!.currentMode.modeType);
        host.RideTo(ride, 5.55);
        Assert.Equal(ModeType.Bounce, ride.Player.Get<ModeSelector>()!.currentMode.modeType);

        host.RideTo(ride, 7);
        Assert.Equal(4.5f, track.FindPickupAtTime(8, EntityType.PickupLeft)!.pos.x);
        Assert.NotNull(track.FindPickupAtTime(8, EntityType.PickupJump));
        // The jump at 8 opens its hole a little late, after 8.15 and by 8.25, while the Freefly
        // section is a hole from 12 on.
        double[] times = [8.15, 8.25, 11.9, 12.1, 19];
        Assert.Equal([8.25, 12.1, 19], times.Where(track.IsWithinHole));

        host.RideTo(ride, 12.5);
        Assert.Equal([EntityType.PickupAir], track.activePickups.Where(note => note.Time > 12).Select(note => note.pos.type));
    });

    [Fact]
    public void A_crowd_of_notes_is_spawned_over_several_frames_and_none_is_lost() => Isolated.OnStage((host, log) =>
    {
        var ride = host.StartRide(host.BootWith(Chart(20, [.. Enumerable.Repeat(Note(10), 200)])), Difficulty.Hard, new([]));
        host.RunUntil(() => Spawned() > 0, 10);

        // The frame that spawns the first pickups stops short of 80, and at 70 or more a frame
        // three frames suffice for 200.
        Assert.InRange(Spawned(), 70, 79);
        host.Step(2);
        Assert.Equal(200, Spawned());

        int Spawned() => ride.Player.placePickups.activePickups.Count(note => note.pos.type == EntityType.PickupLeft);
    });

    [Fact]
    public void The_end_of_a_section_without_a_spawn_mode_can_be_set_and_the_ride_goes_on() => Isolated.OnStage((host, log) =>
    {
        var ride = host.StartRide(host.BootWith(Chart(20, [Note(14)], (0, (ModeType)7), (10, ModeType.List))), Difficulty.Hard);
        host.RideTo(ride, 2);

        ride.Player.modeSelector.SetEndTimeForCurrentMode(1);
        host.FinishRide(ride);

        // The note at 14 is the only one in the chart, so one good event shows that the List
        // section after the change still spawned and was played.
        Assert.Equal(1, ride.Score.TotalGoodEvents);
    });

    [Fact]
    public void Spent_sections_leave_the_queue_one_a_frame() => Isolated.OnStage((host, log) =>
    {
        var ride = host.StartRide(host.BootWith(Chart(20, [])), Difficulty.Hard);
        var player = ride.Player;
        host.RideTo(ride, 5);
        player.modeSelector.SetEndTimeForCurrentMode(0);
        host.Step(1);
        Assert.True(player.modeSelector.currentMode.IsExhausted);

        // A section that does not come from a chart has to be set up by hand before its spawner
        // can be used.
        var waiting = new ModeInTime { mode = new() { modeType = ModeType.List }, length = 1 };
        waiting.mode.Setup(player, player.gameSession, player.musicHandler, useTiers: false);
        foreach (var section in new[] { new ModeInTime(), new ModeInTime(), waiting })
            player.modeSelector.AddFutureModeInTime(section);

        // The two sections without a length are spent from the start. Were both dropped in one
        // frame, the waiting one would already have generated after the first step.
        bool[] generatedAfter = new bool[2];
        for (int frame = 0; frame < generatedAfter.Length; frame++)
        {
            host.Step(1);
            generatedAfter[frame] = waiting.mode.Spawn!.generator.isExhausted;
        }
        Assert.Equal([false, true], generatedAfter);
    });

    [Fact]
    public void A_section_whose_spawner_was_destroyed_is_spent_rolls_and_leaves_the_spawner_alone()
    {
        // The section still refers to the destroyed spawner but must treat it as absent: it counts
        // as spent, steers by Roll and does not pass SetEnabled on, so the spawner's own flag
        // stays true.
        var spawner = new SpawnMode { enabled = true, generator = new GeneratorFreefly() };
        var section = new ModeSet();
        section.SetSpawnInEditor(spawner);
        spawner.DestroyNow();

        section.SetEnabled(false);
        Assert.Equal((true, SteerMode.Roll, true), (section.IsExhausted, section.SteerMode, spawner.enabled));
    }

    [Theory]
    [InlineData(EntityType.PickupAir, true), InlineData(EntityType.Hole, true), InlineData(EntityType.PickupJump, false)]
    [InlineData(EntityType.PickupStrum, false), InlineData(EntityType.PickupStrumEnd, false), InlineData(EntityType.Beatline, false)]
    public void In_flight_only_jumps_strums_and_beat_lines_are_kept_off_the_track(EntityType type, bool spawned) =>
        Isolated.OnStage((host, log) =>
        {
            var ride = host.StartRide(host.BootWith(Chart(20, [], (0, ModeType.Freefly))), Difficulty.Hard);
            host.RideTo(ride, 2);
            // The entry goes straight to the current section's spawner, four seconds ahead of the
            // clock, so the outcome rests on its type alone.
            var spawnData = new GenerationTimeData();
            ride.Player.modeSelector.currentMode.Spawn!.GenerateAndSpawn(
                new([new() { type = type, time = 6, modeType = ModeType.Freefly, removalOffset = 1 }]), false, ref spawnData);

            Assert.Equal(spawned, ride.Player.placePickups.FindPickupAtTime(6, type) is not null);
        });

    [Theory]
    [InlineData(ModeType.List, false, false), InlineData(ModeType.Bounce, true, true), InlineData(ModeType._REMOVE_ME, true, false)]
    public void A_jump_is_kept_out_of_the_tunnel_and_only_one_from_the_road_opens_a_hole(
        ModeType mode, bool spawned, bool opensHole) => Isolated.OnStage((host, log) =>
    {
        var ride = host.StartRide(host.BootWith(Chart(20, [])), Difficulty.Hard);
        host.RideTo(ride, 2);
        var spawnData = new GenerationTimeData();
        ride.Player.modeSelector.currentMode.Spawn!.GenerateAndSpawn(
            new([new() { type = EntityType.PickupJump, time = 6, modeType = mode, removalOffset = 1 }]), false, ref spawnData);

        // The mode in the entry decides, as the ride is the same for each row. The hole is looked
        // for a quarter of a second after the jump, because it does not begin at the jump itself.
        var track = ride.Player.placePickups;
        Assert.Equal((spawned, opensHole), (track.FindPickupAtTime(6, EntityType.PickupJump) is not null, track.IsWithinHole(6.25)));
    });

    [Theory]
    [InlineData(ModeType.Freefly, 2), InlineData(ModeType.Bounce, 2), InlineData(ModeType._REMOVE_ME, 0)]
    public void Only_a_ship_coming_out_of_flight_or_off_the_road_is_turned_to_the_tunnels_first_note(ModeType middle, int lane) =>
        Isolated.OnStage((host, log) =>
        {
            var chart = Chart(24, [Note(17, lane: 2)], (0, ModeType.List), (8, middle), (16, ModeType.List));
            var ride = host.StartRide(host.BootWith(chart), Difficulty.Hard, new([]));

            // At 14 the last section has yet to begin, so the turn to lane 2 is made ahead of it.
            // With _REMOVE_ME in the middle the ship keeps lane 0.
            host.RideTo(ride, 14);

            Assert.Equal(lane, ride.Player.walker.rotationLane);
        });

    [Fact]
    public void A_change_of_controller_keeps_the_pickups_in_the_order_that_they_came() => Isolated.OnStage((host, log) =>
    {
        var ride = host.StartRide(host.BootWith(Chart(20, [])), Difficulty.Hard);
        host.RideTo(ride, 2);
        var track = ride.Player.placePickups;
        foreach (var (type, time) in new[] { (EntityType.PickupLeft, 6), (EntityType.PickupAir, 6.5), (EntityType.PickupUp, 7) })
            track.Spawn(new() { type = type, time = time, modeType = ModeType.List, removalOffset = 1 });

        // The air pickup stands between two of other types, so rebuilding the pickups type by type
        // would show as 6, 7, 6.5.
        track.ChangeControlType();

        Assert.Equal([6, 6.5, 7], track.activePickups.Where(note => Pickup.IsPickup(note.pos.type)).Select(note => note.Time));
    });

    [Fact]
    public void A_level_up_marks_the_first_note_three_beats_away_or_else_the_next_to_appear() => Isolated.OnStage((host, log) =>
    {
        var chart = Chart(50, [Note(34.5), Note(36.7), Note(36.9), Note(44)]);
        chart.TransitionIntoSongAt = new(30);
        var ride = host.StartRide(host.BootWith(chart), Difficulty.Hard);
        var track = ride.Player.placePickups;

        host.RideTo(ride, 34);
        // At 34 the note at 34.5 is nearer than three beats, so the one at 36.7 takes the mark and
        // the later one at 36.9 stays plain.
        track.MakeLevelUpPickup(1);
        Assert.Equal([36.7], Marked());

        host.RideTo(ride, 39.5);
        // No note far enough ahead is on the track yet, so the request is kept until the one at 44
        // is spawned.
        track.MakeLevelUpPickup(2);
        Assert.Empty(Marked());
        host.RideTo(ride, 42);
        Assert.Equal([44], Marked());

        IEnumerable<double> Marked() => track.activePickups.Where(note => note.isLevelUp).Select(note => note.Time);
    });

    [Fact]
    public void The_tunnel_shows_only_while_the_ship_rolls_in_it() => Isolated.OnStage((host, log) =>
    {
        var chart = Chart(20, [], (0, ModeType.List), (4, ModeType.Freefly), (10, ModeType.List));
        var ride = host.StartRide(host.BootWith(chart), Difficulty.Hard);
        var tunnel = host.Stage.Find<Viduvurur>()!.Get<MeshDrawable>()!;

        // The entries are worked out from left to right, which matters as each call moves the same
        // ride forward.
        Assert.Equal([true, false, true], [IsShownAt(3), IsShownAt(8), IsShownAt(13)]);

        bool IsShownAt(double time)
        {
            host.RideTo(ride, time);
            return tunnel.Enabled;
        }
    });

    [Fact]
    public void The_lanes_of_the_tunnel_show_hide_and_ripple_with_its_rails() => Isolated.OnStage((host, log) =>
    {
        var chart = Chart(20, [], (0, ModeType.List), (4, ModeType.Freefly), (10, ModeType.List));
        var ride = host.StartRide(host.BootWith(chart), Difficulty.Hard);
        var tunnel = host.Stage.Find<Viduvurur>()!;
        var (rails, lanes) = (tunnel.Get<MeshDrawable>()!, Assert.Single(tunnel.Node.GetChildren()).Get<MeshDrawable>()!);

        foreach (double time in new[] { 3, 4.2, 8, 13 })
        {
            host.RideTo(ride, time);
            Assert.Equal((rails.Enabled, rails.Material), (lanes.Enabled, lanes.Material));
        }
        // Being equal to each other is not enough: the lanes must share the tunnel's own clone, so
        // that a change to it reaches them as well.
        Assert.Same(tunnel.GetClonedMaterial(), lanes.Material);
    });

    [Theory]
    [InlineData(ModeType.List, true), InlineData(ModeType.Bounce, false)]
    public void A_wall_section_takes_the_walls_of_its_own_holds_mode_at_its_first_set_up(ModeType mode, bool threeWalls) =>
        Isolated.OnStage((host, log) =>
        {
            var ride = host.StartRide(host.BootWith(Chart(12, [Hold(4, 1)], (0, mode))), Difficulty.Hard, new([]));
            host.RideTo(ride, 3);
            var hold = ride.Player.placePickups.activePickups.First(note => note.pos.modeType == mode);
            var plain = Materials.Unlit(Color.White);
            var node = SceneNode.Create("Walls");
            var drawable = node.Add(new MeshDrawable(null, plain));
            var wall = node.Add(new ViduvururGPUWallSection { material = plain, FailedMaterial = plain });

            wall.Setup(hold, ride.Player);

            // The expected walls come from a section that is told its shape outright, and only the
            // number of triangle indices is compared.
            var expected = new ViduvururGPUWallSection { material = plain, FailedMaterial = plain, generateThreeWalls = threeWalls };
            Assert.Equal(expected.CreateMesh().Triangles.Length, drawable.Mesh!.Triangles.Length);
        });

    [Theory]
    [InlineData(ModeType.List), InlineData(ModeType.Bounce)]
    public void A_missed_hold_goes_dark_and_the_next_does_not(ModeType mode) => Isolated.OnStage((host, log) =>
    {
        var ride = host.StartRide(host.BootWith(Chart(12, [Hold(4, 1), Hold(6, 1)], (0, mode))), Difficulty.Hard, new([]));

        // At 4.5 the clock is inside the first hold, from 4 to 5, and short of the second at 6.
        // Each is compared with its own failedMaterial, which depends on the mode.
        host.RideTo(ride, 4.5);

        var holds = ride.Player.levelSceneRoot.StrumHoldsBuilder.strumHoldMeshes;
        Assert.Equal([true, false], holds.Select(hold => hold.Get<MeshDrawable>()!.Material == hold.failedMaterial));
    });
}
