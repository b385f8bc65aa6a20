namespace Quovia.Content;

/// <summary>The key cap that hangs in a strum's frame until the player has hit a few of its kind.</summary>
static class StrumHints
{
    // Track units to one of an icon's grid.
    const float Scale = 0.03f;
    const float Margin = 10;

    // Above the eye, where the hint covers none of the notes that follow.
    const float Height = 2.7f;
    const float BeforeFrame = 0.6f;

    public static readonly VectorSprite Control = OnPlate(ControlIcons.StrumControls);

    /// <summary>A press that is drawn out.</summary>
    static readonly VectorSprite KeepHeld = new(Control.Size.X, 26,
        new BoxLayer(0, 0, Control.Size.X, 26, 13) { Color = Plate },
        new BoxLayer(Margin, 5, 16, 16, 8) { Color = RideColors.Star },
        new BoxLayer(Margin, 10, Control.Size.X - 2 * Margin, 6, 3) { Color = RideColors.Star });

    static Color Plate => RideColors.Ink.WithAlpha(0.9f);

    public static SceneNode For(Pickup strum)
    {
        (strum.Icon, strum.iconScale) = (new WorldIcon(), Scale);
        var hint = Node("Hint", Node("Control", strum.Icon).At(0, Height, 0)).At(0, 0, -BeforeFrame);
        strum.KeepRotation = [hint];
        if (strum.entityType != EntityType.PickupStrumHold)
            return hint;

        strum.HoldSprite = new WorldIcon();
        strum.spriteSupplier = new ControlTypeSpriteCollection { Sprites = [new(ControlType.Stadia, KeepHeld)] };
        return hint.With(Node("Hold", strum.HoldSprite).At(0, Height - 1.4f, 0).Scaled(Scale));
    }

    // Against a bright sky the controls' thin white lines would be lost.
    static VectorSprite OnPlate(ControlIcons.Piece[] controls)
    {
        var row = ControlIcons.Row(controls).Size;
        var plate = new BoxLayer(-Margin, -Margin, row.X + 2 * Margin, row.Y + 2 * Margin, 16) { Color = Plate };
        return ControlIcons.Row([controls[0] with { Layers = x => [plate, .. controls[0].Layers(x)] }, .. controls[1..]]);
    }
}
