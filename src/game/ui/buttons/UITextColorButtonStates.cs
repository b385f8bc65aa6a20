namespace Velquarin.Quovia;

/// <summary>Colours the texts and images of a button by its state.</summary>
public sealed class UITextColorButtonStates : PVSceneComponent
{
    public enum SelectionState { Normal, Highlighted, Pressed, Selected, Disabled }

    public string textName = "*/Text";
    public string[] textNames = [], imageNames = [];
    public ColorBlock colors = ColorBlock.Plain;

    /// <summary>Whether a disabled button's parts take another colour while it has the selection.</summary>
    public bool UseDisabledAndHilited;
    public Color DisabledAndHilited = Color.Black;

    Visual?[] parts = [];
    ButtonWithEvents button = null!;
    SelectionState lastState;

    public void OnStateChange(SelectionState newState, bool instant)
    {
        if (newState == lastState)
            return;

        lastState = newState;
        foreach (var part in parts)
        {
            if (part.IsAlive())
                part.FadeTint(GetColorFromState(newState), instant ? 0 : colors.FadeSeconds);
        }
    }

    public Color GetColorFromState(SelectionState state) => state switch
    {
        SelectionState.Normal => colors.Normal,
        SelectionState.Highlighted => colors.Highlighted,
        SelectionState.Pressed => colors.Pressed,
        SelectionState.Selected => colors.Selected,
        SelectionState.Disabled => UseDisabledAndHilited && button.IsSelected ? DisabledAndHilited : colors.Disabled,
        _ => throw new NotImplementedException($"The state {state} is unsupported."),
    };

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        button = GetElement<ButtonWithEvents>();
        parts = [.. textNames.Prepend(textName).Select(path => GetElement<Label>(path)),
            .. imageNames.Select(path => GetElement<Visual>(path))];
    }

    // The parts keep their own colours until the button first changes its state.
    protected override void OnEnabled() => OnStateChange(SelectionState.Normal, instant: true);
}
