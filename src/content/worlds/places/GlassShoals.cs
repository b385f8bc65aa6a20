/*
 * Builds a sea world: its sky, its scenery stretch by stretch, its obstacles, floating motes and
 * dolphins. Furnish scatters reefs, stacks and islands in widening bands and sets arches, buoys
 * and beacons at regular distances. No ground is laid, so these are placed by their distances
 * along and aside alone, and most hide their base in a low skirt of sand. The setting follows the
 * level and decides the sky's colours, and the beacons stand across from its sun.
 */
namespace Quovia.Content;

/// <summary>A calm sea at dawn, with reefs of glass, sea stacks and arches.</summary>
sealed class GlassShoals(int order) : World(order)
{
    static readonly Setting Daybreak = new(
        new([(3, 0.1f, 0), (7, 0.04f, 0.3f)], [16, 15, 15, 24, 40, 30, 14, 14, 22, 48, 56, 26, 14, 15, 30, 38, 18, 15]),
        Sun: new(27, 5),
        new("First Light", 0x0B2545, 0x2F6F8F, 0xF2A48C, 0xFFC79A, 0xFFB088, 0x5684B0, 0x054C66, 0x743C2C),
        new("Rose Water", 0x1C2456, 0x8A5A94, 0xFF9F8A, 0xFFD08F, 0xFFA888, 0x6A6CB0, 0x123C6C, 0x78343C),
        new("Full Morning", 0x0C4468, 0x2E9AA6, 0xFFCBA0, 0xFFE6B0, 0xFFCC98, 0x5490B4, 0x036878, 0x68482C));

    static readonly Setting SilverHour = new(
        new([(4, 0.09f, 0.6f), (9, 0.026f, 0)], [15, 15, 28, 52, 36, 14, 14, 20, 34, 16, 14, 44, 62, 34, 14, 14, 26, 18],
            Clockwise: false),
        Sun: new(-29, 13),
        new("Moonset", 0x050E30, 0x14407C, 0x58B0D0, 0xD0F0F8, 0x84C8F0, 0x2C4C90, 0x031A3C, 0x1C4868),
        new("Silver Water", 0x101A48, 0x3C5A9A, 0xB4B4DC, 0xF0ECFF, 0xB8B4F8, 0x4050A4, 0x0C1850, 0x443C78),
        new("Peach Tide", 0x10284C, 0x32788C, 0xF0B098, 0xFFE4CC, 0xF8B090, 0x4064A0, 0x062C50, 0x68382C))
    { Glare = 0.6f };

    static readonly Coat Cliff = Coat.Of(0x1A5C74, 0xFFC4A4);
    static readonly Coat Turf = Coat.Of(0x2FA08C, 0x58C8A0), Sand = Coat.Of(0x6FC0B8, 0xFFDDB8);
    static readonly Coat SeaGlass = Coat.Lantern(0x0E6A78, 0x7AF5DC, Drum.Kick);
    static readonly Coat Coral = Coat.Lantern(0x8A4468, 0xFFB4A0, Drum.Snare);

    public override Setting Setting => IsSecondLevel ? SilverHour : Daybreak;

    public override float? Choppiness => 0.07f;

    public override uint Signal => 0x7AF5DC;

    public override Coat Stone => Coat.Of(0x3A6878, 0xF0DCD0);

    public override void Paint(SkyPainter sky)
    {
        sky.Stars(IsSecondLevel ? 700 : 260, lowest: IsSecondLevel ? 8 : 18);
        var sun = new Pigment(Color.Hex(IsSecondLevel ? 0xF2FAFFu : 0xFFF6D8u), Glow: 0.55f);
        sky.Disc(Setting.Sun, IsSecondLevel ? 4.2f : 5.5f, sun, new(Color.Hex(IsSecondLevel ? 0xBCD8E8u : 0xFFD09Cu)));
        sky.Clouds(IsSecondLevel ? 12 : 22, 4, 24,
            Pigment.OfSky(0.95f, 0.1f, 0).Faded(0.6f), Pigment.OfSky(0.3f, 0.65f, 0).Faded(0.5f));
        // Noise below the subtracted middle gives a negative height, so the range breaks up into
        // separate islands. Noise of 0.75 gives 24 * 0.25 = 6.
        sky.Range(Pigment.OfSky(0.1f, 0.8f, 0, presence: 0.5f), 1.5f,
            bearing => 24 * (Noise.Layered(bearing / 19, 3.3f, 3) - 0.5f));
        // This range is painted over the first. Its higher cut of 0.56 leaves more open sea
        // between the hills.
        sky.Range(Pigment.OfSky(0, 0.6f, 0.4f, presence: 0.6f), 1.2f,
            bearing => 20 * (Noise.Layered(bearing / 11, 9.7f, 3) - 0.56f));
    }

    public override void Furnish(Stretch land)
    {
        // Farther reefs are taller, so that near ones don't hide them. At 80 aside zone 1 adds 24
        // and the others 9.6. Aside is negative on one side, hence the absolute value.
        foreach (var (along, aside) in land.Scatter(land.Zone == 1 ? 5 : 3.5f, 24, 85))
            Reef(land, land.Route.At(along, aside), land.Any(7, 13) + MathF.Abs(aside) * (land.Zone == 1 ? 0.3f : 0.12f));
        foreach (var (along, aside) in land.Scatter(land.Zone == 2 ? 2.2f : 1.2f, 55, 150))
            Stack(land, land.Route.At(along, aside), land.Any(9, 15), land.Any(26, 44) + MathF.Abs(aside) * 0.2f);
        foreach (var (along, aside) in land.Scatter(0.9f, 180, 360))
            Island(land, land.Route.At(along, aside), land.Any(36, 60));
        foreach (float along in land.Every(land.Zone == 2 ? 210 : 420, offset: 230))
            Arch(land, along);
        // The buoys line the track at 17 on both sides, inside the 24 where the nearest reefs
        // begin.
        foreach (float along in land.Every(35))
        {
            Buoy(land, land.Route.At(along, -17));
            Buoy(land, land.Route.At(along, 17));
        }
        // The negated sign puts the beacon on the side away from the sun.
        foreach (float along in land.Every(Scenery.ZoneLength, offset: Stretch.FirstBeacon))
            land.Beacon(land.Route.At(along, -MathF.CopySign(85, Setting.Sun.X)), 130, Stone, Signal);
    }

    public override void CarveObstacle(Sculptor sculptor, float radius)
    {
        // The crystals start at the centre and reach twice as far as the boulder, 1.5 radii
        // against 0.75, so an obstacle is mostly spikes.
        sculptor.Boulder(Vector3.Zero, radius * 0.75f, Coat.Of(0x1F4658, 0x3A6878));
        for (int i = 0; i < 9; i++)
            sculptor.Crystal(Vector3.Zero, sculptor.Dice.OnSphere() * radius * 1.5f, radius * 0.2f, Coral);
    }

    public override ParticleEmitter Weather(Vector3 box) => Emitters.Motes(Color.Hex(0xBFFFF0, 0.6f), box, rate: 30);

    public override IEnumerable<SceneNode> Life(Scenery scenery, float from, float to) => Dolphins.Along(scenery, from, to);

    static void Reef(Stretch land, Vector3 foot, float height)
    {
        // The glow takes its colour and its drum from the chosen glass, so the two pulse together.
        var glass = land.Dice.Chance(0.68f) ? SeaGlass : Coral;
        land.Rock(foot, height * 0.62f, height * 0.14f, Sand);
        land.Rock(foot + land.Around(height * 0.5f), height * 0.26f, height * 0.3f, Cliff);
        land.Cluster(foot, height, 5, glass);
        land.Halo(foot + Vector3.Up * height * 0.6f, height * 0.9f, glass.Crown.WithAlpha(0.22f), glass.Drum);
    }

    static void Stack(Stretch land, Vector3 foot, float radius, float height)
    {
        land.Rock(foot, radius * 2.1f, 2.5f, Sand);
        // The sideways part is added before scaling, so the lean grows with the height. The waist
        // at a fifth of the height makes the stack look worn by the waves, and turf covers only
        // the top.
        land.Turn(foot, (Vector3.Up + land.Around(0.1f)) * height, radius, 6, 0.24f, Cliff,
            new(1.1f, 0), new(0.72f, 0.2f), new(0.85f, 0.58f), new(0.92f, 0.88f), new(0.72f, 0.96f, Turf), new(0, 1, Turf));
        // Normalizing fixes the distance at 1.3 radii, so the fallen rock stays partly joined to
        // the stack and only its direction varies.
        land.Rock(foot + land.Around(1).Normalized * radius * 1.3f, radius * 0.6f, height * 0.3f, Cliff);
    }

    static void Island(Stretch land, Vector3 foot, float radius)
    {
        land.Rock(foot, radius * 1.7f, 5, Sand);
        // Each hill throws its own place, height and width, so the three merge into an uneven
        // outline. For a radius of 50 they rise between 35 and 90.
        for (int hill = 0; hill < 3; hill++)
        {
            land.Turn(foot + land.Around(radius), Vector3.Up * radius * land.Any(0.7f, 1.8f), radius * land.Any(0.5f, 0.8f),
                7, 0.3f, Cliff, new(1, 0), new(0.74f, 0.42f), new(0.46f, 0.8f), new(0, 1, Turf));
        }
    }

    static void Arch(Stretch land, float along)
    {
        // The vertical radius includes the track's height because the arch springs from its base
        // level. The crown's centre line thus passes 32 to 40 above the track however high the
        // track climbs.
        var radii = new Vector2(land.Any(42, 52), land.Route.HeightAt(along) + land.Any(32, 40));
        // The thickness falls from 12 at the feet to 12 - 7 = 5 at the crown, which leaves more
        // room over the ship.
        land.Bow(land.Across(along), radii, (0, 180), 12, share => 12 - 7 * MathF.Sin(share * MathF.PI), Cliff,
            roughness: 0.35f, sides: 5);
        // Both feet follow the thrown half width, so sand covers them whatever the span. The reefs
        // stand 8 further in and 15 earlier, in front of the stone.
        foreach (float side in (float[])[-1, 1])
        {
            land.Rock(land.Route.At(along, side * radii.X), 24, 4, Sand);
            Reef(land, land.Route.At(along - 15, side * (radii.X - 8)), 17);
        }
    }

    static void Buoy(Stretch land, Vector3 foot)
    {
        // The gem and its halo share one centre and one drum; change the height of 1.6 in both.
        land.Gem(foot + Vector3.Up * 1.6f, 0.55f, 2.2f, Coat.Neon(0xFFD8B0, Drum.Kick));
        land.Halo(foot + Vector3.Up * 1.6f, 3.2f, Color.Hex(0xFFB488, 0.5f), Drum.Kick);
    }
}
