/*
 * Builds the ship's three forms as node trees, each with a hull, engine, trails, rank decorations
 * and an animation graph. Mount calls Form for each one, and Form calls Rank for each player
 * level. Form hands the decorations to the streak settings and also hangs them under the hull, so
 * they lean and bob with it. The graph finds its targets by the path "Hover/Hull", so these node
 * names and their nesting must stay in step with it.
 */
using static Quovia.Content.Figures;
using static Quovia.Engine.Animation.Motion;

namespace Quovia.Content;

/// <summary>The ship's three forms, with their engines, their moves and the decorations that the player earns.</summary>
static class Ships
{
    public static SceneNode Mount()
    {
        // These points follow the meshes in Hulls and must move with them. The engine's z is the
        // fuselage's tail. The wing tip is an outer corner after its roll: for Ray, (2.6, -2)
        // rolled by 12 degrees gives x = 2.54 and y = 0.54.
        var mount = new ShipMount
        {
            ShipList = Form("Dart", Hulls.Dart(), wingTip: new(1.28f, -0.18f, -2.4f), engine: new(0, 0, -2.1f)),
            ShipZiredor = Form("Skiff", Hulls.Skiff(), wingTip: new(1, -0.18f, -2.1f), engine: new(0, 0, -1.8f)),
            ShipFreefly = Form("Ray", Hulls.Ray(), wingTip: new(2.54f, 0.54f, -2), engine: new(0, 0, -2.3f)),
            SnowParticlesMountain = Snow(rate: 110),
            SnowParticlesCity = Snow(rate: 45),
        };
        // The glow hangs on the form's own node, outside Hover and Hull, so it lies flat below the
        // skiff while the hull leans.
        mount.ShipZiredor.Node.With(Node("Glow", Light(RideColors.Track.WithAlpha(0.6f), 5), new ZiredorGlow { fadeRatio = 3 })
            .At(0, -0.68f, -1).Rotated(90, 0, 0));
        return Node("ShipMount", mount, mount.ShipList.Node, mount.ShipZiredor.Node, mount.ShipFreefly.Node,
            Node("Mountain Snow", mount.SnowParticlesMountain).At(0, 5, 45),
            Node("City Snow", mount.SnowParticlesCity).At(0, 5, 45));
    }

    static ShipVariant Form(string name, Mesh hull, Vector3 wingTip, Vector3 engine)
    {
        // There must be at least four level colours, because the tiers below take indexes 0 to 3.
        SceneNode[] levels = [.. RideColors.Levels.Index().Select(level => Rank(level.Index, level.Item, wingTip, engine))];
        // Three trails of width 0.12, 0.24 and 0.36, used for free-flight tiers 2 to 4. Tier 1 has
        // none.
        SceneNode[] flight = [.. Enumerable.Range(1, 3).Select(tier =>
            Node("Ring Streak", Streamer(RideColors.Star, 0.12f * tier, 0.3f)).At(engine))];
        SceneNode[] steering = [.. BothSides(wingTip).Select(tip => Node("Vapour", Streamer(Color.White, 0.14f, 0.35f)).At(tip))];
        var decorations = new ShipPickupStreakSettings
        {
            PickupStreakTier1 = [levels[0]],
            PickupStreakTier2 = [levels[1]],
            PickupStreakTier3 = [levels[2]],
            PickupStreakTier4 = [levels[3]],
            FreeFlyTier2 = [flight[0]],
            FreeFlyTier3 = [flight[1]],
            FreeFlyTier4 = [flight[2]],
            FreeflyTrails = steering,
            BoostLevel1 = [Node("Spark", Light(RideColors.Star, 0.9f)).At(0, 0.45f, -1.5f)],
            BoostLevel3 = [Node("Charge", Light(RideColors.Star, 1.8f)).At(0, 0.45f, -1.5f)],
        };
        // The settings above only refer to the decorations; listing them here puts them in the
        // scene.
        var body = Node("Hull",
        [
            new MeshDrawable(hull, Hulls.Paint()), .. levels, .. flight, .. steering,
            .. decorations.BoostLevel1, .. decorations.BoostLevel3,
        ]);
        var moves = new AnimationMachine { Graph = Moves() };
        return Node(name, new ShipVariant(), decorations, moves, RideEffects.LevelUp(), Node("Hover", body)).Get<ShipVariant>()!;
    }

    /// <summary>The engine burns in the level's colour. Higher levels add streamers, then fins of light, then a halo.</summary>
    static SceneNode Rank(int level, Color color, Vector3 wingTip, Vector3 engine)
    {
        // The jet's size grows with the level, from 0.45 to 0.6.
        var jet = Emitters.Jet(color.WithAlpha(0.35f), 0.45f + 0.05f * level, length: 1.6f);
        var rank = Node("Rank", Node("Engine", Light(color.WithAlpha(0.8f), 1.2f), jet).At(engine));
        var light = Materials.Unlit(color, glow: 1);
        foreach (var tip in BothSides(wingTip))
        {
            // A null takes the place of a part that the level has not reached. The streamer grows
            // from 0.07 wide and 0.05 seconds long at level 0 to 0.19 and 0.125 at level 3. The
            // fin's offset uses the sign of tip.X, so it moves outwards on both sides.
            rank.With(
                Node("Streamer", Streamer(color, 0.07f + 0.04f * level, 0.05f + 0.025f * level)).At(tip),
                level < 1 ? null : Shape("Lamp", Meshes.Gem(4, 0.09f, 0.7f), light).At(tip).Rotated(90, 0, 0),
                level < 2 ? null : Shape("Fin", Meshes.Gem(4, 0.1f, 1.1f), light)
                    .At(tip + new Vector3(tip.X * 0.15f, 0.4f, 0.3f)).Rotated(-55, 0, 0));
        }
        return rank.With(level < 3 ? null : Node("Halo",
            new MeshDrawable(new MeshBuilder().Frame(Polygon(6, 0.5f), 0.88f, color).Build(), Luminous(1))).At(engine));
    }

    /// <summary>
    /// Three layers run side by side: rolls, then scale, then the hover. Rolls and scale act on
    /// Hull and the hover moves its parent, so a pickup's pulse or a lean doesn't stop the bobbing.
    /// Each roll names Idle as its next state, which holds the roll at 0.
    /// </summary>
    static AnimationGraph Moves() => Graph()
        .State("Idle", Pose().Roll("Hover/Hull", 0f))
        .On("ForceIdle", "Idle")
        .Trigger("RollLeft", Lean(55), then: "Idle").Trigger("RollRight", Lean(-55), then: "Idle")
        .Trigger("BounceLeft", Lean(28), then: "Idle").Trigger("BounceRight", Lean(-28), then: "Idle")
        .Trigger("BounceLeftAir", Barrel(1), then: "Idle").Trigger("BounceRightAir", Barrel(-1), then: "Idle")
        .Trigger("RollLeftFreefly", Lean(20), then: "Idle").Trigger("RollRightFreefly", Lean(-20), then: "Idle")
        .Layer()
        .State("Arrive", Clip(0.3f).Scale("Hover/Hull", From(0.3f).To(1.15f, at: 0.6f, Ease.Out).To(1)))
        .Trigger("OnPickup", Clip(0.22f).Scale("Hover/Hull", Punch(1f, 1.12f)))
        .Layer()
        .State("Hover", Loop(2.4f).Move("Hover", Sway(new Vector3(0, -0.04f, 0), new Vector3(0, 0.06f, 0))));

    static MotionClip Lean(float degrees) => Clip(0.45f).Roll("Hover/Hull", Punch(0, degrees));

    /// <summary>
    /// A full turn ends where it began, so the change to Idle's roll of 0 doesn't show. The sign of
    /// way gives the direction.
    /// </summary>
    static MotionClip Barrel(int way) => Clip(0.42f).Roll("Hover/Hull", From(0f).To(360 * way, Ease.Out));

    /// <summary>
    /// Takes the right-hand point and returns it first, then its mirror image.
    /// </summary>
    static Vector3[] BothSides(Vector3 right) => [right, right with { X = -right.X }];

    static SpriteDrawable Light(Color color, float size) =>
        new() { Sprite = new() { Texture = Textures.Glow, Size = new(size) }, Material = Materials.Additive(color) };

    /// <summary>
    /// The trail narrows to nothing over its lifetime, so a longer time or a faster ship draws a
    /// longer tail.
    /// </summary>
    public static TrailDrawable Streamer(Color color, float width, float seconds) => new()
    {
        Material = Materials.Additive(color, Textures.Beam),
        Lifetime = seconds,
        StartWidth = width,
        EndWidth = 0,
    };

    // It travels with the ship, so the flakes are thrown at it to make up for its speed.
    static ParticleEmitter Snow(float rate) => Emitters.Snow(new(50, 26, 50), rate).Tuned(it =>
        (it.Drift, it.Lifetime, it.Size, it.Stretch) = (new(1, -2, -PlayerRig.Speed), (1.4f, 2), (0.08f, 0.18f), 0.012f));
}
