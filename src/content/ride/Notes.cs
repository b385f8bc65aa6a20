/*
 * Makes the seven pickup templates that the entity database lists, with meshes, sprites and
 * particles built in code. All calls Note for the four arrows, Turn for the two turns and Ring for
 * the hoop. Each of these makes a look that holds the drawables of its states, a Pickup that has
 * the look as its state handler, and a node tree that holds both. The same drawable objects go
 * into the look and the tree, so what the look changes is what is seen. The camera looks along
 * positive z, so a smaller z is nearer to the player.
 */
using static Quovia.Content.Figures;
using static Quovia.Engine.Animation.Motion;

namespace Quovia.Content;

/// <summary>The things that are hit: arrows, turns and rings. Each is told by its shape as well as by its colour.</summary>
static class Notes
{
    // From a pickup's place up to the middle of its note, and down to the wall or road under it.
    const float Height = 0.8f, Floor = -0.2f;

    // Any larger, and a note hides the next in a fast run.
    const float NoteScale = 0.78f;

    /// <summary>
    /// Outer edge of the hoop. The pointers around it are centred 0.75 further out and reach 0.6
    /// inwards, to 4.75, so they just clear it.
    /// </summary>
    const float RingRadius = 4.6f;

    /// <summary>
    /// Symmetric mirrors the three points that are off the axis, so these four give seven corners.
    /// It points up until Note turns it.
    /// </summary>
    static readonly Vector2[] Badge = Symmetric(new(0, 1.3f), new(1.1f, 0.25f), new(1.1f, -0.7f), new(0.8f, -1));
    /// <summary>
    /// The barbs lie at -0.02, just below the origin. Plate fans its triangles out from the origin,
    /// so barbs above it would fill area outside the arrow.
    /// </summary>
    static readonly Vector2[] Arrow = Symmetric(new(0, 0.85f), new(0.72f, -0.02f), new(0.25f, -0.02f), new(0.25f, -0.68f));
    /// <summary>
    /// The notch at -0.05 keeps the origin just inside the band, which Plate needs to fill it
    /// properly.
    /// </summary>
    static readonly Vector2[] Chevron = Symmetric(new(0, 0.55f), new(1.15f, -0.3f), new(1.15f, -0.9f), new(0, -0.05f));

    public static IEnumerable<Pickup> All()
    {
        // In order of rank, so index 0 has one stripe. The six notes and turns share these
        // sprites; the ring takes none.
        Sprite[] promotions = [Promotion(1), Promotion(2), Promotion(3)];
        return
        [
            Note(EntityType.PickupLeft, RideColors.Left, heading: -90, promotions),
            Note(EntityType.PickupRight, RideColors.Right, heading: 90, promotions),
            Note(EntityType.PickupDown, RideColors.Down, heading: 180, promotions),
            Note(EntityType.PickupUp, RideColors.Up, heading: 0, promotions),
            Turn(EntityType.PickupTurnLeft, side: -1, promotions),
            Turn(EntityType.PickupTurnRight, side: 1, promotions),
            Ring(),
        ];
    }

    /// <summary>
    /// The heading is in degrees clockwise from up, so -90 points left. Badge and arrow are turned
    /// as outlines before meshing, which leaves the node unrotated and the glow, star and text
    /// upright.
    /// </summary>
    static Pickup Note(EntityType type, Color color, float heading, Sprite[] promotions)
    {
        Vector2[] badge = Badge.Turned(heading);
        // At -0.12 the arrow stands in front of the badge, whose face is at 0, so the two surfaces
        // don't fight for the same depth.
        var arrow = new MeshBuilder().Plate(Arrow.Turned(heading), RideColors.Ink, new(0, 0, -0.12f));
        // The three bodies differ in paint and in what lies behind them. From front to back, the
        // badge starts at 0, its dark outline at 0.12 and the star at 0.5. The star's points reach
        // 2.3, well past the outline's 1.51 at its tip. The body and ground renderers start with
        // no mesh; the meshes for them are held in this look. Effects grow with the level, from
        // scale 3 to 5.
        var look = new PickupStatesPickup
        {
            baseMesh = Body(new(), color),
            baseMeshStarPower = Body(new MeshBuilder().Slab(Star(2.3f), 0.1f, RideColors.Star, new(0, 0, 0.5f)), color),
            baseMeshFailed = Body(new(), RideColors.Missed),
            baseMeshRenderer = new(null, Luminous(0.3f)),
            addonMeshRenderer = new(arrow.Build(), Luminous(0)),
            levelGroundOutline = new(null, Materials.Additive(color.WithAlpha(0.55f))),
            starFinalBaseGlowRenderer = Halo(RideColors.Star, 7),
            starPickupParticleSystem = Twinkle(rate: 6),
            starFinalPickupOuterParticleSystems = Twinkle(rate: 20),
            levelUpTextSprites = promotions,
            levelUpTextRenderer = new(),
            levelSettings = [.. Enumerable.Range(1, 3).Select(level => new PickupStatesPickup.LevelSettings
            {
                effectGroundOutline = Runway(level),
                effectSprite = new() { Texture = Textures.Ring },
                effectColor = color,
                effectScale = new(2 + level),
                effectPosition = new(0, Height, 0),
            })],
        };
        // Everything here is raised to Height and shrunk by NoteScale together, so the text ends
        // up at 0.8 + 2.2 * 0.78, about 2.5 above the pickup's place.
        var face = Node("Face", new Sinking { Look = look }, look.baseMeshRenderer,
            Node("Arrow", look.addonMeshRenderer),
            Node("Glow", look.starFinalBaseGlowRenderer).At(0, 0, 0.7f),
            Node("Star", look.starPickupParticleSystem),
            Node("Last Star", look.starFinalPickupOuterParticleSystems),
            Node("Level Up Text", look.levelUpTextRenderer).At(0, 2.2f, 0)).At(0, Height, 0).Scaled(NoteScale);

        var pickup = new Pickup
        {
            entityType = type,
            color = color,
            effectColor = color,
            stateHandler = look,
            PoolWarmupCount = 8,
        };
        // This ties the pickup to its parts, so it must run before the return although its result
        // is not used. The runway stays outside the face, since its Floor height is measured from
        // the pickup's place and must not be raised or scaled.
        Node(type.ToString(), pickup, look, face, Node("Runway", look.levelGroundOutline));
        return pickup;

        // The dark outline keeps a note apart from a bright sky, and from the star behind it.
        Mesh Body(MeshBuilder behind, Color paint) =>
            behind.Slab(badge.Times(1.16f), 0.3f, RideColors.Ink, new(0, 0, 0.12f)).Slab(badge, 0.12f, paint).Build();
    }

    /// <summary>
    /// The side is -1 for left and 1 for right, and it sets both the way the chevrons point and the
    /// way the floor marker leans.
    /// </summary>
    static Pickup Turn(EntityType type, int side, Sprite[] promotions)
    {
        var glow = Materials.Additive(RideColors.Turn.WithAlpha(0.3f));
        var flare = Materials.Additive(RideColors.Turn);
        // The reach is how far sideways the marker ends: 3.6 for the viduvurur pair, one lane for
        // the bounce pair. Within each pair the ghost and the activated renderer share a mesh and
        // differ in strength.
        Mesh toWall = Way(3.6f), toLane = Way(GeneratorBounce.LANE_WIDTH);
        var look = new PickupStatesTurn
        {
            baseMeshRenderer = new(Chevrons(RideColors.Turn), Luminous(0.45f)),
            baseMeshFailedRenderer = new(Chevrons(RideColors.Missed), Luminous(0)),
            viduvururGhostRenderer = new(toWall, glow),
            viduvururActivatedRenderer = new(toWall, flare),
            bounceGhostRenderer = new(toLane, glow),
            bounceActivatedRenderer = new(toLane, flare),
            levelUpTextSprites = promotions,
            levelUpTextRenderer = new(),
        };
        var pickup = new Pickup
        {
            entityType = type,
            color = RideColors.Turn,
            effectColor = RideColors.Turn,
            stateHandler = look,
        };
        Node(type.ToString(), pickup, look,
            Node("Base Mesh", look.baseMeshRenderer, look.baseMeshFailedRenderer).At(0, Height, 0).Scaled(0.85f),
            Node("Way",
                look.viduvururGhostRenderer, look.viduvururActivatedRenderer,
                look.bounceGhostRenderer, look.bounceActivatedRenderer),
            Node("Level Up Text", look.levelUpTextRenderer).At(0, Height + 2.2f, 0));
        return pickup;

        // Three chevrons in a row, shifted 0.2 towards the turn. For side 1 they stand at x =
        // -0.85, 0.2 and 1.25.
        Mesh Chevrons(Color paint) => ((float[])[-1, 0, 1]).Aggregate(new MeshBuilder(), (builder, place) =>
            builder.Slab(Chevron.Turned(90 * side), 0.3f, paint, new(place * 1.05f + side * 0.2f, 0, 0))).Build();

        Mesh Way(float reach) =>
            new MeshBuilder().Triangle(new(0, Floor, -5), new(0, Floor, 0), new(side * reach, Floor, 4)).Build();
    }

    /// <summary>
    /// Unlike the notes, the ring shows its states through an animation graph that colours and
    /// scales one mesh.
    /// </summary>
    static Pickup Ring()
    {
        // The first frame is the flat face, from radius 4.6 in to about 4.05. The second has an
        // inner share of 1, so it doesn't narrow but runs 0.8 back as the outer wall.
        var hoop = new MeshBuilder()
            .Frame(Polygon(24, RingRadius), 0.88f, Color.White)
            .Frame(Polygon(24, RingRadius), 1, Color.Gray, depth: 0.8f);
        // A triangle points up by itself, so the extra 180 degrees turns it to the centre. The top
        // one, i = 0, points straight down.
        foreach (var (i, corner) in Polygon(6, RingRadius + 0.75f).Index())
            hoop.Plate(Polygon(3, 0.6f).Turned(60 * i + 180), Color.White, new(corner, 0));

        // Activate and Fail leave the hoop transparent and off its size, so Spawn sets both tint
        // and scale again for a ring that is used once more. The spin has its own layer, so it
        // carries on through the triggers.
        var look = new PickupStatesAir
        {
            animator = new()
            {
                Graph = Graph()
                    .Trigger("Spawn", Paint(Clip(0.6f), RideColors.Star).Scale("Hoop", From(0f).To(1, Ease.Out)))
                    .Trigger("Activate", Paint(Clip(0.2f), From(Color.White).To(RideColors.Star.WithAlpha(0), Ease.Out))
                        .Scale("Hoop", From(1f).To(1.35f, Ease.Out)))
                    .Trigger("Fail", Paint(Clip(0.25f), From(RideColors.Missed).To(RideColors.Missed.WithAlpha(0)))
                        .Scale("Hoop", From(1f).To(0.8f)))
                    .Layer().State("Spin", Loop(6).Roll("Hoop", From(0f).To(360))),
            },
        };
        var pickup = new Pickup
        {
            entityType = EntityType.PickupAir,
            mode = ModeType.Freefly,
            effectColor = RideColors.Star,
            stateHandler = look,
            PoolWarmupCount = 12,
        };
        // The clips find the mesh by the name "Hoop", so a new name here must be given to them
        // too.
        Node("Ring", pickup, look, look.animator, Shape("Hoop", hoop.Build(), Materials.Translucent(Color.White, glow: 0.7f)));
        return pickup;

        static MotionClip Paint(MotionClip clip, Keys<Color> color) =>
            clip.Set("Hoop", static (Drawable hoop, Color tint) => hoop.Tint = tint, color);
    }

    /// <summary>Dashes that lead up to a note, one more at each level.</summary>
    static Mesh Runway(int dashes) => Enumerable.Range(1, dashes).Aggregate(new MeshBuilder(), (builder, dash) =>
        builder.Strip(-0.7f, 0.7f, -1.3f * dash, 0.7f - 1.3f * dash, Color.White.WithAlpha(1.25f - 0.25f * dash), Floor)).Build();

    static SpriteDrawable Halo(Color color, float size) =>
        new() { Sprite = new() { Texture = Textures.Glow, Size = new(size) }, Material = Materials.Additive(color) };

    /// <summary>
    /// With a count of 0 and a looping rate, the glitter comes as a steady stream and not as one
    /// burst.
    /// </summary>
    static ParticleEmitter Twinkle(float rate) => Emitters.Glitter(RideColors.Star, count: 0, reach: 2.5f)
        .Tuned(it => (it.Loops, it.Duration, it.Rate, it.Shape) = (true, 1, rate, EmitterShape.Circle(1.2f)));

    /// <summary>The stripes of the rank that a note leads to.</summary>
    static Sprite Promotion(int stripes) => new()
    {
        Size = new(1.8f),
        Texture = Texture.Paint(64, 64, uv =>
        {
            // One unit of rise is one stripe, bent at the middle of the picture. At across = 0 and
            // uv.Y = 0.4, rise is 0.12 / 0.24 = 0.5, the centre of the first stripe.
            float across = MathF.Abs(uv.X - 0.5f), rise = (uv.Y + across * 0.6f - 0.28f) / 0.24f;
            // Ink covers the part of each unit from 0.2 to 0.8 and leaves a gap between stripes.
            // The factors 14 and 50 set how soft the edges are.
            float ink = Scalar.Clamp01((0.3f - MathF.Abs(rise % 1 - 0.5f)) * 14) * Scalar.Clamp01((0.42f - across) * 50);
            // The test on rise limits the stripes to the number asked for. Three end at uv.Y = 1,
            // the edge of the picture. The number also picks the colour, so it must be a valid
            // index of Levels.
            return RideColors.Levels[stripes].WithAlpha(rise > 0 && rise < stripes ? ink : 0);
        }),
    };
}
