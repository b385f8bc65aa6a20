namespace Velquarin.Modules.MusicSyncModules;

/// <summary>Follows whichever controller last moved on one channel.</summary>
public sealed class MidiControllerSignal : MidiEventSignal
{
    public int channel;

    public bool CheckIsControllerEvent(MidiMessage e) => e.Kind == MidiMessageKind.Controller && e.Channel == channel;

    protected override bool Follows(MidiMessage e) => CheckIsControllerEvent(e);
}
