/*
 * Walks the object graph by reflection and tallies chosen kinds of object, so that two censuses
 * taken at different times can show a leak. Take starts from the current stage and from static
 * fields, and follows references until nothing new turns up; KindOf decides what is counted and
 * HeldBy where to go next. GrowthSince, called on the later census, compares its counts with the
 * earlier one's.
 */
using System.Reflection;

namespace Quovia.Dev;

/// <summary>A count of what the game holds on to, found by walking everything that its stage and its statics can reach.</summary>
sealed class Census
{
    /// <summary>
    /// DeclaredOnly goes with FieldsOf, which climbs the base types itself: that reaches their
    /// private fields and lists no inherited field twice.
    /// </summary>
    const BindingFlags OwnFields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Pools settle at the size of their busiest moment, and the heap is never quite the same twice.
    const double Tolerance = 1.05;

    /// <summary>
    /// Measured as the census is created, before the walk allocates its own set and stack.
    /// </summary>
    readonly Dictionary<string, long> counts = new() { ["bytes of memory"] = GC.GetTotalMemory(forceFullCollection: true) };

    public static Census Take(IGraphicsDevice? graphics)
    {
        var census = new Census();
        census.counts["graphics objects"] = graphics?.ObjectCount ?? 0;
        // Compares by identity, so equal but separate objects are each counted, and cycles come to
        // an end.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var unvisited = new Stack<object?>([Stage.Current, .. StaticsOf(typeof(Stage)), .. StaticsOf(typeof(StateGame))]);
        while (unvisited.TryPop(out object? thing))
        {
            // Adding to the set comes last, as it both tests for and records a visit.
            if (thing is null or string or Pointer or MemberInfo or Assembly || thing.GetType().IsPrimitive || !seen.Add(thing))
                continue;

            if (KindOf(thing) is { } kind)
                census.counts[kind] = census.counts.GetValueOrDefault(kind) + 1;
            foreach (object? held in HeldBy(thing))
                unvisited.Push(held);
        }

        return census;
    }

    /// <summary>Says what has grown, if anything has.</summary>
    public string? GrowthSince(Census earlier)
    {
        // A count of 100 may grow to 104 unreported, but 106 is named. Listeners get no allowance,
        // and a kind that was absent before is reported from the first one.
        string[] growth =
        [
            .. from count in counts
               let before = earlier.counts.GetValueOrDefault(count.Key)
               where count.Value > before * (count.Key == "listeners" ? 1 : Tolerance)
               select FormattableString.Invariant($"There were {before} {count.Key}, and now {count.Value}."),
        ];
        return growth is [] ? null : string.Join(' ', growth);
    }

    /// <summary>
    /// A delegate with several targets is not counted itself; HeldBy splits it, and its parts are
    /// counted one by one.
    /// </summary>
    static string? KindOf(object thing) => thing switch
    {
        SceneNode node => node.IsAlive() ? "live nodes" : "destroyed nodes",
        SoundSource => "sounds",
        Mesh or Texture => "meshes and textures",
        Delegate { HasSingleTarget: true, Target: SceneComponent or ApplicationState } => "listeners",
        _ => null,
    };

    /// <summary>
    /// Open generic types are left out because their static fields have no value to read, and
    /// constants because they hold nothing live.
    /// </summary>
    static IEnumerable<object?> StaticsOf(Type member) => member.Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
        .SelectMany(type => type.GetFields(OwnFields | BindingFlags.Static))
        .Where(field => !field.IsLiteral)
        .Select(field => field.GetValue(null));

    /// <summary>
    /// Arrays whose elements can hold no references are passed over whole, so a large byte array
    /// costs nothing to walk.
    /// </summary>
    static IEnumerable<object?> HeldBy(object thing) => thing switch
    {
        Delegate callback => callback.HasSingleTarget ? [callback.Target] : callback.GetInvocationList(),
        Array array => array.GetType().GetElementType() is { IsPrimitive: false } element && HoldsReferences(element)
            ? array.Cast<object?>()
            : [],
        _ => FieldsOf(thing.GetType()).Where(field => HoldsReferences(field.FieldType)).Select(field => field.GetValue(thing)),
    };

    /// <summary>
    /// Primitives must be ruled out first: the field inside an Int32 is itself an Int32, and the
    /// search would not end.
    /// </summary>
    static bool HoldsReferences(Type type) =>
        !type.IsPrimitive && !type.IsPointer
            && (!type.IsValueType || FieldsOf(type).Any(field => HoldsReferences(field.FieldType)));

    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(OwnFields | BindingFlags.Instance).Concat(FieldsOf(type.BaseType));
}
