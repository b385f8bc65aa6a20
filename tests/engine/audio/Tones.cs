namespace Quovia.Tests;

/// <summary>Clips whose samples tell where in the clip they came from.</summary>
static class Tones
{
    public const int Rate = MixingDesk.Rate;

    public static SoundClip Steady(double seconds, float level = 0.5f) => Of(seconds, _ => level);

    /// <summary>A clip whose every sample is its own time in seconds.</summary>
    public static SoundClip Ramp(double seconds, int rate = Rate) => Of(seconds, time => (float)time, rate);

    public static SoundClip Sine(double hertz, float level) => Of(1, time => level * (float)Math.Sin(Math.Tau * hertz * time));

    static SoundClip Of(double seconds, Func<double, float> sample, int rate = Rate) => SoundClip.FromSamples(
        "Tone", [.. Enumerable.Range(0, (int)(seconds * rate)).Select(i => sample(i / (double)rate))], rate: rate);
}
