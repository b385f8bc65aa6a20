/*
 * Shows one hint as an icon or a pair of arrows, with a label and an underline, and passes mouse
 * clicks to the callbacks given to SetContent. SetContent stores the definition before UpdateIcon
 * reads it, then sets up a button for each callback given.
 */
namespace Velquarin.Modules.MenuModules;

/// <summary>An item of a hint bar, which the mouse can click.</summary>
public sealed class InputIndicatorItem : PVSceneComponent
{
    const double ShortestClickGap = 0.1;

    public ButtonWithEvents centerButton = null!, rightButton = null!;
    public Image centerImage = null!, rightImage = null!, underlineImage = null!;
    public Label labelText = null!;

    /// <summary>
    /// Both buttons share this time, so a click on one also holds off the other: a right click 0.05
    /// seconds after a centre click is ignored.
    /// </summary>
    double lastClickedTime;

    public InputIndicatorItemDefinition definition { get; private set; } = null!;

    public void SetContent(InputIndicatorItemDefinition definition, Action? onClickedCenterWithMouse,
        Action? onClickedRightWithMouse)
    {
        this.definition = definition;
        UpdateIcon(ControlTypeHelper.GetLastUsedControlType());

        // Full transparency in every state but Pressed means that the button's target appears only
        // while it is held down. For the centre button that target is the underline.
        var hidden = Color.White.WithAlpha(0);
        var colors = centerButton.Colors with { Normal = hidden, Highlighted = hidden, Pressed = Color.White, Disabled = hidden };
        // A missing callback leaves the button as it was, including any handler from an earlier
        // call.
        if (onClickedCenterWithMouse is not null)
            SetupButton(centerButton, colors, onClickedCenterWithMouse);
        if (onClickedRightWithMouse is not null)
            SetupButton(rightButton, colors, onClickedRightWithMouse);
    }

    /// <summary>Shows the icon of the family last used, which is the one that the player is looking for.</summary>
    public void UpdateIcon(ControlType controlType)
    {
        if (definition.hasArrows)
            (centerImage.Sprite, rightImage.Sprite) = (definition.leftArrow, definition.rightArrow);
        else
            centerImage.Sprite = definition.IconFor(ControlTypeHelper.GetLastUsedControlType());
        centerImage.Node.IsActive = true;
        rightImage.Node.IsActive = definition.hasArrows;
        labelText.Text = definition.LocalizedLabel;
        underlineImage.Sprite = definition.SpriteUnderline;
        centerButton.Target = underlineImage;
    }

    public void SetupButton(ButtonWithEvents button, ColorBlock colorBlock, Action onClickedWithMouse)
    {
        button.Colors = button.currentColorBlock = button.originalColors = colorBlock;
        button.IsNavigable = false;
        // The handler is assigned rather than added, so setting up the same button again replaces
        // the old callback.
        button.Clicked = () =>
        {
            if (FrameClock.RealTime - lastClickedTime < ShortestClickGap)
                return;

            lastClickedTime = FrameClock.RealTime;
            onClickedWithMouse();
            // The callback may have destroyed the button, hence the test. A clicked hint gives up
            // the selection so that it does not keep the menu's focus.
            if (button.IsAlive() && button.IsSelected)
                InputHelper.SetCurrentSelectedSceneNode(null);
        };
    }

    protected override void OnValidation(OperationResultHandler pResultHandler) { }
}
