using static Quovia.Engine.Animation.Motion;

namespace Quovia.Engine.Particles;

/// <summary>The usual kinds of emitter. Bursts wait to be played; streams start by themselves.</summary>
public static class Emitters
{
    static readonly Color SnowWhite = new(0.9f, 0.95f, 1, 0.8f);
    static readonly Keys<float> Cooling = From(1f).To(0, at: 0.4f, Ease.Out);
    static readonly Keys<float> InAndOut = From(0f).To(1, at: 0.15f).HoldUntil(0.7f).To(0);

    /// <summary>A soft ball of light that is gone at once.</summary>
    public static ParticleEmitter Flash(Color color, float size = 4, float seconds = 0.25f) =>
        Single(color, size, seconds).Tuned(it =>
        {
            it.SizeOverLife = From(0.6f).To(1, Ease.Out);
            it.HeatOverLife = From(0.6f).To(0, Ease.Out);
        });

    /// <summary>A ring that races outward and thins away.</summary>
    public static ParticleEmitter Shockwave(Color color, float size = 5, float seconds = 0.4f) =>
        Single(color, size, seconds).Tuned(it =>
        {
            it.Texture = Textures.Ring;
            it.SizeOverLife = From(0.2f).To(1, Ease.Out);
        });

    /// <summary>Hot streaks that fly out about as far as <paramref name="reach"/>.</summary>
    public static ParticleEmitter Sparks(Color color, int count = 24, float reach = 4) => new()
    {
        StartColor = color,
        Burst = count,
        Duration = 0,
        Texture = Textures.Disc,
        Lifetime = (0.3f, 0.6f),
        Speed = (2.5f * reach, 6 * reach),
        Drag = 6,
        Size = (0.02f * reach, 0.04f * reach),
        Stretch = 0.08f,
        SizeOverLife = From(1f).To(0.3f),
        AlphaOverLife = From(1f).To(0, Ease.In),
        HeatOverLife = Cooling,
    };

    /// <summary>Stars that scatter, hang and twinkle out.</summary>
    public static ParticleEmitter Glitter(Color color, int count = 12, float reach = 3) => new()
    {
        StartColor = color,
        Burst = count,
        Duration = 0,
        Texture = Textures.Spark,
        Lifetime = (0.5f, 1),
        Speed = (reach, 4 * reach),
        Drag = 4,
        Size = (0.15f * reach, 0.35f * reach),
        Spin = (-120, 120),
        SizeOverLife = From(0.4f).To(1, at: 0.2f).To(0.5f, at: 0.5f).To(0.8f, at: 0.7f).To(0),
        AlphaOverLife = 1f,
        HeatOverLife = Cooling,
    };

    /// <summary>A flame that streams backward from the node.</summary>
    public static ParticleEmitter Jet(Color color, float size = 1.4f, float length = 3) => Stream(color, rate: 90).Tuned(it =>
    {
        it.Lifetime = (0.15f, 0.25f);
        it.Size = (0.7f * size, size);
        it.Speed = (0, size / 2);
        it.Drift = new(0, 0, -4 * length);
        it.SizeOverLife = From(1f).To(0.3f);
        it.HeatOverLife = Cooling;
        it.Stretch = 0.05f;
    });

    /// <summary>Flakes that fall and sway through a box.</summary>
    public static ParticleEmitter Snow(Vector3 box, float rate = 80) => Weather(SnowWhite, box, rate).Tuned(it =>
    {
        it.Texture = Textures.Disc;
        it.Size = (0.06f, 0.16f);
        it.Drift = new(0.4f, -1.8f, 0);
    });

    /// <summary>Glowing specks that rise through a box and burn out.</summary>
    public static ParticleEmitter Embers(Color color, Vector3 box, float rate = 30) => Weather(color, box, rate).Tuned(it =>
    {
        it.Size = (0.4f, 0.9f);
        it.Drift = new(0.5f, 1.6f, 0);
        it.SizeOverLife = From(1f).To(0.3f);
        it.HeatOverLife = Cooling;
    });

    /// <summary>Soft lights that hang in a box.</summary>
    public static ParticleEmitter Motes(Color color, Vector3 box, float rate = 12) => Weather(color, box, rate).Tuned(it =>
    {
        it.Size = (0.3f, 1);
        it.Flutter = 0.2f;
        it.AlphaOverLife = Sway(0f, 1f);
    });

    static ParticleEmitter Single(Color color, float size, float seconds) =>
        new() { StartColor = color, Burst = 1, Duration = 0, Size = size, Lifetime = seconds };

    static ParticleEmitter Stream(Color color, float rate) =>
        new() { StartColor = color, Rate = rate, Loops = true, PlaysWhenEnabled = true };

    static ParticleEmitter Weather(Color color, Vector3 box, float rate) => Stream(color, rate).Tuned(it =>
    {
        it.Shape = EmitterShape.Box(box);
        it.Prewarms = true;
        it.AlphaOverLife = InAndOut;
        it.Lifetime = (3, 5);
        it.Speed = (0, 0.4f);
        it.Flutter = 0.6f;
    });
}
