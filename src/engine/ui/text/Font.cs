namespace Quovia.Engine.UI;

/// <summary>A weight of the game's typeface, on the usual scale from 100 to 900.</summary>
public enum Font
{
    Light = 300,
    Regular = 400,
    Medium = 500,
    SemiBold = 600,
    Bold = 700,
    Black = 900,
}

/// <summary>Whose forms to draw for the characters that the languages of East Asia share.</summary>
public enum GlyphForms
{
    SimplifiedChinese,
    TraditionalChinese,
    Japanese,
    Korean,
}
