/*
 * Registers up to three records for each song, under keys made from its id, and Of fetches the
 * definition that ties them together. Define looks up the sound and the preview by key instead of
 * building them, so it can only run once Register has listed them.
 */
namespace Quovia.Content;

/// <summary>
/// The records of each song of the soundtrack: its sound, its looping preview, and the definition that levels use.
/// </summary>
public static class SongRecords
{
    public static MusicDefinition Of(SongInfo song) => AssetCatalog.Current.Get<MusicDefinition>(MusicKey(song));

    internal static void Register(AssetCatalog catalog)
    {
        foreach (var song in Soundtrack.All)
        {
            // This only hands over a function, as the sound that Define asks for is registered
            // after it.
            catalog.Register(MusicKey(song), () => Define(song, catalog));
            catalog.Register(
                SoundKey(song), () => Sound(song.ClipPath, Mixers.Current.Music, loops: false), AudioModule.SongLabel);
        }
        // The first ride is left out here, and Define gives it a null preview by the same test.
        // The two must agree, or Define would ask for a key that was never registered.
        foreach (var song in Soundtrack.Campaign)
            catalog.Register(
                PreviewKey(song), () => Sound(song.PreviewPath, Mixers.Current.Previews, loops: true), AudioModule.PreviewLabel);
    }

    static string MusicKey(SongInfo song) => "Music - " + song.Id;

    static string SoundKey(SongInfo song) => "Song - " + song.Id;

    static string PreviewKey(SongInfo song) => "Preview - " + song.Id;

    static MusicDefinition Define(SongInfo song, AssetCatalog catalog) => new()
    {
        ArtistName = SongInfo.Artist,
        SongName = song.Title,
        songId = song.Id,
        manualBpm = song.Bpm,
        _PreviewClip = Soundtrack.Campaign.Contains(song) ? catalog.Get<AudioItem>(PreviewKey(song)) : null,
        PickupSfxDefinition = new() { Pickup = Sfx.Pickup, Strum = Sfx.BassSynth, PickupLastStar = Sfx.LastStar },
        SongWithMidi = new()
        {
            audioItem = catalog.Get<AudioItem>(SoundKey(song)),
            midiAsset = MidiAsset.FromFile(Machine.AssetPath(song.MidiPath)),
        },
    };

    static AudioItem Sound(string path, MixerGroup output, bool loops) =>
        new() { audioClips = [SoundClip.FromFile(Machine.AssetPath(path))], DefaultOutputGroup = output, Loop = loops };
}
