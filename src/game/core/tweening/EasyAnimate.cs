/// <summary>Runs tweens and timeouts on named channels, one to a channel, as its owner updates it.</summary>
public sealed partial class EasyAnimate(Func<float>? nowProvider = null)
{
    readonly record struct Channel(string name, IState state);

    public static readonly Func<float> defaultNowProvider = () => (float)FrameClock.Time;

    readonly List<Channel> _animStates = [];
    IState? _soloState;
    bool firstUpdate = true;
    float _lastUpdateTime = float.MinValue;

    public float Now() => (nowProvider ?? defaultNowProvider)();

    public bool IsAnimating() => _animStates.Count > 0;

    public bool HasState(string pChannel) => IndexOf(pChannel) >= 0;

    /// <summary>Whatever the channel held is dropped without being completed.</summary>
    public void Set(string pChannel, IState pState)
    {
        if (IndexOf(pChannel) is >= 0 and int index)
            _animStates[index] = new(pChannel, pState);
        else
            _animStates.Add(new(pChannel, pState));
    }

    public void SetIfVacant(string pChannel, IState pState)
    {
        if (!HasState(pChannel))
            Set(pChannel, pState);
    }

    public T? Get<T>(string pChannel) where T : IState => StateOn(pChannel) switch
    {
        null => default,
        T state => state,
        var other => throw new InvalidCastException($"could not cast object of type {other.GetType().Name} to {typeof(T).Name}"),
    };

    public void Timeout(string pChannel, float pDuration, Action pOnComplete) =>
        Set(pChannel, new State<float> { StartTime = Now(), duration = pDuration, onCompleted = pOnComplete });

    /// <summary>
    /// Paused states are held back by the time since the last update before any state is advanced. A solo state that
    /// finishes unpauses the others through a nested update, which then finds no time passed and holds none back again.
    /// </summary>
    public void Update()
    {
        float now = Now(), elapsed = firstUpdate ? 0 : now - _lastUpdateTime;
        (firstUpdate, _lastUpdateTime) = (false, now);
        foreach (var (_, state) in _animStates)
            if (state.Paused)
                state.StartTime += elapsed;

        // Completion callbacks may shorten the list under the walk.
        for (int i = _animStates.Count - 1; i >= 0; i = int.Min(i, _animStates.Count) - 1)
            if (!_animStates[i].state.Update(now))
                Finish(i);
    }

    public bool Stop(string pChannel) => _animStates.RemoveAll(channel => channel.name == pChannel) > 0;

    public bool Complete(string pChannel)
    {
        var state = StateOn(pChannel);
        Stop(pChannel);
        state?.Complete();
        return state is not null;
    }

    public void CompleteAll()
    {
        for (int i = 0; i < _animStates.Count; i++)
            _animStates[i].state.Complete();
        Clear();
    }

    public void Clear() => _animStates.Clear();

    public void PauseAll() => _animStates.ForEach(channel => channel.state.Paused = true);

    public void UnpauseAll()
    {
        Update();
        _animStates.ForEach(channel => channel.state.Paused = false);
    }

    /// <summary>Holds every other channel until this one has finished.</summary>
    public void Solo(string pKey)
    {
        if (StateOn(pKey) is not { } state)
        {
            UnpauseAll();
            return;
        }

        PauseAll();
        state.Paused = false;
        _soloState = state;
    }

    void Finish(int index)
    {
        var state = _animStates[index].state;
        _animStates.RemoveAt(index);
        if (state == _soloState)
        {
            _soloState = null;
            UnpauseAll();
        }
        state.Complete();
    }

    int IndexOf(string pChannel) => _animStates.FindIndex(channel => channel.name == pChannel);

    IState? StateOn(string pChannel) => _animStates.Find(channel => channel.name == pChannel).state;
}
