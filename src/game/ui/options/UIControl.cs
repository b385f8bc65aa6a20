/*
 * Records which action, controller and control a row stands for, and switches its picture and icon
 * colour on request. Setup fills in the record and adds the callback for changes, while
 * pickupInstance and onReturnFocus are set from outside.
 */
namespace Velquarin.Quovia;

/// <summary>A row that shows which control answers an action. Bindings are fixed, so it never changes one.</summary>
public sealed class UIControl : UIInteractableButton
{
    /// <summary>The picture of each pad button, authored with the row's template.</summary>
    public SceneNode? Pickup_PS4_Cross, Pickup_PS4_Circle, Pickup_PS4_Square, Pickup_PS4_Triangle,
        Pickup_XBOX_A, Pickup_XBOX_B, Pickup_XBOX_X, Pickup_XBOX_Y, Pickup_Left, Pickup_Right;

    public Action? OnValueChangedByUser, onReturnFocus;
    public GlobalSettings.VisualPickup currentVisualType;
    public SceneNode? pickupInstance;

    Image icon = null!;

    public GlobalSettings? pendingSettings { get; private set; }
    public int rewiredActionId { get; private set; }
    public ControlType controlType { get; private set; }
    public int controllerId { get; private set; }
    public int index { get; private set; }

    public void Setup(GlobalSettings pendingSettings, int rewiredActionId, Action onValueChangedByUser, ControlType controlType,
        int controllerId, int index)
    {
        (this.pendingSettings, this.rewiredActionId) = (pendingSettings, rewiredActionId);
        (this.controlType, this.controllerId, this.index) = (controlType, controllerId, index);
        // Added to the callbacks already there, whereas the values above replace the earlier ones.
        OnValueChangedByUser += onValueChangedByUser;
    }

    public void Refresh() { }

    public void DetectNextKeyboardInput(Action onReturnFocus) { }

    public void ReturnFocus()
    {
        var pending = onReturnFocus;
        // Cleared before the call, so that a callback which sets a new onReturnFocus keeps it, and
        // a second ReturnFocus does not run the old one again.
        onReturnFocus = null;
        pending?.Invoke();
    }

    public void TogglePickup(bool show)
    {
        if (pickupInstance.IsAlive())
            pickupInstance.IsActive = show;
    }

    /// <summary>
    /// Needs the icon that OnValidation looks up, so it can only be called after that.
    /// </summary>
    public void SetSelectedIconColor(bool selected) => icon.Color = selected ? Color.Black : Color.White;

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        textComponent = GetElement<Label>("SubText");
        icon = GetElement<Image>("Icon");
    }
}

public sealed class UIControlGuide : SceneComponent;

public sealed class UIControlGuideElement : SceneComponent;

public sealed class UIControlLabel : SceneComponent;
