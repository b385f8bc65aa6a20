/*
 * Gathers the emitters below its node once, in the first frame, and switches them together.
 */
namespace Velquarin.Quovia;

/// <summary>Switches the emission of all the particle effects below it.</summary>
public sealed class HUDParticleHandler : HUDElement
{
    public bool EmitAtStartup;

    List<ParticleEmitter> particleSystems = [];

    /// <summary>
    /// Until the first frame the list is empty, so a call changes nothing.
    /// </summary>
    public void EnableParticleEmission(bool enabled)
    {
        foreach (var emitter in particleSystems)
            emitter.Emits = enabled;
    }

    protected override void OnFirstFrame()
    {
        particleSystems = Node.GetAllInChildren<ParticleEmitter>();
        EnableParticleEmission(EmitAtStartup);
    }
}
