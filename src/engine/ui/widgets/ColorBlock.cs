namespace Quovia.Engine.UI;

public enum WidgetState { Normal, Highlighted, Pressed, Selected, Disabled }

/// <summary>A tint for each state of a widget, and the time that a change between them takes.</summary>
public readonly record struct ColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled)
{
    public static ColorBlock Plain => All(Color.White);

    public float Multiplier { get; init; } = 1;
    public float FadeSeconds { get; init; } = 0.08f;

    public Color this[WidgetState state] => state switch
    {
        WidgetState.Normal => Normal,
        WidgetState.Highlighted => Highlighted,
        WidgetState.Pressed => Pressed,
        WidgetState.Selected => Selected,
        _ => Disabled,
    } * Multiplier;

    public static ColorBlock All(Color color) => new(color, color, color, color, color);
}
