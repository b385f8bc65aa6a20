namespace Velquarin.Quovia;

/// <summary>Remembers the last press of one of the four pickup buttons.</summary>
public sealed class MappedPickupTiming
{
    /// <summary>The seconds before its beat at which a pickup's sound is scheduled.</summary>
    public const double PickupSoundPrePlayTime = 0.01;

    const double NoPress = -1;

    // The colour of each of the buttons, in the order of the buttons.
    static readonly int[] colors = [0, 1, 2, 3];

    public int tapColor { get; private set; }

    /// <summary>The song time of the last press, or -1 before the first.</summary>
    public double tappedAtTime { get; private set; } = NoPress;

    public bool isHoldingButton => tappedAtTime != NoPress;

    ControlAction[] assignedInputActions => field ??= LaneActions(UserInputContainer.userInput);

    public void UpdateTiming(Player player)
    {
        if (Array.FindIndex(assignedInputActions, static action => action.triggered) is >= 0 and int pressed)
            (tapColor, tappedAtTime) = (colors[pressed], player.pickupTime);
    }

    public void Reset() => tappedAtTime = NoPress;

    static ControlAction[] LaneActions(UserInput input) =>
        [input.Gameplay.PickupLeft, input.Gameplay.PickupRight, input.Gameplay.PickupDown, input.Gameplay.PickupUp];
}
