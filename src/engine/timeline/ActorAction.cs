namespace Quovia.Engine.Timeline;

/// <summary>A timeline action that works on each of its actors.</summary>
public abstract class ActorAction : SequenceAction
{
    public SceneNode[] Actors = [];

    protected virtual void Trigger(SceneNode actor) { }

    protected virtual void Update(SceneNode actor, float time) { }

    protected virtual void End(SceneNode actor) { }

    /// <summary>The timeline jumped; the time may lie outside the action.</summary>
    protected virtual void SetTime(SceneNode actor, float time) { }

    /// <summary>The timeline went back past the action's start.</summary>
    protected virtual void ReverseTrigger(SceneNode actor) { }

    internal sealed override void Run(SequenceStep step, float time)
    {
        foreach (var actor in Actors)
        {
            if (!actor.IsAlive())
                continue;

            switch (step)
            {
                case SequenceStep.Trigger: Trigger(actor); break;
                case SequenceStep.Update: Update(actor, time); break;
                case SequenceStep.End: End(actor); break;
                case SequenceStep.SetTime: SetTime(actor, time); break;
                case SequenceStep.ReverseTrigger: ReverseTrigger(actor); break;
            }
        }
    }
}
