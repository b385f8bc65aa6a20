/*
 * Triggers a group of animations and particle emitters as one effect and stops them the same way.
 * PlayEffectAtPosition prepares every member first and then goes through PlayEffect; an empty
 * array just adds nothing.
 */
namespace Velquarin.Quovia;

/// <summary>Animations and particles that are set off together.</summary>
public sealed class GameplayEffect : SceneComponent
{
    static readonly int ANIMATOR_TRIGGER_ACTIVATE = AnimationId.Of("Activate");
    static readonly int ANIMATOR_TRIGGER_DEACTIVATE = AnimationId.Of("Deactivate");
    static readonly int ANIMATOR_INT_LEVEL = AnimationId.Of("Level");

    public AnimationMachine[] animations = [];
    public ParticleEmitter[] particles = [];

    public void PlayEffect()
    {
        foreach (var animation in animations)
            animation.SetTrigger(ANIMATOR_TRIGGER_ACTIVATE);
        foreach (var emitter in particles)
            emitter.Play();
    }

    public void PlayEffectAtPosition(Vector3 position, int level, Material? newMaterial)
    {
        foreach (var animation in animations)
        {
            // The position is relative to each node's own parent, and it stays in force for later
            // plays.
            animation.Node.LocalPosition = position;
            // Set before PlayEffect fires the trigger, so the level is already in place when the
            // animation reacts.
            animation.SetInteger(ANIMATOR_INT_LEVEL, level);
        }
        // Without a live material each emitter keeps the one it has; a material given here remains
        // for later plays too.
        foreach (var emitter in particles)
            (emitter.Node.LocalPosition, emitter.Material) = (position, newMaterial.IsAlive() ? newMaterial : emitter.Material);
        PlayEffect();
    }

    public void StopEffect()
    {
        foreach (var animation in animations)
            animation.SetTrigger(ANIMATOR_TRIGGER_DEACTIVATE);
        foreach (var emitter in particles)
            emitter.Stop();
    }
}
