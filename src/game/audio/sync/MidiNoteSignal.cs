namespace Velquarin.Modules.MusicSyncModules;

/// <summary>Follows one note, on any channel: its velocity while it is held, and 0 in between.</summary>
public sealed class MidiNoteSignal : MidiEventSignal
{
    /// <summary>The MIDI note of <see cref="noteIndex"/> 0.</summary>
    public const int LowestNote = 24;

    public int noteIndex;

    public bool CheckIsNoteEvent(MidiMessage e) =>
        e.Kind is MidiMessageKind.NoteOn or MidiMessageKind.NoteOff && e.Number == noteIndex + LowestNote;

    protected override bool Follows(MidiMessage e) => CheckIsNoteEvent(e);
}
