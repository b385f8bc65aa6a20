namespace Quovia.Dev;

/// <summary>A sine that dives to its resting pitch, driven a little, with the tick of a beater on top.</summary>
sealed record KickDrum(float Hertz, float Decay, float Drive) : Synthesized
{
    public static readonly KickDrum Soft = new(52, 0.085f, 1.2f), Tight = new(58, 0.06f, 1.8f), Club = new(49, 0.1f, 2.2f);

    protected override double Rings(Tone tone) => Decay * Silence;

    protected override void Sound(Tone tone, Span<Vector2> output, Random random)
    {
        float phase = 0;
        var beater = Biquad.BandPass(3500, 0.7f);
        for (int i = 0; i < output.Length; i++)
        {
            float time = i * FrameSeconds;
            phase += (Hertz + 130 * Fall(time, 0.022f) + 600 * Fall(time, 0.003f)) * FrameSeconds;
            float thump = float.Tanh(Drive * float.SinPi(2 * phase) * Fall(time, Decay));
            output[i] += (new Vector2(thump) + beater.Next(Hiss(random)) * (0.3f * Drive * Fall(time, 0.004f))) * tone.Velocity;
        }
    }
}
