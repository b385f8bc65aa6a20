namespace Velquarin.Quovia;

/// <summary>
/// The menus' button: it dims while it cannot be used, can still be selected then, and colours its texts by its state.
/// </summary>
public class ButtonWithEvents : Button
{
    const float DimmedAlpha = 0.2f;

    /// <summary>The disabled colour while the button has the selection.</summary>
    public Color DisabledAndSelected = Color.Red;

    public ColorBlock currentColorBlock, originalColors;

    UITextColorButtonStates? colorButtonStatesThingy;
    FadeGroup? canvasGroup;
    bool preInteractable = true;

    public ButtonWithEvents() => IsSelectableWhileDisabled = true;

    /// <summary>Moves a block towards another, all but its selected colour and its fade time.</summary>
    public static ColorBlock LerpBlock(ColorBlock colorBlock, ColorBlock toColor, float t) => colorBlock with
    {
        Normal = Color.Lerp(colorBlock.Normal, toColor.Normal, t),
        Highlighted = Color.Lerp(colorBlock.Highlighted, toColor.Highlighted, t),
        Pressed = Color.Lerp(colorBlock.Pressed, toColor.Pressed, t),
        Disabled = Color.Lerp(colorBlock.Disabled, toColor.Disabled, t),
        Multiplier = Scalar.Lerp(colorBlock.Multiplier, toColor.Multiplier, t),
    };

    /// <summary>On a button that is not in the scene yet, this takes effect on its first frame.</summary>
    public void SetInteractable(bool value)
    {
        preInteractable = value;
        if (Node.IsActiveInScene)
            DoSetInteractable(value);
    }

    public void DoSetInteractable(bool value)
    {
        bool wasSelected = IsSelected;
        Interactable = value;
        if (canvasGroup.IsAlive())
            canvasGroup.Alpha = value ? 1 : DimmedAlpha;
        if (wasSelected)
            FocusSystem.Current!.FirstSelected = Node;
    }

    public void SetFlashColor(ColorBlock toColor, float f) => Colors = LerpBlock(currentColorBlock, toColor, f);

    public override void OnPointerDown(Vector2 point)
    {
        if (Interactable && IsNavigable && FocusSystem.Current is var focus && focus.IsAlive())
            focus.FirstSelected = Node;
        base.OnPointerDown(point);
    }

    public override void OnSelected()
    {
        base.OnSelected();
        Colors = currentColorBlock = currentColorBlock with { Disabled = DisabledAndSelected };
    }

    public override void OnDeselected()
    {
        base.OnDeselected();
        Colors = currentColorBlock = currentColorBlock with { Disabled = originalColors.Disabled };
    }

    protected override void OnCreate()
    {
        colorButtonStatesThingy = Get<UITextColorButtonStates>();
        canvasGroup = Get<FadeGroup>();
        currentColorBlock = originalColors = Colors;
    }

    // A button made uninteractable before its first frame stays so: the rows of songs whose world is locked are.
    protected override void OnFirstFrame() => DoSetInteractable(preInteractable && Interactable);

    protected override void OnStateChanged(WidgetState state, bool instantly)
    {
        base.OnStateChanged(state, instantly);
        if (colorButtonStatesThingy.IsAlive())
            colorButtonStatesThingy.OnStateChange((UITextColorButtonStates.SelectionState)state, instantly);
    }
}

public class InteractableButtonWithEvents : ButtonWithEvents;

/// <summary>A button that carries a number.</summary>
public sealed class SliderButtonWithEvents : InteractableButtonWithEvents
{
    public float value;

    public void UpdateValue(float newValue) => value = newValue;
}
