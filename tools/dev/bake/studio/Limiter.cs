/*
 * Works out gains backwards so that they fall before a peak, then applies them forwards with a
 * slower recovery, changing the given tape in place.
 */
namespace Quovia.Dev;

/// <summary>Holds peaks under a ceiling by turning down just ahead of them. It adds no delay.</summary>
static class Limiter
{
    const float AttackSeconds = 0.002f;
    const float ReleaseSeconds = 0.07f;

    public static Tape Limit(this Tape tape, float ceiling)
    {
        var frames = tape.Frames;
        float[] gains = new float[frames.Length];
        float gain = 1;
        for (int i = frames.Length - 1; i >= 0; i--)
        {
            float peak = float.Max(float.Abs(frames[i].X), float.Abs(frames[i].Y));
            // A peak of 1 under a ceiling of 0.5 needs a gain of 0.5; quieter frames allow 1.
            gains[i] = gain = float.Min(Recover(gain, AttackSeconds), ceiling / float.Max(peak, ceiling));
        }

        gain = 1;
        // Taking the minimum keeps the slow recovery from rising above the gain that a frame
        // allows.
        for (int i = 0; i < frames.Length; i++)
            frames[i] *= gain = float.Min(Recover(gain, ReleaseSeconds), gains[i]);
        return tape;
    }

    /// <summary>
    /// Closes a fixed share of the gap to 1 per frame, so it slows as it nears 1.
    /// </summary>
    static float Recover(float gain, float seconds) => gain + (1 - gain) / (seconds * Tape.Rate);
}
