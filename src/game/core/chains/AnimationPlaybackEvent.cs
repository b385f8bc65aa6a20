namespace Velquarin.ChainReactions;

/// <summary>Plays an animation clip forward or backward on the chain's clock.</summary>
public sealed class AnimationPlaybackEvent(
    ClipPlayer component, string pClipName, AnimationPlaybackEvent.Direction pDirection, bool pFromStart)
    : IChainReactionEvent
{
    public enum Direction { Forward, Backward }

    readonly ClipPlayback _state = component[pClipName]!;
    readonly Direction _direction = pDirection;
    readonly bool _fromStart = pFromStart;
    bool animationAborted;
    float duration, _startTime, _animationStartTime;

    public ITimeProvider timeProvider { get; set; } = null!;

    float FirstTime => _direction == Direction.Forward ? 0 : _state.Length;
    float LastTime => _state.Length - FirstTime;

    public void Begin()
    {
        if (!TryHoldAt(_fromStart ? FirstTime : _state.Time))
            return;

        _startTime = timeProvider.Now();
        duration = float.Abs(LastTime - _animationStartTime);
    }

    public void Update()
    {
        float elapsed = float.Clamp(timeProvider.Now() - _startTime, 0, duration);
        if (!animationAborted)
            _state.Time = _animationStartTime + (_direction == Direction.Forward ? elapsed : -elapsed);
    }

    public void End()
    {
        if (!animationAborted)
            (_state.Speed, _state.Enabled) = (0, false);
    }

    public bool CheckComplete() => animationAborted || timeProvider.Now() - _startTime >= duration;

    /// <summary>Lets the event complete and leaves the clip as it is.</summary>
    public void AbortAnimation() => animationAborted = true;

    /// <summary>Shows the clip's last frame and lets the event complete; an update that follows holds that frame.</summary>
    public void SnapToEnd()
    {
        if (TryHoldAt(LastTime))
            duration = 0;
    }

    /// <summary>Shows the clip's first frame and plays the whole clip again from now.</summary>
    public void SnapToStart()
    {
        if (TryHoldAt(FirstTime))
            (_startTime, duration) = (timeProvider.Now(), _state.Length);
    }

    // The clip's own speed is zero, since the event drives its time. The frame shown becomes the one that later
    // updates count from.
    bool TryHoldAt(float time)
    {
        if (animationAborted)
            return false;

        (_state.Speed, _state.Enabled, _state.Weight) = (0, true, 1);
        _state.Time = _animationStartTime = time;
        if (!component.IsPlaying)
            Log.Info("starting component");
        return true;
    }
}
