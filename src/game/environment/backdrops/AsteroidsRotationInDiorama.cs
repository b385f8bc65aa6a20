namespace Velquarin.Quovia;

/// <summary>Tumbles a rock in a backdrop.</summary>
public sealed class AsteroidsRotationInDiorama : SceneComponent
{
    public Vector3 randomVector = Vector3.One;

    protected override void OnFrame() => AsteriodRotation.Tumble(Node, randomVector);
}
