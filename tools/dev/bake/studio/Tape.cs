namespace Quovia.Dev;

/// <summary>A stretch of stereo sound in memory. Each frame holds the left sample as X and the right as Y.</summary>
sealed class Tape(Vector2[] frames)
{
    public const int Rate = 48_000;

    public Tape(double seconds) : this(new Vector2[FrameAt(seconds)]) { }

    public Vector2[] Frames { get; } = frames;

    public double Seconds => (double)Frames.Length / Rate;

    public float Peak => Frames.Max(frame => float.Max(float.Abs(frame.X), float.Abs(frame.Y)));

    public static int FrameAt(double seconds) => (int)double.Round(seconds * Rate);

    public static float Gain(double decibels) => (float)double.Pow(10, decibels / 20);

    /// <summary>The gains of the two sides for a place from -1 (left) to 1 (right), at constant power.</summary>
    public static Vector2 Pan(float place) => new(float.Sqrt(1 - place), float.Sqrt(1 + place));

    public Tape Scale(float gain)
    {
        foreach (ref var frame in Frames.AsSpan())
            frame *= gain;
        return this;
    }

    public Tape Add(Tape other, float gain = 1, double at = 0)
    {
        var room = From(at, other.Seconds);
        for (int i = 0; i < room.Length; i++)
            room[i] += other.Frames[i] * gain;
        return this;
    }

    /// <summary>As much of a stretch as lies on the tape.</summary>
    public Span<Vector2> From(double start, double seconds)
    {
        int first = int.Min(FrameAt(start), Frames.Length);
        return Frames.AsSpan(first, int.Min(FrameAt(seconds), Frames.Length - first));
    }

    public Tape Through(Biquad filter)
    {
        foreach (ref var frame in Frames.AsSpan())
            frame = filter.Next(frame);
        return this;
    }

    public Tape FadeOut(double seconds)
    {
        var end = From(Seconds - seconds, seconds);
        for (int i = 0; i < end.Length; i++)
            end[i] *= 0.5f + 0.5f * float.CosPi((i + 1f) / end.Length);
        return this;
    }

    /// <summary>A stretch that repeats without a click: its end melts into the sound that led up to its start.</summary>
    public Tape Loop(double start, double seconds, double blendSeconds)
    {
        var loop = new Tape(From(start, seconds).ToArray());
        var end = loop.From(seconds - blendSeconds, blendSeconds);
        var leadIn = Frames.AsSpan(FrameAt(start) - end.Length, end.Length);
        for (int i = 0; i < end.Length; i++)
        {
            var (rising, falling) = float.SinCosPi(0.5f * (i + 1) / end.Length);
            end[i] = end[i] * falling + leadIn[i] * rising;
        }

        return loop;
    }
}
