namespace Quovia.Content;

/// <summary>The signals that every song's MIDI file drives, for scenery to move to, and the module that holds them.</summary>
public static class MusicSignals
{
    public static MidiNoteSignal Kick => Find(nameof(Kick));

    public static MidiNoteSignal Snare => Find(nameof(Snare));

    public static MidiNoteSignal Hat => Find(nameof(Hat));

    public static MidiNoteSignal Crash => Find(nameof(Crash));

    /// <summary>Each note of the melody.</summary>
    public static MidiNoteSignal Lead => Find(nameof(Lead));

    internal static void Register(AssetCatalog catalog) => catalog.Register(ModuleKeys.MusicSync, () => new MusicSyncModule
    {
        database = new()
        {
            attributes =
            [
                Note(nameof(Kick), 36),
                Note(nameof(Snare), 38),
                Note(nameof(Hat), 42),
                Note(nameof(Crash), 49),
                Note(nameof(Lead), 60),
            ],
        },
    });

    static MidiNoteSignal Note(string name, int midiNote) =>
        new() { Name = name, noteIndex = midiNote - MidiNoteSignal.LowestNote };

    static MidiNoteSignal Find(string name) =>
        AssetCatalog.Current.Get<MusicSyncModule>(ModuleKeys.MusicSync).database.GetFirstAttribute<MidiNoteSignal>(name)!;
}
