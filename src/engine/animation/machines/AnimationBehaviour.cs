namespace Quovia.Engine.Animation;

/// <summary>Code that belongs to a graph and runs whenever a machine starts it from the beginning.</summary>
public abstract class AnimationBehaviour
{
    public abstract void OnEntered(AnimationMachine machine);
}
