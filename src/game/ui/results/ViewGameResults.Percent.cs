using System.Globalization;

namespace Velquarin.Quovia;

public sealed partial class ViewGameResults
{
    /// <summary>
    /// The percent that the player is shown for a fraction: rounded, but 100 only when nothing at all was missed.
    /// </summary>
    public static int ToVisualPercentInt(float fraction) =>
        Scalar.RoundToInt((fraction < 1 ? float.Min(fraction, 0.99f) : fraction) * 100);

    public static float ToVisualPercent(float fraction) => ToVisualPercentInt(fraction) / 100f;

    public static string ToVisualPercentString(float fraction) => ToVisualPercentStringWithoutPercentSign(fraction) + "%";

    public static string ToVisualPercentStringWithoutPercentSign(float fraction) =>
        ToVisualPercentInt(fraction).ToString(CultureInfo.InvariantCulture);
}
