namespace Velquarin.Quovia;

/// <summary>The look of a ring, which is all in its animations.</summary>
public sealed class PickupStatesAir : AbstractPickupStates
{
    static readonly int Spawn = AnimationId.Of("Spawn"), Activate = AnimationId.Of("Activate"), Fail = AnimationId.Of("Fail");

    public required AnimationMachine animator;

    // Authored with the ring, though nothing reads them.
    public MeshDrawable? baseMeshOutside, baseMeshInside;
    public ParticleEmitter? innerRingParticleSystem, energyParticleSystem;

    protected override State defaultState => State.Spawn;

    protected override void OnLevelChanged(int level) { }

    protected override void SetStateSpawn() => animator.SetTrigger(Spawn);

    protected override void SetStateIdle() { }

    protected override void SetStateActivate() => animator.SetTrigger(Activate);

    protected override void SetStateFailed() => animator.SetTrigger(Fail);
}
