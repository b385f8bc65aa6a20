namespace Quovia.Engine.Particles;

/// <summary>Where particles are born and which way they leave, in the emitter's own space.</summary>
[SharedByCopies]
public sealed class EmitterShape(Func<Dice, (Vector3 Position, Vector3 Direction)> draw)
{
    public static EmitterShape Point { get; } = Sphere(0);

    /// <summary>Outward from the surface of a sphere.</summary>
    public static EmitterShape Sphere(float radius) => new(dice => Outward(dice.OnSphere(), radius));

    /// <summary>Outward from a circle in the xy plane.</summary>
    public static EmitterShape Circle(float radius) => new(dice => Outward(new Vector3(dice.OnCircle(), 0), radius));

    /// <summary>Any way, from anywhere in a box.</summary>
    public static EmitterShape Box(Vector3 size) => new(dice =>
        (size * (new Vector3(dice.Fraction(), dice.Fraction(), dice.Fraction()) - new Vector3(0.5f)), dice.OnSphere()));

    public (Vector3 Position, Vector3 Direction) Draw(Dice dice) => draw(dice);

    static (Vector3, Vector3) Outward(Vector3 direction, float radius) => (direction * radius, direction);
}
