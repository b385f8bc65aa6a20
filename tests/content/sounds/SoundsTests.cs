/*
 * Loads the registered sounds, plays them all at once and looks at the live players, clip state
 * and mixer volume, then compares each song's record with the length and tempo that Soundtrack
 * gives.
 */
using Quovia.Content;

namespace Quovia.Tests;

public class SoundsTests : StageTest
{
    [Fact]
    public void Every_sound_and_song_loads_plays_through_the_players_volume_and_is_not_decoded_while_nobody_listens()
    {
        Sounds.Register(AssetCatalog.Current);
        var loads =
            AudioModule.Instance.LoadAudioItemsAsync(Mixers.Current.Database).Cast<LoadHandle<List<AudioItem>>>().ToList();
        Host.Step();
        AudioModule.Instance.FinalizeLoad(Mixers.Current.Database);

        var items = loads.SelectMany(load => load.Result!).ToList();
        items.ForEach(item => Assert.True(AudioModule.AudioProvider.Play(item.nameHash)));
        Host.Step(2);

        Assert.Equal(items.Count, SoundRecords.LivePlayers);
        Assert.All(items, item => Assert.False(item.FirstAudioClip.IsDecoded));
        // Half an amplitude is 20 × log10(0.5), about -6.02 dB, so the output group must stand at
        // half volume.
        Assert.All(items, item => Assert.Equal(-6.02, item.DefaultOutputGroup!.Decibels, 0.01));
        foreach (var song in Soundtrack.All)
        {
            var clip = SongRecords.Of(song).Tuned(music => music.LoadMidi()).SongWithMidi;
            Assert.Equal(song.Length, clip.audioItem.GetLength(), 0.01);
            Assert.Equal(song.Bpm, new MidiFeedIterator(clip.midiSequence!, _ => false, 0).bpm, 0.01);
        }
        Logged.AssertNoProblems();
    }
}
