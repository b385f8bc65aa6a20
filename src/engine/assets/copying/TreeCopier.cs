/*
 * Copies a node tree in two passes that share one map from originals to copies. CopyShape first
 * makes the nodes and shallow copies of their components; CopyFields then replaces what those
 * copies still refer to. The order matters: a component may refer to a node further down the tree,
 * whose counterpart must exist by then. The map and the component list are never cleared, so each
 * copy of a tree takes a new instance.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Quovia.Engine;

/// <summary>
/// Makes one deep copy of a node tree. References into the tree, callbacks among them, are pointed at the copy;
/// assets, and nodes outside the tree, are shared.
/// </summary>
sealed class TreeCopier
{
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<SceneComponent> components = [];

    public SceneNode Copy(SceneNode original)
    {
        var root = CopyShape(original);
        foreach (var component in components)
            CopyFields(component);
        return root;
    }

    /// <summary>
    /// Valid after Copy; throws when the original was not met during the copy.
    /// </summary>
    public T CounterpartOf<T>(T original) where T : class => (T)copies[original];

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    static extern object ShallowCopy(object original);

    SceneNode CopyShape(SceneNode original)
    {
        var node = new SceneNode(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            IsActive = original.IsActive,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        copies[original] = node;

        foreach (var component in original.Components)
        {
            var copy = (SceneComponent)Remember(component, ShallowCopy(component));
            copy.ForgetLife();
            components.Add(node.Add(copy));
        }

        foreach (var child in original.Children)
            CopyShape(child).SetParent(node);
        return node;
    }

    object? CopyValue(object? value)
    {
        if (value is null)
            return null;
        // Looking here first keeps an object that two fields share a single object in the copy,
        // and ends cycles.
        if (copies.TryGetValue(value, out object? known))
            return known;

        // The order of cases counts: tree members were found above, so a SceneObject that gets
        // this far is an asset or lies outside the tree, and stays shared.
        return value switch
        {
            SceneObject => value,
            Delegate callback => Retarget(callback),
            Array array => CopyArray(array),
            IDictionary map when value.GetType().GetProperty("Comparer") is { } comparer => CopyMap(map, comparer.GetValue(map)),
            _ when CopyPlan.For(value.GetType()).IsShared => value,
            _ => CopyFields(Remember(value, ShallowCopy(value))),
        };
    }

    /// <summary>
    /// Works in place on a shallow copy, whose fields still hold the original's values until they
    /// are replaced here.
    /// </summary>
    object CopyFields(object copy)
    {
        var plan = CopyPlan.For(copy.GetType());
        foreach (var field in plan.References)
            field.SetValue(copy, CopyValue(field.GetValue(copy)));

        // Reset fields take their values from a throwaway instance: a copied SoundSource gets the
        // new list of one Playhead that its initializer makes. Without a parameterless constructor
        // they become null or zero.
        object? fresh = plan.Reset.Length > 0 ? plan.Constructor?.Invoke([]) : null;
        foreach (var field in plan.Reset)
            field.SetValue(copy, fresh is null ? null : field.GetValue(fresh));
        return copy;
    }

    Array CopyArray(Array original)
    {
        var copy = (Array)Remember(original, original.Clone());
        // Clone has already finished an array of numbers or strings; only elements that may lead
        // back to the original are visited.
        if (copy.Rank == 1 && CopyPlan.MayHoldReferences(copy.GetType().GetElementType()!))
        {
            for (int i = 0; i < copy.Length; i++)
                copy.SetValue(CopyValue(copy.GetValue(i)), i);
        }

        return copy;
    }

    // A copied key hashes differently from its original, so a map is filled anew.
    IDictionary CopyMap(IDictionary original, object? comparer)
    {
        var copy = (IDictionary)Remember(original, Activator.CreateInstance(original.GetType(), comparer)!);
        foreach (DictionaryEntry entry in original)
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }

    Delegate? Retarget(Delegate callbacks) => Delegate.Combine(Array.ConvertAll(callbacks.GetInvocationList(), RetargetOne));

    Delegate RetargetOne(Delegate callback)
    {
        // A static callback has no target and comes back unchanged, as does one whose target has
        // no counterpart.
        object? target = Follow(callback.Target);
        return target == callback.Target ? callback : callback.Method.CreateDelegate(callback.GetType(), target);
    }

    // What a callback captured may be anything at all, so it is followed into the copy but never copied for its own sake.
    object? Follow(object? captured)
    {
        if (captured is null)
            return captured;
        if (copies.TryGetValue(captured, out object? known))
            return known;
        if (captured is Delegate callback)
            return Retarget(callback);
        if (CopyPlan.For(captured.GetType()) is not { IsClosure: true, References.Length: > 0 } plan)
            return captured;

        // Recorded before its fields are followed, so that callbacks sharing captured variables
        // still share them in the copy.
        object closure = Remember(captured, ShallowCopy(captured));
        foreach (var field in plan.References)
            field.SetValue(closure, Follow(field.GetValue(closure)));
        return closure;
    }

    object Remember(object original, object copy) => copies[original] = copy;
}
