namespace Quovia.Engine.UI;

/// <summary>Something that the player can select and point at. It shows its state by tinting its target.</summary>
public abstract class Widget : SceneComponent, ISelectListener
{
    const float FlashSeconds = 0.1f;

    public Visual? Target;

    /// <summary>When false, only the pointer reaches the widget, and a click does not select it.</summary>
    public bool IsNavigable = true;

    /// <summary>Lets the selection rest on it while it is disabled, so that it can say why.</summary>
    public bool IsSelectableWhileDisabled;

    double flashUntil = -1;

    // Follows the notices of selection, which code may send too: a widget can look selected while the focus is elsewhere.
    bool hasSelection;

    /// <summary>The state changed; the flag says that it is to show at once.</summary>
    public event Action<WidgetState, bool>? StateChanged;

    public bool Interactable { get; set; } = true;

    public ColorBlock Colors
    {
        get;
        set
        {
            field = value;
            if (IsInPlay)
                Target?.FadeTint(value[State], value.FadeSeconds);
        }
    } = ColorBlock.Plain;

    public WidgetState State { get; private set; }

    public bool IsSelected => FocusSystem.Current?.Selected == Node;

    /// <summary>Whether it would answer a press now.</summary>
    public bool IsUsable => IsInPlay && Interactable && FadeGroup.AllowsInteraction(Node);

    internal bool CanBeSelected => IsInPlay && IsNavigable && (Interactable || IsSelectableWhileDisabled);

    internal bool IsHovered { get; set; }
    internal bool IsHeld { get; set; }

    public void Select() => FocusSystem.Current?.Select(Node);

    public virtual void OnSelected()
    {
        hasSelection = true;
        ShowState();
    }

    public virtual void OnDeselected()
    {
        hasSelection = false;
        ShowState();
    }

    /// <summary>The player confirmed while it was selected.</summary>
    public virtual void Submit() { }

    /// <summary>The primary button went down on it. Points are in the window's pixels.</summary>
    public virtual void OnPointerDown(Vector2 point)
    {
        if (CanBeSelected)
            Select();
    }

    /// <summary>Called in every frame from the press until the release, wherever the pointer goes.</summary>
    public virtual void OnDrag(Vector2 point) { }

    public virtual void OnClick() { }

    protected override void OnEnabled()
    {
        (IsHovered, IsHeld, hasSelection) = (false, false, IsSelected);
        flashUntil = -1;
        ShowState(instantly: true);
    }

    protected override void OnLateFrame() => ShowState();

    protected virtual void OnStateChanged(WidgetState state, bool instantly)
    {
        Target?.FadeTint(Colors[state], instantly ? 0 : Colors.FadeSeconds);
        StateChanged?.Invoke(state, instantly);
    }

    /// <summary>Looks pressed for a moment, as a key gives no other sign of having been heard.</summary>
    protected void Flash() => flashUntil = FrameClock.UnscaledTime + FlashSeconds;

    void ShowState(bool instantly = false)
    {
        var state = !Interactable ? WidgetState.Disabled
            : IsHeld || FrameClock.UnscaledTime < flashUntil ? WidgetState.Pressed
            : hasSelection ? WidgetState.Selected
            : IsHovered ? WidgetState.Highlighted
            : WidgetState.Normal;
        if (state != State || instantly)
            OnStateChanged(State = state, instantly);
    }
}
