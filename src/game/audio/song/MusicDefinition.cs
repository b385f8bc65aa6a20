namespace Velquarin.Quovia;

/// <summary>A song: its names, its tempo, its sound with the MIDI data that marks its events, and its preview.</summary>
public sealed class MusicDefinition : PRAssetRecord
{
    /// <summary>A note's length, as the number of such notes in a whole note.</summary>
    public enum NoteValue { Whole = 1, Half = 2, Quarter = 4, Eighth = 8, sixteenth = 16, thirtySecond = 32 }

    public string ArtistName = "";
    public string SongName = "";
    public string songId = "";
    public AudioItem? _PreviewClip;
    public PickupSfxDefinition PickupSfxDefinition = new();
    public ClipWithMidi SongWithMidi = null!;

    /// <summary>Whether the level's waveform displays take <see cref="SpectogramSignalValue"/> as their scale.</summary>
    public bool OverrideSpectogramSignalValue;

    public float SpectogramSignalValue = 2;
    public float manualBpm;

    public AudioItem PreviewClip => _PreviewClip.IsAlive() ? _PreviewClip : SongWithMidi.audioItem;

    public float SecondsPerBeat => 60 / manualBpm;

    public float GetNoteValueInSeconds(NoteValue noteValue) => (float)NoteValue.Quarter / (int)noteValue * SecondsPerBeat;

    public void LoadMidi() => SongWithMidi.LoadMidi();

    /// <summary>Null for the same song, else a description of the difference.</summary>
    public string? isEqualTo(MusicDefinition other) =>
        songId == other.songId ? null : $"songId {songId} != {other.songId} in song {SongName}";

    protected override void OnValidation(OperationResultHandler pHandler)
    {
        if (AssertNotNull(SongWithMidi, nameof(SongWithMidi)))
            AssertNotNull(SongWithMidi.audioItem, "SongWithMidi.audioItem");
    }
}
