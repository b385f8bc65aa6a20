namespace Velquarin.Quovia;

/// <summary>The questions that gameplay and menus ask of the input in every frame.</summary>
public static class InputHelper
{
    public const float STICK_DEADZONE = 0.25f;

    public static bool IsTurningLeft => Gameplay.Move.ReadVector2().X < -STICK_DEADZONE;

    public static bool IsTurningRight => Gameplay.Move.ReadVector2().X > STICK_DEADZONE;

    static UserInput.GameplayActions Gameplay => UserInputContainer.userInput.Gameplay;

    /// <summary>Buttons answer a pickup only in the frame of their press; turns for as long as the stick is held.</summary>
    public static bool GetButtonPressedForEntityType(EntityType entityType) => entityType switch
    {
        EntityType.PickupLeft => Gameplay.PickupLeft.triggered,
        EntityType.PickupRight => Gameplay.PickupRight.triggered,
        EntityType.PickupDown => Gameplay.PickupDown.triggered,
        EntityType.PickupUp => Gameplay.PickupUp.triggered,
        EntityType.PickupTurnLeft => IsTurningLeft,
        EntityType.PickupTurnRight => IsTurningRight,
        EntityType.PickupStrum or EntityType.PickupStrumHold or EntityType.PickupStrumHoldFiller or EntityType.PickupStrumEnd =>
            Gameplay.StrumPrimary.triggered || Gameplay.StrumSecondary.triggered,
        _ => false,
    };

    public static SceneNode? GetCurrentSelectedObject() => FocusSystem.Current is var focus && focus.IsAlive() ? focus.Selected : null;

    public static void SetCurrentSelectedSceneNode(SceneNode? node)
    {
        if (FocusSystem.Current is var focus && focus.IsAlive())
            focus.Select(node);
    }

    public static Vector2 GetDirectionGameplay(bool inverseY)
    {
        var direction = Gameplay.Move.ReadVector2();
        return inverseY ? direction with { Y = -direction.Y } : direction;
    }
}
