namespace Velquarin.Quovia;

/// <summary>The parts of a hold's effect that belong to some player levels only.</summary>
public sealed class LevelEffectHolder : PVSceneComponent
{
    // Both lists are authored, and nothing is checked.
    protected override void OnValidation(OperationResultHandler pResultHandler) { }

    public Drawable[] renderers = [];
    public ParticleEmitter[] particleSystems = [];

    public void SetActive(bool active)
    {
        foreach (var renderer in renderers)
        {
            if (renderer.Enabled != active)
                renderer.Enabled = active;
        }

        foreach (var emitter in particleSystems)
        {
            if (active && !emitter.IsPlaying)
                emitter.Play();
            else if (!active && emitter.IsPlaying)
                emitter.Stop();
        }
    }
}
