namespace Quovia.Engine.Physics;

/// <summary>A box that turns and scales with its node.</summary>
public sealed class BoxVolume : TriggerVolume
{
    public Vector3 Size = Vector3.One;

    Vector3 HalfSize => Vector3.Abs(Size * Node.WorldScale) / 2;

    internal override float Reach(Vector3 direction) => Vector3.Dot(Vector3.Abs(Node.Rotation.Inverted * direction), HalfSize);

    // The box is grown by the probe, which leaves a line to clip against each pair of faces.
    internal override bool IsTouchedBy(TriggerVolume probe, Vector3 from, Vector3 to)
    {
        var toLocal = Node.Rotation.Inverted;
        var half = HalfSize + new Vector3(probe.Reach(Node.Right), probe.Reach(Node.Up), probe.Reach(Node.Forward));
        Vector3 start = toLocal * (from - WorldCenter), way = toLocal * (to - from);
        float enters = 0, leaves = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            if (way[axis] == 0)
            {
                if (float.Abs(start[axis]) > half[axis])
                    return false;
                continue;
            }

            float a = (-half[axis] - start[axis]) / way[axis], b = (half[axis] - start[axis]) / way[axis];
            enters = float.Max(enters, float.Min(a, b));
            leaves = float.Min(leaves, float.Max(a, b));
        }
        return enters <= leaves;
    }
}
