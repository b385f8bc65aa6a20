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

    public static string ToVisualPercentString(float fraction) =>
        ToVisualPercentInt(fraction) is var percent && IsCommon(percent)
            ? percentTexts[percent]
            : ToVisualPercentStringWithoutPercentSign(fraction) + "%";

    public static string ToVisualPercentStringWithoutPercentSign(float fraction) =>
        ToVisualPercentInt(fraction) is var percent && IsCommon(percent)
            ? numberTexts[percent]
            : percent.ToString(CultureInfo.InvariantCulture);

    // The readout is written on every hit, so the texts of the percents a run can show are made once.
    static readonly string[] numberTexts = [.. Enumerable.Range(0, 101).Select(p => p.ToString(CultureInfo.InvariantCulture))];
    static readonly string[] percentTexts = [.. numberTexts.Select(number => number + "%")];

    static bool IsCommon(int percent) => percent is >= 0 and <= 100;
}
