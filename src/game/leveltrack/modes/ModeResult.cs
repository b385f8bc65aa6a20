/*
 * Holds a section's scores and event counts, and derives a percentage from the counts.
 */
namespace Velquarin.Quovia;

/// <summary>How one section of a run went.</summary>
public record struct ModeResult(ModeType Mode, int ModeScore, int TotalScore, int MaxEvents, int ActualEvents)
{
    /// <summary>
    /// No events counts as 100, which avoids dividing by zero; 3 of 4 gives 75.
    /// </summary>
    public readonly float percent => MaxEvents == 0 ? 100 : ActualEvents * 100f / MaxEvents;

    public readonly bool showFeedback => true;

    public readonly string GetFeedbackPercentage() => $"{percent:0.#}%";
}
