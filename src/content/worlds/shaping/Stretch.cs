namespace Quovia.Content;

/// <summary>A piece of the land along a route, which a world furnishes and which is drawn or culled as one.</summary>
sealed class Stretch(Route route, float from, float to, int zone, long seed) : Sculptor(seed)
{
    /// <summary>
    /// Nothing solid comes nearer to the track than this, so that a ship in free flight never passes through it.
    /// </summary>
    public const float Clearance = 19;

    public const float FirstBeacon = 1100;

    const float RowDepth = 17, Sparse = 0.3f;

    // The ground's facets grow with their distance from the track.
    static readonly float[] HalfColumns = [6, 18, 30, 43, 57, 73, 92, 115, 143, 178, 220, 270, 330, 400];
    static readonly float[] Columns = [.. Enumerable.Reverse(HalfColumns).Select(aside => -aside), .. HalfColumns];

    public Route Route => route;

    public int Zone => zone;

    /// <summary>What the water mirrors, where that is less than everything.</summary>
    public Mesh? Reflected { get; private set; }

    /// <summary>Whatever is carved from here on is too low or too far from the water to be worth mirroring.</summary>
    public void EndReflections() => Reflected = Solids.Build();

    /// <summary>The distances within this stretch at which something falls that recurs all along the route.</summary>
    public IEnumerable<float> Every(float spacing, float offset = 0)
    {
        for (float along = MathF.Ceiling((from - offset) / spacing) * spacing + offset; along < to; along += spacing)
        {
            if (route.Growth(along, 0) > Sparse)
                yield return along;
        }
    }

    /// <summary>Chance places on either side of the track. A fraction of a count is the chance of one more.</summary>
    public IEnumerable<(float Along, float Aside)> Scatter(float count, float nearest, float farthest)
    {
        for (int left = (int)(count + Dice.Fraction()), side = Dice.Chance(0.5f) ? 1 : -1; left > 0; left--, side = -side)
        {
            var (along, aside) = (Any(from, to), side * Any(nearest, farthest));
            if (route.Growth(along, aside) > Sparse)
                yield return (along, aside);
        }
    }

    /// <summary>Level, on the track's line, at a height above the floor.</summary>
    public PositionAndOrientation Across(float along, float height = 0) => new(route.At(along, 0, height), route.Heading(along));

    /// <summary>Lays faceted ground. What lies wholly under the water is left out.</summary>
    /// <param name="heightAt">For a distance along and a distance aside.</param>
    /// <param name="colorAt">For the middle of a facet, and how level it is from 0 to 1.</param>
    public void Ground(Func<float, float, float> heightAt, Func<Vector3, float, Color> colorAt)
    {
        int rows = (int)MathF.Round((to - from) / RowDepth);
        var near = Row(from);
        for (int row = 1; row <= rows; row++)
        {
            var far = Row(row == rows ? to : float.Lerp(from, to, (float)row / rows));
            for (int i = 1; i < Columns.Length; i++)
            {
                bool leansLeft = (i + row) % 2 == 0;
                Facet(near[i - 1], far[i - 1], leansLeft ? near[i] : far[i]);
                Facet(leansLeft ? far[i - 1] : near[i - 1], far[i], near[i]);
            }
            near = far;
        }

        // Corners stray by a luck of their own place, so that neighbouring stretches meet.
        Vector3[] Row(float along) => Array.ConvertAll(Columns, aside =>
        {
            var stray = new Dice((long)(along % route.Length) * 1009 + (long)aside).InCircle() * RowDepth * 0.33f;
            var (z, x) = (along % route.Length + stray.Y, aside + stray.X * 0.7f);
            return route.At(z, x, float.Lerp(heightAt(z, 0), heightAt(z, x), route.Growth(z, x)));
        });

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            if (a.Y < 0 && b.Y < 0 && c.Y < 0)
                return;
            var color = colorAt((a + b + c) / 3, Vector3.Cross(b - a, c - a).Normalized.Y);
            Face(Drum.Kick, Corner(a, color), Corner(b, color), Corner(c, color));
        }
    }

    /// <summary>Smooth chance from 0 to 1 over the land, with features of about this size.</summary>
    public float Relief(float along, float aside, float size, int layers = 1) =>
        route.At(along, aside) / size is var place ? Noise.Layered(place.X, place.Z, layers) : 0;
}
