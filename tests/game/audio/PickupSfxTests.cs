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
        foreach (var (name, tag) in records)
            SoundRecords.Load(name).SfxTag = tag;
        var song = new MusicDefinition { PickupSfxDefinition = new() { Pickup = Sfx.Pickup } };

        AudioModule.Instance.AssignPickupSfx(song, defaults: new() { Pickup = Sfx.Cork, Strum = Sfx.BassSynth });

        Assert.Equal(AudioItem.HashOf(sound), AudioModule.Instance.pickupSfxCollection.GetSfxAudioItemNameHash(type));
    }
}
