namespace Velquarin.Quovia;

/// <summary>Marks a leaderboard row as the player's own.</summary>
public sealed class UISelectedColor : SceneComponent
{
    public enum Selection { NotSet, Selected, Unselected }

    public Color selectedColor = Color.Red;
    public Color selectedTextColor = Color.Blue;

    (Color Background, Color Text)? normal;

    public Selection selection { get; private set; }

    public void Select() => Show(Selection.Selected);

    public void Deselect() => Show(Selection.Unselected);

    void Show(Selection wanted)
    {
        if (selection == wanted)
            return;

        selection = wanted;
        var button = Node.GetInChildren<ButtonWithEvents>(includeInactive: true)!;
        var text = Node.GetInChildren<Label>(includeInactive: true)!;
        normal ??= (button.Colors.Normal, text.Tint);

        var (background, textColor) = wanted == Selection.Selected ? (selectedColor, selectedTextColor) : normal.Value;
        button.Colors = button.Colors with { Normal = background };
        text.FadeTint(textColor, button.Colors.FadeSeconds);
    }
}
