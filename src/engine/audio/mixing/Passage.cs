namespace Quovia.Engine.Audio;

/// <summary>
/// A stretch of playback laid on the output's frames: from <c>Start</c> until <c>End</c> the clip runs on from <c>Offset</c>
/// seconds. The mixer and the game both work out positions from it, so neither has to ask the other.
/// </summary>
readonly record struct Passage(long Start, long End, double Offset, float Pitch)
{
    public const long Never = long.MaxValue;

    public bool IsRunning => Start != Never && End == Never;

    public static Passage WaitingAt(double seconds) => new(Never, Never, seconds, 1);

    /// <summary>Seconds into the clip at an output frame, not wrapped for loops.</summary>
    public double SecondsAt(long frame) => Offset + Math.Max(0, Math.Min(frame, End) - Start) * (double)Pitch / MixingDesk.Rate;
}
