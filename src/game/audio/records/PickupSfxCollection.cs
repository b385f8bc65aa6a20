/// <summary>The sound that each kind of pickup makes in the current run.</summary>
public sealed class PickupSfxCollection
{
    public AudioItem? Pickup;
    public AudioItem? Turn;
    public AudioItem? Strum;
    public AudioItem? PickupLastStar;

    /// <summary>Fills each slot with the last record that has its tag. A slot that nothing matches keeps its sound.</summary>
    public void AssignAudioItems(PickupSfxDefinition definition, IReadOnlyList<AudioItem> items)
    {
        foreach (var item in items)
        {
            var tag = item.SfxTag;
            if (tag == Sfx.Default)
                continue;
            if (tag == definition.Pickup)
                Pickup = item;
            if (tag == definition.Strum)
                Strum = item;
            if (tag == definition.Turn)
                Turn = item;
            if (tag == definition.PickupLastStar)
                PickupLastStar = item;
        }
    }

    /// <summary>The sound of a collected pickup, by the type of the entity that it stands for. The boost has no say.</summary>
    public int GetSfxAudioItemNameHash(Pickup pickup, BattleHandler battleHandler) => pickup.pos.type switch
    {
        EntityType.PickupStrum or EntityType.PickupStrumHold => HashOf(Strum, AudioItem.NoSound),
        > EntityType.PickupAir => AudioShortcut.SFX_PICKUP_GOOD,
        EntityType.PickupTurnLeft or EntityType.PickupTurnRight => HashOf(Turn, AudioShortcut.SFX_PICKUP_GOOD),
        _ => HashOf(Pickup, AudioShortcut.SFX_PICKUP_GOOD),
    };

    static int HashOf(AudioItem? slot, int whenEmpty) => slot.IsAlive() ? slot.nameHash : whenEmpty;
}
