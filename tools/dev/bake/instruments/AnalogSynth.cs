namespace Quovia.Dev;

enum Waveform { Saw, Square, Pulse }

/// <summary>Detuned oscillators through a low-pass filter that each note flicks open. Times are in seconds.</summary>
sealed record AnalogSynth : Synthesized
{
    const int FramesPerControlStep = 16;
    const float VibratoHertz = 5.4f, VibratoDelay = 0.22f;

    public Waveform Wave { get; init; }
    public int Oscillators { get; init; } = 1;

    /// <summary>Semitones between the middle oscillator and the outermost, which also sit furthest to the sides.</summary>
    public float Detune { get; init; }

    public float Width { get; init; } = 0.9f;

    /// <summary>The level of a pure sine at the note's pitch, which gives a bass its weight.</summary>
    public float Body { get; init; }

    public float Cutoff { get; init; } = 2000;
    public float Resonance { get; init; } = 0.8f;

    /// <summary>The octaves by which the filter opens as a note starts.</summary>
    public float Bite { get; init; } = 2;

    public float BiteDecay { get; init; } = 0.08f;
    public float Attack { get; init; } = 0.002f;
    public float Decay { get; init; } = 0.2f;
    public float Sustain { get; init; } = 0.7f;
    public float Release { get; init; } = 0.04f;

    /// <summary>The share of its written length for which a note is held.</summary>
    public float Gate { get; init; } = 0.88f;

    /// <summary>The depth in semitones of a vibrato that creeps into long notes.</summary>
    public float Vibrato { get; init; }

    protected override double Rings(Tone tone) => tone.Seconds * Gate + Release * Silence;

    protected override void Sound(Tone tone, Span<Vector2> output, Random random)
    {
        var places = Enumerable.Range(0, Oscillators).Select(i => Oscillators == 1 ? 0 : 2f * i / (Oscillators - 1) - 1).ToList();
        float[] speeds = [.. places.Select(place => (float)Notation.Hertz(tone.Pitch + place * Detune) * FrameSeconds)];
        float[] phases = [.. places.Select(place => place == 0 ? 0.5f : random.NextSingle())];
        Vector2[] pans = [.. places.Select(place => Tape.Pan(place * Width) / float.Sqrt(Oscillators))];
        double bodySpeed = Notation.Hertz(tone.Pitch) * FrameSeconds;

        var filter = Biquad.LowPass(Cutoff, Resonance);
        float bend = 1, held = (float)tone.Seconds * Gate;
        for (int i = 0; i < output.Length; i++)
        {
            float time = i * FrameSeconds;
            if (i % FramesPerControlStep == 0)
            {
                // Softer notes are darker too, which is what opens the sound up through a build.
                filter.Tune(Cutoff * float.Exp2(Bite * Fall(time, BiteDecay) + 2.5f * (tone.Velocity - 1)));
                float depth = Vibrato * float.Clamp(time / VibratoDelay - 1, 0, 1);
                bend = float.Exp2(depth * float.SinPi(2 * VibratoHertz * time) / Notation.Octave);
            }

            var sum = Vector2.Zero;
            for (int o = 0; o < phases.Length; o++)
            {
                phases[o] = Wrap(phases[o] + speeds[o] * bend);
                sum += pans[o] * Oscillate(phases[o], speeds[o]);
            }

            var body = new Vector2(Body == 0 ? 0 : Body * (float)double.SinPi(2 * bodySpeed * i));
            float level = float.Min(time / Attack, 1) * float.Lerp(Sustain, 1, Fall(time, Decay));
            output[i] += (filter.Next(sum) + body) * (level * tone.Velocity * (time > held ? Fall(time - held, Release) : 1));
        }
    }

    float Oscillate(float phase, float speed) => Wave switch
    {
        Waveform.Square => Saw(phase, speed) - Saw(Wrap(phase + 0.5f), speed),
        Waveform.Pulse => Saw(phase, speed) - Saw(Wrap(phase + 0.25f), speed),
        _ => Saw(phase, speed),
    };

    // The jump is rounded off over one frame on either side, or high notes would alias.
    static float Saw(float phase, float speed)
    {
        float after = float.Max(1 - phase / speed, 0), before = float.Max(1 - (1 - phase) / speed, 0);
        return 2 * phase - 1 + after * after - before * before;
    }

    static float Wrap(float phase) => phase >= 1 ? phase - 1 : phase;
}
