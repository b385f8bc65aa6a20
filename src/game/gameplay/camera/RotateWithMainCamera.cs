namespace Velquarin.Quovia;

/// <summary>Has the camera below it look the same way as the main camera.</summary>
public sealed class RotateWithMainCamera : SceneComponent
{
    public bool followFOV;

    Camera? cameraFov, lastCamera;

    protected override void OnFirstFrame() => cameraFov = Node.GetInChildren<Camera>();

    protected override void OnFrame()
    {
        var main = Camera.Main;
        if (main.IsAlive())
            lastCamera = main;
        if (!cameraFov.IsAlive() || !lastCamera.IsAlive())
            return;

        cameraFov.Node.Rotation = lastCamera.Node.Rotation;
        if (followFOV)
            cameraFov.FieldOfView = lastCamera.FieldOfView;
    }
}
