namespace Quovia.Engine.Timeline;

/// <summary>A timeline: plays its actions at their times, and can pause or jump.</summary>
public sealed class Sequencer : SceneComponent
{
    /// <summary>In the order in which they act when they act in the same frame.</summary>
    public SequenceAction[] Actions = [];

    public float Duration;
    public bool Loops;

    /// <summary>It has played, or been skipped, to its end.</summary>
    public event Action? Finished;

    public bool IsPlaying { get; private set; }

    public float RunningTime { get; private set; }

    readonly List<(IRevertable Action, List<CapturedValue> Values)> captured = [];
    bool hasCaptured;

    public void Play()
    {
        if (RunningTime >= Duration)
            SetRunningTime(0);
        Capture();
        IsPlaying = true;
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Back to the beginning, putting back what the actions that say so changed since it started.</summary>
    public void Stop()
    {
        IsPlaying = false;
        RunningTime = 0;
        foreach (var action in Actions)
            action.Forget();

        foreach (var (action, values) in captured)
        {
            if (action.RevertWhilePlaying != RevertMode.Restore)
                continue;

            foreach (var value in values)
                value.Restore();
        }

        captured.Clear();
        hasCaptured = false;
    }

    /// <summary>Jumps, leaving every action as it would be at that time, without its sounds.</summary>
    public void SetRunningTime(float time)
    {
        Capture();
        RunningTime = Math.Clamp(time, 0, Duration);

        // Backwards, so that of two actions on one thing the earlier decides how it starts.
        for (var i = Actions.Length - 1; i >= 0; i--)
        {
            if (Actions[i].FireTime > RunningTime || RunningTime == 0)
                Actions[i].Rewind(RunningTime);
        }

        foreach (var action in Actions)
        {
            if (RunningTime > 0)
                action.Reach(RunningTime, isSkipping: true);
        }
    }

    public void SkipToEnd()
    {
        var wasPlaying = IsPlaying;
        Pause();
        SetRunningTime(Duration);
        if (wasPlaying)
            Finished.InvokeEach();
    }

    void Capture()
    {
        if (hasCaptured)
            return;

        hasCaptured = true;
        foreach (var action in Actions)
        {
            if (action is IRevertable revertable)
                captured.Add((revertable, revertable.CaptureState()));
        }
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        RunningTime = Math.Min(RunningTime + FrameClock.Delta, Duration);
        foreach (var action in Actions)
            action.Reach(RunningTime, isSkipping: false);

        if (RunningTime < Duration)
            return;

        IsPlaying = Loops;
        if (Loops)
            SetRunningTime(0);
        else
            Finished.InvokeEach();
    }
}
