/*
 * Describes a night city for a track: sky, street furniture, obstacles and snowfall. IsSecondLevel
 * chooses between two settings, and Paint and Furnish also read the chosen one for the place of
 * the sun. Furnish walks a stretch of land and hands places, given as distance along the route and
 * distance aside, to the static builders below it. These turn the places into points with
 * land.Route and add solids and halos to the stretch. Their random sizes and choices come from the
 * stretch's own dice, so an extra draw in one builder changes what is built after it.
 */
namespace Quovia.Content;

/// <summary>A city after dark, with towers, signs and snow above streets that shine wet.</summary>
sealed class Meridian(int order) : World(order)
{
    /// <summary>
    /// Shops are at most 30 long, so a spacing of 35 leaves at least 5 between neighbours on a
    /// straight. Kerb is half the street's width, and shops, lamps and bridges are all placed from
    /// it.
    /// </summary>
    const float Frontage = 35, Kerb = 27;

    static readonly Setting Midnight = new(
        new([(3, 0.08f, 0.2f), (8, 0.032f, 0.5f)], [15, 14, 20, 44, 70, 48, 16, 14, 14, 34, 62, 84, 52, 18, 14, 26, 40, 20]),
        Sun: new(16, 24),
        new("Downtown", 0x07051C, 0x1E1450, 0x5A2C94, 0x9A5CE0, 0x6C58C0, 0x30286C, 0x0A0620, 0x30206C),
        new("The Strip", 0x0C041C, 0x38104E, 0x962C88, 0xE060B8, 0x9A4CA8, 0x3C2464, 0x12061E, 0x501C58),
        new("Skyway", 0x040820, 0x102460, 0x2A5CA8, 0x58B8F0, 0x4C84C8, 0x243470, 0x040A22, 0x184068))
    { Glare = 0.35f, Mist = 1.1f };

    static readonly Setting LastTram = new(
        new([(5, 0.07f, 0.1f), (2, 0.1f, 0.4f)], [30, 16, 14, 14, 36, 78, 92, 60, 22, 14, 18, 46, 30, 14, 14, 52, 74, 50],
            Clockwise: false),
        Sun: new(-17, 9),
        new("Harbour Lights", 0x030C1E, 0x0A3052, 0x187C94, 0x6CE4E8, 0x48A0B8, 0x1C3C64, 0x02101C, 0x10485C),
        new("Night Market", 0x0A0824, 0x2A1C68, 0x6A48B8, 0xB898F8, 0x7C6CCC, 0x2C2C70, 0x080822, 0x342C78),
        new("Terminus", 0x100A2C, 0x44226C, 0xB8508C, 0xFFA8B8, 0xB06CA0, 0x3C2C68, 0x120A22, 0x54285C))
    { Glare = 0.6f, Mist = 1.1f };

    static readonly Coat Concrete = Coat.Of(0x2C2850, 0x5C5890), Glass = Coat.Of(0x182448, 0x3C5C98);
    static readonly Coat Drift = Coat.Of(0x8C94D0, 0xD0D8FF), Steel = Coat.Of(0x242040, 0x484470);
    /// <summary>
    /// The first colour fills two of the four entries, which weights the pick toward it.
    /// </summary>
    static readonly uint[] Neons = [0x30D8F0, 0x30D8F0, 0x9A60FF, 0xE850C8];

    public override Setting Setting => IsSecondLevel ? LastTram : Midnight;

    public override float? Choppiness => 0.012f;

    public override SnowTrigger.SnowParticleType Snowfall => SnowTrigger.SnowParticleType.City;

    public override uint Signal => 0x50E8FF;

    public override Coat Stone => Coat.Of(0x3C3870, 0xB0A8E8);

    public override Texture Texture() => Windows.Paint();

    public override void Paint(SkyPainter sky)
    {
        sky.Stars(420, lowest: 14);
        sky.Disc(Setting.Sun, IsSecondLevel ? 7.5f : 4.5f,
            new(Color.Hex(0xF0EAFF), Glow: 0.4f), new(Color.Hex(IsSecondLevel ? 0x70C8E0u : 0xB098E8u)));
        sky.Clouds(14, 10, 30, Pigment.OfSky(0.7f, 0.3f, 0).Faded(0.35f), Pigment.OfSky(0.1f, 0.8f, 0).Faded(0.3f));
        sky.Range(Pigment.OfSky(0, 0.9f, 0, presence: 0.55f), 0.5f, bearing => Skyline(bearing, width: 1.5f, tallest: 9));
        // Skyline gives equal steps equal heights, so the shift of 400, which is 160 steps of 2.5,
        // keeps this row from starting on the same heights as the one behind it.
        sky.Range(Pigment.OfSky(0, 0.5f, 0.5f, presence: 0.7f), 0.5f, bearing => Skyline(bearing + 400, width: 2.5f, tallest: 6));
    }

    public override void Furnish(Stretch land)
    {
        foreach (float along in land.Every(Frontage))
        {
            foreach (float side in (float[])[-1, 1])
            {
                Lamp(land, along, side);
                if (land.Dice.Chance(0.8f))
                    Shop(land, along, side);
            }
        }
        foreach (var (along, aside) in land.Scatter(land.Zone == 1 ? 3 : 4.5f, 72, 130))
            Tower(land, along, aside, land.Any(70, 150));
        foreach (var (along, aside) in land.Scatter(4, 150, 340))
            Tower(land, along, aside, land.Any(110, 250));
        foreach (float along in land.Every(land.Zone == 2 ? 140 : 350, offset: 190))
            Bridge(land, along);
        // The minus sign puts the beacon on the side opposite the sun's X: 16 gives -85, to the
        // left, and -17 gives 85, to the right.
        foreach (float along in land.Every(Scenery.ZoneLength, offset: Stretch.FirstBeacon))
            land.Beacon(land.Route.At(along, -MathF.CopySign(85, Setting.Sun.X)), 210, Stone, Signal);
    }

    public override void CarveObstacle(Sculptor sculptor, float radius)
    {
        sculptor.Gem(Vector3.Zero, radius * 0.8f, radius * 1.7f, Steel, sides: 6);
        // A hoop is built standing across its pose's forward axis, so a quarter turn lays it flat
        // around the gem.
        var level = Quaternion.FromAngles(90, 0, 0);
        sculptor.Hoop(new(Vector3.Zero, level), radius, 0.22f, Coat.Neon(0xFF4880, Drum.Snare), steps: 8);
    }

    public override ParticleEmitter Weather(Vector3 box) =>
        Emitters.Snow(box, rate: 110).Tuned(snow => snow.Size = (0.12f, 0.26f));

    /// <summary>
    /// The step's number seeds the dice, so all bearings within one width share a flat roof and
    /// repeated calls agree. Squaring keeps most roofs low: with a tallest of 9, a fraction of 0.5
    /// gives 1 + 9 * 0.25 = 3.25.
    /// </summary>
    static float Skyline(float bearing, float width, float tallest) =>
        1 + tallest * MathF.Pow(new Dice((long)MathF.Floor(bearing / width)).Fraction(), 2);

    /// <summary>A low building on the street, with snow on its roof and a sign that hangs out toward the track.</summary>
    static void Shop(Stretch land, float along, float side)
    {
        // Shops stand on the floor even where the track climbs, so they grow with it: at a track
        // height of 20, the range of 14 to 34 becomes 26 to 46.
        var size = new Vector3(land.Any(18, 26), land.Any(14, 34) + land.Route.HeightAt(along) * 0.6f, land.Any(22, 30));
        float front = Kerb + land.Any(3, 12);
        // Adding half the width keeps the street wall at about the front distance, however deep
        // the shop is.
        var (foot, heading) = (land.Route.At(along, side * (front + size.X / 2)), land.Route.Heading(along));
        land.Block(foot, heading, size, land.Dice.Chance(0.5f) ? Concrete : Glass, windows: new(2.6f, 3));
        land.Block(foot + Vector3.Up * size.Y, heading, size with { Y = 0.9f }, Drift, taper: 0.92f);
        if (!land.Dice.Chance(land.Zone == 1 ? 0.95f : 0.55f))
            return;

        // The sign's board is 4.2 wide and centred 2 in from the front, so its outer edge just
        // meets the wall at the shop's near end.
        var bracket = land.Route.At(along - size.Z / 2, side * (front - 2), size.Y * land.Any(0.35f, 0.6f));
        Sign(land, new(bracket, heading), land.Dice.Pick(Neons));
    }

    static void Sign(Stretch land, PositionAndOrientation at, uint color)
    {
        const float Letter = 3.2f;

        var neon = Coat.Neon(color, Drum.Snare);
        int letters = land.Dice.Range(3, 6);
        // The board starts 1 below the lowest letter. Four letters make it 13.8 tall, from -1 to
        // 12.8, while the top letter ends at 3 * 3.2 + 2.3 = 11.9.
        land.Block(at.position - Vector3.Up, at.quaternion, new(4.2f, letters * Letter + 1, 0.4f), Steel);
        for (int i = 0; i < letters; i++)
        {
            // Each letter of the city's script is a stem at one side, with two bars that reach across from it.
            Stroke(new(land.Dice.Chance(0.5f) ? -1.1f : 1.1f, i * Letter, -0.5f), new(0.45f, 2.3f, 0.2f));
            // The top bar ends level with the stem, as 1.85 + 0.45 = 2.3. The offset of -0.5 holds
            // the strokes clear of the board, on the side that faces back along the track.
            Stroke(new(0, i * Letter + 1.85f, -0.5f), new(2.6f, 0.45f, 0.2f));
            Stroke(new(0, i * Letter + land.Dice.Range(0, 2) * 0.85f, -0.5f), new(land.Any(1.2f, 2.6f), 0.45f, 0.2f));
        }
        land.Halo(at.position + Vector3.Up * letters * Letter / 2, 9, letters * Letter, Color.Hex(color, 0.3f), Drum.Snare);

        void Stroke(Vector3 foot, Vector3 size) => land.Block(at.position + at.quaternion * foot, at.quaternion, size, neon);
    }

    /// <summary>Stepped back twice on its way up, with a line of light at each step and a lamp on its mast.</summary>
    static void Tower(Stretch land, float along, float aside, float height)
    {
        var (foot, heading) = (land.Route.At(along, aside), land.Route.Heading(along));
        var width = land.Any(22, 30) + height * 0.06f;
        var (coat, color) = (land.Dice.Chance(0.5f) ? Concrete : Glass, land.Dice.Pick(Neons));
        // The foot climbs with each section, so a height of 100 has steps at 62 and 88, and the
        // mast below adds 22 to reach 110. The height passed in is thus not the full height.
        foreach (float share in (float[])[0.62f, 0.26f])
        {
            land.Block(foot, heading, new(width, height * share, width), coat, windows: new(3, 3.6f));
            foot.Y += height * share;
            // The band is 0.3 wider than the walls on each side, or it would not stand out from
            // them.
            land.Block(foot, heading, new(width + 0.6f, 0.9f, width + 0.6f), Coat.Neon(color, Drum.Kick));
            width *= land.Any(0.6f, 0.8f);
        }
        land.Turn(foot, Vector3.Up * height * 0.22f, width * 0.5f, 4, 0, Steel, new(1, 0), new(0.12f, 0.3f), new(0, 1));
        land.Halo(foot + Vector3.Up * height * 0.22f, 6, Color.Hex(0xFF5078, 0.8f), Drum.Kick);
    }

    static void Bridge(Stretch land, float along)
    {
        // This is the underside of the deck, measured from the track's height at the middle of the
        // bridge.
        float clear = land.Route.HeightAt(along) + Stretch.Clearance + 8;
        var heading = land.Route.Heading(along);
        land.Block(land.Route.At(along, 0, clear), heading, new(2 * Kerb + 8, 5, 7), Glass, windows: new(2.6f, 5));
        var strip = Coat.Neon(0x9A60FF, Drum.Kick);
        // The deck reaches 3.5 back from its middle, so at 3.6 the strip juts out from the near
        // face, just under the deck's lower edge.
        land.Block(land.Route.At(along - 3.6f, 0, clear - 0.5f), heading, new(2 * Kerb, 0.5f, 0.5f), strip);
        foreach (float side in (float[])[-1, 1])
            land.Block(land.Route.At(along, side * (Kerb + 2)), heading, new(5, clear, 6), Steel, taper: 0.6f);
    }

    static void Lamp(Stretch land, float along, float side)
    {
        // Half a frontage on from a shop's middle, the lamp stands level with the gap between two
        // shops.
        var foot = land.Route.At(along + Frontage / 2, side * (Kerb - 6));
        var bulb = Coat.Neon(0xA0E8FF, Drum.Kick);
        // The bulb's coat covers only the band below the last tier, from 5.95 up to 7, and the
        // halo is centred within it.
        land.Turn(foot, Vector3.Up * 7, 0.3f, 3, 0, Steel, new(1, 0), new(0.6f, 0.85f), new(1.4f, 1, bulb));
        land.Halo(foot + Vector3.Up * 6.6f, 4.5f, Color.Hex(0x50B8F0, 0.5f), Drum.Kick);
    }
}
