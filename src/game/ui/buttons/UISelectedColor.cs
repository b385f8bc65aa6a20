namespace Velquarin.Quovia;

/// <summary>Marks a leaderboard row as the player's own.</summary>
public sealed class UISelectedColor : SceneComponent
{
    public enum Selection { NotSet, Selected, Unselected }

    public Color selectedColor = Color.Red;
    public Color selectedTextColor = Color.Blue;

    ButtonWithEvents button = null!;
    Label text = null!;
    Color normalColor, selectedButtonNormalTextColor;
    bool isSampled;

    public Selection selection { get; private set; }

    public void Select() => Show(Selection.Selected);

    public void Deselect() => Show(Selection.Unselected);

    protected override void OnCreate() => Sample();

    /// <summary>
    /// The row's own colours are kept here rather than read back from the button: a row is often filled while its panel is
    /// still switched off, and a button that comes to life after it was marked takes the mark for its own colour.
    /// </summary>
    void Sample()
    {
        if (isSampled)
            return;

        isSampled = true;
        button = Node.GetInChildren<ButtonWithEvents>(includeInactive: true)!;
        text = Node.GetInChildren<Label>(includeInactive: true)!;
        (normalColor, selectedButtonNormalTextColor) = (button.Colors.Normal, text.Tint);
    }

    void Show(Selection wanted)
    {
        if (selection == wanted)
            return;

        Sample();
        selection = wanted;
        var (background, textColor) =
            wanted == Selection.Selected ? (selectedColor, selectedTextColor) : (normalColor, selectedButtonNormalTextColor);
        button.Colors = button.Colors with { Normal = background };
        text.FadeTint(textColor, button.Colors.FadeSeconds);
    }
}
