namespace Quovia.Engine;

/// <summary>The times of the current frame, in seconds. All but <see cref="RealTime"/> stand still until the next one.</summary>
public sealed class FrameClock
{
    public const float FixedStep = 0.02f;

    /// <summary>A target rate that leaves the pace to the display.</summary>
    public const int DisplayRate = -1;

    // A stall must not throw moving things across the world.
    const double LongestDelta = 1.0 / 3;

    readonly IRealClock realClock;
    readonly double startedAt;
    double delta, unscaledDelta, time, unscaledTime;
    float timeScale = 1;
    int frameCount;
    int targetRate = DisplayRate;

    internal FrameClock(IRealClock realClock)
    {
        this.realClock = realClock;
        startedAt = realClock.Seconds;
    }

    public static float Delta => (float)Current.delta;

    public static float UnscaledDelta => (float)Current.unscaledDelta;

    public static double Time => Current.time;

    public static double UnscaledTime => Current.unscaledTime;

    public static double RealTime => Current.realClock.Seconds - Current.startedAt;

    public static int FrameCount => Current.frameCount;

    /// <summary>How fast scaled time runs from the next frame on; 0 pauses it.</summary>
    public static float TimeScale
    {
        get => Current.timeScale;
        set => Current.timeScale = value;
    }

    /// <summary>The frames a second that the host aims for.</summary>
    public static int TargetRate
    {
        get => Current.targetRate;
        set => Current.targetRate = value;
    }

    static FrameClock Current => Stage.Current.Clock;

    internal void BeginFrame(double elapsed)
    {
        frameCount++;
        unscaledDelta = elapsed;
        delta = Math.Min(elapsed * timeScale, LongestDelta);
        unscaledTime += unscaledDelta;
        time += delta;
    }
}
