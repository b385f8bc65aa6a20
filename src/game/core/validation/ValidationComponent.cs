namespace Velquarin.ProgrammableValidation;

/// <summary>Lists the self-validating components of its node.</summary>
public sealed class ValidationComponent : SceneComponent
{
    public IEnumerable<PVSceneComponent> targets => Node.Components.OfType<PVSceneComponent>();
}
