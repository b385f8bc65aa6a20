namespace Velquarin.Modules.MusicSyncModules;

/// <summary>A component that reacts to each change of a note's signal, for as long as it lives: signals outlive scenes.</summary>
public abstract class SignalFollower : PVSceneComponent, ISyncComponent
{
    public MidiNoteSignal? Signal;

    public abstract void UpdateValues();

    protected override void OnValidation(OperationResultHandler pResultHandler) => AssertNotNull(Signal, nameof(Signal));

    protected override void OnFirstFrame()
    {
        if (Signal.IsAlive())
            Signal.AddListener(OnSignal, MusicSyncSignal.EventSignalChange);
    }

    protected override void OnDestroyed()
    {
        if (Signal.IsAlive())
            Signal.RemoveListener(OnSignal, MusicSyncSignal.EventSignalChange);
    }

    void OnSignal(SignalObject signal) => UpdateValues();
}
