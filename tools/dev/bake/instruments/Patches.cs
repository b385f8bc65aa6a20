/*
 * Holds ready-made settings for AnalogSynth and Chime. Variants are built using "with", which
 * copies a base and replaces the listed values, so an edit to a base also reaches the variants
 * that do not set that value themselves. Static fields are initialized from top to bottom, so a
 * base must stay above its variants.
 */
namespace Quovia.Dev;

/// <summary>The synthesizer sounds that the scores choose from.</summary>
static class Patches
{
    /// <summary>
    /// At full velocity the filter opens to Cutoff times two to the power of Bite: RubberBass
    /// starts near 300 * 2^3.2 = 2757 Hz and falls back towards 300.
    /// </summary>
    public static readonly AnalogSynth
        RoundBass = new() { Cutoff = 330, Bite = 1.8f, Body = 0.9f, Sustain = 0.75f, Release = 0.02f },
        SubBass = RoundBass with { Cutoff = 140, Bite = 0.5f, Body = 1.5f },
        RubberBass = RoundBass with { Wave = Waveform.Pulse, Cutoff = 300, Bite = 3.2f, Resonance = 2.6f, Body = 1.2f },
        DrivingBass = RoundBass with
        {
            Oscillators = 3,
            Detune = 0.1f,
            Width = 0.3f,
            Cutoff = 520,
            Bite = 2.5f,
            BiteDecay = 0.05f,
        };

    /// <summary>
    /// With a Bite of 0 the filter stays put during a note, and a Sustain of 1 leaves Decay without
    /// effect.
    /// </summary>
    public static readonly AnalogSynth
        WarmPad = new()
        {
            Oscillators = 4,
            Detune = 0.11f,
            Cutoff = 1500,
            Bite = 0,
            Attack = 0.25f,
            Sustain = 1,
            Release = 0.22f,
            Gate = 0.97f,
        },
        GlassPad = WarmPad with { Wave = Waveform.Square, Cutoff = 2400, Attack = 0.4f },
        WidePad = WarmPad with { Oscillators = 6, Detune = 0.2f, Cutoff = 4800, Attack = 0.03f, Release = 0.12f };

    /// <summary>
    /// Once Pluck's Decay of 0.16 s has passed, its level is down to 0.1 + 0.9 / e, about 0.43.
    /// </summary>
    public static readonly AnalogSynth
        Pluck = new()
        {
            Oscillators = 3,
            Detune = 0.09f,
            Cutoff = 900,
            Bite = 3.2f,
            Decay = 0.16f,
            Sustain = 0.1f,
            Release = 0.07f,
        },
        HollowPluck = Pluck with { Wave = Waveform.Square, Cutoff = 1100, Bite = 2.4f, Detune = 0.05f },
        Stab = Pluck with { Oscillators = 5, Detune = 0.17f, Cutoff = 1900, Bite = 2.2f, Sustain = 0.4f },
        Acid = new() { Cutoff = 700, Resonance = 3.5f, Bite = 2.8f, BiteDecay = 0.06f, Sustain = 0.3f, Gate = 0.7f };

    public static readonly AnalogSynth
        SoftLead = new()
        {
            Wave = Waveform.Square,
            Oscillators = 3,
            Detune = 0.04f,
            Width = 0.5f,
            Cutoff = 1900,
            Bite = 1.8f,
            Sustain = 0.55f,
            Vibrato = 0.16f,
        },
        ReedLead = SoftLead with { Wave = Waveform.Pulse, Cutoff = 2300, Resonance = 1.7f, Vibrato = 0.28f },
        SawLead = SoftLead with { Wave = Waveform.Saw, Detune = 0.08f, Cutoff = 3400, Sustain = 0.65f, Vibrato = 0.2f },
        AnthemLead = SawLead with { Oscillators = 7, Detune = 0.2f, Width = 0.9f, Cutoff = 4600, Bite = 1.5f, Vibrato = 0.08f };

    /// <summary>
    /// A chime rings for seven times its last number, so Bell takes up 4.9 s of tape.
    /// </summary>
    public static readonly Chime Glass = new(4, 1.3f, 0.45f), Tine = new(1, 2.2f, 0.6f), Bell = new(3.5f, 1.2f, 0.7f);
    public static readonly Chime Droplet = new(2, 1.6f, 0.14f);
}
