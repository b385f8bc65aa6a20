namespace Velquarin.Quovia;

/// <summary>A song's sound, and the MIDI file that marks its events if it has one.</summary>
public sealed class ClipWithMidi
{
    public AudioItem audioItem = null!;
    public MidiAsset? midiAsset;

    public MidiSequence? midiSequence { get; private set; }

    public bool hasMidi => midiAsset.IsAlive();

    public void LoadMidi()
    {
        if (midiSequence is null && midiAsset.IsAlive())
            midiSequence = midiAsset.Read();
    }
}
