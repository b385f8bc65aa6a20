/*
 * Checks how sound records become known to the audio module: when a name can be found by its hash,
 * and which loaded effects can be played. The second test goes the way of a real load, from
 * catalog entries through LoadAudioItemsAsync and a frame to FinalizeLoad, before it asks the
 * provider to play.
 */
using Quovia.Content;

namespace Quovia.Tests;

public class SoundRecordTests : StageTest
{
    // The table of names is the process's, so each case has a sound of its own.
    [Theory]
    [InlineData("Chime", false, "Chime"), InlineData("Checked chime", true, "name not added")]
    public void A_sounds_name_is_found_by_its_hash_once_the_hash_is_read_and_not_when_a_check_worked_it_out(
        string name, bool checkedFirst, string logged)
    {
        var item = new AudioItem { Name = name, audioClips = [Tones.Steady(0.1)] };
        // Validate works out the hash without entering the name, and the later read of nameHash
        // does not make up for it.
        if (checkedFirst)
            item.Validate(null);

        Assert.Equal(AudioItem.HashOf(name), item.nameHash);
        Assert.Equal(logged, AudioItem.GetName(item.nameHash));
    }

    [Fact]
    public void An_effect_loaded_without_an_output_group_still_plays_and_one_in_an_unknown_mixer_is_left_out()
    {
        var catalog = AssetCatalog.Current;
        Sounds.Register(catalog);
        var elsewhere = new SoundMixer("Elsewhere").AddGroup("Stray");
        catalog.Register("Loose", () => new AudioItem { audioClips = [Tones.Steady(1)] }, AudioModule.EffectLabel);
        catalog.Register(
            "Stray", () => new AudioItem { audioClips = [Tones.Steady(1)], DefaultOutputGroup = elsewhere }, AudioModule.EffectLabel);

        var database = Mixers.Current.Database;
        // ToList walks the whole sequence, so that the loads have been asked for before the step
        // and are there when FinalizeLoad runs.
        _ = AudioModule.Instance.LoadAudioItemsAsync(database).ToList();
        Host.Step();
        AudioModule.Instance.FinalizeLoad(database);

        Assert.True(AudioModule.AudioProvider.Play(AudioItem.HashOf("Loose")));
        Assert.False(AudioModule.AudioProvider.Play(AudioItem.HashOf("Stray")));
        Host.Step(2);
        Assert.True(AudioModule.AudioProvider.IsInstancePlaying(AudioItem.HashOf("Loose")));
        Assert.Contains(Logged.Problems, entry => entry.Text == "Could not find AudioMixerGroup: Stray");
    }
}
