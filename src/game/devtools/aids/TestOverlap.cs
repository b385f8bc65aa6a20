namespace Velquarin.Quovia;

/// <summary>
/// Draws a sphere and a box in wire, as the overlap test sees them: the box is green while they overlap, else red.
/// </summary>
public sealed class TestOverlap : Drawable
{
    const int Corners = 8, Segments = 32;
    const float Wire = 0.03f;

    public SphereVolume? sphere;
    public BoxVolume? box;

    public override void Draw(DrawList list)
    {
        if (!sphere.IsAlive() || !box.IsAlive())
            return;
        bool overlaps = box.OverlapsDebug(sphere, out var center, out float radius);
        list.Begin(Material, sortPosition: center);
        for (int axis = 0; axis < 3; axis++)
        {
            for (int i = 0; i < Segments; i++)
                list.AddLine(center + OnCircle(axis, i) * radius, center + OnCircle(axis, i + 1) * radius, Wire, Color.Yellow);
            for (int corner = 0; corner < Corners; corner++)
            {
                if ((corner & 1 << axis) == 0)
                    list.AddLine(CornerOf(box, corner), CornerOf(box, corner | 1 << axis), Wire,
                        overlaps ? Color.Green : Color.Red);
            }
        }
    }

    static Vector3 OnCircle(int axis, int step)
    {
        var point = Vector3.Zero;
        (point[(axis + 1) % 3], point[(axis + 2) % 3]) = float.SinCos(step * float.Tau / Segments);
        return point;
    }

    // Each of a corner's three bits says on which side of an axis it lies.
    static Vector3 CornerOf(BoxVolume box, int corner) =>
        box.Node.ToWorldPoint(
            box.Center + box.Size * (new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - new Vector3(0.5f)));
}
