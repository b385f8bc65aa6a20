namespace Velquarin.Quovia;

/// <summary>A zone's values for the material that all of a level's ground shares.</summary>
public sealed partial class ZoneGround : PRAssetRecord
{
    public Color groundColor, groundRimColor;
    public float groundRimPower, groundSmoothness, groundMetallic;

    /// <summary>Leaves the rim power alone, since the player's level sets that.</summary>
    public void Lerp(ZoneGround from, ZoneGround to, float t)
    {
        groundColor = Color.Lerp(from.groundColor, to.groundColor, t);
        groundRimColor = Color.Lerp(from.groundRimColor, to.groundRimColor, t);
        groundSmoothness = Scalar.Lerp(from.groundSmoothness, to.groundSmoothness, t);
        groundMetallic = Scalar.Lerp(from.groundMetallic, to.groundMetallic, t);
    }

    public string? isEqualTo(ZoneGround? other) => other is null ? "other is null"
        : Difference.In(nameof(groundColor), groundColor, other.groundColor)
        ?? Difference.In(nameof(groundRimColor), groundRimColor, other.groundRimColor)
        ?? Difference.In(nameof(groundRimPower), groundRimPower, other.groundRimPower)
        ?? Difference.In(nameof(groundSmoothness), groundSmoothness, other.groundSmoothness)
        ?? Difference.In(nameof(groundMetallic), groundMetallic, other.groundMetallic);
}
