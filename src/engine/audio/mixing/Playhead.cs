namespace Quovia.Engine.Audio;

/// <summary>
/// One clip's playback as the game sees it. Requests only note what is wanted; at the end of the frame they are laid on the
/// output's frames together.
/// </summary>
sealed class Playhead
{
    Passage passage = Passage.WaitingAt(0);
    long scheduledFrame;
    bool hasEnded;

    public SoundClip? Clip { get; private set; }

    public bool IsActive => Clip is not null;

    public bool IsPaused { get; private set; }

    public bool HasStarted => passage.Start != Passage.Never;

    /// <summary>Tells unbroken stretches of sound apart; 0 until the mixer has been told of this one.</summary>
    public long VoiceId { get; set; }

    public bool IsScheduledAfter(long frame) => IsActive && scheduledFrame > frame;

    public double SecondsAt(long frame) => passage.SecondsAt(frame);

    public void Start(SoundClip clip, long atFrame)
    {
        if (IsActive || hasEnded)
            Seek(0);
        (Clip, scheduledFrame, IsPaused) = (clip, atFrame, false);
    }

    public void Seek(double seconds) => (passage, VoiceId, hasEnded) = (Passage.WaitingAt(seconds), 0, false);

    public void SetPaused(bool paused) => IsPaused = paused && IsActive;

    public void Stop()
    {
        (Clip, IsPaused) = (null, false);
        Seek(0);
    }

    /// <summary>Stops once the clip's end has been heard, and stays there so that the position never steps back.</summary>
    public void EndIfHeard(long heardFrame)
    {
        if (Clip is null || passage.SecondsAt(heardFrame) < Clip.Length)
            return;
        passage = Passage.WaitingAt(Clip.Length);
        (Clip, IsPaused, hasEnded) = (null, false, true);
    }

    /// <summary>The passage that fulfils this frame's requests, given the first output frame that can still be changed.</summary>
    public Passage Plan(long frame, float pitch)
    {
        if (IsPaused)
            return passage.IsRunning ? passage with { End = frame } : passage;
        if (passage.Start == Passage.Never)
            return new Passage(Math.Max(frame, scheduledFrame), Passage.Never, passage.Offset, pitch);
        if (passage.IsRunning && passage.Pitch == pitch)
            return passage;

        // A start that was still ahead when the pause came keeps the rest of its wait.
        long stoppedAt = Math.Min(frame, passage.End);
        return new Passage(frame + Math.Max(0, passage.Start - stoppedAt), Passage.Never, passage.SecondsAt(frame), pitch);
    }

    public void Follow(Passage planned) => passage = planned;
}
