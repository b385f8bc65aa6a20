namespace Quovia.Engine.Particles;

/// <summary>Moves the particles of every emitter in play, once the frame's poses are final.</summary>
sealed class ParticleSimulation : StageSystem
{
    public static ParticleSimulation Current => Stage.Current.System<ParticleSimulation>();

    public List<ParticleEmitter> Emitters { get; } = [];

    /// <summary>Effects have dice of their own, so that they cannot disturb what the game draws from a seed.</summary>
    public Dice Dice { get; } = new(seed: 1);

    public Material DefaultMaterial { get; } = Materials.Additive(Color.White);

    protected override void OnPhase(FramePhase phase)
    {
        if (phase != FramePhase.Effects)
            return;
        foreach (var emitter in Emitters)
            emitter.Simulate(FrameClock.Delta, Dice);
    }
}
