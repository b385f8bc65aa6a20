namespace Quovia.Dev;

/// <summary>A glide from one pitch to another that dies away: of air when it is all breath, of a sine when it has none.</summary>
sealed record Whoosh(float FromHertz, float ToHertz, float Breath, float Attack = 0.0005f) : Synthesized
{
    protected override double Rings(Tone tone) => tone.Seconds;

    protected override void Sound(Tone tone, Span<Vector2> output, Random random)
    {
        var band = Biquad.BandPass(FromHertz, 1.4f);
        float phase = 0;
        for (int i = 0; i < output.Length; i++)
        {
            float progress = (float)i / output.Length, hertz = FromHertz * float.Pow(ToHertz / FromHertz, progress);
            band.Tune(hertz);
            phase = (phase + hertz * FrameSeconds) % 1;

            // A band of noise holds less power the lower it lies.
            var air = band.Next(Hiss(random)) * (90 / float.Sqrt(hertz));
            float level = float.Min(i * FrameSeconds / Attack, 1) * (1 - progress) * (1 - progress);
            output[i] += Vector2.Lerp(new(float.SinPi(2 * phase)), air, Breath) * (level * tone.Velocity);
        }
    }
}
