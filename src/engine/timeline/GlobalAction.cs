namespace Quovia.Engine.Timeline;

/// <summary>A timeline action that works on its own fields.</summary>
public abstract class GlobalAction : SequenceAction
{
    protected virtual void Trigger() { }

    protected virtual void Update(float time) { }

    protected virtual void End() { }

    /// <summary>The timeline jumped; the time may lie outside the action.</summary>
    protected virtual void SetTime(float time) { }

    /// <summary>The timeline went back past the action's start.</summary>
    protected virtual void ReverseTrigger() { }

    internal sealed override void Run(SequenceStep step, float time)
    {
        switch (step)
        {
            case SequenceStep.Trigger: Trigger(); break;
            case SequenceStep.Update: Update(time); break;
            case SequenceStep.End: End(); break;
            case SequenceStep.SetTime: SetTime(time); break;
            case SequenceStep.ReverseTrigger: ReverseTrigger(); break;
        }
    }
}
