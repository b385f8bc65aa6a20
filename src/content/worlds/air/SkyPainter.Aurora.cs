/*
 * Adds one aurora to the painter's sheet as a grid: columns are rays along the way, rows climb
 * from just below the hem to the crown.
 */
namespace Quovia.Content;

sealed partial class SkyPainter
{
    /// <summary>A curtain of light whose bright hem winds from one place to another, with rays that fade upward.</summary>
    public void Aurora(Vector2 from, Vector2 to, float height, Color hem, Color crown)
    {
        const int Rays = 110;

        (float Rise, float Tint, float Opacity)[] rows =
            [(-0.1f, 0, 0), (0, 0, 1), (0.25f, 0.2f, 0.55f), (0.6f, 0.8f, 0.25f), (1, 1, 0)];
        // A single roll shifts the folds, noise and shimmer together, so each curtain differs.
        float luck = Dice.Range(0f, 100);
        Sheet.Grid(Rays, rows.Length - 1, (ray, row) =>
        {
            var (share, (rise, tint, opacity)) = ((float)ray / Rays, rows[row]);
            var (swing, fold) = MathF.SinCos(share * 17 + luck);
            float length = height * (0.45f + 1.1f * Noise.Layered(ray * 0.31f, luck, 2));
            // The root is 1 midway and falls to 0 at both ends, so the curtain has no hard sides.
            // Rounding can make the last sine slightly negative; Abs keeps the root from giving
            // NaN.
            float strength = MathF.Sqrt(MathF.Abs(MathF.Sin(share * MathF.PI)))
                * (0.35f + 1.1f * Noise.At(ray * 0.23f, luck + 7));
            var place = Vector2.Lerp(from, to, share)
                + new Vector2(fold * 4.5f + rise * 2, swing * height * 0.14f + rise * length);
            var light = new Pigment(Color.Lerp(hem, crown, tint), Glow: 0.12f * opacity, Shimmer: 0.5f);
            return Corner(Toward(place), light.Faded(Scalar.Clamp01(opacity * strength)), phase: ray * 0.22f + luck);
        });
    }
}
