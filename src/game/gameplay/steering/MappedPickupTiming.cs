namespace Velquarin.Quovia;

/// <summary>Remembers the last press of one of the four pickup buttons.</summary>
public sealed class MappedPickupTiming
{
    /// <summary>The seconds before its beat at which a pickup's sound is scheduled.</summary>
    public const double PickupSoundPrePlayTime = 0.01;

    public int tapColor { get; private set; }

    public double? tappedAtTime { get; private set; }

    public bool isHoldingButton => tappedAtTime is not null;

    // In the order of their colours.
    ControlAction[] assignedInputActions => field ??= LaneActions(UserInputContainer.userInput);

    public void UpdateTiming(Player player)
    {
        if (Array.FindIndex(assignedInputActions, static action => action.triggered) is >= 0 and int color)
            (tapColor, tappedAtTime) = (color, player.pickupTime);
    }

    public void Reset() => tappedAtTime = null;

    static ControlAction[] LaneActions(UserInput input) =>
        [input.Gameplay.PickupLeft, input.Gameplay.PickupRight, input.Gameplay.PickupDown, input.Gameplay.PickupUp];
}
