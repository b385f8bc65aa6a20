namespace Quovia.Engine.Particles;

/// <summary>One live particle, placed in the world or in its emitter's space.</summary>
struct Particle
{
    public Vector3 Position, Velocity;
    public Color Color;
    public float Age, Lifetime, Size, Spin;

    /// <summary>A random angle that keeps neighbours from turning and swaying in step.</summary>
    public float Phase;
}
