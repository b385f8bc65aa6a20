/*
 * Chooses a pickup's material in two steps, first by controller family and then by the kind of
 * pickup. GetMaterial narrows the control type through PickupPool, EntryFor finds the entry for
 * it, and the switch takes one material from that entry. The order of the entries matters, since
 * the first match wins and the first entry also serves when none matches.
 */
namespace Velquarin.Quovia;

/// <summary>The pickups' materials on the controller families in <paramref name="controlType"/>.</summary>
public record struct MaterialPerControlType(
    ControlType controlType,
    Material materialPickupLeft,
    Material materialPickupRight,
    Material materialPickupDown,
    Material materialPickupUp,
    Material materialPickupTurn);

/// <summary>Lets a pickup's effects take the colour of the button that answers it.</summary>
public sealed class MaterialsDatabase : AssetRecord
{
    public MaterialPerControlType[] materialPerControlType = [];

    public Material GetMaterial(ControlType controlType, EntityType entityType)
    {
        // Entries have to cover only the control types that the filter returns.
        var entry = EntryFor(PickupPool.FilterControlType(controlType));
        return entityType switch
        {
            EntityType.PickupLeft or EntityType.PickupAir => entry.materialPickupLeft,
            EntityType.PickupRight => entry.materialPickupRight,
            EntityType.PickupDown => entry.materialPickupDown,
            EntityType.PickupUp => entry.materialPickupUp,
            EntityType.PickupTurnLeft or EntityType.PickupTurnRight => entry.materialPickupTurn,
            _ => throw new NotSupportedException(
                "Currently only supporting Control Type-specific materials for face button pickups and turn pickups."),
        };
    }

    MaterialPerControlType EntryFor(ControlType controlType)
    {
        foreach (var entry in materialPerControlType)
        {
            // An entry may stand for several families at once, so this tests for membership, not
            // equality.
            if (entry.controlType.Contains(controlType))
                return entry;
        }
        string message = $"Trying to get Control Type-specific materials for '{controlType}', but no matching entry is found. "
            + "Please add entry to MaterialsDatabase asset record.";
        // An empty table leaves nothing to fall back on, so it throws. Otherwise a gap in the
        // table is logged and the pickup gets the first entry's materials, so play goes on.
        if (materialPerControlType.Length == 0)
            throw new InvalidOperationException(message);
        Log.Info(message);
        return materialPerControlType[0];
    }
}
