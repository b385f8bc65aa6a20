/*
 * Places pods of glowing dolphins along one range of a route and keeps them moving. Carve shapes a
 * single body, whose two meshes are shared by every dolphin, and each dolphin's Roamer asks
 * Leaping for its place at each frame. Since Along is an iterator, nothing is carved until a
 * caller draws from it, and a second enumeration carves anew.
 */
namespace Quovia.Content;

/// <summary>Dolphins of light, which leap round in pods beside a route.</summary>
static class Dolphins
{
    const float FirstPod = 150, Spacing = 190, Aside = 44, RoundRadius = 22;
    const float RadiansPerSecond = 0.55f, LeapsPerRound = 3, LeapHeight = 11;
    const int InAPod = 3;

    static readonly Coat Hide = new(Color.Hex(0x38C8E0).Glowing(0.8f), Color.Hex(0xD8FFF8).Glowing(0.9f));

    public static IEnumerable<SceneNode> Along(Scenery scenery, float from, float to)
    {
        var carved = Carve();
        var (body, glow) = (carved.Solids.Build(), carved.Halos.Build());
        var dice = new Dice(seed: 5);
        // Pods before the range are skipped only after being counted, so the sides alternate from
        // the route's start and a pod's place doesn't depend on how the route is divided.
        for (float along = FirstPod, side = 1; along < to; along += Spacing, side = -side)
        {
            if (along < from)
                continue;
            var middle = scenery.Route.At(along, side * Aside);
            float start = dice.Range(0, MathF.Tau);
            yield return Scenery.Mirrored("Pod", () => Enumerable.Range(0, InAPod).Select(rank => Node("Dolphin",
                new Roamer { Path = Leaping(middle, start, rank), Dives = true },
                Node("Body", new MeshDrawable(body, scenery.Ground), new MeshDrawable(glow, scenery.Halos))
                    .Scaled(1.1f, 1.2f, 1.6f))));
        }
    }

    /// <summary>
    /// Each rank trails the one ahead by 0.6 radians and circles 3 units wider. The height swings
    /// between -5.5 and 11 about the middle, so every leap ends in a dive.
    /// </summary>
    static Func<float, Vector3> Leaping(Vector3 middle, float start, int rank) => seconds =>
    {
        float angle = start + seconds * RadiansPerSecond - rank * 0.6f;
        var (sin, cos) = MathF.SinCos(angle);
        float height = LeapHeight * (0.25f + 0.75f * MathF.Sin((angle + rank * 0.02f) * LeapsPerRound));
        return middle + new Vector3(cos, 0, sin) * (RoundRadius + 3 * rank) + Vector3.Up * height;
    };

    static Sculptor Carve()
    {
        var dolphin = new Sculptor(seed: 1) { Anchor = Vector3.Zero };

        // The back is an arc of this radius from the tail to the beak, as thick as these at even steps along it.
        const float Arc = 6;
        float[] girths = [0.1f, 0.22f, 0.48f, 0.76f, 0.95f, 1, 0.9f, 0.66f, 0.2f, 0.08f];
        // With 10 girths there are 9 steps, so share times 9 names each entry in turn; rounding
        // catches a product that falls just short of a whole number.
        dolphin.Bow(new(-Vector3.Up * Arc, Quaternion.About(Vector3.Up, 90)), new(Arc), (48, 128), girths.Length - 1,
            share => girths[Scalar.RoundToInt(share * (girths.Length - 1))],
            Hide with { Foot = Hide.Crown, Crown = Hide.Foot }, sides: 6);
        Fin(new(0, 0.7f, 0.7f), new(0, 2, -1.1f), new(0, 0.6f, -0.9f));
        foreach (float side in (float[])[-1, 1])
        {
            Fin(new(side * 0.6f, -0.5f, 1.7f), new(side * 1.7f, -1.6f, 0.3f), new(side * 0.6f, -0.5f, 0.8f));
            Fin(new(0, -1.2f, -3.6f), new(side * 1.5f, -2.5f, -4.9f), new(0, -1.9f, -4.3f));
        }
        dolphin.Halo(Vector3.Zero, 7, Hide.Foot.WithAlpha(0.22f), Drum.Snare);
        return dolphin;

        // Both windings are laid down, so the flat fin shows from either side.
        void Fin(Vector3 front, Vector3 tip, Vector3 back)
        {
            Vertex a = new(front, default, Hide.Foot), b = new(tip, default, Hide.Crown), c = new(back, default, Hide.Foot);
            dolphin.Face(Drum.None, a, b, c);
            dolphin.Face(Drum.None, c, b, a);
        }
    }
}
