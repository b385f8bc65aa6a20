namespace Quovia.Desktop;

/// <summary>
/// Says how long to sleep between frames, and turns their measured lengths into even steps that add up to real time.
/// </summary>
sealed class FramePacer(double startTime)
{
    // Frames reach the display evenly, though the moments at which we wake scatter. Whatever is evened out is an error
    // of the song clock, so beyond this much a step tells the truth.
    const double Scatter = 0.0012;
    const double Easing = 0.1;
    const double LongestUsualFrame = 0.1;

    // With vertical sync the display sets the pace. Ours is a little faster, and counts only where a driver does not wait.
    const double SyncedHeadroom = 1.1;

    double lastStart = startTime;
    double due;
    double usualStep;
    double owed;

    /// <summary>The frames a second not to exceed; a target of 0 or less means the display's rate.</summary>
    public static double Limit(int targetRate, int displayRate, int vSyncCount) =>
        targetRate > 0 ? targetRate : vSyncCount > 0 ? displayRate * SyncedHeadroom / vSyncCount : displayRate;

    /// <summary>The time step for the frame that starts now.</summary>
    public double Step(double now)
    {
        var measured = now - lastStart;
        lastStart = now;
        usualStep += (double.Min(measured, LongestUsualFrame) - usualStep) * Easing;

        owed += measured;
        var excess = owed - usualStep;
        var step = double.Max(0, owed - double.Clamp(excess * (1 - Easing), -Scatter, Scatter));
        owed -= step;
        return step;
    }

    /// <summary>Seconds until the next frame is due. A late frame is made up for by one early frame at most.</summary>
    public double Rest(double now, double rate)
    {
        due = double.Max(due + 1 / rate, now - 1 / rate);
        return double.Max(0, due - now);
    }
}
