namespace Velquarin.Quovia;

/// <summary>Moves a canvas that hangs in the world: nearer as the view widens, and sideways with the ship.</summary>
public sealed class CanvasCameraFOVMover : SceneComponent
{
    const float ShipRange = 15;

    /// <summary>The canvas's own camera.</summary>
    public Camera? fovCamera;
    public float normalFov = 60, movePerFov = -0.028f, moveScale = 1.53f;
    public Curve MoveCurve = Curve.Linear((-1, -1), (1, 1));

    // A canvas in the world keeps its rectangle where its node is, so the rectangle moves with the node.
    AnchoredRect rectTrans = null!;
    Steering steering = null!;

    protected override void OnCreate()
    {
        (rectTrans, steering) = (Node.Rect, Node.GetInParents<Steering>()!);
        if (Get<WorldCanvas>() is var canvas && canvas.IsAlive())
            fovCamera = canvas.Camera;
    }

    protected override void OnFrame()
    {
        if (!fovCamera.IsAlive())
            return;

        var canvas = rectTrans.Node;
        float sideways = MoveCurve.Evaluate(steering.shipTargetLocalPosition.X / ShipRange) * moveScale;
        canvas.LocalPosition = new(sideways, canvas.LocalPosition.Y, (fovCamera.FieldOfView - normalFov) * movePerFov);
    }
}
