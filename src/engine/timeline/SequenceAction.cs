namespace Quovia.Engine.Timeline;

/// <summary>
/// Something that a <see cref="Sequencer"/> does from a fire time for a duration. Times passed in count from the fire time.
/// </summary>
public abstract class SequenceAction : SceneComponent
{
    public float FireTime;
    public float Duration;

    bool hasStarted, hasEnded;

    internal abstract void Run(SequenceStep step, float time);

    /// <summary>Ready to start again, leaving what it changed as it is.</summary>
    internal void Forget() => (hasStarted, hasEnded) = (false, false);

    internal void Rewind(float runningTime)
    {
        (hasStarted, hasEnded) = (false, false);
        Run(SequenceStep.ReverseTrigger, runningTime - FireTime);
    }

    internal void Reach(float runningTime, bool isSkipping)
    {
        var time = runningTime - FireTime;
        if (time < 0 || (hasEnded && !isSkipping))
            return;

        if (!hasStarted)
            Run(SequenceStep.Trigger, time);
        (hasStarted, hasEnded) = (true, time >= Duration);
        Run(hasEnded ? SequenceStep.End : isSkipping ? SequenceStep.SetTime : SequenceStep.Update, time);
    }
}

enum SequenceStep { Trigger, Update, End, SetTime, ReverseTrigger }
