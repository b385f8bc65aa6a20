namespace Velquarin.Quovia;

/// <summary>The look of a ring, which is all in its animations.</summary>
public sealed class PickupStatesAir : AbstractPickupStates
{
    static readonly int Spawn = AnimationId.Of("Spawn"), Activate = AnimationId.Of("Activate"), Fail = AnimationId.Of("Fail");

    public required AnimationMachine animator;

    protected override State defaultState => State.Spawn;

    protected override void SetStateSpawn() => animator.SetTrigger(Spawn);

    protected override void SetStateActivate() => animator.SetTrigger(Activate);

    protected override void SetStateFailed() => animator.SetTrigger(Fail);
}
