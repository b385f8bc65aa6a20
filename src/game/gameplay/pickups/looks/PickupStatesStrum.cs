namespace Velquarin.Quovia;

/// <summary>The look of a strum: a frame that bursts when it is hit and goes dark when it is missed.</summary>
public sealed class PickupStatesStrum : AbstractPickupStates
{
    public required MeshDrawable baseMeshRenderer, baseMeshFailedRenderer;
    public Drawable? baseMeshFakeAA;
    public ParticleEmitter? pickupEffectParticles;

    /// <summary>Gone once the strum is judged, before it can fly into the camera.</summary>
    public SceneNode? hint;

    protected override State defaultState => State.Idle;

    protected override void OnLevelChanged(int level) { }

    protected override void SetStateSpawn() { }

    protected override void SetStateIdle()
    {
        Show(true, baseMeshRenderer, baseMeshFakeAA);
        Show(false, baseMeshFailedRenderer);
        if (hint.IsAlive())
            hint.IsActive = true;
        Stop(clears: false, pickupEffectParticles);
    }

    protected override void SetStateActivate()
    {
        Show(false, baseMeshRenderer, baseMeshFakeAA, baseMeshFailedRenderer);
        if (hint.IsAlive())
            hint.IsActive = false;
        if (pickupEffectParticles.IsAlive())
            pickupEffectParticles.Play();
    }

    protected override void SetStateFailed()
    {
        Show(false, baseMeshRenderer, baseMeshFakeAA);
        Show(true, baseMeshFailedRenderer);
        if (hint.IsAlive())
            hint.IsActive = false;
        Stop(clears: true, pickupEffectParticles);
    }
}
