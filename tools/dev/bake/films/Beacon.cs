namespace Quovia.Dev;

/// <summary>A tower that holds a crystal in three rings. Once lit, it turns and throws light on each beat.</summary>
sealed partial class Beacon(Color color, Act act)
{
    public const float CrystalHeight = 46;

    /// <summary>How far the floor of the world lies below the origin, which is part of the way up the tower.</summary>
    public const float Depth = 28;

    const float RingDegreesPerSecond = 55, LampDegreesPerSecond = 45;

    readonly List<SceneNode> rings = [];
    readonly List<(Drawable Drawable, float Strength)> glows = [];
    readonly Material stone = Materials.Lit(Color.Hex(0x474E72)).WithShine(0.35f);
    readonly Material glass = Materials.Lit(Color.Lerp(Color.Hex(0x1A2038), color, 0.2f)).WithShine(0.9f).WithEdges(color, 1.5f);
    readonly Light light = new() { Kind = LightKind.Point, Color = color, Range = 260 };
    SceneNode crystal = null!, lamp = null!, column = null!, ripple = null!, blast = null!;
    ParticleEmitter burst = null!, embers = null!;
    bool hasBurst;

    /// <summary>How brightly it burns, from 0 to 1. It gutters before it goes out.</summary>
    public float PowerAt(float time)
    {
        float left = Scalar.InverseLerp(act.GoesOut, act.GoesOut - 0.9f, time);
        float gutter = (1 - left) * MathF.Abs(MathF.Sin(time * 23));
        return Scalar.InverseLerp(act.Lights, act.Lights + 0.08f, time) * left * (1 - gutter);
    }

    public void Pose(float time)
    {
        float power = PowerAt(time), age = Math.Max(time - act.Lights, 0);
        float beat = time / Screenplay.Beat % 1;
        float flare = power * MathF.Exp(-2.2f * age);
        float shine = power * (0.75f + 0.25f * Screenplay.PulseAt(time));

        stone.With("_Quovia_EmissionGain", shine).WithRim(Color.Lerp(Color.Hex(0x4A5480), color * 0.5f, power));
        glass.WithEmission(color.Brightened(0.85f * shine + flare))
            .With("_EdgeColor", Color.Lerp(Color.Hex(0x66709A), Color.White, power));
        light.Intensity = 1.1f * shine + 4 * flare;
        foreach (var (drawable, strength) in glows)
            drawable.Tint = Color.White.WithAlpha(Scalar.Clamp01(strength * (shine + 1.5f * flare)));

        // The rings start with a kick, and coast to a halt.
        float turned = Math.Min(age, act.GoesOut - act.Lights) + 3 * (1 - MathF.Exp(-1.5f * age));
        foreach (var (index, ring) in rings.Index())
            ring.LocalRotation = Quaternion.FromAngles(0, index * 120 + turned * RingDegreesPerSecond * (1 - index * 0.9f), 0)
                * Quaternion.FromAngles(18 + index * 22, turned * 30, 0);
        crystal.LocalRotation = Quaternion.FromAngles(0, -turned * 25, 0);
        lamp.LocalRotation = Quaternion.FromAngles(0, age * LampDegreesPerSecond, 0);
        column.LocalScale = new(1, Scalar.Smooth(age / 0.7f) + 0.001f, 1);

        Spread(ripple, 14 + 90 * MathF.Sqrt(beat), 0.5f * power * (1 - beat) * (1 - beat));
        Spread(blast, 10 + 420 * (1 - MathF.Exp(-0.9f * age)), power * MathF.Exp(-0.9f * age));
        embers.Emits = power > 0.5f;
        if (!hasBurst && flare > 0.5f)
        {
            hasBurst = true;
            burst.Play();
        }
    }

    static void Spread(SceneNode wave, float radius, float strength)
    {
        wave.LocalScale = new(radius, 1, radius);
        wave.Get<Drawable>()!.Tint = Color.White.WithAlpha(strength);
    }
}
