namespace Quovia.Engine.Audio;

/// <summary>Plays a clip from a node. All that is done to it in one frame reaches the mixer together.</summary>
public sealed partial class SoundSource : SceneComponent
{
    [NotCopied]
    readonly List<Playhead> playheads = [new()];

    /// <summary>Changing the clip stops the source.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Main.Stop();
            field = value;
        }
    }

    public MixerGroup? Output;
    public bool Loop;
    public bool Mute;

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed of playback.</summary>
    public float Pitch { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>Seconds into the clip that are being heard. A clip that has played out stays at its end.</summary>
    public double Time
    {
        get
        {
            double seconds = Main.SecondsAt(SoundSystem.Current.HeardFrame);
            return Loop && Clip is { Length: > 0 } ? seconds % Clip.Length : seconds;
        }
        set => Main.Seek(Math.Max(value, 0));
    }

    /// <summary>The sample of the clip, at the clip's own rate, that is being heard; 0 without a clip.</summary>
    public long SamplePosition
    {
        get
        {
            // Seconds that stand for a whole sample may come out a hair below it once multiplied back.
            const double Tolerance = 1e-6;
            return Clip is { } clip ? (long)Math.Floor(Time * clip.Rate + Tolerance) : 0;
        }
    }

    /// <summary>Sounding, or about to with this frame: neither paused nor waiting for a scheduled start.</summary>
    public bool IsPlaying => !IsStopped && !IsPaused && !IsScheduled;

    public bool IsScheduled => Main.IsScheduledAfter(SoundSystem.Current.HeardFrame);

    public bool IsPaused => Main.IsPaused;

    /// <summary>Nothing is playing, paused or scheduled.</summary>
    public bool IsStopped => playheads.TrueForAll(static playhead => !playhead.IsActive);

    internal List<Playhead> Playheads => playheads;

    Playhead Main => playheads[0];

    /// <summary>Starts from <see cref="Time"/>, or from the beginning when the clip is playing or has played out.</summary>
    public void Play() => Start(Main, Clip, 0);

    /// <summary>Starts on the very sample of a time on the audio clock, or as soon as it can if that has been mixed.</summary>
    public void PlayScheduled(double time) => Start(Main, Clip, (long)Math.Round(time * MixingDesk.Rate));

    public void PlayDelayed(float seconds) => PlayScheduled(SoundSystem.Current.Time + seconds);

    /// <summary>Plays a clip once, on top of whatever the source is playing.</summary>
    public void PlayOneShot(SoundClip clip)
    {
        int free = playheads.FindIndex(1, static playhead => !playhead.IsActive);
        if (free < 0)
            playheads.Add(new Playhead());
        Start(free < 0 ? playheads[^1] : playheads[free], clip, 0);
    }

    public void Pause() => playheads.ForEach(static playhead => playhead.SetPaused(true));

    public void Resume() => playheads.ForEach(static playhead => playhead.SetPaused(false));

    public void Stop() => playheads.ForEach(static playhead => playhead.Stop());

    internal bool Loops(Playhead playhead) => Loop && playhead == Main;

    protected override void OnDisabled() => Stop();

    void Start(Playhead playhead, SoundClip? clip, long frame)
    {
        if (clip is null || !IsInPlay)
            return;
        playhead.Start(clip, frame);
        SoundSystem.Current.Track(this);
    }
}
