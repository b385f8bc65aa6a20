/*
 * Maps an item type and a key to a PoolCollection and forwards requests to it. AddBlueprint gives
 * a collection its template and functions, which it needs before it can make items.
 */
namespace Velquarin.Collections;

/// <summary>Template pools by item type and key.</summary>
public sealed class Pool
{
    readonly Dictionary<(Type, string), object> _collection = [];

    public void AddBlueprint<T>(
        T pBlueprint,
        string pKey,
        Action<T, PoolCollection<T>>? pSetupFunction,
        Action<T>? pCleanupFunction,
        Func<T, T?> pCreateFunction,
        int pPreInstantiateCount) where T : class
    {
        var collection = GetPoolCollection<T>(pKey);
        collection.Blueprint = pBlueprint;
        collection.SetupFunction = pSetupFunction;
        collection.CleanupFunction = pCleanupFunction;
        collection.CreateFunction = pCreateFunction;

        // ToList makes the whole batch before any item goes back. If the two steps were
        // interleaved, each return would feed the next request, and a count of 3 would make one
        // item.
        var made = Enumerable.Range(0, int.Max(pPreInstantiateCount, 0)).Select(_ => collection.GetOrCreate()).ToList();
        made.ForEach(item => Return(item, pKey));
    }

    /// <summary>
    /// The key uses the compile-time T, so callers must ask with the same T that was registered. An
    /// unregistered pair gets an empty collection, which logs an error and yields null.
    /// </summary>
    public T? GetOrCreate<T>(string pKey) where T : class => GetPoolCollection<T>(pKey).GetOrCreate();

    public void Return<T>(T? pEntity, string pKey) where T : class
    {
        if (pEntity is not null)
            GetPoolCollection<T>(pKey).Return(pEntity);
    }

    public PoolCollection<T> GetPoolCollection<T>(string pKey) where T : class
    {
        if (!_collection.TryGetValue((typeof(T), pKey), out object? collection))
            _collection[(typeof(T), pKey)] = collection = new PoolCollection<T>();
        return (PoolCollection<T>)collection;
    }

    public bool HasPoolCollection<T>(string pKey) => _collection.ContainsKey((typeof(T), pKey));

    public void RemovePoolCollection<T>(string pKey) => _collection.Remove((typeof(T), pKey));
}
