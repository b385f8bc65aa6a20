namespace Quovia.Engine.Audio;

/// <summary>
/// Estimates which frame a real device is playing. The device asks for samples in blocks and at uneven moments, so the clock
/// runs on the system's time and only leans toward what each request says. When the requests stop, it keeps time alone.
/// </summary>
public sealed class OutputClock(MixingDesk desk)
{
    // The clock is the straight line that best fits about this many requests.
    const int Memory = 400;

    // Devices ask for several blocks at once as they start, which says nothing of their pace.
    const int RequestsBeforePace = 20;

    // Disagreement beyond this is no jitter: the device has dropped sound, or has been away.
    const double MaxDriftFrames = MixingDesk.Rate * 0.1;

    double frameAtTimeZero;

    // The frames that the device gains on the system's time with each request.
    double gain;
    double lastRequest;
    int requests;
    long heard;

    /// <summary>Called on the device's thread before it mixes, with how many frames it still has to play first.</summary>
    public void OnRequest(double seconds, int queuedFrames)
    {
        double error = desk.NextFrame - queuedFrames - seconds * MixingDesk.Rate - frameAtTimeZero - gain;
        bool startsAfresh = Math.Max(Math.Abs(error), (seconds - lastRequest) * MixingDesk.Rate) > MaxDriftFrames;
        (requests, lastRequest) = (startsAfresh ? 1 : Math.Min(requests + 1, Memory), seconds);
        double share = 2 * error / (requests * (requests + 1));
        Volatile.Write(ref frameAtTimeZero, frameAtTimeZero + gain + share * (2 * requests - 1));
        if (requests > RequestsBeforePace)
            gain += share * 3;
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
