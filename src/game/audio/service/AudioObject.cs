namespace Velquarin.Modules.AudioModules;

/// <summary>A pooled player: one source, with the fade and the tracking of the sound that it is playing.</summary>
public sealed class AudioObject : PVSceneComponent, IDisposable
{
    /// <summary>A source's range, kept so that it can be put back.</summary>
    public readonly record struct AudioSourceSettings(float MinDistance, float MaxDistance)
    {
        public AudioSourceSettings(SoundSource source) : this(source.MinDistance, source.MaxDistance) { }

        public void SetDefaultValues(SoundSource source) => (source.MinDistance, source.MaxDistance) = (MinDistance, MaxDistance);
    }

    const string FreeName = "AudioObject (Free)";

    readonly AudioItem defaultSettings = new();
    SoundSource source = null!;
    double timeTriggered;
    Action<AudioObject>? onComplete;
    FrameRoutine? fadeFrameRoutine;
    FrameRoutine? trackFrameRoutine;
    bool isScheduledToPlay;
    bool isPaused;
    bool wasPlayingLastFrame;

    public int NameHash { get; private set; } = AudioItem.NoSound;

    /// <summary>The unscaled time at which the sound started, or is due to.</summary>
    public double TimeTriggered => timeTriggered;

    public bool IsPaused => isPaused || isScheduledToPlay;

    public double GetClipTime() => source.Clip is var clip && clip.IsAlive() ? source.SamplePosition / (double)clip.Rate : 0;

    /// <summary>Starts a record's clip, now or at a time on the audio clock.</summary>
    public void ScheduleItem(
        AudioItem item, SoundClip clip, float startTime, double? scheduleTime, Action<AudioObject> onComplete)
    {
        (this.onComplete, NameHash, Name) = (onComplete, item.nameHash, item.Name);
        item.SetAudioSourceSettings(source);
        source.Clip = clip;
        source.Output = item.DefaultOutputGroup;
        source.Time = startTime;

        double now = SoundSystem.Current.Time;
        source.PlayScheduled(scheduleTime ?? now);
        timeTriggered = FrameClock.UnscaledTime + (scheduleTime - now ?? 0);
        (isScheduledToPlay, isPaused) = (scheduleTime.HasValue, false);
        if (!isScheduledToPlay)
            wasPlayingLastFrame = true;
    }

    /// <summary>Without a fade the volume is in place before the first sample, so that the sound keeps its attack.</summary>
    public void FadeIn(float fadeInTime, float volume)
    {
        fadeFrameRoutine?.Stop();
        source.Volume = fadeInTime > 0 ? 0 : volume;
        if (fadeInTime > 0)
            fadeFrameRoutine = StartRoutine(FadeToIterator(Scalar.Clamp01(volume), fadeInTime, thenStop: false));
    }

    public void FadeOut(float fadeOutTime)
    {
        fadeFrameRoutine?.Stop();
        if (source.IsPlaying && fadeOutTime > 0)
            fadeFrameRoutine = StartRoutine(FadeToIterator(0, fadeOutTime, thenStop: true));
        else
            Stop(triggerComplete: true);
    }

    public void TrackTransform(SceneNode target)
    {
        trackFrameRoutine?.Stop();
        trackFrameRoutine = StartRoutine(Follow(target));
    }

    /// <summary>A paused player is kept, even one whose sound has just played out, until it is resumed.</summary>
    public void Pause()
    {
        if (!source.Clip.IsAlive())
            return;
        isPaused = true;
        source.Pause();
    }

    public void Resume()
    {
        if (!isPaused || !source.Clip.IsAlive())
            return;
        isPaused = false;
        source.Resume();
    }

    public void Stop(bool triggerComplete)
    {
        source.Stop();
        if (triggerComplete)
            TriggerOnComplete();
    }

    /// <summary>Puts the player to rest, ready for any other sound; one that holds no clip has nothing to put away.</summary>
    public void UnsetClip()
    {
        if (source.Clip is not null)
        {
            source.Stop();
            (source.Clip, source.Output, onComplete) = (null, null, null);
            defaultSettings.SetAudioSourceSettings(source);
            Node.IsActive = false;
        }
        StopRoutines();
        Node.Position = Vector3.Zero;
        (NameHash, Name) = (AudioItem.NoSound, FreeName);
    }

    public void Dispose() => Node.Destroy();

    protected override void OnValidation(OperationResultHandler pResultHandler) => source = GetElement<SoundSource>();

    protected override void OnFrame()
    {
        if (isScheduledToPlay && source.IsPlaying)
            (isScheduledToPlay, isPaused) = (false, false);

        // A short sound may start and end between two frames, and no frame sees it play: its wait is over all the same.
        else if (isScheduledToPlay && source.IsStopped)
            isScheduledToPlay = false;

        bool isDone = !source.IsPlaying && !wasPlayingLastFrame && !isPaused && !isScheduledToPlay;
        wasPlayingLastFrame = source.IsPlaying;
        if (isDone)
            TriggerOnComplete();
    }

    void TriggerOnComplete()
    {
        var callback = onComplete;
        onComplete = null;
        callback?.Invoke(this);
    }

    IEnumerable<Wait> FadeToIterator(float volume, float fadeTime, bool thenStop)
    {
        while (!source.IsPlaying)
            yield return Wait.NextFrame;

        float start = source.Volume;
        for (float elapsed = 0; elapsed < fadeTime && start != volume;)
        {
            float t = Scalar.Clamp01(elapsed / fadeTime);
            elapsed += FrameClock.UnscaledDelta;
            source.Volume = Math.Lerp(start, volume, t);
            yield return Wait.NextFrame;
        }

        source.Volume = volume;
        if (thenStop)
            Stop(triggerComplete: true);
    }

    IEnumerable<Wait> Follow(SceneNode target)
    {
        while (target.IsAlive())
        {
            Node.Position = target.Position;
            yield return Wait.NextFrame;
        }
    }
}
