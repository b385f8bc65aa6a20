/*
 * Builds a canyon world: its sky, its scenery stretch by stretch, its obstacles and its drifting
 * embers. Furnish drives the scenery, raising walls, gates and beacons first, then the ground,
 * then what is scattered over it. Floor is the one source of the land's height: the ground is
 * shaped by it, and Foot uses it to seat the smaller things. The current Setting follows the
 * level, and the sign of its sun's X decides where the beacons stand and which side's mesas are
 * kept low.
 */
namespace Quovia.Content;

/// <summary>A river canyon at sunset, with terraced mesas, hoodoos and gates of stone.</summary>
sealed class EmberSteps(int order) : World(order)
{
    const float BankHeight = 2.5f, TerraceHeight = 9, GateSpacing = 140;

    static readonly Setting Sundown = new(
        new([(5, 0.06f, 0.15f), (8, 0.03f, 0.5f)], [16, 15, 22, 44, 58, 30, 14, 14, 16, 34, 18, 14, 40, 66, 52, 20, 14, 16]),
        Sun: new(-25, 11),
        new("Long Shadows", 0x2A1048, 0x9A3468, 0xF08458, 0xFFB060, 0xD8A070, 0x70548C, 0x380F30, 0x582018),
        new("The Narrows", 0x220A38, 0x84205C, 0xE0545C, 0xFF8C50, 0xD08868, 0x6C4C88, 0x2C0A28, 0x601828),
        new("Magenta Hour", 0x160C3C, 0x5C2078, 0xD04888, 0xFF9078, 0xC88088, 0x584C94, 0x200A34, 0x541848));

    static readonly Setting Afterglow = new(
        new([(3, 0.12f, 0.45f), (8, 0.032f, 0.1f)], [15, 26, 54, 60, 26, 14, 14, 30, 16, 14, 36, 70, 46, 16, 14, 32, 24, 15],
            Clockwise: false),
        Sun: new(32, 7),
        new("Molten Copper", 0x1C0820, 0x6C1C34, 0xDC5C30, 0xFF9838, 0xD89058, 0x644474, 0x280818, 0x601C0C),
        new("Cinders", 0x0E0622, 0x441450, 0xB03458, 0xFF6C48, 0xC87060, 0x584080, 0x1A0620, 0x58142C),
        new("Last Coal", 0x0A0828, 0x34186C, 0x983888, 0xFF7468, 0xB86888, 0x48408C, 0x120828, 0x481850));

    static readonly Coat Scree = Coat.Of(0x6C3840, 0xA05C48), Rust = Coat.Of(0x8C4440, 0xC87850);
    static readonly Coat Ochre = Coat.Of(0xD89868, 0xF0C090), Cactus = Coat.Of(0x48504C, 0x88A868);
    static readonly Coat Plum = Coat.Of(0x683454, 0x9C5064), Ledge = Coat.Of(0xD88858, 0xE8A070);
    static readonly Coat Coal = Coat.Lantern(0x701838, 0xFF9048, Drum.Snare), Inlay = Coat.Neon(0xFF58A0, Drum.Kick);

    static readonly Color Silt = Color.Hex(0x603848), Dune = Color.Hex(0xB87858);

    public override Setting Setting => IsSecondLevel ? Afterglow : Sundown;

    public override float? Choppiness => 0.04f;

    public override uint Signal => 0xFF8C58;

    public override Coat Stone => Coat.Of(0x7C3840, 0xF0C098);

    public override void Paint(SkyPainter sky)
    {
        sky.Stars(IsSecondLevel ? 400 : 160, lowest: IsSecondLevel ? 9 : 18);
        sky.Disc(Setting.Sun, IsSecondLevel ? 8.5f : 6, new(Color.Hex(IsSecondLevel ? 0xFFC878u : 0xFFECB8u), Glow: 0.45f),
            new(Color.Hex(IsSecondLevel ? 0xFF4C68u : 0xFF9860u)));
        sky.Clouds(IsSecondLevel ? 14 : 20, 7, 26,
            Pigment.OfSky(0.9f, 0.2f, 0).Faded(0.65f), Pigment.OfSky(0.15f, 0.8f, 0.1f).Faded(0.6f));
        sky.Range(Pigment.OfSky(0.1f, 0.85f, 0, presence: 0.55f), 0.75f, bearing => Tableland(bearing / 13, 4.4f, step: 1.9f));
        sky.Range(Pigment.OfSky(0, 0.65f, 0.35f, presence: 0.65f), 0.75f, bearing => Tableland(bearing / 8, 8.6f, step: 1.2f));

        // Rounding down to whole steps turns smooth noise into flat tops with sheer sides. Noise
        // of 0.5 gives floor(2.25), so 2 steps, or 3.8 when a step is 1.9; noise under 0.25 falls
        // below zero.
        static float Tableland(float x, float y, float step) => step * MathF.Floor(9 * (Noise.Layered(x, y, 2) - 0.25f));
    }

    public override void Furnish(Stretch land)
    {
        foreach (float side in (float[])[-1, 1])
            Wall(land, side);
        // Gates come every 140 in zone 1 and every 420 elsewhere.
        foreach (float along in land.Every(GateSpacing * (land.Zone == 1 ? 1 : 3), offset: 420))
            Gate(land, along);
        // The negated sign puts the beacon across the track from the sun: with the sun at -25 it
        // stands at +52.
        foreach (float along in land.Every(Scenery.ZoneLength, offset: Stretch.FirstBeacon))
            land.Beacon(land.Route.At(along, -MathF.CopySign(52, Setting.Sun.X)), 130, Stone, Signal);

        // The walls, gates and beacons are built before the reflections end, and the ground with
        // all that is scattered on it after. Moving a line across this call changes which group it
        // belongs to.
        land.EndReflections();
        // Rust marks the faces above the bank that are less than level, which are the risers
        // between terraces. The rest blends from silt at height 0 to dune at 4, so the sloping
        // bank itself stays free of rust.
        land.Ground((along, aside) => Floor(land, along, aside), (place, level) => level < 0.97f && place.Y > BankHeight
            ? Rust.Foot
            : Color.Lerp(Silt, Dune, Scalar.InverseLerp(0, 4, place.Y)));
        foreach (var (along, aside) in land.Scatter(1.1f, 210, 340))
            Mesa(land, land.Route.At(along, aside), land.Any(55, 85), land.Any(100, 140) * Headroom(aside));
        // Hoodoos are placed without the floor's level, so their height takes in part of the
        // track's own climb to stay in sight beside it. Zone 2 has three times as many to the same
        // measure, and spreads them out to 90.
        foreach (var (along, aside) in land.Scatter(land.Zone == 2 ? 4.5f : 1.5f, 30, land.Zone == 2 ? 90 : 48))
            Hoodoo(land, land.Route.At(along, aside), land.Any(14, 26) + land.Route.HeightAt(along) * 0.4f);
        foreach (var (along, aside) in land.Scatter(land.Zone == 0 ? 4 : 1.5f, 27, 50))
            Saguaro(land, Foot(land, along, aside), land.Any(7, 11));
        foreach (var (along, aside) in land.Scatter(land.Zone == 0 && !IsSecondLevel ? 2 : 4, 24, 42))
            Coals(land, Foot(land, along, aside), land.Any(4, 8));
        foreach (var (along, aside) in land.Scatter(3, 24, 60))
            land.Rock(Foot(land, along, aside), land.Any(2.5f, 5), land.Any(3, 6), Rust);
    }

    public override void CarveObstacle(Sculptor sculptor, float radius)
    {
        // The crystals start at the centre, so the boulder hides their roots. For a radius of 10
        // the rock reaches 9 and the points 14.5.
        sculptor.Boulder(Vector3.Zero, radius * 0.9f, Plum);
        for (int i = 0; i < 7; i++)
            sculptor.Crystal(Vector3.Zero, sculptor.Dice.OnSphere() * radius * 1.45f, radius * 0.2f, Coal);
    }

    public override ParticleEmitter Weather(Vector3 box) =>
        Emitters.Embers(Color.Hex(0xFF9040, 0.8f), box, rate: IsSecondLevel ? 80 : 50);

    /// <summary>The river winds from one side of the track to the other, and the land rises from its banks in steps.</summary>
    static float Floor(Stretch land, float along, float aside)
    {
        // This is the distance from the river's middle, which swings 14 to either side of the
        // track. The 17 winds are a whole number, so the river is back under the track at both
        // ends of the route.
        float fromRiver = MathF.Abs(aside - 14 * MathF.Sin(along / land.Route.Length * MathF.Tau * 17));
        // The rise is cut down to whole terraces of 9. At 142.5 from the river the share is a
        // half, so a relief of 0.6 gives 22.5, hence two terraces or 18, and with the full bank of
        // 2.5 the floor lies at 20.5.
        float rise = Scalar.InverseLerp(25, 260, fromRiver) * 75 * land.Relief(along, aside, 90);
        // The bank crosses height 0 at 19 from the river's middle and is full at 29. Nearer than
        // 19 it goes below zero, down to -4.75, which makes the river's bed.
        return float.Min((fromRiver - 19) * 0.25f, BankHeight) + MathF.Floor(rise / TerraceHeight) * TerraceHeight;
    }

    /// <summary>
    /// Things are sunk by 1 so that no gap shows under them on uneven ground, but never below 0, so
    /// one that falls in the river stands at height 0 and not on its bed.
    /// </summary>
    static Vector3 Foot(Stretch land, float along, float aside) =>
        land.Route.At(along, aside, float.Max(Floor(land, along, aside) - 1, 0));

    /// <summary>The land keeps low on the side of the sun, so as not to hide it.</summary>
    float Headroom(float aside) => aside * Setting.Sun.X > 0 ? 0.68f : 1;

    void Wall(Stretch land, float side)
    {
        var (spacing, gap) = land.Zone switch { 0 => (105f, 40f), 1 => (52.5f, 26f), _ => (150f, 62f) };
        // The quarter offsets have opposite signs, so the two walls are staggered by half a
        // spacing and their mesas don't face each other in pairs.
        foreach (float along in land.Every(spacing, offset: side * spacing / 4))
        {
            // A mesa's foot is 1.18 radii wide, so 1.2 radii beyond the gap keeps it out of the
            // gap, roughness aside. With a radius of 40 the margin is 0.8.
            float radius = land.Any(30, 46), aside = side * (gap + radius * 1.2f + land.Any(0, gap * 0.7f));
            // In zone 1 the walls rise with nearly all of the track's climb, so the ship doesn't
            // come out above them. Headroom looks at the sign alone, so the bare side will do for
            // it.
            float height = land.Any(42, 72) + land.Route.HeightAt(along) * (land.Zone == 1 ? 0.9f : 0.3f);
            Mesa(land, land.Route.At(along, aside), radius, height * Headroom(side));
        }
    }

    static void Mesa(Stretch land, Vector3 foot, float radius, float height)
    {
        // These shares set the two ledges, and their ranges keep the profile below in rising order
        // whatever is thrown: low + 0.04 is at most 0.42 and high - 0.06 at least 0.54. Keep that
        // room when changing them.
        var (low, high) = (land.Any(0.3f, 0.38f), land.Any(0.6f, 0.7f));
        var (waist, neck) = (land.Any(0.66f, 0.74f), land.Any(0.42f, 0.56f));
        land.Turn(foot, Vector3.Up * height, radius, 7, 0.1f, Rust,
            new(1.18f, 0), new(0.93f, low - 0.07f, Scree), new(0.92f, low, Ochre),
            new(waist + 0.03f, low + 0.04f, Ledge), new(waist, high - 0.06f, Plum), new(waist, high, Ochre),
            new(neck + 0.03f, high + 0.04f, Ledge), new(neck, 0.92f, Rust), new(neck, 0.99f, Ochre), new(0, 1, Ledge));
    }

    /// <summary>
    /// The neck of 0.36 just under a cap of 0.9 makes the balanced stone. The radius grows slower
    /// than the height: 3.4 for 14, 4.6 for 26.
    /// </summary>
    static void Hoodoo(Stretch land, Vector3 foot, float height) =>
        land.Turn(foot, Vector3.Up * height, 2 + height * 0.1f, 5, 0.16f, Rust,
            new(1.3f, 0), new(0.66f, 0.28f, Plum), new(0.78f, 0.5f), new(0.36f, 0.82f), new(0.9f, 0.87f, Plum),
            new(0.7f, 0.97f, Ochre), new(0, 1, Ledge));

    static void Saguaro(Stretch land, Vector3 foot, float height)
    {
        // Normalizing leaves only the direction to chance, and the two arms take opposite sides of
        // it. At a height of 10 the arms start at 3.5 and 5 and end at 7.3 and 8.8, below the
        // trunk's top.
        var reach = land.Around(1).Normalized * height * 0.22f;
        Limb(foot, height);
        foreach (var (side, share) in (ReadOnlySpan<(float, float)>)[(1, 0.35f), (-1, 0.5f)])
        {
            var joint = foot + Vector3.Up * height * share;
            land.Bar(joint, joint + reach * side + Vector3.Up * 0.5f, height * 0.05f, Coat.Of(0x607858));
            Limb(joint + reach * side, height * 0.38f);
        }

        // The thickness comes from the whole plant's height and not from the limb's length, so
        // arms are as thick as the trunk.
        void Limb(Vector3 from, float length) =>
            land.Turn(from, Vector3.Up * length, height * 0.07f, 4, 0, Cactus, new(0.9f, 0), new(1, 0.9f), new(0, 1));
    }

    static void Coals(Stretch land, Vector3 foot, float height)
    {
        land.Rock(foot, height * 0.7f, height * 0.35f, Plum);
        land.Cluster(foot, height, 3, Coal);
        land.Halo(foot + Vector3.Up * height * 0.6f, height * 1.4f, Color.Hex(0xFF6830, 0.35f), Drum.Snare);
    }

    /// <summary>Two piers of stacked blocks under a stepped lintel, with a line of light let into each.</summary>
    static void Gate(Stretch land, float along)
    {
        const float HalfSpan = 31, Pier = 11;
        const int Courses = 4;

        // The lintel's underside lies 8 above the clearance over the track. The piers start from
        // level 0, so where the track is high their courses grow taller rather than more numerous.
        var (turn, height) = (land.Route.Heading(along), land.Route.HeightAt(along) + Stretch.Clearance + 8);
        foreach (float side in (float[])[-HalfSpan, HalfSpan])
        {
            for (int course = 0; course < Courses; course++)
            {
                float width = Pier * (1.3f - 0.12f * course);
                var coat = course % 2 == 0 ? Plum : Rust;
                Block(side, height * course / Courses, new(width, height / Courses, width), coat, taper: 0.94f);
            }
            // The band is centred on the joint between the third and fourth courses. At 11.33 wide
            // it stands proud of the third course's tapered top, about 10.96, and so isn't buried
            // in the stone.
            Block(side, height * 0.75f - 0.4f, new(Pier * 1.03f, 0.8f, Pier * 1.03f), Inlay);
        }
        Block(0, height, new(2 * HalfSpan + 16, 6, Pier), Rust, taper: 1.06f);
        // Each tier starts where the one below ends: 6, then 6 + 3.5 = 9.5. Changing one tier's
        // thickness means moving those above it.
        Block(0, height + 6, new(HalfSpan * 1.5f, 3.5f, Pier * 0.8f), Ochre);
        Block(0, height + 9.5f, new(HalfSpan * 0.7f, 3, Pier * 0.6f), Rust);
        Block(0, height + 2.4f, new(HalfSpan * 1.6f, 0.7f, Pier * 1.08f), Inlay);

        void Block(float aside, float level, Vector3 size, Coat coat, float taper = 1) =>
            land.Block(land.Route.At(along, aside, level), turn, size, coat, taper: taper);
    }
}
