/*
 * Fits a pickup's hint parts to the player's controller and fades them with practice. SetGamepad
 * picks the sprites, and UpdateShowL1 then sets how visible a strum's hints are from the player's
 * counts. Both rely on the has flags, which must be filled in before either runs.
 */
namespace Velquarin.Quovia;

public sealed partial class Pickup
{
    // The optional parts that show which control answers the pickup.
    public SpriteDrawable? Icon, IconBackground, HoldSprite;
    public WorldText? KeyText;
    public ControlTypeSpriteSupplier? spriteSupplier;
    public float iconScale = 0.6f;

    // Which of those parts the template has, looked up once as the pickup is made.
    bool hasKeyText, hasIcon, hasIconBackground, hasHoldSprite;

    string ActionId
    {
        get
        {
            var gameplay = UserInputContainer.userInput.Gameplay;
            // A type with no control of its own, such as PickupAir, gives an empty path.
            var action = entityType switch
            {
                EntityType.PickupLeft => gameplay.PickupLeft,
                EntityType.PickupRight => gameplay.PickupRight,
                EntityType.PickupDown => gameplay.PickupDown,
                EntityType.PickupUp => gameplay.PickupUp,
                EntityType.PickupTurnLeft => gameplay.MoveLeft,
                EntityType.PickupTurnRight => gameplay.MoveRight,
                _ => IsStrumType(entityType) ? gameplay.StrumPrimary : null,
            };
            return action?.bindings[0].path ?? "";
        }
    }

    /// <summary>
    /// The given type counts only when forced; otherwise the player's current controller decides.
    /// </summary>
    public void UpdateIcon(ControlType controlType, bool forced) => SetGamepad(forced ? controlType : player.controlType);

    public void SetGamepad(ControlType controlType)
    {
        if (hasKeyText)
            KeyText!.Text = "";
        if (hasIcon)
        {
            var sprite = ControllerIconMapCollection.Instance.GetIcon(controlType, ActionId, forPickup: true);
            // The map's error sprite becomes null, so an action without an icon shows nothing.
            Icon!.Sprite = sprite == ControllerIconMapCollection.Instance.ErrorSprite ? null : sprite;
            Icon.Enabled = Icon.Sprite.IsAlive();
            Icon.Node.LocalScale = new(iconScale);
        }

        // The hold sprite is looked up for one fixed control type, whatever type was passed in.
        if (hasHoldSprite)
            HoldSprite!.Sprite =
                spriteSupplier.IsAlive() && spriteSupplier.TryGetSprite(ControlType.Stadia, out var hold) ? hold : null;
    }

    /// <summary>A strum's hint fades as the player gets the hang of its kind, and is back after a miss.</summary>
    public void UpdateShowL1()
    {
        if (!IsStrumType(pos.type))
            return;

        float played = pos.type == EntityType.PickupStrum ? player.L1Count : player.L1HoldCount;
        // Half the limit gives 0.5; at the limit alpha is 0, and beyond it negative, and Fade
        // switches the hint off in both cases.
        float alpha = 1 - played / Player.SHOW_HELPER_SPRITE_LIMIT_L1;
        if (hasIcon)
            Fade(Icon!, alpha);
        if (hasHoldSprite)
            Fade(HoldSprite!, alpha);
        // The background needs a living icon sprite, or it would stand there empty.
        if (hasIconBackground)
            Fade(IconBackground!, hasIcon && Icon!.Sprite.IsAlive() ? alpha : 0);

        static void Fade(SpriteDrawable hint, float alpha)
        {
            hint.Enabled = alpha > 0 && hint.Sprite.IsAlive();
            hint.Color = Color.White.WithAlpha(alpha);
        }
    }
}
