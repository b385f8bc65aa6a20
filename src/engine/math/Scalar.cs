namespace Quovia.Engine;

/// <summary>Arithmetic on single numbers that the standard library lacks. Angles are in degrees.</summary>
public static class Scalar
{
    public const float RadiansPerDegree = MathF.PI / 180;
    public const float DegreesPerRadian = 180 / MathF.PI;

    public static float Clamp01(float value) => value < 0 ? 0 : value > 1 ? 1 : value;

    /// <summary>Blends no further than the two ends; <see cref="float.Lerp"/> goes beyond them.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where the value lies between the two ends, from 0 to 1; 0 when they are the same.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases 0..1 in and out.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Wraps into 0..length, negative values too.</summary>
    public static float Wrap(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>Rounds halves to even.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);
}
