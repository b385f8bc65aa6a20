namespace Velquarin.Audio;

/// <summary>Fades the source on its node in real time, and removes itself when it is done.</summary>
public sealed class AudioFade : SceneComponent
{
    const float ShortestFade = 0.0001f;

    SoundSource? source;
    Action? completeCallback;
    double startAt;
    float duration;
    float volumeAtStart;
    float volumeDelta;

    public void FadeTo(float pToVolume, float duration, Action? CompleteCallback = null)
    {
        source = Get<SoundSource>()!;
        (completeCallback, startAt, this.duration) = (CompleteCallback, FrameClock.RealTime, float.Max(ShortestFade, duration));
        (volumeAtStart, volumeDelta) = (source.Volume, pToVolume - source.Volume);
    }

    protected override void OnFrame()
    {
        if (!source.IsAlive())
            return;

        float t = Scalar.Clamp01((float)(FrameClock.RealTime - startAt) / duration);
        source.Volume = volumeAtStart + t * volumeDelta;
        if (t < 1)
            return;

        // Gone before the callback, which may well start another fade on the node.
        DestroyNow();
        completeCallback?.Invoke();
    }
}
