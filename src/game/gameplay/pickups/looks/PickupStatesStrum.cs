namespace Velquarin.Quovia;

/// <summary>The look of a strum: a frame that bursts when it is hit and goes dark when it is missed.</summary>
public sealed class PickupStatesStrum : AbstractPickupStates
{
    public required MeshDrawable baseMeshRenderer, baseMeshFailedRenderer;
    public ParticleEmitter? pickupEffectParticles;

    protected override void SetStateIdle()
    {
        (baseMeshRenderer.Enabled, baseMeshFailedRenderer.Enabled) = (true, false);
        Stop(clears: false, pickupEffectParticles);
    }

    protected override void SetStateActivate()
    {
        Show(false, baseMeshRenderer, baseMeshFailedRenderer);
        pickupEffectParticles?.Play();
    }

    protected override void SetStateFailed()
    {
        (baseMeshRenderer.Enabled, baseMeshFailedRenderer.Enabled) = (false, true);
        Stop(clears: true, pickupEffectParticles);
    }
}
