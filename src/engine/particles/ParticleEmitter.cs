namespace Quovia.Engine.Particles;

/// <summary>
/// Emits, moves and draws particles; without a material they add light. Playing, stopping and clearing take in the emitters
/// below it, so a tree of them is one effect. <see cref="Emitters"/> has the usual kinds ready to tune.
/// </summary>
public sealed partial class ParticleEmitter : Drawable
{
    public bool PlaysWhenEnabled;
    public bool Loops;

    /// <summary>Starts as if it had been running for a while, as weather should.</summary>
    public bool Prewarms;

    /// <summary>Seconds from playing to the first particle.</summary>
    public float Delay;

    /// <summary>Seconds for which it emits, or between the bursts of a loop.</summary>
    public float Duration = 1;

    /// <summary>While cleared, time goes on but nothing is born.</summary>
    public bool Emits = true;

    /// <summary>Particles a second.</summary>
    public float Rate;

    /// <summary>Particles at once, as it starts.</summary>
    public int Burst;

    public EmitterShape Shape = EmitterShape.Point;
    public Spread Lifetime = 1, Speed = 0, Size = 1;

    /// <summary>Degrees a second. Particles that spin also start at a random angle.</summary>
    public Spread Spin;

    public Color StartColor = Color.White;

    /// <summary>Added to the velocity at birth, in the emitter's space.</summary>
    public Vector3 Drift;

    /// <summary>How quickly speed is lost: at 5, most of it is gone in a fifth of a second.</summary>
    public float Drag;

    /// <summary>The speed at which a particle wanders about its path.</summary>
    public float Flutter;

    /// <summary>Particles stay where they are born instead of travelling with the node.</summary>
    public bool InWorld;

    /// <summary>True from <see cref="Play"/> until it has stopped emitting.</summary>
    public bool IsPlaying { get; private set; }

    public int Count => count;

    /// <summary>Whether this emitter or one below it still has particles to show, now or later.</summary>
    public bool HasLife => HasLifeWithin(Node);

    /// <summary>Starts over, leaving live particles be. A loop that is playing carries on.</summary>
    public void Play() => ForEachWithin(Node, static emitter => emitter.Start());

    /// <summary>Stops emitting; live particles live out their time.</summary>
    public void Stop() => ForEachWithin(Node, static emitter => emitter.IsPlaying = false);

    public void Clear() => ForEachWithin(Node, static emitter => emitter.count = 0);

    protected override void OnCreate() => IsPlaying = false;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ParticleSimulation.Current.Emitters.Add(this);
        if (PlaysWhenEnabled)
            Start();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ParticleSimulation.Current.Emitters.Remove(this);
        (IsPlaying, count) = (false, 0);
    }

    static void ForEachWithin(SceneNode node, Action<ParticleEmitter> act)
    {
        foreach (var component in node.Components)
        {
            if (component is ParticleEmitter emitter)
                act(emitter);
        }
        foreach (var child in node.Children)
            ForEachWithin(child, act);
    }

    static bool HasLifeWithin(SceneNode node)
    {
        foreach (var component in node.Components)
        {
            if (component is ParticleEmitter { IsPlaying: true } or ParticleEmitter { count: > 0 })
                return true;
        }
        foreach (var child in node.Children)
        {
            if (HasLifeWithin(child))
                return true;
        }
        return false;
    }
}
