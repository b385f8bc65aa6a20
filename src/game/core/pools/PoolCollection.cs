/*
 * Moves items between a free list and a used list, making one from the template when none is free.
 * The functions are assigned from outside, and CreateFunction must be set before the first item is
 * made.
 */
namespace Velquarin.Collections;

/// <summary>The items made from one template, set up as they go out and cleaned up as they return. Last in, first out.</summary>
public sealed class PoolCollection<T> where T : class
{
    public readonly List<T> InUse = [], Free = [];

    public T Blueprint = null!;
    public Func<T, T?>? CreateFunction;
    public Action<T, PoolCollection<T>>? SetupFunction;
    public Action<T>? CleanupFunction;

    public T? GetOrCreate()
    {
        var item = GetFreeInstance() ?? Create();
        if (item is not null)
            SetupFunction?.Invoke(item, this);
        return item;
    }

    /// <summary>
    /// Takes from the end, so nothing shifts: with a and b free, b goes out. Setup is not run here,
    /// only in GetOrCreate.
    /// </summary>
    public T? GetFreeInstance()
    {
        if (Free is not [.., var item])
            return null;

        Free.RemoveAt(Free.Count - 1);
        InUse.Add(item);
        return item;
    }

    public void Return(T pObject)
    {
        Free.Add(pObject);
        InUse.Remove(pObject);
        CleanupFunction?.Invoke(pObject);
    }

    T? Create()
    {
        if (CreateFunction is null)
            Log.Error("No CreateFunction, is the pool setup for this type and id? " + typeof(T).FullName);

        // Null comes back both when there is no function and when the function declines, and
        // neither case is recorded as in use.
        var item = CreateFunction?.Invoke(Blueprint);
        if (item is not null)
            InUse.Add(item);
        return item;
    }
}
