namespace Velquarin.Quovia;

/// <summary>Marks a node that is gone as soon as it comes to life.</summary>
public class DestroyOnAwake : SceneComponent
{
    protected override void OnCreate() => Node.Destroy();
}

/// <summary>Marks an aid for authoring, which has no place in the running game.</summary>
public sealed class RemoveInRuntime : DestroyOnAwake;

/// <summary>Marks lighting effects for peripherals, which the game does not drive.</summary>
public sealed class ChromaFX : DestroyOnAwake;
