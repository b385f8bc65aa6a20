namespace Quovia.Content;

/// <summary>The lit windows of a city, as one texture that repeats. Its corner is dark, for every face that has none.</summary>
static class Windows
{
    const int Across = 32, PixelsEach = 8;

    static readonly Color[] Lamps = [Color.Hex(0x58C8F0), Color.Hex(0x58C8F0), Color.Hex(0x9A7CF0), Color.Hex(0xF0B878)];

    public static Texture Paint() => Texture.Paint(Across * PixelsEach, Across * PixelsEach, place =>
    {
        var (column, row) = ((int)(place.X * Across), (int)(place.Y * Across));
        var within = place * Across - new Vector2(column, row);
        if (within is not { X: > 0.15f and < 0.85f, Y: > 0.28f and < 0.72f })
            return Color.Black;

        // Lights burn by the office, several windows in a row.
        Dice office = new(row * 97 + (column + row * 3) / 5), window = new(row * Across + column);
        bool isLit = office.Chance(0.45f) && window.Chance(0.85f);
        return isLit ? office.Pick(Lamps).Brightened(window.Range(0.2f, 0.72f)) : Color.Black;
    }, repeats: true);

    /// <summary>A part of the texture that gives a wall whole windows of about this size.</summary>
    public static (Vector2 Start, Vector2 Span) Patch(Dice dice, Vector2 wall, Vector2 window) => window == Vector2.Zero
        ? default
        : (new Vector2(dice.Range(0, Across), dice.Range(0, Across)) / Across, Vector2.Round(wall / window) / Across);
}
