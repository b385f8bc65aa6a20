/*
 * Builds a mountain pass: an aurora sky, a snowy valley, its peaks, firs and crystals, spiked
 * obstacles and falling snow. Floor gives the valley's height at any place; Furnish shapes the
 * ground with it, and Foot seats nearly everything else by it, so a change there moves the whole
 * scene together. The far peaks alone are placed without it and take the track's height into their
 * own. The zone decides how dense each kind of scenery is, and the level chooses the setting and
 * the number of auroras.
 */
namespace Quovia.Content;

/// <summary>A snowy pass at night under the aurora, among ridges, firs and crystals.</summary>
sealed class HushPeaks(int order) : World(order)
{
    // The valley's floor climbs and dives with the track, though not as far.
    const float LowestTrack = 15, FloorShare = 0.72f;

    static readonly Setting Moonrise = new(
        new([(4, 0.085f, 0.8f), (7, 0.04f, 0.2f)], [16, 16, 30, 56, 74, 48, 18, 15, 28, 20, 16, 52, 90, 84, 44, 18, 15, 15]),
        Sun: new(24, 13),
        new("Firwood", 0x05071E, 0x141C54, 0x34508C, 0x7C9CD8, 0x6C88A8, 0x242C5C, 0x141C48, 0x142C48),
        new("Crystal Field", 0x040A1E, 0x0E2850, 0x24707C, 0x70D0C0, 0x509C94, 0x202C58, 0x0C2040, 0x0C4038),
        new("The Pass", 0x08061E, 0x241860, 0x584C9C, 0xA898E8, 0x8480B0, 0x28285C, 0x1C1848, 0x282450))
    { Glare = 0.5f, Mist = 0.9f };

    static readonly Setting Midnight = new(
        new([(5, 0.065f, 0.35f), (9, 0.022f, 0.7f)], [15, 24, 50, 44, 76, 70, 100, 60, 20, 15, 36, 30, 66, 96, 70, 28, 15, 15],
            Clockwise: false),
        Sun: new(-31, 16),
        new("Green Veil", 0x020614, 0x081C3C, 0x186460, 0x50D0A0, 0x48A084, 0x1C2854, 0x081830, 0x08402C),
        new("Violet Rung", 0x060418, 0x1C1050, 0x483888, 0x9878E0, 0x7468A8, 0x222458, 0x141038, 0x28184C),
        new("Top of the Sky", 0x02081C, 0x0A2458, 0x207094, 0x68E0D0, 0x589CA4, 0x1C2C5C, 0x0A1C40, 0x0C384C))
    { Glare = 0.4f, Mist = 0.9f };

    static readonly Coat Crag = Coat.Of(0x505890, 0x7078A8), Needles = Coat.Of(0x1C5058, 0xD8F0FF);
    static readonly Coat Beryl = Coat.Lantern(0x145068, 0x68F0B8, Drum.Kick);
    static readonly Coat Amethyst = Coat.Lantern(0x30288C, 0xB090FF, Drum.Snare);

    // Summits shine a little by themselves, or those against the light would show no snow.
    static readonly Coat Snowcap = new(Color.Hex(0xC0D0F8).Glowing(0.08f), Color.Hex(0xA8C0F0).Glowing(0.4f));

    static readonly Color Snow = Color.Hex(0xC0CCF0), Ice = Color.Hex(0x485C9C), Slate = Color.Hex(0x444878);

    public override Setting Setting => IsSecondLevel ? Midnight : Moonrise;

    public override SnowTrigger.SnowParticleType Snowfall => SnowTrigger.SnowParticleType.Mountains;

    public override uint Signal => 0x68F0B8;

    public override Coat Stone => Coat.Of(0x484C80, 0xE0E8FF);

    public override void Paint(SkyPainter sky)
    {
        var green = Color.Hex(0x48F0A0, IsSecondLevel ? 0.85f : 0.7f);
        var violet = Color.Hex(IsSecondLevel ? 0xC058E0u : 0x5870F0u, 0.7f);
        sky.Stars(900, lowest: 3);
        // The second level shows no moon, yet its setting's sun still decides the side of the
        // beacons.
        if (!IsSecondLevel)
            sky.Disc(Setting.Sun, 2.4f, new(Color.Hex(0xF4F8FF), Glow: 0.5f), new(Color.Hex(0xB8C8F0), Glow: 0.3f));
        sky.Aurora(new(-75, 20), new(18, 8), 15, green, violet);
        sky.Aurora(new(-20, 19), new(80, 20), 13, green.WithAlpha(green.A * 0.6f), violet);
        sky.Aurora(new(90, 12), new(270, 18), 18, green, violet);
        if (IsSecondLevel)
            sky.Aurora(new(-40, 6), new(60, 18), 12, Color.Hex(0x50E0E0, 0.6f), violet);
        // Ridged peaks where the noise is 0.5, giving the full 8, and is 0 from 0.25 down and from
        // 0.75 up, so sharp summits stand between flat stretches.
        sky.Range(Pigment.OfSky(0.12f, 0.9f, 0, presence: 0.7f), 1.2f,
            bearing => 8 * Ridged(Noise.Layered(bearing / 17, 2.4f, 3)));
        sky.Range(Pigment.OfSky(0, 0.75f, 0.25f, presence: 0.7f), 1,
            bearing => 4.5f * Ridged(Noise.Layered(bearing / 11, 6.6f, 3)));
    }

    public override void Furnish(Stretch land)
    {
        // The range runs backwards: a level of 1 gives ice and 0.95 or less gives snow, so the
        // flattest ground looks frozen over and gentle slopes white. Below 0.76 the ground is bare
        // slate.
        land.Ground((along, aside) => Floor(land, along, aside), (place, level) => level < 0.76f ? Slate
            : Color.Lerp(Ice, Snow, Scalar.InverseLerp(1, 0.95f, level)));
        foreach (var (along, aside) in land.Scatter(2.4f, 175, 320))
            Peak(land, land.Route.At(along, aside), land.Any(90, 120), land.Any(105, 165) + land.Route.HeightAt(along));
        // These nearer peaks stand on the sloping flank, so they are sunk by 22 to keep the
        // downhill side of their wide foot from hanging in the air.
        foreach (var (along, aside) in land.Scatter(land.Zone == 2 ? 2.5f : 0.6f, 82, 125))
            Peak(land, Foot(land, along, aside) - Vector3.Up * 22, land.Any(36, 46), land.Any(60, 90));
        foreach (var (along, aside) in land.Scatter(land.Zone switch { 0 => 22, 1 => 7, _ => 4 }, 25, 85))
            Fir(land, Foot(land, along, aside), land.Any(10, 19));
        // Crystals farther out are taller so that they show above the near ones, most of all in
        // zone 1: at 60 aside it adds 18, the others 3.
        foreach (var (along, aside) in land.Scatter(land.Zone == 1 ? 6 : 2, 28, 70))
            Crystals(land, Foot(land, along, aside), land.Any(6, 11) + MathF.Abs(aside) * (land.Zone == 1 ? 0.3f : 0.05f));
        foreach (float along in land.Every(land.Zone == 0 ? 840 : 280, offset: 700))
            Portal(land, along);
        foreach (var (along, aside) in land.Scatter(6, 20, 40))
            land.Cluster(Foot(land, along, aside), land.Any(3.5f, 5), 3, Beryl);
        foreach (float along in land.Every(42))
        {
            Waylight(land, Foot(land, along, -21));
            Waylight(land, Foot(land, along, 21));
        }
        // The beacon stands across from the sun, sunk 8 below its foot so that the slope closes
        // round its base.
        foreach (float along in land.Every(Scenery.ZoneLength, offset: Stretch.FirstBeacon))
            land.Beacon(Foot(land, along, -MathF.CopySign(60, Setting.Sun.X)) - Vector3.Up * 8, 130, Stone, Signal);
    }

    public override void CarveObstacle(Sculptor sculptor, float radius)
    {
        // The boulder is only 0.65 radii while the crystals reach 1.5, so the spikes make up most
        // of what the ship must avoid.
        sculptor.Boulder(Vector3.Zero, radius * 0.65f, Crag);
        for (int i = 0; i < 9; i++)
            sculptor.Crystal(Vector3.Zero, sculptor.Dice.OnSphere() * radius * 1.5f, radius * 0.22f, Amethyst);
    }

    public override ParticleEmitter Weather(Vector3 box) => Emitters.Snow(box, rate: 150).Tuned(it => it.Size = (0.12f, 0.3f));

    /// <summary>Folds smooth chance into sharp crests.</summary>
    static float Ridged(float chance) => float.Max(1 - 4 * MathF.Abs(chance - 0.5f), 0);

    static float Floor(Stretch land, float along, float aside)
    {
        // The flank is 0 within 28 of the track and full at 190, which keeps the valley's middle
        // low and lets the mountains grow outwards.
        float flank = Scalar.InverseLerp(28, 190, MathF.Abs(aside));
        // Right under the track only the first two terms count. At a track height of 40 the floor
        // is 1 + 25 * 0.72 = 19; up to 15 it stays at 1. As the share is below 1, the drop under
        // the ship widens as the track climbs.
        return 1 + float.Max(land.Route.HeightAt(along) - LowestTrack, 0) * FloorShare
            + flank * (14 + 58 * Ridged(land.Relief(along, aside, 150, layers: 2)))
            + Scalar.InverseLerp(8, 40, MathF.Abs(aside)) * 7 * land.Relief(along, aside, 26);
    }

    /// <summary>
    /// Sinking by 1.5 hides the base of a thing on the downhill side of a slope.
    /// </summary>
    static Vector3 Foot(Stretch land, float along, float aside) => land.Route.At(along, aside, Floor(land, along, aside) - 1.5f);

    /// <summary>Spurs and gullies by turns, with snow that reaches down the mountain in ragged tongues.</summary>
    static void Peak(Stretch land, Vector3 foot, float radius, float height)
    {
        const int Spokes = 10, Rings = 4;

        // The corners form a grid of 5 rings from foot to summit by 10 spokes. All are settled
        // before any face is laid, so that neighbouring faces share them exactly.
        var (lean, start, corners) = (land.Around(radius * 0.3f), land.Any(0, 360), new Vector3[Rings + 1, Spokes]);
        for (int spoke = 0; spoke < Spokes; spoke++)
        {
            // Even spokes reach out to 1.2 as spurs and odd ones to 0.8 as gullies. The number of
            // spokes must stay even, or two spurs would meet where the circle closes.
            var outward = Quaternion.About(Vector3.Up, start + 360f * spoke / Spokes) * Vector3.Forward
                * (spoke % 2 == 0 ? 1.2f : 0.8f);
            for (int ring = 0; ring <= Rings; ring++)
            {
                // Inner rings are shifted by up to 0.3 of a step, less than half, so they can't
                // cross: ring 1 stays under 1.3 / 4 and ring 2 above 1.7 / 4. The first and last
                // are exact, so the foot is at 0 and all summit corners meet where the reach is 0.
                float share = (ring + (ring is 0 or Rings ? 0 : land.Any(-0.3f, 0.3f))) / Rings;
                // The power above 1 hollows the slopes, making them steeper towards the top:
                // halfway up, the reach is about 0.45 of the radius instead of 0.5.
                float reach = radius * MathF.Pow(1 - share, 1.15f);
                corners[ring, spoke] = foot + (Vector3.Up * height + lean) * share + (outward + land.Around(0.2f)) * reach;
            }
        }

        for (int ring = 0; ring < Rings; ring++)
        {
            for (int spoke = 0; spoke < Spokes; spoke++)
            {
                // The last spoke joins the first again, which closes the mountain.
                int next = (spoke + 1) % Spokes;
                Facet(corners[ring, spoke], corners[ring, next], corners[ring + 1, next]);
                // In the top band both upper corners are the summit, so a second triangle would
                // have no area and is left out.
                if (ring < Rings - 1)
                    Facet(corners[ring, spoke], corners[ring + 1, next], corners[ring + 1, spoke]);
            }
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            float share = ((a + b + c) / 3 - foot).Y / height;
            // The snow line is thrown anew for each facet, which makes its edge ragged: below 0.36
            // of the height it is always crag, above 0.62 always snow. One colour for all three
            // corners keeps the facet flat.
            var color = (share > land.Any(0.36f, 0.62f) ? Snowcap : Crag).At(share);
            land.Face(Drum.None, new(a, default, color), new(b, default, color), new(c, default, color));
        }
    }

    static void Fir(Stretch land, Vector3 foot, float height)
    {
        for (int bough = 0; bough < 3; bough++)
        {
            // The cones start at 0.06, 0.31 and 0.56 of the height and are 0.46 tall, so each
            // hides the tip of the one below, and the last ends at 1.02. Their radii shrink from
            // 0.27 to 0.14.
            land.Turn(foot + Vector3.Up * height * (0.06f + 0.25f * bough), Vector3.Up * height * 0.46f,
                height * (0.27f - 0.065f * bough), 5, 0, Needles, new(1, 0), new(0, 1));
        }
    }

    static void Crystals(Stretch land, Vector3 foot, float height)
    {
        var coat = land.Dice.Chance(0.6f) ? Beryl : Amethyst;
        land.Cluster(foot, height, 5, coat);
        land.Halo(foot + Vector3.Up * height * 0.6f, height, coat.Crown.WithAlpha(0.28f), coat.Drum);
    }

    /// <summary>Two huge crystals that lean together over the track.</summary>
    static void Portal(Stretch land, float along)
    {
        foreach (float side in (float[])[-1, 1])
        {
            var foot = Foot(land, along, side * 46) - Vector3.Up * 4;
            // Each tip goes 3 past the track's middle and 4 along it, in opposite directions for
            // the two sides, so the crystals cross without running into each other, 56 above the
            // track.
            var tip = land.Route.At(along + side * 4, -side * 3, land.Route.HeightAt(along) + 56);
            land.Crystal(foot, tip - foot, 4.5f, Beryl with { Foot = Beryl.Foot.Glowing(0.6f) });
            Crystals(land, Foot(land, along - 8, side * 42), 20);
        }
    }

    static void Waylight(Stretch land, Vector3 foot)
    {
        // The foot is already sunk by 1.5, so the lamp hangs 4.5 above the ground.
        var lamp = foot + Vector3.Up * 6;
        land.Bar(foot, lamp, 0.2f, Crag);
        land.Gem(lamp, 0.55f, 1.7f, Coat.Neon(0xFFD8A0, Drum.Kick));
        land.Halo(lamp, 3.6f, Color.Hex(0xFFB870, 0.5f), Drum.Kick);
    }
}
