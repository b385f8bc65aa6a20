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

    // The source is taken as the component is made, so that a transition may be asked for before its first frame.
    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        AssertNotNull(mixer, nameof(mixer));
        source = GetElement<SoundSource>();
    }

    protected override void OnFrame()
    {
        if (!transitionToClip.IsAlive() && !isTransitioningOut)
            return;

        double sinceChange = FrameClock.RealTime - transitionStartTime;
        if (isTransitioningOut || (transitionToClip.IsAlive() && sinceChange < 0))
        {
            double t = Fraction(-delay, 0, sinceChange);
            source.Volume = (float)(1 - t) * Volume;
            if (t == 1)
                isTransitioningOut = false;
        }

        if (sinceChange >= 0)
        {
            if (source.Clip != transitionToClip)
            {
                (source.Clip, source.Loop) = (transitionToClip, true);
                source.Play();
            }

            double t2 = Fraction(0, fadeDuration, sinceChange);
            source.Volume = (float)t2 * Volume;
            if (t2 == 1)
                transitionToClip = null;
        }
    }

    // Where the time lies between two others, clamped; in double, so that a hair before the end is not taken for it.
    // Between two equal times it is all or nothing, so that a fade of no length is over once its time has come.
    static double Fraction(double from, double to, double value) =>
        from == to ? (value >= to ? 1 : 0) : double.Clamp((value - from) / (to - from), 0, 1);
}
