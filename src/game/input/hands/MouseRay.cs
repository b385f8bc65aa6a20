namespace Velquarin.Quovia;

/// <summary>Where a pointing ray met something: before its point of that index.</summary>
public readonly record struct RayHit(Vector3 Position, Vector3 Normal, int Index, bool IsValidTarget);

/// <summary>The ray with which a hand points.</summary>
public interface IPointerRay
{
    /// <summary>Fills the list with the ray's points in the world; none when the hand is not pointing.</summary>
    void GetPoints(List<Vector3> points);

    RayHit? Hit { get; }
}

/// <summary>
/// The mouse as the right hand's ray: from the hand's node to the cursor, hitting the widget that it hovers over.
/// </summary>
public sealed class MouseRay : SceneComponent, IPointerRay
{
    public Camera camera = null!;

    /// <summary>How far in front of the camera the menus are taken to be.</summary>
    public float distance = 2;

    public RayHit? Hit => FocusSystem.Current is var focus && focus.IsAlive() && focus.Hovered is var widget && widget.IsAlive()
        && widget.IsUsable
        ? new(Cursor, -camera.Node.Forward, 1, true)
        : null;

    Vector3 Cursor => camera.ScreenToWorld(new Vector3(InputHub.Current.Mouse.Position, distance));

    public void GetPoints(List<Vector3> points)
    {
        if (Machine.Current.Window.CursorVisible && InputHub.Current.Mouse.Position.X >= 0)
            points.AddRange(Node.Position, Cursor);
    }
}
