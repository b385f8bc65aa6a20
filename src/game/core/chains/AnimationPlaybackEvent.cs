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

    public void Begin()
    {
        if (animationAborted)
            return;

        Prepare();
        _startTime = timeProvider.Now();
        if (_fromStart)
        {
            duration = _state.Length;
            _state.Time = _animationStartTime = _direction == Direction.Forward ? 0 : _state.Length;
        }
        else
        {
            _animationStartTime = _state.Time;
            duration = _direction == Direction.Forward ? _state.Length - _animationStartTime : _animationStartTime;
        }
    }

    public void Update()
    {
        if (animationAborted)
            return;

        float elapsed = float.Clamp(timeProvider.Now() - _startTime, 0, duration);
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

    /// <summary>
    /// Shows the clip's last frame and lets the event complete. The start is kept, so an update that follows shows the
    /// frame that the event began on.
    /// </summary>
    public void SnapToEnd()
    {
        if (animationAborted)
            return;

        Prepare();
        _state.Time = _direction == Direction.Forward ? _state.Length : 0;
        duration = 0;
    }

    /// <summary>Shows the clip's first frame and starts the event's time again from now.</summary>
    public void SnapToStart()
    {
        if (animationAborted)
            return;

        Prepare();
        _state.Time = _direction == Direction.Forward ? 0 : _state.Length;
        _startTime = timeProvider.Now();
    }

    // The clip's own speed is zero, since the event drives its time.
    void Prepare()
    {
        (_state.Speed, _state.Enabled, _state.Weight) = (0, true, 1);
        if (!component.IsPlaying)
            Log.Info("starting component");
    }
}
