/// <summary>Schedules on game time, which stands still during a pause.</summary>
public sealed class DelayedActionTime : DelayedActionBase
{
    public override float now => (float)FrameClock.Time;
}

/// <summary>Schedules on frame time that runs on during a pause.</summary>
public sealed class DelayedActionUnscaledTime : DelayedActionBase
{
    public override float now => (float)FrameClock.UnscaledTime;
}

/// <summary>Schedules on the wall clock, which also moves within a frame.</summary>
public sealed class DelayedActionRealtimeSinceStartup : DelayedActionBase
{
    public override float now => (float)FrameClock.RealTime;
}

/// <summary>Schedules on a clock of its owner's choosing.</summary>
public sealed class DelayedActionCustomTime : DelayedActionBase
{
    public Func<float> timeProvider = () => 0;

    public override float now => timeProvider();
}
