namespace Quovia.Dev;

/// <summary>Noise that swells and climbs for the length of its note, leading into the next passage.</summary>
sealed record Riser : Synthesized
{
    const float LowHertz = 400, Octaves = 4.4f, CutSeconds = 0.02f;

    protected override double Rings(Tone tone) => tone.Seconds;

    protected override void Sound(Tone tone, Span<Vector2> output, Random random)
    {
        var band = Biquad.BandPass(LowHertz, 1.6f);
        for (int i = 0; i < output.Length; i++)
        {
            float progress = (float)i / output.Length, cut = float.Min((output.Length - i) * FrameSeconds / CutSeconds, 1);
            band.Tune(LowHertz * float.Exp2(Octaves * progress));
            output[i] += band.Next(Hiss(random)) * (progress * cut * tone.Velocity);
        }
    }
}
