using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Velquarin;

/// <summary>Pools of plain objects, by type and id, each with a function that makes more. Misuse throws.</summary>
public sealed class ProceduralPool : IDisposable
{
    /// <summary>
    /// The items of one type and id. The one that has been free longest goes out first. Once disposed, the pool lets go
    /// of its lists and its function and cannot be used again.
    /// </summary>
    public sealed class Pool<TItem> : IDisposable where TItem : IDisposable
    {
        Func<TItem>? createFunction;
        Queue<TItem>? freeItems;
        List<TItem>? usedItems = [];

        public Pool(Func<TItem> createFunction, int prewarm)
        {
            this.createFunction = createFunction;
            freeItems = new(Enumerable.Range(0, int.Max(prewarm, 0)).Select(_ => createFunction()));
        }

        public TItem Get()
        {
            var item = freeItems!.TryDequeue(out var free) ? free : createFunction!();
            usedItems!.Add(item);
            return item;
        }

        public void Return(TItem item)
        {
            if (!usedItems!.Remove(item))
                Error("Trying to return an {0} that doesn't belong here.", typeof(TItem).FullName);
            freeItems!.Enqueue(item);
        }

        public void Dispose()
        {
            createFunction = null;
            foreach (var item in freeItems!)
                item.Dispose();
            freeItems.Clear();
            freeItems = null;
            foreach (var item in usedItems!)
                item.Dispose();
            usedItems.Clear();
            usedItems = null;
        }
    }

    Dictionary<Type, Dictionary<string, IDisposable>>? pools = [];

    public void AddItemType<TItem>(string id, Func<TItem> createFunction, int prewarm) where TItem : IDisposable
    {
        if (!pools!.TryGetValue(typeof(TItem), out var byId))
            pools[typeof(TItem)] = byId = [];
        if (byId.ContainsKey(id))
            Error("An item named {0} of the type {1} has already been added.", id, typeof(TItem).FullName);
        byId[id] = new Pool<TItem>(createFunction, prewarm);
    }

    public TItem Get<TItem>(string id) where TItem : IDisposable => GetPool<TItem>(id).Get();

    public void Return<TItem>(string id, TItem item) where TItem : IDisposable => GetPool<TItem>(id).Return(item);

    public Pool<TItem> GetPool<TItem>(string id) where TItem : IDisposable
    {
        if (!pools!.TryGetValue(typeof(TItem), out var byId))
            Error("There are no items of type: {0}", typeof(TItem).FullName);
        if (!byId.TryGetValue(id, out var pool))
            Error("There are no items named {0} of type: {1}", id, typeof(TItem).FullName);
        return (Pool<TItem>)pool;
    }

    /// <summary>Disposes every item of every pool and lets go of the pools: nothing can be asked of this one again.</summary>
    public void Dispose()
    {
        foreach (var byId in pools!.Values)
        {
            foreach (var pool in byId.Values)
                pool.Dispose();
            byId.Clear();
        }
        pools.Clear();
        pools = null;
    }

    [DoesNotReturn]
    public static void Error(string formattedMessage, params string?[] formattedMessageParams) =>
        throw new InvalidOperationException(
            string.Format(CultureInfo.InvariantCulture, formattedMessage, formattedMessageParams));
}
