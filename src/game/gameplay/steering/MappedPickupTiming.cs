namespace Velquarin.Quovia;

/// <summary>Remembers the last press of one of the four pickup buttons.</summary>
public sealed class MappedPickupTiming
{
    /// <summary>The seconds before its beat at which a pickup's sound is scheduled.</summary>
    public const double PickupSoundPrePlayTime = 0.01;

    public int tapColor { get; private set; }

    public double? tappedAtTime { get; private set; }

    public bool isHoldingButton => tappedAtTime is not null;

    public void UpdateTiming(Player player)
    {
        for (var type = EntityType.PickupUp; type >= EntityType.PickupLeft; type--)
            if (InputHelper.GetButtonPressedForEntityType(type))
                (tapColor, tappedAtTime) = (Pickup.ConvertToColorIndex(type), player.pickupTime);
    }

    public void Reset() => tappedAtTime = null;
}
