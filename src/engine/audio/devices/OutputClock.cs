namespace Quovia.Engine.Audio;

/// <summary>
/// Estimates which frame a real device is playing. The device asks for samples in blocks and at uneven moments, so the clock
/// runs on the system's time and only leans toward what each request says. When the requests stop, it keeps time alone.
/// </summary>
public sealed class OutputClock(MixingDesk desk)
{
    const double Easing = 0.01;

    // Disagreement beyond this is no jitter: the device has dropped sound, or has been away.
    const double MaxDriftFrames = MixingDesk.Rate * 0.1;

    double frameAtTimeZero;
    int requests;
    long heard;

    /// <summary>Called on the device's thread before it mixes, with how many frames it still has to play first.</summary>
    public void OnRequest(double seconds, int queuedFrames)
    {
        double error = desk.NextFrame - queuedFrames - seconds * MixingDesk.Rate - frameAtTimeZero;
        requests = Math.Abs(error) > MaxDriftFrames ? 1 : Math.Min(requests + 1, (int)(1 / Easing));
        Volatile.Write(ref frameAtTimeZero, frameAtTimeZero + error / requests);
    }

    /// <summary>The frame being heard, which never steps back.</summary>
    public long Read(double seconds)
    {
        heard = Math.Max(heard, (long)(Volatile.Read(ref frameAtTimeZero) + seconds * MixingDesk.Rate));
        if (heard > desk.NextFrame + MaxDriftFrames)
            desk.SkipTo(heard);
        return heard;
    }
}
