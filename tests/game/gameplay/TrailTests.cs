/*
 * Moves the ribbon of Trail and the line of LineTrails through a headless stage and checks the
 * points, corners, colours and fading that result, along with the streamer that
 * TrailRendererValueChanger widens and narrows. The constructor fixes the frame at a tenth of a
 * second, so frame counts in the tests stand for time. Move and the local MoveTo functions shift
 * the node first and step the host after, one place per frame. Ribbons are read through pointCount
 * or the vertices the render system describes, lines through the points of their LineDrawable.
 */
namespace Quovia.Tests;

public sealed class TrailTests : StageTest
{
    public TrailTests()
    {
        Host.FrameRate = 10;
        GameTime.Instance.StartGameTime();
    }

    [Fact]
    public void A_ribbon_waits_until_it_has_moved_keeps_a_lifetime_of_points_and_starts_clean()
    {
        var trail = Place(new Trail { Material = Materials.Additive(Color.Red) });
        trail.StartClean();
        // Four moves of 0.1 come to 0.4, short of the spacing of 1 that a trail starts with, so no
        // point is laid.
        Move(trail, step: 0.1f, frames: 4);
        Assert.Equal(0, trail.pointCount);
        // Each move of 2 passes the spacing and lays a point. After 4 s only about ten remain, one
        // second's worth at ten frames a second, so the older ones must have been dropped.
        Move(trail, step: 2, frames: 40);
        Assert.InRange(trail.pointCount, 9, 12);

        trail.Material!.Set(ShaderProperty.TintColor, Color.Blue);
        trail.emit = false;
        trail.StartClean();
        Assert.Equal((0, Color.Red), (trail.pointCount, trail.Material.GetColor(ShaderProperty.TintColor)));
    }

    [Fact]
    public void A_ribbon_takes_its_colour_on_its_first_frame_and_each_clean_start_puts_it_back()
    {
        var source = Materials.Additive(Color.Red);
        var trail = Place(new Trail { Material = source });
        Host.Step();
        // The ribbon tints a copy, so the blue set below cannot reach the source material or
        // anything else that draws with it.
        Assert.NotSame(source, trail.Material);
        trail.Material!.Set(ShaderProperty.TintColor, Color.Blue);

        trail.StartClean();

        Assert.Equal(Color.Red, trail.Material.GetColor(ShaderProperty.TintColor));
    }

    [Fact]
    public void A_line_draws_a_copy_of_its_own_material_or_the_one_it_is_given()
    {
        var (own, given) = (Materials.Additive(Color.Red), Materials.Additive(Color.Blue));
        var line = new LineDrawable();
        var trail = Place(Node("Line", line, new LineTrails { material = own })).Get<LineTrails>()!;
        Host.Step();
        Assert.Equal((false, Color.Red), (ReferenceEquals(own, line.Material), line.Material!.GetColor(ShaderProperty.TintColor)));

        // Unlike the material it started with, one handed over here is drawn as it is, without a
        // copy, so a later change to it shows on the line.
        trail.SetMaterial(given);
        Assert.Equal((given, given), (trail.material, line.Material));
    }

    /// <summary>
    /// The turn of 90 degrees is scaled by seconds, not by the share of the way. Without a wait the
    /// two places are one 0.1 s frame apart, and the points at 0, 0.025 and 0.05 s turn by 0, 2.25
    /// and 4.5 degrees. After the wait of 4 s the gap is 4.2 s, so the second point already stands
    /// at 1.05 s and is held at the full 90.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 2.25f, 4.5f })]
    [InlineData(4, new[] { 0, 90f, 90f })]
    public void The_points_laid_between_two_places_turn_by_the_seconds_since_the_first(double headWaits, float[] turns)
    {
        const int Between = 3;
        Stage.Current.OpenScene("Seen", Node("Camera", new Camera { FieldOfView = 90, FarClip = 100 }));
        var trail = Place(new Trail { Material = Materials.Additive(Color.Red), InterpolatedPoints = Between, time = 100 });
        trail.Node.Position = new(0, 0, 5);
        trail.StartClean();
        MoveTo(6);
        if (headWaits > 0)
        {
            // Back where it began, a trail lays nothing, so its head grows old.
            MoveTo(5.1f);
            Host.RunFor(headWaits);
        }
        trail.Node.LocalRotation = Quaternion.FromAngles(0, 0, 90);
        MoveTo(8);

        // Each point draws a pair of corners across the ribbon, newest first: the last place, the points between, the head.
        var corners = RenderSystem.Current.Describe().Vertices;
        Vector3 Across(int point) => (corners[2 * point].Position - corners[2 * point + 1].Position).Normalized;
        // The angles run from the head onwards, so they are paired with points 3, 2 and 1, each
        // measured against the head at point 4. The dot product is capped at 1 because rounding
        // can push it just above, where Acos gives NaN.
        Assert.All(turns.Zip(Enumerable.Range(1, Between).Reverse()), pair => Assert.Equal(
            pair.First, float.RadiansToDegrees(float.Acos(float.Min(Vector3.Dot(Across(pair.Second), Across(Between + 1)), 1))),
            0.01f));

        void MoveTo(float z)
        {
            trail.Node.Position = new(0, 0, z);
            Host.Step();
        }
    }

    /// <summary>
    /// At 5.1 the ribbon is back beside its start at 5 and keeps its corners, although 2 s is
    /// longer than its points live. At 9 it lays a new place, the older ones run out during the
    /// wait, and what is left lies at 9.
    /// </summary>
    [Theory]
    [InlineData(5.1f, new[] { 8f, 8f, 6f, 6f, 6f, 6f })]
    [InlineData(9f, new[] { 9f, 9f, 9f, 9f })]
    public void A_ribbon_resting_where_it_started_keeps_the_shape_it_last_had_with_places_along_it(float goesTo, float[] depths)
    {
        Stage.Current.OpenScene("Seen", Node("Camera", new Camera { FieldOfView = 90, FarClip = 100 }));
        var trail = Place(new Trail { Material = Materials.Additive(Color.Red) });
        trail.Node.Position = new(0, 0, 5);
        trail.StartClean();
        trail.Node.Position = new(0, 0, 6);
        Host.Step();
        // Laid in one frame, the first two points are of one age, and still run from one end of the ribbon to the other.
        Assert.Equal([0, 0, 1, 1], RenderSystem.Current.Describe().Vertices.Select(corner => corner.Uv.X));

        trail.Node.Position = new(0, 0, 8);
        Host.Step();
        trail.Node.Position = new(0, 0, goesTo);
        Host.RunFor(2);
        Assert.Equal(depths, RenderSystem.Current.Describe().Vertices.Select(corner => corner.Position.Z));
    }

    [Fact]
    public void A_ribbons_head_keeps_the_age_at_which_it_was_laid_until_the_next_place_is()
    {
        Stage.Current.OpenScene("Seen", Node("Camera", new Camera { FieldOfView = 90, FarClip = 100 }));
        var trail = Place(new Trail { Material = Materials.Additive(Color.Red), colors = [Color.White, Color.Clear] });
        trail.Node.Position = new(0, 0, 5);
        trail.StartClean();
        foreach (float z in (float[])[6, 6.5f, 7])
            MoveTo(z);
        // Half a place on and then a whole one, the head has only moved, and has aged with the place behind it.
        Assert.Equal([0.8f, 0.8f, 0.8f, 0.8f], Alphas());

        // Alpha falls by 0.1 for each frame of age. The place laid at 6 was two frames old at 7,
        // hence 0.8, and is three frames old now, hence 0.7, while the place laid at 7.5 starts at
        // 1.
        MoveTo(7.5f);
        Assert.Equal([1, 1, 0.7f, 0.7f, 0.7f, 0.7f], Alphas());

        float[] Alphas() => [.. RenderSystem.Current.Describe().Vertices.Select(corner => MathF.Round(corner.Color.A, 3))];

        void MoveTo(float z)
        {
            trail.Node.Position = new(0, 0, z);
            Host.Step();
        }
    }

    [Fact]
    public void A_line_that_fades_stays_frozen_for_a_second_and_comes_back_fresh()
    {
        var line = new LineDrawable();
        var trail = Place(Node("Line", line, new LineTrails { InterpolatedPoints = 2 })).Get<LineTrails>()!;
        Move(trail, step: 2, frames: 10);
        Assert.Equal(trail.Node.Position, line.Points[0]);

        trail.Fade(false);
        // Eight frames are 0.8 s, within the second of waiting: the node moves on to 36, but the
        // line's first point stays at 20, where it was when told to fade. Three more frames make
        // 1.1 s, and the node is switched off.
        Move(trail, step: 2, frames: 8);
        Assert.Equal((true, 20), (line.IsInPlay, line.Points[0].Z));
        Host.Step(3);
        Assert.False(trail.Node.IsActive);
        trail.Fade(true);
        Assert.Equal((true, 0), (trail.Node.IsActive, line.Points.Count));
    }

    /// <summary>
    /// Told once, the line has waited 1.2 s by the end and is off. Told again at 0.6 s, it has
    /// waited only 0.6 s since, because the second call starts the wait anew.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_line_that_fades_out_waits_a_second_after_it_was_last_told(bool toldAgain, bool isActive)
    {
        var trail = Place(Node("Line", new LineDrawable(), new LineTrails())).Get<LineTrails>()!;
        Move(trail, step: 2, frames: 10);
        trail.Fade(false);
        Host.RunFor(0.6);
        if (toldAgain)
            trail.Fade(false);
        Host.RunFor(0.6);
        Assert.Equal(isActive, trail.Node.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_trail_lays_its_places_further_apart_a_little_in_every_frame(bool isLine)
    {
        const int Long = 5;
        const float Interval = 0.05f;
        SceneComponent trail = isLine
            ? Place(Node("Line", new LineDrawable(), new LineTrails { optimizeCount = Long })).Get<LineTrails>()!
            : Place(new Trail { Material = Materials.Additive(Color.Red), optimizeCount = Long });
        (trail as Trail)?.StartClean();
        Move(trail, step: 2, frames: 12);

        var (count, distance) = trail is LineTrails line
            ? (line.optimizeCount, line.maxVertexDistance)
            : (((Trail)trail).optimizeCount, ((Trail)trail).maxVertexDistance);
        // The trail raises its own optimizeCount as it grows, and the spacing rises with it by
        // 0.05 a time from 1. A count of 9, for example, goes with a distance of 1.2. The range
        // leaves room for the ribbon and the line to differ.
        Assert.InRange(count, Long + 3, Long + 12);
        Assert.Equal(1 + Interval * (count - Long), distance, 0.0001f);
    }

    [Fact]
    public void A_line_keeps_its_length_and_runs_back_from_its_head_between_two_recorded_places()
    {
        var line = new LineDrawable();
        var trail = Place(Node("Line", line, new LineTrails { InterpolatedPoints = 3 })).Get<LineTrails>()!;
        Move(trail, step: 2, frames: 10);
        int length = line.Points.Count;
        trail.maxVertexDistance = 2.5f;
        // The head slides from 20 to 20.4, less than a place, so nothing new is recorded. The
        // points must still run strictly backwards from it: a repeated point or a fold in the
        // curve would break the last check.
        Move(trail, step: 0.4f, frames: 1);

        Assert.Equal(length, line.Points.Count);
        Assert.InRange(line.Points[1].Z, 18, 20.4f);
        Assert.All(line.Points.Zip(line.Points.Skip(1)), pair => Assert.True(pair.First.Z > pair.Second.Z));
    }

    [Fact]
    public void A_line_whose_curve_would_end_before_it_leaves_the_head_keeps_the_curve_it_has()
    {
        var line = new LineDrawable();
        var trail = Place(Node("Line", line, new LineTrails { InterpolatedPoints = 1 })).Get<LineTrails>()!;
        // Five moves of 0.9 leave the node at 4.5 with a curve of just two points. After the
        // further 0.05 both must stay where they were, even the first, so for that frame the line
        // does not follow its node.
        Move(trail, step: 0.9f, frames: 5);
        Vector3[] shown = [.. line.Points];
        Assert.Equal(2, shown.Length);

        // Nearly a whole place ahead of the last recorded one, the head's own stretch fills the short curve.
        Move(trail, step: 0.05f, frames: 1);
        Assert.Equal(shown, line.Points);
    }

    [Fact]
    public void A_line_that_starts_clean_shows_nothing_of_its_earlier_curve_while_it_is_short()
    {
        var line = new LineDrawable();
        var trail = Place(Node("Line", line, new LineTrails { InterpolatedPoints = 2 })).Get<LineTrails>()!;
        Move(trail, step: 2, frames: 10);
        trail.StartClean();
        Move(trail, step: 2, frames: 2);
        // The line stays enabled, so an empty list of points is what hides the old curve until
        // enough new places are recorded.
        Assert.Equal((true, 0), (line.Enabled, line.Points.Count));
    }

    [Fact]
    public void A_streamer_grows_once_however_often_it_is_asked_and_shrinks_again()
    {
        var streamer = new TrailDrawable { StartWidth = 0.4f, EndWidth = 0.1f };
        var changer = Place(Node("Streamer", streamer, new TrailRendererValueChanger())).Get<TrailRendererValueChanger>()!;
        changer.Show(true, 0);
        Host.Step(5);
        // Growth takes a second, counted from the first call. Six frames in, the width is 0.6 of
        // 0.4, or 0.24, so the second call neither restarts the growth nor hurries it to 0.1 s.
        changer.Show(true, 0.1f);
        Host.Step();
        Assert.Equal(0.24, streamer.StartWidth, 0.001);

        Host.Step(5);
        changer.Show(false, 0.4f);
        // Two frames are half of the 0.4 s asked for, so both widths and the alpha stand at half
        // their full values.
        Host.Step(2);
        Near.Equal(new(0.2f, 0.05f, 0.5f), new(streamer.StartWidth, streamer.EndWidth, streamer.Tint.A));
        Host.Step(3);
        Assert.False(streamer.Emits);
    }

    [Fact]
    public void A_line_without_its_renderer_does_nothing_however_it_is_moved_or_told()
    {
        var line = Place(new LineTrails());
        line.StartClean();
        Move(line, step: 2, frames: 10);
        line.Fade(false);
        Move(line, step: 2, frames: 20);

        // With no LineDrawable beside it, the fade never starts its wait, so the node is still
        // active after 2 s, where a complete line would be off.
        Assert.True(line.Node.IsActive);
    }

    /// <summary>
    /// Moves the node by the given distance before each step, so distance per frame, and not speed,
    /// decides where points fall.
    /// </summary>
    void Move(SceneComponent trail, float step, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            trail.Node.Position += Vector3.Forward * step;
            Host.Step();
        }
    }
}
