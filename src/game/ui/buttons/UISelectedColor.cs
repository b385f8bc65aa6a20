namespace Velquarin.Quovia;

/// <summary>Marks a leaderboard row as the player's own.</summary>
public sealed class UISelectedColor : SceneComponent
{
    public enum Selection { NotSet, Selected, Unselected }

    public Color selectedColor = Color.Red;
    public Color selectedTextColor = Color.Blue;

    Color normalColor, selectedButtonNormalTextColor;

    public Selection selection { get; private set; }

    public void Select() => Show(Selection.Selected);

    public void Deselect() => Show(Selection.Unselected);

    void Show(Selection wanted)
    {
        if (selection == wanted)
            return;

        var button = Node.GetInChildren<ButtonWithEvents>(includeInactive: true)!;
        var text = Node.GetInChildren<Label>(includeInactive: true)!;
        if (selection == Selection.NotSet)
            (normalColor, selectedButtonNormalTextColor) = (button.Colors.Normal, text.Tint);
        selection = wanted;
        var (background, textColor) =
            wanted == Selection.Selected ? (selectedColor, selectedTextColor) : (normalColor, selectedButtonNormalTextColor);
        button.Colors = button.Colors with { Normal = background };
        text.FadeTint(textColor, button.Colors.FadeSeconds);
    }
}
