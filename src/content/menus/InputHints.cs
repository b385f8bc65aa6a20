/*
 * Builds two sets of records that meet in a control id: IconMaps pairs each id with a picture, and
 * Definitions pairs a hint's name with an id and a caption. Every id that a definition uses also
 * has an entry in the map, and a new hint needs the same. Bar makes the hint bar itself and hands
 * its list the template from Item.
 */
using static Quovia.Content.Widgets;

namespace Quovia.Content;

/// <summary>The picture of each control, and the hints that the states can put into a hint bar.</summary>
static class InputHints
{
    const string Confirm = "<OculusTouchController>/primaryButton";
    const string Cancel = "Cancel", Toggle = "Toggle", TrimUp = "TrimUp", TrimDown = "TrimDown";
    /// <summary>
    /// These are only prefixes; the control's name is appended where they are used, and has to be
    /// spelled alike in the map and in a definition.
    /// </summary>
    const string LeftHand = "<XRController>{LeftHand}/", RightHand = "<XRController>{RightHand}/";

    static readonly VectorSprite Underline = new(40, 2, new BoxLayer(0, 0, 40, 2, 1));

    public static ControllerIconMapCollection IconMaps() => new()
    {
        ErrorSprite = Icons.Help,
        controllerMapsArray =
        [
            new()
            {
                // Read when the map is built. There is just this one map, so all the pictures are
                // filed under the control type in use at that moment.
                controlType = ControlTypeHelper.GetLastUsedControlType(),
                inputIconArray =
                [
                    Entry(Confirm, ControlIcons.Confirm),
                    Entry(Cancel, ControlIcons.Cancel),
                    Entry(Toggle, ControlIcons.Toggle),
                    Entry(TrimUp, ControlIcons.Row(ControlIcons.Key("W"), ControlIcons.Stick)),
                    Entry(TrimDown, ControlIcons.Row(ControlIcons.Key("S"), ControlIcons.Stick)),
                    Entry(LeftHand + "primaryButton", ControlIcons.Note(Compass.West)),
                    Entry(LeftHand + "secondaryButton", ControlIcons.Note(Compass.North)),
                    Entry(RightHand + "primaryButton", ControlIcons.Note(Compass.South)),
                    Entry(RightHand + "secondaryButton", ControlIcons.Note(Compass.East)),
                    Entry(RightHand + "triggerPressed", ControlIcons.Strum) with { pickupIcon = StrumHints.Control },
                    Entry(LeftHand + "gripPressed", ControlIcons.Boost),
                    Entry(LeftHand + "start", ControlIcons.Pause),
                    Entry(LeftHand + "thumbstick", ControlIcons.Steer),
                    Entry(RightHand + "thumbstick", ControlIcons.Steer),
                ],
            },
        ],
    };

    /// <summary>
    /// Hints may share a control: Back and Skip both use Cancel and differ only in name and
    /// caption. The names are keys for lookups, as Skip is for the calibration's skip meter.
    /// </summary>
    public static InputIndicatorItemDefinition[] Definitions() =>
    [
        Definition("Continue", Confirm, "menu.input.continue"),
        Definition("Back", Cancel, "menu.input.back"),
        Definition("Skip", Cancel, "menu.input.skip"),
        Definition("Replay", Confirm, "menu.input.replay"),
        Definition("ToggleStats", Toggle, "menu.input.nextpage"),
        Definition("Up", TrimUp, "menu.input.less"),
        Definition("Down", TrimDown, "menu.input.more"),
        Definition("CalibrationButton", RightHand + "primaryButton", "menu.input.tap"),
    ];

    /// <summary>A hint bar that a state may fill.</summary>
    public static SceneNode Bar(params IEnumerable<SceneObject?> fixedHints) =>
        HintBar("InputIndicators", fixedHints).With(new UIIndicatorList { ItemBlueprint = Item() });

    static InputIcon Entry(string id, Sprite icon) => new(id, id, icon);

    static InputIndicatorItemDefinition Definition(string name, string control, string captionId) =>
        new() { Name = name, inputId = new(control), localizedKey = captionId, SpriteUnderline = Underline };

    static InputIndicatorItem Item()
    {
        // The item and its two buttons have to exist before the row, which takes them as
        // arguments, while Giving writes the row's pictures and caption back into the item.
        var item = new InputIndicatorItem { centerButton = new(), rightButton = new() };
        Row("Hint", 12, item, item.centerButton,
            Strip("Control", null, 32).Giving(out item.centerImage),
            Strip("Right", null, 32).With(item.rightButton).Giving(out item.rightImage),
            Text("Caption", Theme.Overline with { Size = 18 }, Theme.Muted).Snug(240).Giving(out item.labelText),
            Node("Underline", new OutsideStack(), item.underlineImage = new() { Color = Theme.Accent })
                .Pinned(Anchor.Bottom, 0, 6).Tall(3).Across()).Fitted();
        return item;
    }
}
