namespace Quovia.Engine.Rendering;

/// <summary>Where a camera stands and how it projects, for one frame.</summary>
public readonly record struct Viewpoint(Vector3 Position, Vector3 Right, Vector3 Up, Vector3 Forward, Matrix4x4 Projection)
{
    public Matrix4x4 WorldToClip { get; } = new Matrix4x4(
        Right.X, Up.X, Forward.X, 0,
        Right.Y, Up.Y, Forward.Y, 0,
        Right.Z, Up.Z, Forward.Z, 0,
        -Vector3.Dot(Right, Position), -Vector3.Dot(Up, Position), -Vector3.Dot(Forward, Position), 1) * Projection;

    public Viewpoint UpsideDown => new(Position, Right, -Up, Forward, Projection);

    /// <summary>A flat view in pixels, from the bottom left of a screen of this size.</summary>
    public static Viewpoint OfScreen(Vector2 size) => new(
        new Vector3(size / 2, 0), Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 0));

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>The direction in which a line through this point must be widened to face the eye.</summary>
    public Vector3 Across(Vector3 point, Vector3 heading) => Vector3.Cross(point - Position, heading).Normalized;
}
