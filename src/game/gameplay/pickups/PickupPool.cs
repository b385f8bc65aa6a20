/*
 * Keeps the templates sorted by type, so that each type fills one unbroken run of variants,
 * described by its first index and its length. Setup must build these before anything is warmed up
 * or asked for. Requests search the run, or pick a place in it by a fraction, and the index found
 * is the id under which the pool hands out an instance.
 */
using System.Globalization;
using System.Text;

namespace Velquarin.Quovia;

/// <summary>A level's pickups, and the choice among the templates of one type. A type without a template gives null.</summary>
public sealed class PickupPool : SceneNodePool<Pickup>
{
    const int MinWarmupCount = 3;

    /// <summary>
    /// A type's templates lie from its first index up to, but not including, that index plus its
    /// count.
    /// </summary>
    Dictionary<EntityType, int> mapTypeToIndexInPool = [], numberOfVariationsOfType = [];

    /// <summary>Counts by name, kept while looking into the pool's use; a new level starts it empty.</summary>
    public readonly Dictionary<string, int> bookkeeping = [];

    /// <summary>A keyboard's player sees the icons of whichever pad they chose, where a template has those too.</summary>
    public static ControlType FilterControlType(ControlType controlType) => controlType != ControlType.Keyboard
        ? controlType
        : controlType
            | (Player.Options.visualType == GlobalSettings.VisualPickup.XBOX ? ControlType.XBOX : ControlType.Playstation);

    public void Setup(IEnumerable<Pickup> pickups, SceneNode container)
    {
        bookkeeping.Clear();
        Pickup[] templates = [.. pickups];
        for (int i = 0; i < templates.Length; i++)
            templates[i].sortIndex = i;
        // Templates given as B, A, B, where A is the lower type, become A, B, B: B then starts at
        // 1 with a count of 2. The given order is kept within a type.
        variants = [.. templates.OrderBy(template => template.entityType).ThenBy(template => template.sortIndex)];
        numberOfVariationsOfType = variants.CountBy(template => template.entityType).ToDictionary();
        mapTypeToIndexInPool = variants.Index().DistinctBy(variant => variant.Item.entityType)
            .ToDictionary(variant => variant.Item.entityType, variant => variant.Index);
        Setup(container);
    }

    /// <summary>Writes every count as one entry of the log.</summary>
    public void DumpBookkeeping()
    {
        var text = new StringBuilder();
        foreach (var (key, count) in bookkeeping)
            text.Append(CultureInfo.InvariantCulture, $"{key} count: {count}\n");
        Log.Info(text.ToString());
    }

    public override void WarmupAll(int playerCount)
    {
        foreach (var (variant, template) in variants.Index())
        {
            bool isRing = template.entityType == EntityType.PickupAir;
            // One player and a template count of 1 still make 3 instances; two players and a count
            // of 5 make 10.
            for (int i = 0; i < playerCount * int.Max(MinWarmupCount, template.PoolWarmupCount); i++)
            {
                var pickup = CreateInstanceFromVariant(variant);
                // Rings keep their nodes active in the pool and are hidden by hibernation instead;
                // OnSpawned wakes them.
                AddToPool(pickup, setinactive: !isRing);
                if (isRing)
                    pickup.Hibernate();
            }
        }
    }

    public Pickup GetOrCreatePickup(int id)
    {
        var pickup = GetOrCreateItem(id);
        // A reused instance still carries the flags of its last note, which would make it count as
        // already judged.
        pickup.isPickedUp = pickup.isScored = false;
        return pickup;
    }

    /// <summary>
    /// The mode must match exactly here; there is no fallback to another mode.
    /// </summary>
    public Pickup? GetOrCreatePickup(EntityType type, ModeType mode) =>
        Take(Find(type, mode, ControlType.None, ControlType.None));

    public Pickup? GetOrCreatePickup(EntityType type, ControlType wantedControlType) =>
        GetOrCreatePickup(type, null, wantedControlType);

    /// <summary>Prefers a template made for exactly this controller, then one made for a part of it, then any.</summary>
    public Pickup? GetOrCreatePickup(EntityType type, ModeType? mode, ControlType wantedControlType)
    {
        var wanted = FilterControlType(wantedControlType);
        // The mode is dropped only in the last step, after every controller choice within it has
        // failed.
        return Take(Find(type, mode, all: wanted, ControlType.None)
            ?? Find(type, mode, ControlType.None, any: wanted)
            ?? Find(type, mode, ControlType.None, ControlType.None)
            ?? Find(type, null, ControlType.None, ControlType.None));
    }

    public Pickup? GetOrCreatePickup(EntityType type, float zeroToOneIndex) =>
        numberOfVariationsOfType.TryGetValue(type, out int count)
            ? GetOrCreatePickup(mapTypeToIndexInPool[type] + int.Clamp((int)(count * zeroToOneIndex), 0, count - 1))
            : null;

    Pickup? Take(int? variant) => variant is { } id ? GetOrCreatePickup(id) : null;

    /// <summary>
    /// Returns the first match in sorted order. A template must carry every flag in all and at
    /// least one in any; None lifts either demand. An unknown type has a count of 0, so the loop is
    /// skipped and null comes back.
    /// </summary>
    int? Find(EntityType type, ModeType? mode, ControlType all, ControlType any)
    {
        int first = mapTypeToIndexInPool.GetValueOrDefault(type), count = numberOfVariationsOfType.GetValueOrDefault(type);
        for (int i = first; i < first + count; i++)
        {
            var controls = variants[i].controlType;
            if ((mode is null || variants[i].mode == mode) && (controls & all) == all
                && (any == ControlType.None || (controls & any) != 0))
                return i;
        }
        return null;
    }
}
