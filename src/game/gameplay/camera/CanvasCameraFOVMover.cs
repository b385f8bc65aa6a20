namespace Velquarin.Quovia;

/// <summary>Moves a canvas that hangs in the world: nearer as the view widens, and sideways with the ship.</summary>
public sealed class CanvasCameraFOVMover : SceneComponent
{
    const float ShipRange = 15;

    public Camera? fovCamera;
    public float normalFov = 60, movePerFov = -0.028f, moveScale = 1.53f;
    public Curve MoveCurve = Curve.Linear((-1, -1), (1, 1));

    Steering steering => field ??= Node.GetInParents<Steering>()!;

    protected override void OnFrame()
    {
        if (!fovCamera.IsAlive())
            return;

        float sideways = MoveCurve.Evaluate(steering.shipTargetLocalPosition.X / ShipRange) * moveScale;
        Node.LocalPosition = new(sideways, Node.LocalPosition.Y, (fovCamera.FieldOfView - normalFov) * movePerFov);
    }
}
