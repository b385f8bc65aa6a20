/*
 * Tints one label, and any further labels and images named by path, when the button's state
 * changes. ButtonWithEvents passes its states to OnStateChange, which drops repeats, picks a
 * colour through GetColorFromState and fades the parts. OnValidation looks up the button and the
 * parts, so until it has run there is nothing to tint.
 */
namespace Velquarin.Quovia;

/// <summary>Colours the texts and images of a button by its state.</summary>
public sealed class UITextColorButtonStates : PVSceneComponent
{
    /// <summary>
    /// ButtonWithEvents casts its WidgetState to this enum by number, so the order here must go on
    /// matching that one.
    /// </summary>
    public enum SelectionState { Normal, Highlighted, Pressed, Selected, Disabled }

    public string textName = "*/Text";
    public string[] textNames = [], imageNames = [];
    public ColorBlock colors = ColorBlock.Plain;

    /// <summary>Whether a disabled button's parts take another colour while it has the selection.</summary>
    public bool UseDisabledAndHilited;
    public Color DisabledAndHilited = Color.Black;

    Label? text;
    Label?[] texts = [];
    Visual?[] images = [];
    ButtonWithEvents button = null!;
    SelectionState lastState;

    public void OnStateChange(SelectionState newState, bool instant)
    {
        // lastState starts as Normal, so on a fresh component the call from OnEnabled stops here
        // and leaves the tints alone.
        if (newState == lastState)
            return;

        lastState = newState;
        var (color, seconds) = (GetColorFromState(newState), instant ? 0 : colors.FadeSeconds);
        Fade(text, color, seconds);
        foreach (var part in texts)
            Fade(part, color, seconds);
        foreach (var part in images)
            Fade(part, color, seconds);
    }

    /// <summary>
    /// The selection is read at the moment of the call, and matters only for Disabled with
    /// UseDisabledAndHilited set.
    /// </summary>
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
        text = GetElement<Label>(textName);
        texts = [.. textNames.Select(path => GetElement<Label>(path))];
        images = [.. imageNames.Select(path => GetElement<Visual>(path))];
    }

    static void Fade(Visual? part, Color color, float seconds)
    {
        if (part.IsAlive())
            part.FadeTint(color, seconds);
    }

    // The parts keep their own colours until the button first changes its state.
    protected override void OnEnabled() => OnStateChange(SelectionState.Normal, instant: true);
}
