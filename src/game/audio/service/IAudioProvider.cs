namespace Velquarin.Modules.AudioModules;

/// <summary>
/// The sound service. Sounds are named by <see cref="AudioItem.nameHash"/>; times are seconds and volumes run from 0 to 1.
/// A request to play starts late in the same frame, and answers whether it was accepted.
/// </summary>
public interface IAudioProvider
{
    bool Play(
        int nameHash, float fadeInTime = 0, float startAudioAt = 0, float volume = 1,
        Action<AudioObject>? additionalAction = null);

    bool PlayAt(int nameHash, Vector3 position, float fadeInTime = 0, float startAudioAt = 0, float volume = 1);

    bool PlayAt(int nameHash, SceneNode trackedTarget, float fadeInTime = 0, float startAudioAt = 0, float volume = 1);

    /// <summary>Starts at a time on the audio clock, <see cref="SoundSystem.Time"/>.</summary>
    bool PlayScheduled(int nameHash, double time, float fadeInTime = 0, float startAudioAt = 0, float volume = 1);

    /// <summary>While the sound is playing, this cuts it off or, without <paramref name="interrupt"/>, does nothing.</summary>
    bool PlaySingleInstance(int nameHash, bool interrupt, float fadeInTime = 0, float startAudioAt = 0, float volume = 1);

    bool PlaySingleInstanceAt(
        int nameHash, Vector3 position, bool interrupt, float fadeInTime = 0, float startAudioAt = 0, float volume = 1);

    bool PlayScheduledSingleInstance(
        int nameHash, double scheduleTime, bool interrupt, float fadeInTime = 0, float startAudioAt = 0, float volume = 1);

    /// <summary>Fades every copy out. Only when there is none, and the answer is false, are its requests withdrawn.</summary>
    bool Stop(int nameHash, float fadeOutTime = 0, bool stopQueued = true);

    void StopAll(float fadeOutTime = 0, bool stopQueued = true);

    bool Pause(int nameHash);

    void PauseAll();

    bool Resume(int nameHash);

    void ResumeAll();

    /// <summary>The position of the sound's oldest copy; 0 without one.</summary>
    double GetSingleInstanceTime(int nameHash);

    float GetAudioItemLength(int nameHash);

    /// <summary>Whether the sound has a copy, even a paused one, or a request that waits.</summary>
    bool IsInstancePlaying(int nameHash);

    /// <summary>Whether the oldest copy is paused or waits for its scheduled start.</summary>
    bool IsInstancePaused(int nameHash);

    void SetSnapshot(string mixerName, string snapshotName, float fadeTime);

    /// <summary>Sets an exposed parameter, in decibels and at once.</summary>
    void SetVolume(string mixerName, string audioMixerGroupName, float volume, float fadeTime = 0);

    void SetAudioListener(SoundListener? audioListener);

    SoundListener? GetAudioListener();
}
