namespace Velquarin;

/// <summary>The game's arithmetic helpers, mostly on doubles, since song time is kept in them.</summary>
public static class Math
{
    /// <summary>Runs on past either end, unlike the overloads for vectors and colours.</summary>
    public static float Lerp(float v0, float v1, float t) => v1 * t + (1 - t) * v0;

    public static Vector2 Lerp(Vector2 v0, Vector2 v1, float t) => Vector2.Lerp(v0, v1, Scalar.Clamp01(t));

    public static Vector3 Lerp(Vector3 v0, Vector3 v1, float t) => Vector3.Lerp(v0, v1, Scalar.Clamp01(t));

    public static Color Lerp(Color v0, Color v1, float t) => Color.Lerp(v0, v1, t);

    public static float InverseLerpUnclamped(float a, float b, float value) => a == b ? 0 : (value - a) / (b - a);

    public static double Clamp(double value, double min, double max) => value < min ? min : value > max ? max : value;

    public static double Clamp01(double value) => Clamp(value, 0, 1);

    /// <summary>The remainder with the sign of <paramref name="t"/>; see <see cref="Mod"/> for a true wrap.</summary>
    public static double Repeat(double t, double length) => t - length * double.Truncate(t / length);

    /// <summary>The remainder with the sign of <paramref name="b"/>.</summary>
    public static double Mod(double a, double b) => a - b * double.Floor(a / b);

    public static double Min(double a, double b) => a < b ? a : b;

    public static double Max(double a, double b) => a < b ? b : a;

    public static double Abs(double d) => d >= 0 ? d : -d;

    /// <summary>Whichever is further from zero, with its sign.</summary>
    public static float MaxAbs(float a, float b) => float.Abs(a) < float.Abs(b) ? b : a;

    public static bool AlmostEqualRelative(float a, float b, float maxRelativeError) =>
        a == b || float.Abs((a - b) / b) <= maxRelativeError;

    public static bool AlmostEqualRelative(double a, double b, double maxRelativeError) =>
        a == b || Abs((a - b) / b) <= maxRelativeError;
}
