namespace Velquarin.Quovia;

/// <summary>A countdown that runs on a component, and calls back in the first frame that begins with no time left.</summary>
public sealed class TimerInstance : IDisposable
{
    readonly bool useGameTime;
    Action? onCompleteCallback;
    double totalTime;

    public TimerInstance(SceneComponent owner, float time, Action? onComplete, bool useGameTime)
    {
        this.useGameTime = useGameTime;
        Start(owner, time, onComplete);
    }

    public double TimeLeft { get; private set; }

    /// <summary>None left, for a timer of no length or one that has not started.</summary>
    public float NormalizedTimeLeft => totalTime > 0 ? (float)(TimeLeft / totalTime) : 0;

    public FrameRoutine? FrameRoutine { get; private set; }

    /// <summary>On an owner that is switched off, nothing starts.</summary>
    public void Start(SceneComponent owner, float time, Action? onComplete)
    {
        Stop();
        onCompleteCallback = onComplete;
        if (owner.IsInPlay)
            FrameRoutine = owner.StartRoutine(CountDown(time));
    }

    public void Restart() => TimeLeft = totalTime;

    public void ForceComplete()
    {
        Stop();
        Complete();
    }

    public void Stop() => FrameRoutine?.Stop();

    public void Dispose() => Stop();

    IEnumerable<Wait> CountDown(float time)
    {
        totalTime = time;
        Restart();
        while (TimeLeft > 0)
        {
            TimeLeft -= useGameTime ? GameTime.Instance.deltaUpdate : FrameClock.UnscaledDelta;
            yield return Wait.NextFrame;
        }
        Complete();
    }

    void Complete()
    {
        TimeLeft = 0;
        onCompleteCallback?.Invoke();
    }
}
