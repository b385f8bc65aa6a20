namespace Velquarin.Quovia;

/// <summary>Something on the track that is only passed, such as a gate. It has a node while it is in sight.</summary>
public class EffectEntity(int id)
{
    public readonly int id = id;
    public TrackEntity pos;
    public SceneNode? transform;

    public bool hasBeenActivated { get; private set; }

    /// <summary>Starts its effects, once.</summary>
    public virtual bool Activate()
    {
        if (hasBeenActivated || !transform.IsAlive())
            return false;

        hasBeenActivated = transform.IsActive = true;
        transform.GetAllInChildren<ParticleEmitter>().ForEach(particles => particles.Play());
        transform.GetAllInChildren<ClipPlayer>().ForEach(animation => animation.Play());
        return true;
    }
}
