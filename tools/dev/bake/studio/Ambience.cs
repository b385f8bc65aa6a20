namespace Quovia.Dev;

/// <summary>The two rooms that a mix sends to: a hall and an echo. Each returns the effect alone, without its input.</summary>
static class Ambience
{
    const double PreDelay = 0.022;
    const float Absorption = 0.3f;
    const float Diffusion = 0.65f;
    const float EchoFeedback = 0.42f;

    // Lengths in frames, all prime, so that reflections never pile up on one another.
    static readonly int[] Walls = [1433, 1777, 2131, 2531, 2903, 3371, 3821, 4327];
    static readonly int[] Diffusers = [149, 229, 397, 587];

    /// <summary>A network of delay lines that all feed each other, losing treble faster than bass.</summary>
    public static Tape Hall(Tape dry, double decaySeconds)
    {
        var wet = new Tape(dry.Seconds).Add(dry, at: PreDelay).Through(Biquad.HighPass(240)).Through(Biquad.LowPass(8000));
        foreach (int length in Diffusers)
            Diffuse(wet.Frames, length);

        float[][] lines = [.. Walls.Select(length => new float[length])];
        float[] losses = [.. Walls.Select(length => Tape.Gain(-60.0 * length / Tape.Rate / decaySeconds))];
        float[] heard = new float[Walls.Length];
        for (int i = 0; i < wet.Frames.Length; i++)
        {
            float sum = 0;
            for (int wall = 0; wall < Walls.Length; wall++)
                sum += heard[wall] = float.Lerp(lines[wall][i % Walls[wall]] * losses[wall], heard[wall], Absorption);

            for (int wall = 0; wall < Walls.Length; wall++)
                lines[wall][i % Walls[wall]] = heard[wall] - sum * 2 / Walls.Length + wet.Frames[i][wall % 2];
            wet.Frames[i] = new(heard[0] - heard[3] + heard[5] - heard[6], heard[1] - heard[2] + heard[4] - heard[7]);
        }

        return wet.Scale((float)(0.36 / double.Sqrt(decaySeconds)));
    }

    /// <summary>Repeats that bounce from side to side and grow duller.</summary>
    public static Tape Echo(Tape dry, double delaySeconds)
    {
        var wet = new Tape(dry.Seconds);
        var dulling = Biquad.LowPass(3200);
        int delay = Tape.FrameAt(delaySeconds);
        for (int i = delay; i < wet.Frames.Length; i++)
        {
            var (input, last) = (dry.Frames[i - delay], wet.Frames[i - delay]);
            wet.Frames[i] = dulling.Next(new(Vector2.Sum(input) / 2 + last.Y * EchoFeedback, last.X * float.Sqrt(EchoFeedback)));
        }

        return wet.Through(Biquad.HighPass(300));
    }

    static void Diffuse(Vector2[] frames, int length)
    {
        var line = new Vector2[length];
        for (int i = 0; i < frames.Length; i++)
        {
            var delayed = line[i % length];
            line[i % length] = frames[i] + delayed * Diffusion;
            frames[i] = delayed - line[i % length] * Diffusion;
        }
    }
}
