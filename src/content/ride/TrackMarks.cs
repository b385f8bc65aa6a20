/*
 * Builds the pickups and gates that cross the whole track, as models for the level to place. All
 * makes a set for each of two modes, with triangular frames that match the tunnel for one and an
 * outline that stands over the road for the other. Strums go through Strum, which gives them a
 * second look for failure and a hint, while simpler marks go through Plain. Strum frames are drawn
 * about the track's centre, but beat lines, holes and gates are drawn from the height of the
 * lanes.
 */
using static Quovia.Content.Figures;

namespace Quovia.Content;

/// <summary>What spans the track: strums, holds, beat lines, the edges of holes, and the gates between sections.</summary>
static class TrackMarks
{
    // Things that are placed on the lanes find the track's centre this far above them, and the road just below.
    const float ToCentre = 3, ToRoad = -0.22f;

    const float HalfRoad = TrackGeometry.RoadWidth / 2;

    static readonly Vector2[] Tunnel = Polygon(3, TrackGeometry.TunnelRadius);
    static readonly Vector2[] Hold = Polygon(3, TrackGeometry.HoldRadius);
    /// <summary>
    /// The feet end at -3.42, which is 0.2 below the road's -3.22 as seen from the centre, so no
    /// gap shows beneath the frame.
    /// </summary>
    static readonly Vector2[] OverRoad = Symmetric(
        new(HalfRoad - 1.5f, 5), new(HalfRoad + 0.5f, 3), new(HalfRoad + 0.5f, ToRoad - ToCentre - 0.2f));

    /// <summary>
    /// The tunnel's beat line is raised by ToCentre because it is placed on the lanes. The sparks
    /// start at -3.15, just above the road at -3.22. Holes get as many equal pickups as HoleCount
    /// says.
    /// </summary>
    public static IEnumerable<Pickup> All() =>
    [
        .. ForMode(ModeType.List, Hold, Emitter(new(0, -3.15f, 0), 10)),
        .. ForMode(ModeType.Bounce, OverRoad, Emitter(new(0, -3.15f, 0), TrackGeometry.RoadWidth)),
        Plain(EntityType.Beatline, ModeType.List,
            new MeshBuilder().Frame(Tunnel, 0.975f, Color.White, new(0, ToCentre, 0)), Faint(0.4f)),
        Plain(EntityType.Beatline, ModeType.Bounce, Bar(0.35f), Faint(0.4f)),
        Jump(),
        .. Enumerable.Range(0, (int)SpawnMode.HoleCount)
            .Select(_ => Plain(EntityType.Hole, ModeType.Bounce, Bar(0.7f), Faint(0.9f))),
    ];

    /// <summary>In the order of the gate types. Each has the shape of the section that it opens.</summary>
    public static Blueprint[] Gates() =>
    [
        Gate("Tunnel", Polygon(3, 13), RideColors.Track, frames: 3),
        Gate("Finish", Polygon(8, 11).Turned(22.5f), RideColors.Star, frames: 6),
        Gate("Start", Polygon(8, 11).Turned(22.5f), RideColors.Track, frames: 1),
        Node("Road's End", Shape("Edge", Bar(1.2f).Build(), Faint(0.9f))),
        Node("Unused"),
        Gate("Road", Rectangle(21, 15), RideColors.Levels[1], frames: 3),
        Gate("Flight", Polygon(24, 11), RideColors.Turn, frames: 3),
    ];

    /// <summary>
    /// A strum's shape is passed as a function of its paint because Strum builds it twice, in white
    /// and in the colour of a miss. The sparks hang on the filler alone, and each call needs an
    /// emitter node of its own.
    /// </summary>
    static IEnumerable<Pickup> ForMode(ModeType mode, Vector2[] frame, SceneNode sparks) =>
    [
        Strum(EntityType.PickupStrum, mode, paint => Bold(frame, paint)),
        Strum(EntityType.PickupStrumHold, mode, paint => Bold(frame, paint).Frame(frame.Times(0.84f), 0.95f, paint)),
        Plain(EntityType.PickupStrumEnd, mode, new MeshBuilder().Frame(frame, 0.94f, Color.White), Luminous(0.5f)),
        Plain(EntityType.PickupStrumHoldFiller, mode, new MeshBuilder().Frame(frame, 0.95f, RideColors.Star), Luminous(1))
            .Tuned(filler => filler.Node.With(sparks)),
    ];

    /// <summary>
    /// The second frame has an inner scale of 1 and so no width of its own: it is a brighter wall,
    /// 0.5 deep, along the inner edge that the first leaves at 0.92.
    /// </summary>
    static MeshBuilder Bold(Vector2[] frame, Color paint) =>
        new MeshBuilder().Frame(frame, 0.92f, paint).Frame(frame.Times(0.92f), 1, paint.Brightened(0.6f), depth: 0.5f);

    /// <summary>
    /// There is no burst, since the count is 0. A steady stream of 90 a second runs for as long as
    /// the node is enabled.
    /// </summary>
    static SceneNode Emitter(Vector3 place, float width)
    {
        var sparks = Emitters.Sparks(RideColors.Star, count: 0, reach: 2);
        (sparks.Loops, sparks.PlaysWhenEnabled, sparks.Duration, sparks.Rate) = (true, true, 1, 90);
        // Without height or depth the box is a line across the track.
        sparks.Shape = EmitterShape.Box(new(width, 0, 0));
        return Node("Sparks", sparks).At(place);
    }

    static Pickup Strum(EntityType type, ModeType mode, Func<Color, MeshBuilder> shape)
    {
        var look = new PickupStatesStrum
        {
            baseMeshRenderer = new(shape(Color.White).Build(), Luminous(0.5f)),
            baseMeshFailedRenderer = new(shape(RideColors.Missed).Build(), Luminous(0)),
        };
        var pickup = new Pickup { entityType = type, mode = mode, effectColor = Color.White, stateHandler = look };
        // The hint is made after the pickup because For also writes to it: the icon, its scale,
        // the nodes that keep their rotation and, for a hold, a second sprite.
        look.hint = StrumHints.For(pickup);
        // The node is not kept here, since the pickup leads back to it.
        Node($"{type} {mode}", pickup, look, look.baseMeshRenderer, look.baseMeshFailedRenderer, look.hint);
        return pickup;
    }

    /// <summary>
    /// Beat lines get a larger pool than the other marks, 14 against 3.
    /// </summary>
    static Pickup Plain(EntityType type, ModeType mode, MeshBuilder shape, Material material) =>
        Node($"{type} {mode}",
            new Pickup { entityType = type, mode = mode, PoolWarmupCount = type == EntityType.Beatline ? 14 : 3 },
            new MeshDrawable(shape.Build(), material)).Get<Pickup>()!;

    // The volume lies wholly beyond the note, so that the ship leaves the road on the beat and not before.
    static Pickup Jump() => Node("Jump",
        new Pickup { entityType = EntityType.PickupJump, mode = ModeType.Bounce, PoolWarmupCount = 12 },
        new BoxVolume { Size = new(TrackGeometry.RoadWidth, 8, 2), Center = new(0, 0, 1 + PlayerRig.ProbeRadius) })
        .Tagged(PickupProbe.PickupTag).Get<Pickup>()!;

    /// <summary>
    /// The bar is centred on its own beat: a depth of 0.35 reaches 0.175 before and behind it.
    /// </summary>
    static MeshBuilder Bar(float depth) =>
        new MeshBuilder().Strip(-HalfRoad, HalfRoad, -depth / 2, depth / 2, Color.White, ToRoad);

    static Material Faint(float alpha) => Materials.Additive(RideColors.Track.WithAlpha(alpha), glow: alpha / 2);

    /// <summary>
    /// The frames stand 7 apart, starting at the gate's own place, so three of them end 14 further
    /// on.
    /// </summary>
    static SceneNode Gate(string name, Vector2[] outline, Color color, int frames)
    {
        const float Spacing = 7;

        var gate = new MeshBuilder();
        for (int i = 0; i < frames; i++)
        {
            var at = new Vector3(0, ToCentre, i * Spacing);
            // Each frame has three layers: a coloured rim from 1 to 0.93, a dark border outside it
            // from 1.14 down to exactly 1, and a bright wall 1.5 deep at the inner edge.
            gate.Frame(outline, 0.93f, color, at).Frame(outline.Times(1.14f), 1 / 1.14f, RideColors.Ink, at)
                .Frame(outline.Times(0.93f), 1, color.Brightened(0.5f), at, depth: 1.5f);
        }
        return Node(name + " Gate", new MeshDrawable(gate.Build(), Luminous(0.6f)));
    }
}
