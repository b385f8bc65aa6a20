/*
 * Stores six colours and compares them with another record's. The comparison runs in field order
 * and stops at the first difference, whose text it returns; null means that none was found.
 */
namespace Velquarin.Quovia;

/// <summary>A zone's colours for the things that stand in it.</summary>
public sealed class ZoneAssets : PRAssetRecord
{
    public Color assetA0, assetA1, assetA2, assetB0, assetB1, assetC0;

    public string? isEqualTo(ZoneAssets? other) => !other.IsAlive() ? "other is null"
        : Difference.In(nameof(assetA0), assetA0, other.assetA0)
        ?? Difference.In(nameof(assetA1), assetA1, other.assetA1)
        ?? Difference.In(nameof(assetA2), assetA2, other.assetA2)
        ?? Difference.In(nameof(assetB0), assetB0, other.assetB0)
        ?? Difference.In(nameof(assetB1), assetB1, other.assetB1)
        ?? Difference.In(nameof(assetC0), assetC0, other.assetC0);
}
