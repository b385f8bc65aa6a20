namespace Velquarin.Quovia;

/// <summary>
/// Puts the schedulers through their paces. In the log, the lettered messages must come in the alphabet's order.
/// </summary>
public sealed class DelayedTest : SceneComponent
{
    const float SpreadSeconds = 5, SecondsBetweenRounds = 2.5f;
    const float AlmostNow = 0.0000001f;

    public int countMax = 1000;

    int count;
    bool on;

    static DelayedActionTime Scheduler => DelayedAction.time;
    static float NextWholeSecond => float.Floor(Scheduler.now) + 1;

    public static void LogTime(string message) => Log.Info(FormattableString.Invariant(
        $"{message} | time {FrameClock.Time:0.00} unscaled {FrameClock.UnscaledTime:0.00} realtime {FrameClock.RealTime:0.00}"));

    /// <summary>A clock that never moves.</summary>
    public static float GetMusicTime() => 0;

    /// <summary>Floods the scheduler with entries at random times, round after round.</summary>
    public void Heavy(int rounds)
    {
        if (rounds <= 0)
        {
            Scheduler.At(Scheduler.lastTime, Done);
            return;
        }
        LogTime($"Heavy add random delays {countMax}");
        for (int i = 0; i < countMax; i++)
            Scheduler.Delay(Dice.Shared.Fraction() * SpreadSeconds, Add);
        Scheduler.Delay(SecondsBetweenRounds, () => Heavy(rounds - 1));
    }

    public void Add() => count++;

    public void Done() => LogTime($"Added {count}/{countMax}");

    /// <summary>Comes back for ever: by turns at the next whole second and one second later.</summary>
    public void SpawnDelay()
    {
        LogTime(FormattableString.Invariant($"SpawnDelay {(float)FrameClock.Time}"));
        Scheduler.At(on ? Scheduler.now + 1 : NextWholeSecond, SpawnDelay);
        on = !on;
    }

    protected override void OnFirstFrame()
    {
        (float Time, string Message)[] shuffled =
            [(10, "G 10"), (1, "C 1"), (3, "F 3"), (2, "E 2"), (1.5f, "D at time 115"), (0.1f, "B 0.1")];
        foreach (var (time, message) in shuffled)
            Scheduler.At(time, Saying(message));
        Scheduler.Remove(Scheduler.Delay(0, Saying("A unremovable 0")));
        Scheduler.Remove(Scheduler.Delay(AlmostNow, Saying("A removable 0.0000001")));
        Scheduler.At(NextWholeSecond, SpawnDelay);
        DelayedAction.realtimeSinceStartup.At(2, Saying("Realtime At 2"));
        DelayedAction.realtimeSinceStartup.Delay(1, Saying("Realtime At >now< + 1"));
        DelayedAction.CreateUsingCustomTime(GetMusicTime).Delay(1, Saying("Custom time 1"));
        Scheduler.Delay(0.1f, () => Heavy(3));
    }

    static Action Saying(string message) => () => LogTime(message);
}
