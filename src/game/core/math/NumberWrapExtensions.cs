namespace Velquarin;

/// <summary>
/// Wraps a value into the range from a minimum up to, but not including, a maximum. An empty range changes nothing.
/// </summary>
public static class NumberWrapExtensions
{
    public static int Wrap(this int value, int minValue, int maxValue)
    {
        int range = maxValue - minValue;
        if (range == 0)
            return value;

        int remainder = (value - minValue) % range;
        return minValue + (remainder < 0 ? remainder + range : remainder);
    }

    // The whole ranges are counted from the quotient, not taken off as an exact remainder: 1 wraps into [0, 0.1) as 0.
    public static float Wrap(this float value, float minValue, float maxValue)
    {
        float range = maxValue - minValue, offset = value - minValue;
        if (range == 0)
            return value;

        float remainder = offset - range * float.Truncate(offset / range);
        return minValue + (remainder < 0 ? remainder + range : remainder);
    }

    public static Vector3 Wrap(this Vector3 value, Vector3 minValue, Vector3 maxValue) =>
        new(value.X.Wrap(minValue.X, maxValue.X), value.Y.Wrap(minValue.Y, maxValue.Y), value.Z.Wrap(minValue.Z, maxValue.Z));
}
