/*
 * Checks the geometry that a ride is built on: the Spline and its distance lookup, the editor that
 * makes a path from child nodes, the cutting of curves, and the meshes laid along the path for
 * road, holds, walls and tunnel. The field track is the common path, and its first curve is a
 * straight on which distance equals z, so expected places can be worked out by hand. Lookups read
 * a table of lengths that CalculateLengths fills once the points are set. The helpers at the end
 * build a level, put a builder on a node and measure a mesh.
 */
using System.Globalization;
using static Quovia.Tests.SmallCharts;

namespace Quovia.Tests;

public sealed class TrackTests : StageTest
{
    /// <summary>
    /// Control points come three to a curve, an anchor and its two handles, and the last curve
    /// closes on point 0. Speed turns seconds into distance, so a note at 5 seconds lies at z 50.
    /// </summary>
    const float Straight = 900, Speed = 10;

    // Straight along z, and back by a wide loop.
    readonly Spline track = new Spline
    {
        pos = [new(0, 0, 0), new(0, 0, Straight / 3), new(0, 0, Straight * 2 / 3), new(0, 0, Straight), new(600, 0, 1500),
            new(600, 0, -600)],
        rot = [Quaternion.Identity, Quaternion.Identity],
    }.Tuned(spline => spline.CalculateLengths());

    /// <summary>
    /// A remainder in C# keeps the sign of what is divided, so without more care the rows of -2 and
    /// -1 laps would land before the start.
    /// </summary>
    [Theory]
    [InlineData(-2), InlineData(-1), InlineData(3)]
    public void Distances_wrap_both_ways(int laps) =>
        Assert.InRange(Vector3.Distance(new(0, 0, 100), track.GetPosition(100 + laps * track.totalLength)), 0, 0.05f);

    [Fact]
    public void A_lookup_finds_the_same_curve_whatever_the_distance_before_it()
    {
        var dice = new Dice(seed: 5);
        // The first 200 distances climb by 7.3 at a time, and the rest jump either way between
        // -3000 and 3000, so an answer that leaned wrongly on the previous one would be caught.
        float[] distances = [.. Enumerable.Range(0, 400).Select(i => i < 200 ? i * 7.3f : dice.Range(-3000f, 3000f))];

        foreach (float distance in distances)
            Assert.Equal(Scanned(track, distance), track.GetWrappedCurvePosition(distance), 1e-6);
    }

    // The same course in curves as short as a level's, so that a control point is never far from the answer.
    static Spline ShortCurves()
    {
        const int Curves = 17;
        const float Length = Straight / Curves;
        // These are 17 anchors with two handles each, about 52.9 from anchor to anchor. The anchor
        // at 900 and the two handles of the way back bring the points to 54, which is 18 curves
        // and 18 rotations.
        var straight = Enumerable.Range(0, Curves * 3).Select(i => new Vector3(0, 0, i * Length / 3));
        return new Spline
        {
            pos = [.. straight, new(0, 0, Straight), new(600, 0, 1500), new(600, 0, -600)],
            rot = [.. Enumerable.Repeat(Quaternion.Identity, Curves + 1)],
        }.Tuned(spline => spline.CalculateLengths());
    }

    [Fact]
    public void A_curve_of_no_length_is_passed_over()
    {
        var point = new Vector3(0, 0, 300);
        var folded = new Spline
        {
            pos = [new(0, 0, 0), new(0, 0, 100), new(0, 0, 200), point, point, point, point, new(300, 0, 600), new(-300, 0, 600)],
            rot = [Quaternion.Identity, Quaternion.Identity, Quaternion.Identity],
        }.Tuned(spline => spline.CalculateLengths());
        // The table holds precision samples for each curve, so this is the length where the first
        // curve ends. The second, four equal points, ends there too, and the lookup must go on to
        // position 2, the start of the third, whose first handle lies in the direction (1, 0, 1).
        float end = folded.accumulatedLengthsPrecision[Spline.precision - 1];

        Assert.Equal(2, folded.GetWrappedCurvePosition(end));
        var onward = folded.GetSplineTransform(end).quaternion * Vector3.Forward;
        Assert.InRange(Vector3.Distance(new Vector3(1, 0, 1).Normalized, onward), 0, 1e-3f);
    }

    [Fact]
    public void A_lane_angle_turns_the_offset_and_the_pose_about_the_track()
    {
        // The offset (0, -3) turned by 120 degrees has x = 3 sin 120 = 2.598 and y = -3 cos 120 =
        // 1.5. The up vector turns alike, and 100 is the distance along the track.
        var pose = track.GetRotatedSplineTransform(new(0, -3, 100), 120);

        Assert.InRange(Vector3.Distance(new(2.598f, 1.5f, 100), pose.position), 0, 0.01f);
        Assert.InRange(Vector3.Distance(new(-0.866f, -0.5f, 0), pose.quaternion.GetUpVector()), 0, 0.01f);
    }

    [Theory]
    [InlineData(10), InlineData(140), InlineData(455), InlineData(880)]
    public void The_nearest_distance_is_found_also_far_from_any_control_point(float z) =>
        Assert.Equal(z, ShortCurves().GetClosestZPositionToWorld(new(-7, 4, z)), 0.1f);

    /// <summary>
    /// From 100 to 300 the radius goes from 10 to 20, and from 300 to 1100, where the first area
    /// comes round again, it goes back. The distance 20 counts as 1020, nine tenths of the way
    /// back, so the radius is 20 - 9 = 11.
    /// </summary>
    [Theory]
    [InlineData(200, 15), InlineData(1200, 15), InlineData(700, 15), InlineData(-300, 15)]
    [InlineData(300, 20), InlineData(20, 11)]
    public void Fly_areas_blend_into_each_other_round_the_loop(float z, float radius)
    {
        var editor = new SplineEditor { FlyAreas = [new(100, 0, 10, 0, default), new(300, 0, 20, 0, default)] };

        Assert.Equal(radius, editor.GetFlyArea(z, splinelength: 1000).circleRadius, 0.001f);
    }

    /// <summary>
    /// A float remainder by zero is NaN, and a track of no length has to give that back without an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData(-10, 100, 90), InlineData(250, 100, 50), InlineData(5, 0, float.NaN)]
    public void A_fly_area_is_found_at_the_distance_wrapped_round_the_track_and_on_a_track_of_no_length_at_none(
        float z, float length, float wrapped) =>
        Assert.Equal(wrapped, new SplineEditor().GetFlyArea(z, length).z);

    /// <summary>
    /// The share z / 100 is not clamped for the radius, so 150 gives 10 + 1.5 * 10 = 25, but it is
    /// held between 0 and 1 for pickup, whose x stays at 0 or 10.
    /// </summary>
    [Theory]
    [InlineData(-50, 5, 0), InlineData(50, 15, 5), InlineData(100, 20, 10), InlineData(150, 25, 10)]
    public void Beyond_two_fly_areas_the_circle_carries_on_changing_but_the_ring_stays_at_the_nearer(
        float z, float radius, float pickupX)
    {
        var area = FlyArea.InverseLerp(new(0, 0, 10, 0, Vector2.Zero), new(100, 0, 20, 0, new(10, 0)), z);

        Assert.Equal((z, radius, pickupX), (area.z, area.circleRadius, area.pickup.X));
    }

    [Fact]
    public void Every_child_of_the_path_is_a_control_point_and_a_last_anchor_closes_the_loop()
    {
        var editor = SceneNode.Create("Track").Add(new Spline()).splineEditor.Tuned(it => it.targetLength = 0.2f);
        // The seventh child is an anchor with no curve after it. Its own place, (5, 5, 5), is not
        // used: the last point takes the place of the first, and it gets no rotation. The target
        // length of 0.2 is raised to 1.
        Vector3[] places = [new(0, 0, 0), default, default, new(0, 0, 90), default, default, new(5, 5, 5)];
        foreach (var place in places)
            SceneNode.Create("Point").At(place).SetParent(editor.Node);

        editor.UpdateNodePositions();

        Assert.Equal(["Node 0", "c1", "c2", "Node 1", "c1", "c2", "Node 0"], editor.Node.GetChildren().Select(node => node.Name));
        Assert.Equal((7, Vector3.Zero, 2, 1f), (editor.spline.pos.Length, editor.spline.pos[^1], editor.spline.rot.Length,
            editor.targetLength));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Children_that_have_not_moved_give_the_path_again_only_while_updates_are_forced(bool isForced)
    {
        var editor = SceneNode.Create("Track").Add(new Spline()).splineEditor;
        foreach (var place in new Vector3[] { new(0, 0, 0), default, default, new(0, 0, 90), default, default })
            SceneNode.Create("Point").At(place).SetParent(editor.Node);
        editor.UpdateNodePositions();
        if (!isForced)
            editor.forceUpdate = false;

        // The emptied points come back only if the path is worked out again. The children have not
        // moved, so without forceUpdate the second call leaves them empty.
        editor.spline.pos = [];
        editor.UpdateNodePositions();

        Assert.Equal(isForced ? 6 : 0, editor.spline.pos.Length);
    }

    /// <summary>
    /// The depth counts twice: a handle lies at a third of the z scale in the anchor's frame, and
    /// the frame then scales that again. So 3 gives 1 * 3 = 3 and 1.5 gives 0.5 * 1.5 = 0.75.
    /// Turning the first anchor by 90 degrees swings its handle to x and leaves the second anchor's
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, 3, 87), InlineData(3, 90, 3, 0, 87), InlineData(1.5f, 0, 0, 0.75f, 89.25f)]
    public void An_anchors_handles_lie_a_third_of_its_depth_away_in_its_own_scaled_frame(
        float depth, float turn, float afterX, float afterZ, float beforeNextZ)
    {
        var editor = SceneNode.Create("Track").Add(new Spline()).splineEditor;
        Vector3[] places = [new(0, 0, 0), default, default, new(0, 0, 90), default, default];
        foreach (var place in places)
            SceneNode.Create("Point").At(place).SetParent(editor.Node);
        var nodes = editor.Node.GetChildren();
        nodes[0].Rotated(Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(turn))).LocalScale = new(1, 1, depth);
        nodes[3].LocalScale = new(2, 2, depth);

        editor.UpdateNodePositions();

        Assert.InRange(Vector3.Distance(new(afterX, 0, afterZ), editor.spline.pos[1]), 0, 1e-4f);
        Assert.InRange(Vector3.Distance(new(0, 0, beforeNextZ), editor.spline.pos[2]), 0, 1e-4f);
    }

    [Fact]
    public void Cutting_a_path_into_short_curves_keeps_its_shape()
    {
        var cut = new Spline();
        (cut.pos, cut.rot) = BezierHelper.SplitBeizerToFixedLength(track.pos, track.rot, wantedLength: 100, 0, 0);
        cut.CalculateLengths();

        // The lengths have to be worked out before this, as the cutting returns only points and
        // rotations. The place compared next, 1500, lies beyond the straight, on the bend, where
        // cutting could spoil the shape.
        Assert.Equal(100, cut.totalLength / cut.CurveCount, 5f);
        Assert.InRange(Vector3.Distance(track.GetPosition(1500), cut.GetPosition(1500)), 0, 2);
    }

    [Theory]
    [InlineData(130, "100 100 100 90"), InlineData(170, "100 100 100 100 100 10")]
    public void Cutting_a_path_carries_what_a_curve_leaves_over_into_the_next(float curveLength, string lengths)
    {
        // Three straight curves in a row, with a last point of their own as the authoring tool leaves them.
        Vector3[] path = [.. Enumerable.Range(0, 10).Select(i => new Vector3(0, 0, i * curveLength / 3))];

        // Three curves of 130 make 390, cut as three pieces of 100 and one of 90; cut one by one,
        // each would leave a piece of 30. The slice of path only serves to count out three
        // rotations.
        var (points, rotations) = BezierHelper.SplitBeizerToFixedLength(path, [.. path[..3].Select(_ => Quaternion.Identity)],
            wantedLength: 100, 0, 0);

        // The whole-number division leaves out the closing point, which starts no piece.
        float[] cut = [.. Enumerable.Range(0, points.Length / 3).Select(c => BezierHelper.BeizerApproxLength(points, 3 * c, 0, 1))];
        Assert.Equal(lengths.Split(' ').Select(length => float.Parse(length, CultureInfo.InvariantCulture)), cut, (expected, found) => float.Abs(expected - found) < 0.05f);
        Assert.Equal(cut.Length, rotations.Length);
        Assert.Equal(path[^1], points[^1]);
    }

    /// <summary>
    /// A step of 0 would never get past the start, and with 1 the track, longer than 1000, would
    /// need more boxes than the limit. With 500 the second box stands one step along the straight,
    /// raised by splineOffsetY.
    /// </summary>
    [Theory]
    [InlineData(500, null), InlineData(0, "Bailing"), InlineData(1, "maxInstances 1000")]
    public void Viewing_boxes_line_the_track_unless_they_would_never_end(float step, string? warning)
    {
        var feed = SceneNode.Create("Track").Add(track).splineEditor;
        var area = SceneNode.Create("Boxes").Add(new SplineOcclusionArea { feed = feed, scale = new(step), splineOffsetY = 2 });

        area.CreateSplineMesh();

        if (warning is null)
            Assert.InRange(Vector3.Distance(new(0, 2, step), area.Node.Children[1].Position), 0, 0.05f);
        else
            Assert.Contains(warning, Assert.Single(Logged.Entries).Text);
    }

    [Fact]
    public void A_closest_point_finder_finds_its_distance_each_time_it_is_drawn_and_draws_a_line_to_the_track()
    {
        var lineColor = new Color(0.6f, 0.3f, 0, 0.5f);
        Place(Node("Camera", new Camera { FieldOfView = 90, FarClip = 1000 }));
        var finder = new SplineFindClosestPoint();
        var node = Place(Node("Finder", finder)).At(5, 0, 300);
        Assert.DoesNotContain(RenderSystem.Current.Describe().Vertices, vertex => vertex.Color == lineColor);

        finder.spline = track;
        foreach (var position in new Vector3[] { new(5, 0, 300), new(-8, 2, 610) })
        {
            node.Position = position;
            // Describing the frame is what draws the finder, and drawing is what sets its z, so z
            // is read only afterwards.
            var ends = RenderSystem.Current.Describe().Vertices.Where(vertex => vertex.Color == lineColor).ToList();

            Assert.Equal(track.GetClosestZPositionToWorld(position), finder.z);
            var onTrack = track.GetPosition(finder.z);
            Assert.Equal(4, ends.Count);
            Assert.All(ends, vertex => Assert.InRange(
                float.Min(Vector3.Distance(vertex.Position, position), Vector3.Distance(vertex.Position, onTrack)), 0, 0.02f));
        }
    }

    [Fact]
    public void A_wall_section_takes_the_path_and_keeps_nothing_of_a_longer_one()
    {
        var wall = new ViduvururGPUWallSection { material = Plain, FailedMaterial = Plain };
        // Old lengths stand in the whole table, to show that Populate clears what lies past a
        // shorter path.
        Array.Fill(wall.accumulatedLengthsPrecision, 1);

        track.Populate(wall);
        wall.ApplySplineToMaterial(wall.material);

        Assert.Equal(Straight, wall.material.GetFloats("splinePos")[3 * 4 + 2]);
        // Two curves of 20 samples fill places 0 to 39, the last being the total length, and place
        // 40 must be back at 0.
        Assert.Equal([track.totalLength, 0], wall.material.GetFloats("accumulatedLengthsPrecision")[39..41].ToArray());
        Assert.Equal(640 * 6, wall.CreateMesh().Triangles.Length / 3);

        var storedLonger = new Spline { pos = track.pos, rot = track.rot };
        // The wall has room for 32 curves of 20 samples, so of these 700 entries the last to fit
        // is 640.
        storedLonger.accumulatedLengthsPrecision = [.. Enumerable.Range(1, 700)];
        storedLonger.Populate(wall);
        Assert.Equal(640, wall.accumulatedLengthsPrecision[^1]);

        // A ride's track has many more curves than the wall has room for.
        var longer = new Spline
        {
            pos = [.. Enumerable.Range(0, 40 * 3).Select(i => new Vector3(0, 0, i))],
            rot = [.. Enumerable.Repeat(Quaternion.Identity, 40)],
        };
        longer.Populate(wall);
        // Of 40 curves the first 32 are taken, which are 96 points, the last with z 95.
        Assert.Equal((32, 95f), (wall.splineNodeCount, wall.splinePos[^1].Z));
    }

    [Fact]
    public void The_road_has_a_gap_for_each_jump_and_shows_only_near_the_clock()
    {
        var mesh = new MeshBuilder().Quad(new(-0.5f, 0, 0), new(-0.5f, 0, 1), new(0.5f, 0, 1), new(0.5f, 0, 0)).Build();
        var road = Builder(new RoadMeshBuilder { spline = track, walker = Pace, template = mesh, material = Plain });
        var chart = Chart(
            30, [Note(5), Note(11), Note(12), Note(20)], (0, ModeType.List), (10, ModeType.Bounce), (15, ModeType.List));

        road.CreateRoad(Level(chart), Difficulty.Hard);

        // Only the Bounce section, z 100 to 150, gets road. The notes at 11 and 12 seconds leave
        // gaps from 2 to 4 units beyond them: 112 to 114 and 122 to 124. The 26 units after the
        // last gap are laid as 20 and 6, and the names give the stretch and the offset in it.
        Assert.Equal([(100, 112), (114, 122), (124, 144), (144, 150)], road.roadMeshParts.Select(part => Extent(MeshOf(part))));
        Assert.Equal(["Road1_0", "Road1_0", "Road2_0", "Road2_20"], road.roadMeshParts.Select(part => part.Node.Name));
        // The parts start at 10, 11.4, 12.4 and 14.4 seconds. At 2 the second, 9.4 ahead, is shown
        // and the third, 10.4 ahead, is not; at 15 the first is too far behind.
        foreach (var (clock, shown) in new[] { (0, "0000"), (2, "1100"), (15, "0111") })
        {
            road.SetPartsVisible(clock);
            Assert.Equal(shown, string.Concat(road.roadMeshParts.Select(part => part.Node.IsActive ? '1' : '0')));
        }
    }

    /// <summary>
    /// A length below zero lays nothing, but zero still lays one empty piece, and so does the end
    /// of a length that twenties fill exactly: 40 gives 20, 20 and 0.
    /// </summary>
    [Theory]
    [InlineData(-1, ""), InlineData(0, "Road3_0 100-100"), InlineData(25, "Road3_0 100-120 Road3_20 120-125")]
    [InlineData(40, "Road3_0 100-120 Road3_20 120-140 Road3_40 140-140")]
    public void A_stretch_of_road_is_laid_in_pieces_of_twenty_and_one_for_what_is_left(float length, string pieces)
    {
        var mesh = new MeshBuilder().Quad(new(-0.5f, 0, 0), new(-0.5f, 0, 2), new(0.5f, 0, 2), new(0.5f, 0, 0)).Build();
        var road = Builder(new RoadMeshBuilder { spline = track, walker = Pace, template = mesh, material = Plain });

        road.CreateMeshPart(track, 100, length, mesh, maxZ: 2, holeIndex: 3);

        var laid = road.roadMeshParts.Select(part => (part.Node.Name, Extent(MeshOf(part))));
        Assert.Equal(pieces, string.Join(' ', laid.Select(piece => $"{piece.Name} {piece.Item2.From}-{piece.Item2.To}")));
        Assert.All(road.roadMeshParts, part => Assert.Equal(Extent(MeshOf(part)).From / Speed, part.Time, 1e-4));
    }

    /// <summary>
    /// A tube has three sides of two triangles in each segment, so 12 units in two segments give 12
    /// and 2 units in one give 6; a strip has two a segment, hence 4. The hold of no length at 4
    /// gets no mesh.
    /// </summary>
    [Theory]
    [InlineData(ModeType.List, 1.2f, 12), InlineData(ModeType.Bounce, 1.2f, 4), InlineData(ModeType.List, 0.2f, 6)]
    public void A_hold_is_a_tube_or_a_strip_of_its_own_length_however_short(ModeType mode, float seconds, int triangles)
    {
        var holds = Builder(new StrumHoldsBuilder
        {
            spline = track,
            walker = Pace,
            triangleMesh = new MeshBuilder().Triangle(new(0, 1, 0), new(1, -1, 0), new(-1, -1, 0)).Build(),
            material = Plain,
            failedMaterial = Plain,
            bounceMaterial = Plain,
            bounceFailedMaterial = Plain,
        });

        holds.CreateStrumHolds(Level(Chart(30, [Hold(4, 0), Hold(5, seconds)], (0, mode))), Difficulty.Hard);

        var mesh = MeshOf(Assert.Single(holds.strumHoldMeshes));
        Assert.Equal((50, (int)float.Round(50 + seconds * Speed)), Extent(mesh));
        Assert.Equal(triangles, mesh.Triangles.Length / 3);
    }

    [Fact]
    public void A_hold_changes_its_look_only_when_its_status_changes()
    {
        var (held, missed, other) = (Plain, Plain, Plain);
        var holds = Builder(new StrumHoldsBuilder
        {
            spline = track,
            walker = Pace,
            triangleMesh = new MeshBuilder().Triangle(new(0, 1, 0), new(1, -1, 0), new(-1, -1, 0)).Build(),
            material = held,
            failedMaterial = missed,
            bounceMaterial = Plain,
            bounceFailedMaterial = Plain,
        });
        holds.CreateStrumHolds(Level(Chart(30, [Hold(5, 1)], (0, ModeType.List))), Difficulty.Hard);
        var hold = Assert.Single(holds.strumHoldMeshes);

        List<Material> shown = [];
        foreach (bool success in new[] { true, false, false, true })
        {
            // A foreign material put on first shows whether SetStatus touched it. A new hold
            // counts as a success, so the first true changes nothing, and neither does the second
            // false.
            hold.Renderer.Material = other;
            hold.SetStatus(success);
            shown.Add(hold.Renderer.Material!);
        }

        Assert.Equal([other, missed, other, held], shown);
    }

    [Fact]
    public void Each_rail_strip_of_the_tunnel_is_split_along_its_own_diagonal_in_a_box_that_holds_any_track()
    {
        var node = SceneNode.Create("Tunnel");
        var drawable = node.Add(new MeshDrawable(null, Plain));
        var template = new MeshBuilder().Triangle(new(0, 1, 0), new(1, -1, 0), new(-1, -1, 0)).Build();
        node.Add(new Viduvurur { feed = SceneNode.Create("Track").Add(track).splineEditor, triangle = template, material = Plain })
            .CreateMesh();

        var mesh = drawable.Mesh!;
        // Each strip has two points in a ring, and the next ring's lie 12 places on. The first
        // strip is split from 0 to 13, the second from 2 to 15 and the third from 4 to 17; the
        // second set is the same, six places on.
        int[] firstSet = [13, 12, 0, 0, 1, 13, 14, 15, 2, 15, 3, 2, 17, 16, 4, 17, 4, 5];
        Assert.Equal([.. firstSet, .. firstSet.Select(place => place + 6)], mesh.Triangles[..36]);
        Assert.Equal(new Bounds(Vector3.Zero, new(2048)), mesh.Bounds);
    }

    [Theory]
    [InlineData(false, true), InlineData(true, false)]
    public void A_tunnel_is_built_over_any_path_and_left_as_it_was_without_one(bool withoutPath, bool built)
    {
        var point = new Vector3(1, 2, 3);
        var node = SceneNode.Create("Tunnel");
        var drawable = node.Add(new MeshDrawable(new Mesh(), Plain));
        var template = new MeshBuilder().Triangle(new(0, 1, 0), new(1, -1, 0), new(-1, -1, 0)).Build();
        var pointLike = new Spline { pos = [point, point, point], rot = [Quaternion.Identity] };
        var tunnel = node.Add(new Viduvurur
        {
            feed = withoutPath ? null : SceneNode.Create("Track").Add(pointLike).splineEditor,
            triangle = template,
            material = Plain,
            ForceUpdate = true,
        });

        tunnel.CreateMesh();

        // Three equal points, a curve of no length, still count as a path. Without a path the
        // empty mesh stays and ForceUpdate stays set, so the request is still open.
        Assert.Equal((built, !built), (drawable.Mesh!.Positions.Length > 0, tunnel.ForceUpdate));
    }

    [Fact]
    public void A_tunnel_frame_shows_each_triangle_of_its_template_from_both_sides()
    {
        var template = new MeshBuilder().Triangle(new(0, 1, 0), new(1, -1, 0), new(-1, -1, 0)).Build();
        var node = SceneNode.Create("Tunnel");
        var drawable = node.Add(new MeshDrawable(null, Plain));
        var tunnel = node.Add(new Viduvurur
        {
            feed = SceneNode.Create("Track").Add(track).splineEditor,
            triangle = template,
            material = Plain,
            UseTriangles = true,
            intervalTriangle = track.totalLength,
        });

        tunnel.CreateMesh();

        var mesh = drawable.Mesh!;
        int first = mesh.Positions.Length - template.Positions.Length;
        int[] corners = [.. template.Triangles.Select(corner => first + corner)];
        // The last six indices belong to the last frame: once with the first two corners swapped,
        // which turns the face round, and once as in the template.
        Assert.Equal([corners[1], corners[0], corners[2], .. corners], mesh.Triangles[^6..]);
    }

    [Fact]
    public void A_look_sequence_is_under_way_to_the_very_end_of_its_last_step_and_then_shows_the_tunnel_only_in_roll()
    {
        var template = new MeshBuilder().Triangle(new(0, 1, 0), new(1, -1, 0), new(-1, -1, 0)).Build();
        var rails = new MeshDrawable(null, Plain);
        var ripple = new ViduvururRippleAnimator { NoEffect = Plain, Hidden = Plain, HideEffects = [new(Plain, 0.5f), new(Plain)] };
        Place(Node("Viduvurur", new Viduvurur { triangle = template, material = Plain }, rails, ripple));
        Host.StepBy(0.25);
        ripple.ChangeMode(SteerMode.Coast);

        ripple.Fire(Color.White, ViduvururRippleAnimator.Mode.Hide);
        List<bool> shown = [];
        // Quarters of a second add up without rounding, so the second look falls exactly on 0.5,
        // where the sequence must still be running. At 0.6 it is over, and as the steering is
        // Coast the rails are hidden.
        foreach (double seconds in new[] { 0.25, 0.25, 0.1 })
        {
            Host.StepBy(seconds);
            shown.Add(rails.Enabled);
        }

        Assert.Equal([true, true, false], shown);
    }

    [Fact]
    public void A_path_is_packed_into_a_row_read_texel_by_texel_with_one_for_each_coordinate()
    {
        var texture = BezierEditorHelper.EncodeBeizerToTexture([new(0, 5, -5), new(10, 0, 0)], scale: 20);

        // Coordinates follow each other along the row, so texel 1 is the y of the first point. Its
        // 5 is stored as 5 / 20 + 0.5 = 0.75, spread over four channels that each refine the one
        // before by a factor of 255. Filtering has to be by point, since blending two texels would
        // mix unrelated digits.
        var packed = texture.GetPixel(1, 0);
        float read = packed.R + packed.G / 255 + packed.B / (255f * 255) + packed.A / (255f * 255 * 255);
        Assert.Equal((6, 1, true), (texture.Width, texture.Height, texture.IsPointFiltered));
        Assert.Equal(0.75f, read, 1e-5f);
    }

    // The lookup as plainly as it can be put: the first sample that ends beyond the distance, counted from the start.
    static float Scanned(Spline path, float distance)
    {
        var table = path.accumulatedLengthsPrecision;
        float wrapped = (float)Velquarin.Math.Mod(distance, path.totalLength);
        int sample = Array.FindIndex(table, length => length > wrapped);
        float start = sample > 0 ? table[sample - 1] : 0;
        // The answer counts in curves: with 20 samples to a curve, halfway through sample 25 gives
        // 25.5 / 20 = 1.275.
        return (float)sample / Spline.precision + (wrapped - start) / (table[sample] - start) / Spline.precision;
    }

    static Walker Pace => new() { speed = Speed };

    static Material Plain => Materials.Unlit(Color.White);

    static T Builder<T>(T builder) where T : TrackMeshBuilder => SceneNode.Create("Builder").Add(builder);

    static LevelDefinition Level(ModesInTimeContainer chart) =>
        new() { Modes = chart, MusicDefinition = new() { manualBpm = 120 } };

    static Mesh MeshOf(SceneComponent part) => part.Get<MeshDrawable>()!.Mesh!;

    /// <summary>
    /// Measures along z, so it gives track distances only on the straight; rounding takes up small
    /// errors of the curve.
    /// </summary>
    static (int From, int To) Extent(Mesh mesh) =>
        ((int)float.Round(mesh.Positions.Min(vertex => vertex.Z)), (int)float.Round(mesh.Positions.Max(vertex => vertex.Z)));
}
