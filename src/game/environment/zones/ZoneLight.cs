namespace Velquarin.Quovia;

/// <summary>A zone's light: the sky's colour from up, north, east, south, west and down, then the main and the fill light.</summary>
public sealed partial class ZoneLight : PRAssetRecord
{
    public const int Count = 8;

    const int Fill = Count - 1;

    readonly Color[] colors = new Color[Count];

    /// <summary>An index that names no colour stands for the fill light.</summary>
    public Color GetColor(int i) => colors[i is >= 0 and < Fill ? i : Fill];

    public Color SetColor(int i, Color c) => colors[i is >= 0 and < Fill ? i : Fill] = c;

    public List<Color> GetColors() => [.. colors];

    public void SetColors(IReadOnlyList<Color> list) => colors.Mutate((_, i) => list[i]);

    public string? isEqualTo(ZoneLight? other) => other is null ? "other is null" : Difference.First(
        colors.Select((own, i) => Difference.In($"Color {i} differ {own} other {other.colors[i]}", own, other.colors[i])));
}
