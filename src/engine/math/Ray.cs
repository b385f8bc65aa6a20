namespace Quovia.Engine;

/// <summary>A line from a point onwards, along a direction of length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}
