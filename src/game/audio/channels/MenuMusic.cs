namespace Velquarin.Audio;

/// <summary>Loops one clip at a time on its node's source: a change fades the old one down, then the new one up.</summary>
public sealed class MenuMusic : PVSceneComponent
{
    public SoundMixer? mixer;

    /// <summary>How long the fade down takes, in real seconds.</summary>
    public float delay = 1;

    /// <summary>How long the fade up takes.</summary>
    public float fadeDuration = 1;

    public float Volume = 1;

    SoundSource source = null!;
    SoundClip? transitionToClip;
    double transitionStartTime;
    bool isTransitioningOut;

    public void TransitionToSong(SoundClip clip)
    {
        transitionToClip = clip;
        if (source.Clip != clip)
            transitionStartTime = FrameClock.RealTime + delay;
    }

    public void TransitionOut() =>
        (transitionToClip, isTransitioningOut, transitionStartTime) = (null, true, FrameClock.RealTime + delay);

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        AssertNotNull(mixer, nameof(mixer));
        source = GetElement<SoundSource>();
    }

    protected override void OnFrame()
    {
        if (!transitionToClip.IsAlive() && !isTransitioningOut)
            return;

        float sinceChange = (float)(FrameClock.RealTime - transitionStartTime);
        if (sinceChange < 0)
        {
            source.Volume = Scalar.InverseLerp(0, delay, -sinceChange) * Volume;
            return;
        }

        if (source.Clip != transitionToClip)
        {
            (source.Clip, source.Loop) = (transitionToClip, true);
            source.Play();
        }
        isTransitioningOut = false;
        source.Volume = (sinceChange < fadeDuration ? sinceChange / fadeDuration : 1) * Volume;
        if (sinceChange >= fadeDuration)
            transitionToClip = null;
    }
}
