namespace Velquarin.Modules.MusicSyncModules;

/// <summary>A component that reacts to each change of a note's signal, for as long as it lives: signals outlive scenes.</summary>
public abstract class SignalFollower : PVSceneComponent, ISyncComponent
{
    public MidiNoteSignal? Signal;

    public abstract void UpdateValues();

    protected override void OnValidation(OperationResultHandler pResultHandler) => AssertNotNull(Signal, nameof(Signal));

    protected override void OnFirstFrame() => Signal?.AddListener(OnSignal, MusicSyncSignal.EventSignalChange);

    protected override void OnDestroyed() => Signal?.RemoveListener(OnSignal, MusicSyncSignal.EventSignalChange);

    void OnSignal(SignalObject signal) => UpdateValues();
}
