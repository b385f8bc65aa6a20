namespace Velquarin.Quovia;

/// <summary>Marks a node that is gone as soon as it comes to life.</summary>
public class DestroyOnAwake : SceneComponent
{
    protected override void OnCreate() => Node.Destroy();
}

/// <summary>Marks an aid for authoring, which has no place in the running game.</summary>
public sealed class RemoveInRuntime : DestroyOnAwake;

/// <summary>
/// Lighting effects for peripherals, which the game does not drive: they are kept as they were made, and the node goes
/// as soon as it comes to life.
/// </summary>
public sealed class ChromaFX : DestroyOnAwake
{
    /// <summary>A sweep of one device's lights from one colour to another.</summary>
    public sealed record Effect(Color From, Color To, float Duration);

    public Effect mouse = Sweep(), mousePad = Sweep(), headset = Sweep(), keyboard = Sweep(), lightingLink = Sweep();
    public MidiControllerSignal? controllerSignalA, controllerSignalB;
    public Camera? camera;

    static Effect Sweep() => new(new(0, 1, 1), new(1, 0, 1), 1);
}
