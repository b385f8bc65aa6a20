namespace Quovia.Dev;

/// <summary>A struck sound made by one sine bending another: bells, tines and glass.</summary>
/// <param name="Ratio">The bending sine's pitch over the note's. Whole numbers sound sweet, others like metal.</param>
/// <param name="Brightness">How hard it bends at the strike.</param>
/// <param name="Decay">The time constant of the ring, in seconds.</param>
sealed record Chime(float Ratio, float Brightness, float Decay) : Synthesized
{
    const float AttackSeconds = 0.0007f;
    const float Shimmer = 1.0012f;

    protected override double Rings(Tone tone) => Decay * Silence;

    protected override void Sound(Tone tone, Span<Vector2> output, Random random)
    {
        float hertz = (float)Notation.Hertz(tone.Pitch);
        for (int i = 0; i < output.Length; i++)
        {
            float time = i * FrameSeconds, angle = float.Tau * hertz * time;
            float bend = Brightness * tone.Velocity * (0.15f + Fall(time, Decay / 5)) * float.Sin(angle * Ratio);

            // Once its written length is over a note is half damped, so that a tune does not blur.
            float damping = Fall(float.Max(time - (float)tone.Seconds, 0), Decay);
            float level = tone.Velocity * float.Min(time / AttackSeconds, 1) * Fall(time, Decay) * damping;
            output[i] += new Vector2(float.Sin(angle * Shimmer + bend), float.Sin(angle + bend)) * level;
        }
    }
}
