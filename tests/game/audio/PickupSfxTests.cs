/*
 * Checks which sound a pickup makes once AssignPickupSfx has matched the loaded records, by their
 * tags, with the song's choices and the defaults. Records are loaded first, then assigned, and the
 * collection is asked for a name hash by pickup type.
 */
namespace Quovia.Tests;

public class PickupSfxTests : StageTest
{
    [Theory]
    [InlineData(EntityType.PickupUp, "Bell"), InlineData(EntityType.PickupAir, "Bell")]
    [InlineData(EntityType.PickupStrumHold, "Bass")]
    [InlineData(EntityType.PickupTurnLeft, "PickupGood"), InlineData(EntityType.PickupJump, "PickupGood")]
    public void A_pickup_sounds_as_its_song_says_or_else_as_the_defaults_do(EntityType type, string sound)
    {
        (string, Sfx)[] records = [("Cork", Sfx.Cork), ("Bell", Sfx.Pickup), ("Bass", Sfx.BassSynth), ("None", default)];
        // The record with the default tag must not be taken for a slot that neither the song nor
        // the defaults fill.
        foreach (var (name, tag) in records)
            SoundRecords.Load(name).SfxTag = tag;
        var song = new MusicDefinition { PickupSfxDefinition = new() { Pickup = Sfx.Pickup } };

        var level = new LevelDefinition { MusicDefinition = song };

        // The song's own Pickup wins over the default Cork, so Bell sounds. The song names no
        // strum, so the default gives Bass, while turns and jumps are in neither and fall back to
        // PickupGood.
        AudioModule.Instance.AssignPickupSfx(level, defaults: new() { Pickup = Sfx.Cork, Strum = Sfx.BassSynth });

        Assert.Equal(AudioItem.HashOf(sound), AudioModule.Instance.pickupSfxCollection.GetSfxAudioItemNameHash(Collected(type), null!));
    }

    [Theory]
    [InlineData(EntityType.PickupStrum, null), InlineData(EntityType.PickupUp, "PickupGood")]
    public void A_pickup_whose_record_was_destroyed_makes_the_sound_of_an_empty_slot(EntityType type, string? sound)
    {
        SoundRecords.Load("Bell").SfxTag = Sfx.Pickup;
        SoundRecords.Load("Bass").SfxTag = Sfx.BassSynth;
        var level = new LevelDefinition { MusicDefinition = new() };
        AudioModule.Instance.AssignPickupSfx(level, defaults: new() { Pickup = Sfx.Pickup, Strum = Sfx.BassSynth });
        var sounds = AudioModule.Instance.pickupSfxCollection;
        // Destroyed after the assignment, so the slots had been filled. An emptied Strum gives no
        // sound, while an emptied Pickup falls back to PickupGood.
        sounds.Pickup!.DestroyNow();
        sounds.Strum!.DestroyNow();

        Assert.Equal(
            sound is null ? AudioItem.NoSound : AudioItem.HashOf(sound), sounds.GetSfxAudioItemNameHash(Collected(type), null!));
    }

    static Pickup Collected(EntityType type) => new() { pos = new TrackEntity { type = type } };
}
