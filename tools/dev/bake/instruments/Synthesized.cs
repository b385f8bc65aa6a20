namespace Quovia.Dev;

/// <summary>An instrument that computes each note on its own, from nothing.</summary>
abstract record Synthesized : Instrument
{
    protected const float FrameSeconds = 1f / Tape.Rate;

    /// <summary>How many time constants it takes a decay to become inaudible.</summary>
    protected const float Silence = 7;

    public sealed override void Play(IReadOnlyList<Tone> tones, Tape tape)
    {
        // Seeded, so that every bake of a score is the same recording.
        var random = new Random(tones.Count);
        foreach (var tone in tones)
            Sound(tone, tape.From(tone.Start, Rings(tone)), random);
    }

    /// <summary>The seconds from the note's start until it has died away.</summary>
    protected abstract double Rings(Tone tone);

    protected abstract void Sound(Tone tone, Span<Vector2> output, Random random);

    protected static float Fall(float time, float timeConstant) => float.Exp(-time / timeConstant);

    protected static Vector2 Hiss(Random random) => new(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1);
}
