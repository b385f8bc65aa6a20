namespace Quovia.Content;

/// <summary>A colour in the sky.</summary>
/// <param name="Presence">How far it stands out of the air, from 0 to 1.</param>
/// <param name="IsOfTheSky">
/// Whether the channels are shares of the sun's glow, the sky and the zenith, and so follow the zones.
/// </param>
readonly record struct Pigment(Color Color, float Presence = 1, float Glow = 0, float Shimmer = 0, bool IsOfTheSky = false)
{
    public static Pigment OfSky(float sunGlow, float sky, float zenith, float presence = 1) =>
        new(new(sunGlow, sky, zenith), presence, IsOfTheSky: true);

    public Pigment Faded(float alpha) => this with { Color = Color.WithAlpha(Color.A * alpha) };
}

/// <summary>
/// Paints what is too far away ever to come nearer, from the back to the front. Places are in degrees: to the right of straight
/// ahead, and above the horizon.
/// </summary>
sealed partial class SkyPainter(long seed)
{
    public Dice Dice { get; } = new(seed);
    public Sheet Sheet { get; } = new();

    public static Vector3 Toward(Vector2 place) => Quaternion.FromAngles(-place.Y, place.X, 0) * Vector3.Forward;

    /// <summary>A disc, cut off at the horizon unless it is to hang in space.</summary>
    public void Disc(Vector2 place, float radius, Pigment top, Pigment bottom, bool sets = true) =>
        Sheet.Grid(1, 24, (side, row) =>
        {
            var (width, height) = MathF.SinCos(MathF.PI * row / 24);
            var point = Beside(place, new Vector2(width * (2 * side - 1), -height) * radius);
            return Corner(sets ? point with { Y = float.Max(point.Y, 0) } : point,
                top with { Color = Color.Lerp(bottom.Color, top.Color, row / 24f) });
        });

    public void Stars(int count, float lowest = 6)
    {
        for (int i = 0; i < count; i++)
        {
            var place = new Vector2(
                Dice.Range(-180f, 180), float.RadiansToDegrees(MathF.Asin(Dice.Range(lowest < 0 ? -0.6f : 0.1f, 0.9f))));
            float rank = MathF.Pow(Dice.Fraction(), 5), size = 0.1f + 0.14f * rank;
            var tint = Color.Lerp(Color.Hex(0xBFD8FF), Color.Hex(0xFFE6C8), Dice.Fraction());
            var light = new Pigment(tint, Glow: rank * 0.6f, Shimmer: 0.5f)
                .Faded((0.45f + 0.55f * rank) * Scalar.InverseLerp(lowest, lowest + 16, place.Y));
            Sheet.Face(Point(-size, 0), Point(0, size), Point(size, 0), Point(0, -size));

            Vertex Point(float x, float y) => Corner(Beside(place, new(x, y)), light, phase: i);
        }
    }

    /// <summary>A range all round the horizon, whose foot is lost in the haze.</summary>
    /// <param name="heightAt">For each bearing.</param>
    public void Range(Pigment pigment, float step, Func<float, float> heightAt) =>
        Sheet.Grid((int)(360 / step), 1, (column, row) =>
        {
            float bearing = column * step % 360 - 180, height = float.Max(heightAt(bearing), 0);
            return Corner(Toward(new(bearing, row * height)),
                pigment with { Presence = pigment.Presence * (row == 0 ? 0.3f : 0.3f + 0.7f * Scalar.Clamp01(height / 4)) });
        });

    /// <summary>Long flat banks of cloud, lit from below.</summary>
    public void Clouds(int count, float lowest, float highest, Pigment belly, Pigment back)
    {
        for (int i = 0; i < count; i++)
        {
            var place = new Vector2((i + Dice.Fraction()) * 360 / count, Dice.Range(lowest, highest));
            float length = Dice.Range(7f, 15) + place.Y * 0.5f, depth = 0.35f + place.Y * 0.055f;
            for (int layer = 0; layer < 3; layer++)
            {
                var offset = new Vector2(Dice.Range(-0.7f, 0.7f) * length, -layer * depth * 0.7f);
                Wisp(place + offset, length * Dice.Range(0.5f, 1), depth);
            }
        }

        void Wisp(Vector2 place, float length, float depth) => Sheet.Grid(8, 1, (column, row) =>
        {
            float across = column / 4f - 1, bulge = 1 - across * across;
            float height = bulge * depth * (row == 0 ? -0.15f : Dice.Range(0.5f, 1.3f));
            var pigment = (row == 0 ? belly : back).Faded(0.2f + 0.8f * bulge);
            return Corner(Toward(place + new Vector2(across * length, height)), pigment);
        });
    }

    static Vector3 Beside(Vector2 place, Vector2 offset) =>
        Quaternion.FromAngles(-place.Y, place.X, 0) * new Vector3(offset * Scalar.RadiansPerDegree, 1);

    static Vertex Corner(Vector3 toward, Pigment pigment, float phase = 0) => new(toward, new(phase, 0), pigment.Color)
    {
        Extra = new(pigment.Glow, pigment.Presence, pigment.IsOfTheSky ? 1 : 0, pigment.Shimmer),
    };
}
