/*
 * Turns one spline into the scene node that holds a level's tunnel, holds and road. Along first
 * makes what the parts share: a walker that carries the ride's speed for the holds and the road,
 * and a triangle of radius 1 that the holds and the tunnel each scale to their own size. Tunnel,
 * Hold and RoadSurface supply the looks, and RoadPiece the piece of road that is repeated along
 * the spline.
 */
using static Quovia.Content.Figures;

namespace Quovia.Content;

/// <summary>The tunnel, the road and the holds of a level: their cross-sections and their looks.</summary>
static class TrackGeometry
{
    /// <summary>
    /// TrackMarks cuts its frames and bars to these sizes as well, so a change here moves both. The
    /// holds must stay narrower than the tunnel that surrounds them.
    /// </summary>
    public const float TunnelRadius = 7.6f, HoldRadius = 6.3f, RoadWidth = 14;

    // How far ahead of the eye the tunnel fades out.
    const float Reach = 220;

    // The tunnel's rings, and the glass of its lanes: how wide it is, and how far below the centre it runs.
    const float RingSpacing = 6, LaneWidth = 5.4f, LaneDistance = 3.28f;

    // The lanes are glass, and all that is drawn on them must come after.
    const int BeforeNotes = -100;

    static readonly Shader Rings = new("track");

    /// <summary>The track's lengths must have been calculated.</summary>
    public static SceneNode Along(Spline track)
    {
        // It passes on a speed and moves nothing, as its position updates are off.
        var pace = new Walker { updatePosition = false, speed = PlayerRig.Speed };
        var triangle = new MeshBuilder().Frame(Polygon(3, 1), 0.985f, Color.White).Build();
        // Both modes get the same look here, and only a failed hold differs, by its colour.
        var holds = new StrumHoldsBuilder
        {
            spline = track,
            walker = pace,
            triangleMesh = triangle,
            size = HoldRadius,
            material = Hold(Color.White),
            bounceMaterial = Hold(Color.White),
            failedMaterial = Hold(RideColors.Missed),
            bounceFailedMaterial = Hold(RideColors.Missed),
        };
        var geometry = new SplineGeometry { strumHoldsBuilder = holds };
        return Node("Track Geometry", new SplineGeometryCollection { items = [geometry] }, geometry, pace,
            Tunnel(track, triangle),
            Node("Holds", holds),
            Node("Road",
                new RoadMeshBuilder { spline = track, walker = pace, template = RoadPiece(), material = RoadSurface() }));
    }

    static SceneNode Tunnel(Spline track, Mesh triangle)
    {
        // Hiding is a matter of reach: the hidden rails have a reach of 0 where the resting ones
        // have 220.
        Material resting = Rails(Reach, ripple: 0), hidden = Rails(reach: 0, ripple: 0);
        MaterialTransitionData[] ripple = [new(resting, 0.5f), new(Rails(Reach, ripple: Reach))];
        var tunnel = new Viduvurur
        {
            feed = track.splineEditor,
            triangle = triangle,
            material = resting,
            size = TunnelRadius,
            borderWidth = 0.2f,
            splineInterval = RingSpacing,
        };
        // It has no mesh here and starts disabled, but LaneMarks is handed this very drawable, so
        // it has to be the one that sits on the node.
        var rails = new MeshDrawable(null, resting) { Enabled = false };
        var lanes = LaneMarks.Along(track, LaneWidth, LaneDistance, RingSpacing);
        var node = Node("Viduvurur", tunnel, rails, new ViduvururRippleAnimator
        {
            NoEffect = resting,
            Hidden = hidden,
            Effects = ripple,
            FailedEffects = ripple,
            LargerEffects = [new(resting, 0.5f), new(Rails(Reach, ripple: Reach), 0.6f), new(hidden)],
            ShowEffects = [new(hidden, 0.8f), new(resting)],
            HideEffects = [new(resting, 0.6f), new(hidden)],
        }, Node("Lanes", new MeshDrawable(lanes, resting) { Enabled = false }, new LaneMarks(rails)));
        tunnel.CreateMesh();
        return node;
    }

    /// <summary>
    /// All rails share one colour, glow and draw order, so that a transition between two of them
    /// changes only reach and ripple.
    /// </summary>
    static Material Rails(float reach, float ripple) => Turning(RideColors.Track.WithAlpha(0.85f), reach)
        .With("_Ripple", ripple).With("_Glow", 0.6f).With("_HitLine", PlayerRig.EyeDistance)
        .Tuned(it => it.Order = BeforeNotes);

    static Material Hold(Color color) => Turning(color.WithAlpha(0.6f), Reach).With("_IsWall", 1).With("_Glow", 0.15f);

    static Material Turning(Color color, float reach) =>
        new Material(Rings) { Blend = Blend.Alpha, TwoSided = true }.With("_color", color).With("_Reach", reach);

    static Material RoadSurface() => Materials.Lit(Color.White).WithShine(0.35f).Tuned(it => it.TwoSided = true);

    /// <summary>Three lanes between lines of light, in slices short enough to follow a bend.</summary>
    static Mesh RoadPiece()
    {
        // The piece is 4 long and 1 wide, from -0.5 to 0.5, so the widths below are shares of the
        // road's width.
        const int Slices = 4;
        const float Lane = GeneratorBounce.LANE_WIDTH / RoadWidth, Line = 0.004f, Kerb = 0.012f;

        Color asphalt = Color.Hex(0x0A0F24).Glowing(0.6f), middle = Color.Hex(0x101735).Glowing(0.6f);
        Color line = RideColors.Track.Brightened(0.5f).Glowing(0.5f), kerb = RideColors.Track.Glowing(0.7f);
        (float Edge, Color Color)[] bands =
            [(Lane / 2 - Line, middle), (Lane / 2 + Line, line), (0.5f - Kerb, asphalt), (0.5f, kerb)];

        var road = new MeshBuilder();
        for (int z = 0; z < Slices; z++)
        {
            // Bands run outward from the centre, each starting where the last one ended, so their
            // edges must ascend: the asphalt stops at 0.488 and the kerb fills the rest up to 0.5.
            // Each is mirrored to the left with its ends swapped, which keeps the smaller x first.
            float from = 0;
            foreach (var (edge, color) in bands)
            {
                road.Strip(from, edge, z, z + 1, color).Strip(-edge, -from, z, z + 1, color);
                from = edge;
            }
        }
        return road.Build();
    }
}
