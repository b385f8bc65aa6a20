namespace Quovia.Content;

/// <summary>
/// One ring of a turned shape: its radius and height as shares of the whole, and the paint of the band below it.
/// </summary>
readonly record struct Tier(float Radius, float Height, Coat? Coat = null);

partial class Sculptor
{
    /// <summary>Turns an outline about the way from <paramref name="foot"/> along <paramref name="rise"/>.</summary>
    /// <param name="roughness">How far, as a share of the radius, corners stray from the round.</param>
    public void Turn(Vector3 foot, Vector3 rise, float radius, int sides, float roughness, Coat coat,
        params ReadOnlySpan<Tier> tiers)
    {
        var frame = Quaternion.Between(Vector3.Up, rise) * Quaternion.About(Vector3.Up, Any(0, 360));
        Span<Vector3> low = stackalloc Vector3[sides], high = stackalloc Vector3[sides], spokes = stackalloc Vector3[sides];
        for (int side = 0; side < sides; side++)
        {
            var (sin, cos) = MathF.SinCos((side + Any(-roughness, roughness)) * MathF.Tau / sides);
            spokes[side] = frame * new Vector3(cos, 0, sin) * radius * (1 + Any(-roughness, roughness));
        }

        for (int i = 0; i < tiers.Length; i++)
        {
            var (reach, height, own) = tiers[i];
            for (int side = 0; side < sides; side++)
            {
                var stray = i > 0 ? Dice.InSphere() * (roughness * radius * reach * 0.5f) : default;
                high[side] = foot + rise * height + spokes[side] * reach + stray;
            }
            if (i > 0)
                Skin(low, high, own ?? new(coat.At(tiers[i - 1].Height), coat.At(height), coat.Drum), roughness > 0);
            high.CopyTo(low);
        }
    }

    /// <summary>A weathered lump that stands on the ground.</summary>
    public void Rock(Vector3 foot, float radius, float height, Coat coat) => Turn(foot, Vector3.Up * height, radius,
        radius > 12 ? 7 : 5, 0.28f, coat, new(1, 0), new(0.68f, 0.62f), new(0, 1));

    /// <summary>A lump that floats free.</summary>
    public void Boulder(Vector3 middle, float radius, Coat coat)
    {
        var rise = Dice.OnSphere() * radius * Any(1.7f, 2.4f);
        Turn(middle - rise / 2, rise, radius, 6, 0.3f, coat,
            new(0, 0), new(0.72f, 0.16f), new(1, 0.5f), new(0.66f, 0.86f), new(0, 1));
    }

    public void Crystal(Vector3 foot, Vector3 rise, float radius, Coat coat) =>
        Turn(foot, rise, radius, 4, 0, coat, new(0.6f, 0), new(1, 0.72f), new(0, 1));

    /// <summary>Two pyramids, base to base.</summary>
    public void Gem(Vector3 middle, float radius, float height, Coat coat, int sides = 4) =>
        Turn(middle - Vector3.Up * height / 2, Vector3.Up * height, radius, sides, 0, coat, new(0, 0), new(1, 0.5f), new(0, 1));

    /// <summary>A tall crystal with smaller ones leaning away from its foot.</summary>
    public void Cluster(Vector3 foot, float height, int count, Coat coat)
    {
        Crystal(foot, (Vector3.Up + Around(0.15f)) * height, height * 0.12f, coat);
        for (int i = 1; i < count; i++)
        {
            var lean = Around(1).Normalized * Any(0.3f, 0.75f);
            float size = height * Any(0.3f, 0.62f);
            Crystal(foot + lean * height * 0.18f, (Vector3.Up + lean) * size, size * 0.15f, coat);
        }
    }

    /// <summary>A straight bar of square section, open at its ends.</summary>
    public void Bar(Vector3 from, Vector3 to, float thickness, Coat coat) =>
        Turn(from, to - from, thickness, 4, 0, coat, new(1, 0), new(1, 1));

    /// <summary>A part of a ring that stands across a pose's forward axis. Angles run from its right over its top.</summary>
    /// <param name="thickness">For each share of the way along it.</param>
    public void Bow(PositionAndOrientation pose, Vector2 radii, (float From, float To) degrees, int steps,
        Func<float, float> thickness, Coat coat, float roughness = 0, int sides = 4)
    {
        Span<Vector3> low = stackalloc Vector3[sides], high = stackalloc Vector3[sides];
        var before = coat.Foot;
        for (int step = 0; step <= steps; step++)
        {
            float share = (float)step / steps;
            var (up, right) = MathF.SinCos(float.DegreesToRadians(float.Lerp(degrees.From, degrees.To, share)));
            var outward = new Vector3(right, up, 0);
            for (int side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos((side + 0.5f) * MathF.Tau / sides);
                var offset = (outward * cos + Vector3.Forward * sin + Dice.InSphere() * roughness) * thickness(share);
                high[side] = pose.position + pose.quaternion * (outward * new Vector3(radii, 0) + offset);
            }
            var color = coat.At(up);
            if (step > 0)
                Skin(low, high, new(before, color, coat.Drum), roughness > 0);
            high.CopyTo(low);
            before = color;
        }
    }

    public void Hoop(PositionAndOrientation pose, float radius, float thickness, Coat coat, int steps = 24) =>
        Bow(pose, new(radius), (0, 360), steps, _ => thickness, coat);

    /// <summary>An upright box on its foot. With a size for its windows, its walls carry the world's texture.</summary>
    public void Block(Vector3 foot, Quaternion turn, Vector3 size, Coat coat, Vector2 windows = default, float taper = 1)
    {
        ReadOnlySpan<Vector3> plan = [new(-0.5f, 0, -0.5f), new(0.5f, 0, -0.5f), new(0.5f, 0, 0.5f), new(-0.5f, 0, 0.5f)];
        Span<Vertex> low = stackalloc Vertex[4], high = stackalloc Vertex[4];
        for (int i = 0; i < 4; i++)
        {
            low[i] = Corner(foot + turn * (plan[i] * size), coat.Foot);
            high[i] = Corner(foot + turn * ((plan[i] * taper + Vector3.Up) * size), coat.Crown);
        }

        for (int i = 0; i < 4; i++)
        {
            int next = (i + 1) % 4;
            var (start, span) = Windows.Patch(Dice, new(i % 2 == 0 ? size.X : size.Z, size.Y), windows);
            Face(coat.Drum, low[i] with { Uv = start }, high[i] with { Uv = start + span with { X = 0 } },
                high[next] with { Uv = start + span }, low[next] with { Uv = start + span with { Y = 0 } });
        }
        Face(coat.Drum, high[0], high[3], high[2], high[1]);
        if (foot.Y > 0)
            Face(coat.Drum, low[0], low[1], low[2], low[3]);
    }
}
