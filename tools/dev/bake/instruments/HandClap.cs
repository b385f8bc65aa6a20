namespace Quovia.Dev;

/// <summary>Three quick bursts of noise and a short tail, like hands that do not quite meet together.</summary>
sealed record HandClap : Synthesized
{
    const float BurstSeconds = 0.007f, TailStart = 2 * BurstSeconds, TailDecay = 0.045f;

    protected override double Rings(Tone tone) => TailStart + TailDecay * Silence;

    protected override void Sound(Tone tone, Span<Vector2> output, Random random)
    {
        var palms = Biquad.BandPass(1500, 0.9f);
        for (int i = 0; i < output.Length; i++)
        {
            float time = i * FrameSeconds;
            float level = time < TailStart ? Fall(time % BurstSeconds, 0.004f) : 0.8f * Fall(time - TailStart, TailDecay);
            output[i] += palms.Next(Hiss(random)) * (level * tone.Velocity * tone.Velocity);
        }
    }
}
