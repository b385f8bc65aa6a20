/*
 * Builds a world in open space: its sky with a ringed planet, asteroids and hoops about the track,
 * and slow rocks for a diorama. No ground is laid, so Furnish places things by the track's own
 * height, and each builder sets the stretch's Anchor to its middle before carving there. The
 * setting follows the level, which also swaps the plain sun for an eclipsed one and moves the
 * planet to the other side. Beacons, having no land to stand on, get a rock from CarvePedestal.
 */
namespace Quovia.Content;

/// <summary>
/// The orbit of a ringed planet, among asteroids veined with gold and the great hoops that lead to the last beacon.
/// </summary>
sealed class FarChoir(int order) : World(order)
{
    static readonly Setting Apogee = new(
        new([(3, 0.11f, 0.7f), (6, 0.05f, 0)], [40, 24, 16, 50, 110, 120, 64, 18, 16, 60, 100, 70, 20, 14, 56, 104, 96, 60]),
        Sun: new(30, 14),
        new("Nightside", 0x010106, 0x05060F, 0x1C1610, 0xC08A30, 0xFFD690, 0x343C64, 0x010104, 0x5C4014),
        new("The Belt", 0x030106, 0x0E070C, 0x301A0C, 0xE08428, 0xFFB868, 0x483450, 0x030102, 0x68380C),
        new("Apogee", 0x010208, 0x060A16, 0x242218, 0xE8C878, 0xFFF0C0, 0x344868, 0x010206, 0x60542C))
    { Glare = 0.55f, Mist = 0 };

    static readonly Setting Eclipse = new(
        new([(4, 0.1f, 0.25f), (7, 0.03f, 0.6f)], [30, 70, 116, 84, 26, 14, 44, 100, 124, 70, 20, 16, 62, 110, 76, 24, 14, 16],
            Clockwise: false),
        Sun: new(-27, 15),
        new("Umbra", 0x020106, 0x080512, 0x1E1220, 0xB07838, 0xF0C890, 0x443868, 0x020104, 0x503418),
        new("Corona", 0x040104, 0x140808, 0x3C1E08, 0xF09C28, 0xFFC060, 0x543C48, 0x040101, 0x74440C),
        new("The Fifth Beacon", 0x030204, 0x120E08, 0x44320E, 0xFFD060, 0xFFE8A8, 0x545054, 0x030201, 0x7C5C18))
    { Glare = 0.8f, Mist = 0 };

    static readonly Coat Basalt = Coat.Of(0x686070, 0xB8A48C), Bronze = Coat.Of(0x8C7040, 0xD0A858);
    static readonly Coat Ore = Coat.Lantern(0x6C4410, 0xFFC450, Drum.Snare), Filament = Coat.Neon(0xF0B850, Drum.Kick);

    public override Setting Setting => IsSecondLevel ? Eclipse : Apogee;

    public override uint Signal => 0xFFD060;

    public override Coat Stone => Coat.Of(0x484048, 0xD8C098);

    public override void Paint(SkyPainter sky)
    {
        // Stars go far below the horizon, since no land hides the lower sky.
        sky.Stars(1700, lowest: -60);
        if (IsSecondLevel)
        {
            // The dark disc is painted last and is 0.1 wider than the rings' inner edge of 9, so
            // it covers the seam between them. Only the narrow ring glows; the wide one is a faint
            // haze.
            Pigment corona = new(Color.Hex(0xFFD070), Glow: 0.6f), night = new(Color.Hex(0x040306));
            sky.Ring(Setting.Sun, (9, 17), (corona.Faded(0.4f) with { Glow = 0 }, corona.Faded(0) with { Glow = 0 }));
            sky.Ring(Setting.Sun, (9, 10.2f), (corona, corona.Faded(0)));
            sky.Disc(Setting.Sun, 9.1f, night, night, sets: false);
        }
        else
        {
            sky.Disc(Setting.Sun, 1.8f, new(Color.White, Glow: 1), new(Color.Hex(0xFFF0C0), Glow: 1), sets: false);
        }

        // The planet keeps to the side away from the sun in both settings, which Planet relies on
        // for its lighting.
        Planet(sky, IsSecondLevel ? new(34, -8) : new(-29, 11), IsSecondLevel ? 11 : 15);
    }

    public override void Furnish(Stretch land)
    {
        foreach (float along in land.Every(land.Zone == 1 ? 9 : 15))
            Asteroid(land, along, land.Any(1.5f, 5), land.Any(0, 45));
        // The large rocks stay at least 35 beyond the needed room, while the small ones above may
        // come right up to it.
        foreach (float along in land.Every(land.Zone == 1 ? 26 : 52))
            Asteroid(land, along, land.Any(9, 28), land.Any(35, 210));
        foreach (float along in land.Every(land.Zone == 2 ? 105 : 260, offset: 150))
            Hoop(land, along);
        foreach (float along in land.Every(Scenery.ZoneLength, offset: Stretch.FirstBeacon))
        {
            // The foot is 50 below the track, so the tower of 150 rises past the ship, on the side
            // away from the sun.
            var foot = land.Route.At(along, -MathF.CopySign(95, Setting.Sun.X), land.Route.HeightAt(along) - 50);
            land.Anchor = foot;
            land.Beacon(foot, 150, Stone, Signal);
            CarvePedestal(land, foot, 150);
        }
    }

    /// <summary>
    /// The axis points down, so the profile runs from a flat top to a point underneath. It starts 1
    /// above the foot to bury the beacon's base. For a height of 150 the rock hangs 60 deep and is
    /// 39 in radius near the top.
    /// </summary>
    public override void CarvePedestal(Sculptor sculptor, Vector3 foot, float height) => sculptor.Turn(
        foot + Vector3.Up, -Vector3.Up * height * 0.4f, height * 0.26f, 7, 0.25f, Basalt,
        new(0, 0), new(1, 0.06f), new(0.7f, 0.45f), new(0, 1));

    public override void CarveObstacle(Sculptor sculptor, float radius)
    {
        sculptor.Boulder(Vector3.Zero, radius * 0.9f, Basalt);
        // The red crystals set obstacles apart from the scenery's asteroids, whose ore is gold.
        var ember = Coat.Lantern(0x601810, 0xFF6040, Drum.Snare);
        for (int i = 0; i < 5; i++)
            sculptor.Crystal(Vector3.Zero, sculptor.Dice.OnSphere() * radius * 1.4f, radius * 0.2f, ember);
    }

    public override ParticleEmitter Weather(Vector3 box) => Emitters.Motes(Color.Hex(0xFFD080, 0.5f), box, rate: 45);

    public override IEnumerable<SceneNode> Drifters(Material ground) =>
    [
        Drifter(ground, radius: 11, degreesPerSecond: new(3, 7, 2)).At(52, 38, -45),
        Drifter(ground, radius: 7, degreesPerSecond: new(-9, 4, 6)).At(-42, 30, -70),
        Drifter(ground, radius: 5, degreesPerSecond: new(5, -8, 12)).At(36, 96, -60),
    ];

    static SceneNode Drifter(Material ground, int radius, Vector3 degreesPerSecond)
    {
        // The radius doubles as the seed, so the three drifters differ in shape because their
        // radii differ; two of equal radius would be the same rock.
        var rock = new Sculptor(seed: radius) { Anchor = Vector3.Zero };
        rock.Boulder(Vector3.Zero, radius, Basalt);
        for (int i = 0; i < 4; i++)
            rock.Crystal(Vector3.Zero, rock.Dice.OnSphere() * radius * 1.5f, radius * 0.16f, Ore);
        // The rotation component counts in its own units, so the speed in degrees is divided by
        // what one unit is worth.
        return Node("Asteroid", new MeshDrawable(rock.Solids.Build(), ground),
            new AsteroidsRotationInDiorama { randomVector = degreesPerSecond / AsteriodRotation.DegreesPerSecondPerUnit });
    }

    static void Planet(SkyPainter sky, Vector2 place, float radius)
    {
        const float Flatness = 0.2f, Tilt = 17;

        Rings(from: 0);
        // The light's side is the opposite of the planet's: at an X of -29 it is +1, towards the
        // sun.
        sky.Globe(place, radius, Tilt, MathF.CopySign(1, -place.X), Gradient.Through(
            Color.Hex(0x6C4420), Color.Hex(0xC89048), Color.Hex(0x8C5424), Color.Hex(0xE8BC70),
            Color.Hex(0xA87030), Color.Hex(0xD8A458), Color.Hex(0x7C5028)));
        Rings(from: 180);

        // The far half goes behind the planet, and the near half before it.
        void Rings(float from)
        {
            // Each band is an inner edge, an outer edge and an opacity, with the edges in planet
            // radii. The gaps between bands are left empty; for a radius of 15 the first band
            // spans 18.75 to 22.5.
            ReadOnlySpan<(float, float, float)> bands = [(1.25f, 1.5f, 0.4f), (1.54f, 1.85f, 0.7f), (1.93f, 2.08f, 0.35f)];
            foreach (var (inner, outer, opacity) in bands)
            {
                var dust = new Pigment(Color.Hex(0xD8B070)).Faded(opacity);
                sky.Ring(place, (inner * radius, outer * radius), (dust.Faded(0.6f), dust), (from, from + 180), Flatness, Tilt);
            }
        }
    }

    /// <summary>Somewhere round the track, this far beyond the room that the ship needs.</summary>
    static void Asteroid(Stretch land, float along, float radius, float beyond)
    {
        // Ore reaches at most 1.55 radii from the middle, so 1.6 radii past the clearance keeps
        // even a crystal that points at the track out of the ship's way. With a radius of 10 that
        // leaves 0.5 to spare.
        var offset = land.Dice.OnCircle() * (Stretch.Clearance + 1.6f * radius + beyond);
        var middle = land.Route.At(along, offset.X, land.Route.HeightAt(along) + offset.Y);
        land.Anchor = middle;
        land.Boulder(middle, radius, Basalt);
        if (!land.Dice.Chance(radius > 8 ? 0.7f : 0.25f))
            return;

        // Taking the offset away again gives the track's height, so this points from the rock to
        // the track four radii back along it. The ore and its glow therefore face the track, not
        // the void.
        var outward = (land.Route.At(along - radius * 4, 0, middle.Y - offset.Y) - middle).Normalized;
        for (int i = 0; i < 4; i++)
        {
            var direction = (outward + land.Dice.InSphere()).Normalized;
            land.Crystal(middle, direction * radius * land.Any(1.2f, 1.55f), radius * 0.14f, Ore);
        }

        land.Halo(middle + outward * radius, radius * 1.5f, Color.Hex(0xFFB040, 0.25f), Drum.Snare);
    }

    /// <summary>A broken ring of bronze round the track, with a thread of light inside it.</summary>
    static void Hoop(Stretch land, float along)
    {
        const int Pieces = 6;

        var pose = land.Across(along, land.Route.HeightAt(along));
        // The pattern repeats every 60 degrees, so a start within 60 covers every possible turn of
        // the ring.
        var (radius, start) = (land.Any(36, 44), land.Any(0, 60));
        land.Anchor = pose.position;
        // The bronze is at most 2.8 thick, and the thread's outer edge lies 3.2 - 0.3 = 2.9 inside
        // the ring, so the two don't touch.
        land.Hoop(pose, radius - 3.2f, 0.3f, Filament, steps: 36);
        for (int piece = 0; piece < Pieces; piece++)
        {
            float angle = start + piece * 360f / Pieces;
            // Each piece spans 48 of its 60 degrees, leaving a gap of 12, and the added 24 puts
            // the spike at the middle of the piece.
            var outward = pose.quaternion * Quaternion.About(Vector3.Forward, angle + 24) * Vector3.Right;
            // The sine of pi comes out slightly negative in floats, and its root would be NaN, so
            // it is held at 0. Each piece thins to 0.4 at its ends.
            land.Bow(pose, new(radius), (angle, angle + 48), 4,
                share => 0.4f + 2.4f * MathF.Sqrt(MathF.Max(MathF.Sin(share * MathF.PI), 0)), Bronze);
            land.Crystal(pose.position + outward * radius, outward * 13, 1.5f, Ore);
        }
    }
}
