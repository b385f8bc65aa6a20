namespace Velquarin.Signals;

/// <summary>
/// Base of components that react to one signal, optionally a little later. A new signal hurries the waiting reaction.
/// </summary>
public abstract class SignalReciever<T> : PVSceneComponent where T : SignalObject
{
    protected readonly EasyAnimate ea = new();

    public T? signal;
    public float signalDelay;

    public virtual SignalObject? internalSignal
    {
        get => signal;
        set
        {
            signal = value as T;
            SetListener();
        }
    }

    /// <summary>
    /// The receiver's own group on the signal, named by where its node was at the first use. It is kept, so a receiver
    /// whose node has moved replaces and removes the group it listens under rather than adding a second one.
    /// </summary>
    public string signalGroup => field ??= $"__{Node.FullName()}_{GetType().Name}";

    public virtual void ApplyAllContexts()
    {
        ea.CompleteAll();
        SetListener();
    }

    protected virtual float GetDelay(T pSignal) => signalDelay;

    protected virtual void OnSignal(T pSignal) { }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        if (AssertNotNull(signal, nameof(signal)))
            SetListener();
    }

    protected override void OnFrame() => ea.Update();

    protected override void OnDestroyed()
    {
        if (signal.IsAlive())
            signal.RemoveListener(InternalOnSignal, signalGroup);
    }

    void SetListener()
    {
        if (signal.IsAlive())
            signal.SetListener(InternalOnSignal, signalGroup);
    }

    void InternalOnSignal(SignalObject pSignal)
    {
        if (pSignal is not T received)
            return;

        ea.CompleteAll();
        ea.Timeout("timeout", GetDelay(received), () => OnSignal(received));
    }
}
