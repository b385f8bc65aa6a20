namespace Velquarin.Quovia;

/// <summary>Moves its node with the player's field of view, so that it keeps its place in the picture.</summary>
public sealed class FovLocalSpaceLerp : SceneComponent
{
    const float NarrowFov = 60, WideFov = 110;

    public Vector3 LocalPositionAtFov60, LocalPositionAtFov110 = Vector3.One;

    float lastFov;

    Player player = null!;

    public static float InverseLerpUnclamped(float a, float b, float value) => a == b ? 0 : (value - a) / (b - a);

    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

    protected override void OnCreate() => player = Node.GetInParents<Player>()!;

    protected override void OnFrame()
    {
        if (player.gameCamera.Camera.FieldOfView is var fov && fov == lastFov)
            return;

        lastFov = fov;
        Node.LocalPosition =
            LerpUnclamped(LocalPositionAtFov60, LocalPositionAtFov110, InverseLerpUnclamped(NarrowFov, WideFov, fov));
    }
}
