namespace Velquarin.Quovia;

/// <summary>One section of a chart: a play mode from a song time on, until the next section.</summary>
public sealed class ModeInTime
{
    public ModeSet mode;
    public TimeField startTime;

    /// <summary>Seconds. It is not authored: the run's timeline works it out.</summary>
    public double length;

    public double StartAtTime => startTime.TotalSeconds;

    public string name => mode.name;

    public static string? IsEqual(ModeInTime? first, ModeInTime? second) => Difference.Between(first, second, (a, b) =>
        Difference.In("startTime", a.StartAtTime, b.StartAtTime)
            ?? Difference.In("mode.modeType", a.mode.modeType, b.mode.modeType));

    public void SetTimeSpan()
    {
        if (mode.Spawn.IsAlive())
            mode.Spawn.generator.SetTimeSpan(StartAtTime, length);
    }

    public void Cleanup() => mode.Cleanup();

    public ModeInTime Copy() => new() { mode = mode, startTime = startTime };
}
