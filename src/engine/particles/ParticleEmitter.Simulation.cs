/*
 * Runs one emitter's clock and its particles. Start rewinds the clock to minus the delay; from
 * then on each Simulate call moves and ages what is alive, drops what has expired, and lets Emit
 * add the newly born through Spawn. Live particles fill the first count slots of the array in no
 * lasting order, and the slots after them hold leftovers that nothing may read.
 */
namespace Quovia.Engine.Particles;

public sealed partial class ParticleEmitter
{
    const int MaxParticles = 4096;
    const int SpareParticles = 8;
    const float PrewarmStep = 0.1f;
    const float FlutterRadiansPerSecond = 2.2f;

    [NotCopied] Particle[]? particles;
    [NotCopied] int count;
    /// <summary>
    /// The clock is negative during the delay; owed carries the fraction of a particle not yet born
    /// into the next frame.
    /// </summary>
    float time, owed;
    bool hasBurst, needsPrewarm;
    Vector3? lastPosition;

    Span<Particle> Live => particles.AsSpan(0, count);

    void Start()
    {
        if (!Node.IsActiveInScene || (IsPlaying && Loops))
            return;
        IsPlaying = true;
        needsPrewarm = Prewarms;
        hasBurst = false;
        (time, owed, lastPosition) = (-Delay, 0, null);
    }

    internal void Simulate(float seconds, Dice dice)
    {
        if (needsPrewarm)
        {
            // Cleared before the loop, since the loop calls this same method and would otherwise
            // prewarm without end.
            needsPrewarm = false;
            for (float warmed = 0; warmed < Lifetime.Max; warmed += PrewarmStep)
                Simulate(PrewarmStep, dice);
        }

        // Backwards, because a dead particle's slot is filled from the end of the live ones, and
        // that particle has already had its move this frame.
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles![i];
            Move(ref particle, seconds);
            if (particle.Age >= particle.Lifetime)
                particle = particles[--count];
        }

        if (IsPlaying)
            Emit(seconds, dice);
    }

    void Move(ref Particle particle, float seconds)
    {
        // The exact distance under drag, so that a burst is the same size at any frame rate.
        var kept = Drag > 0 ? MathF.Exp(-Drag * seconds) : 1;
        particle.Position += particle.Velocity * (Drag > 0 ? (1 - kept) / Drag : seconds);
        particle.Velocity *= kept;
        particle.Age += seconds;
        if (Flutter > 0)
        {
            var (sin, cos) = MathF.SinCos(particle.Phase + particle.Age * FlutterRadiansPerSecond);
            particle.Position += new Vector3(sin, sin * cos, cos) * (Flutter * seconds);
        }
    }

    void Emit(float seconds, Dice dice)
    {
        var travelled = Node.Position - (lastPosition ?? Node.Position);
        lastPosition = Node.Position;
        // Time spent inside the delay earns no births: going from -0.01 to 0.02 counts as 0.02
        // seconds.
        var emittingSince = MathF.Max(time, 0);
        time += seconds;
        if (time < 0)
            return;

        for (var i = 0; !hasBurst && i < Burst; i++)
            Spawn(dice, age: 0, Vector3.Zero);
        hasBurst = true;

        // A stream's births are spread over the frame and over the way the node came, or it would come in puffs.
        owed += Rate * ((Loops ? time : MathF.Min(time, Duration)) - emittingSince);
        // At 50 a second and frames of 0.03 seconds, 1.5 are owed: one is born and 0.5 waits.
        var due = (int)owed;
        owed -= due;
        for (var i = 0; i < due; i++)
            Spawn(dice, age: seconds * i / due, travelled * i / due);

        if (time < Duration)
            return;
        if (Loops)
            (time, hasBurst) = (time - Duration, false);
        else
            IsPlaying = false;
    }

    /// <summary>
    /// Room for a steady stream and two bursts, or double what is alive: a rate of 20 and lives of
    /// 2 seconds, without a burst, give 48 slots.
    /// </summary>
    void MakeRoom() => Array.Resize(ref particles, Math.Max(2 * count, 2 * Burst + (int)(Rate * Lifetime.Max) + SpareParticles));

    void Spawn(Dice dice, float age, Vector3 behind)
    {
        if (!Emits || count == MaxParticles)
            return;
        if (particles is null || count == particles.Length)
            MakeRoom();

        var (position, direction) = Shape.Draw(dice);
        var velocity = direction * Speed.Draw(dice) + Drift;
        ref var particle = ref particles![count++];
        particle = new Particle
        {
            Position = InWorld ? Node.ToWorldPoint(position) - behind : position,
            Velocity = InWorld ? Node.ToWorldVector(velocity) : velocity,
            Color = StartColor,
            Lifetime = Lifetime.Draw(dice),
            Size = Size.Draw(dice),
            Spin = Spin.Draw(dice) * Scalar.RadiansPerDegree,
            Phase = dice.Range(0, MathF.Tau),
        };
        // Catches up on the part of the frame since its birth, and sets its age.
        Move(ref particle, age);
    }
}
