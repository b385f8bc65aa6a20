namespace Velquarin.Quovia;

/// <summary>The look of a strum: a frame that bursts when it is hit and goes dark when it is missed.</summary>
public sealed class PickupStatesStrum : AbstractPickupStates
{
    public required MeshDrawable baseMeshRenderer, baseMeshFailedRenderer;
    public Drawable? baseMeshFakeAA;
    public ParticleEmitter? pickupEffectParticles;

    protected override void SetStateIdle()
    {
        Show(true, baseMeshRenderer, baseMeshFakeAA);
        Show(false, baseMeshFailedRenderer);
        Stop(clears: false, pickupEffectParticles);
    }

    protected override void SetStateActivate()
    {
        Show(false, baseMeshRenderer, baseMeshFakeAA, baseMeshFailedRenderer);
        pickupEffectParticles?.Play();
    }

    protected override void SetStateFailed()
    {
        Show(false, baseMeshRenderer, baseMeshFakeAA);
        Show(true, baseMeshFailedRenderer);
        Stop(clears: true, pickupEffectParticles);
    }
}
