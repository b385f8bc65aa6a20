/*
 * Implements IAudioProvider without state or output: requests are refused with false, times and
 * lengths read 0, and commands do nothing. Callers can use it through the interface without a null
 * check.
 */
namespace Velquarin.Modules.AudioModules;

/// <summary>A sound service that plays nothing.</summary>
public sealed class DummyAudioProvider : IAudioProvider
{
    /// <summary>
    /// The additionalAction is never invoked, as there is no player to pass to it.
    /// </summary>
    public bool Play(int nameHash, float fadeInTime, float startAudioAt, float volume, Action<AudioObject>? additionalAction) =>
        false;

    public bool PlayAt(int nameHash, Vector3 position, float fadeInTime, float startAudioAt, float volume) => false;

    public bool PlayAt(int nameHash, SceneNode trackedTarget, float fadeInTime, float startAudioAt, float volume) => false;

    public bool PlayScheduled(int nameHash, double time, float fadeInTime, float startAudioAt, float volume) => false;

    public bool PlaySingleInstance(int nameHash, bool interrupt, float fadeInTime, float startAudioAt, float volume) => false;

    public bool PlaySingleInstanceAt(
        int nameHash, Vector3 position, bool interrupt, float fadeInTime, float startAudioAt, float volume) => false;

    public bool PlayScheduledSingleInstance(
        int nameHash, double scheduleTime, bool interrupt, float fadeInTime, float startAudioAt, float volume) => false;

    public bool Stop(int nameHash, float fadeOutTime, bool stopQueued) => false;

    public void StopAll(float fadeOutTime, bool stopQueued) { }

    public bool Pause(int nameHash) => false;

    public void PauseAll() { }

    public bool Resume(int nameHash) => false;

    public void ResumeAll() { }

    /// <summary>
    /// The interface's answer for a sound without a copy; MusicPlayer.UpdatePlayback ignores a 0
    /// and advances by frame time alone.
    /// </summary>
    public double GetSingleInstanceTime(int nameHash) => 0;

    public float GetAudioItemLength(int nameHash) => 0;

    /// <summary>
    /// A clock that ends when its sound is gone, as MusicPlayer's does, would complete on its first
    /// update against this answer.
    /// </summary>
    public bool IsInstancePlaying(int nameHash) => false;

    public bool IsInstancePaused(int nameHash) => false;

    public void SetSnapshot(string mixerName, string snapshotName, float fadeTime) { }

    public void SetVolume(string mixerName, string audioMixerGroupName, float volume, float fadeTime) { }

    /// <summary>
    /// The listener is not kept, so GetAudioListener still returns null afterwards.
    /// </summary>
    public void SetAudioListener(SoundListener? audioListener) { }

    public SoundListener? GetAudioListener() => null;
}
