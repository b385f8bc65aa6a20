namespace Velquarin;

/// <summary>
/// Wraps a value into the range from a minimum up to, but not including, a maximum. An empty range changes nothing.
/// </summary>
public static class NumberWrapExtensions
{
    public static T Wrap<T>(this T value, T minValue, T maxValue) where T : INumber<T>
    {
        T range = maxValue - minValue;
        if (T.IsZero(range))
            return value;

        T remainder = (value - minValue) % range;
        return minValue + (remainder < T.Zero ? remainder + range : remainder);
    }

    public static Vector3 Wrap(this Vector3 value, Vector3 minValue, Vector3 maxValue) =>
        new(value.X.Wrap(minValue.X, maxValue.X), value.Y.Wrap(minValue.Y, maxValue.Y), value.Z.Wrap(minValue.Z, maxValue.Z));
}
