/*
 * Stores a fog colour with its start and end distances, and copies the three between the record
 * and the active atmosphere from two inspector buttons. The properties read and write the public
 * fields directly, so either way in changes the same values.
 */
namespace Velquarin.Quovia;

/// <summary>A zone's fog.</summary>
public sealed class ZoneFog : PRAssetRecord
{
    public Color color = Color.Blue;
    public float startDistance;
    public float endDistance = 500;

    public Color FogColor { get => color; set => color = value; }
    public float StartDistance { get => startDistance; set => startDistance = value; }
    public float EndDistance { get => endDistance; set => endDistance = value; }

    /// <summary>
    /// Each ?? goes on only while the result so far is null, so the first difference is the one
    /// reported.
    /// </summary>
    public string? isEqualTo(ZoneFog? other) => !other.IsAlive() ? "other is null"
        : Difference.In("Color differ ", color, other.color)
        ?? Difference.In("Start distance differ ", startDistance, other.startDistance)
        ?? Difference.In("End distance differ ", endDistance, other.endDistance);

    public override void DrawCustomEditor()
    {
        var air = Atmosphere.Active;
        if (Inspector.Button("Apply To Scene"))
            (air.FogColor, air.FogStart, air.FogEnd) = (color, startDistance, endDistance);
        if (Inspector.Button("Sample From Scene"))
            (color, startDistance, endDistance) = (air.FogColor, air.FogStart, air.FogEnd);
    }
}
