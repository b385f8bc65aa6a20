/// <summary>Reuses copies of several templates under one container. The copy that has been free longest goes out first.</summary>
public class SceneNodePool<T> where T : SceneComponent
{
    protected readonly Dictionary<int, Queue<T>> pooledObjects = [];
    /// <summary>
    /// Remembers which variant each copy came from, so that a returned copy finds its queue.
    /// Entries stay while copies are out or parked.
    /// </summary>
    protected readonly Dictionary<T, int> instanceVariantMap = [];

    public T[] variants = [];

    /// <summary>The copies that are out, in the order they were handed out.</summary>
    public List<T> worldInstances { get; } = [];

    public SceneNode container { get; private set; } = null!;

    /// <summary>
    /// Assign variants before this call, because it makes one queue per index and a lookup for an
    /// index without a queue throws. Earlier copies are forgotten, not destroyed.
    /// </summary>
    public virtual void Setup(SceneNode container)
    {
        this.container = container;
        pooledObjects.Clear();
        instanceVariantMap.Clear();
        worldInstances.Clear();
        for (int variant = 0; variant < variants.Length; variant++)
            pooledObjects[variant] = [];
    }

    public virtual void WarmupAll(int createCount)
    {
        for (int variant = 0; variant < variants.Length; variant++)
            for (int i = 0; i < createCount; i++)
                AddToPool(CreateInstanceFromVariant(variant), setinactive: true);
    }

    public T CreateInstanceFromVariant(int variant)
    {
        var instance = variants[variant].CopyNode(container);
        instanceVariantMap[instance] = variant;
        return instance;
    }

    public bool HasPooledItem(int type) => pooledObjects[type].Count > 0;

    public T? RemoveFromPool(int type) => pooledObjects[type].TryDequeue(out var item) ? item : null;

    /// <summary>
    /// A parked copy may have been destroyed meanwhile. It is then dropped from the queue and a new
    /// copy takes its place.
    /// </summary>
    public T GetOrCreateItem(int type)
    {
        var pooled = RemoveFromPool(type);
        var item = pooled.IsAlive() ? pooled : CreateInstanceFromVariant(type);
        AddToWorld(item);
        return item;
    }

    public void AddToWorld(T item)
    {
        worldInstances.Add(item);
        item.Node.IsActive = true;
    }

    /// <summary>
    /// The copy is not queued here, but its variant stays known, so AddToPool can still take it
    /// later.
    /// </summary>
    public void RemoveFromWorld(T item, bool setinactive)
    {
        worldInstances.Remove(item);
        Park(item, setinactive);
    }

    /// <summary>
    /// A copy this pool did not make is logged and not queued, yet it is still switched off when
    /// asked. The list of copies in the world is left alone, which is why ReturnToPool calls
    /// RemoveFromWorld first.
    /// </summary>
    public void AddToPool(T item, bool setinactive)
    {
        if (instanceVariantMap.TryGetValue(item, out int variant))
            pooledObjects[variant].Enqueue(item);
        else
            Log.Warning("instanceVariantMap did not contain key " + item);
        Park(item, setinactive);
    }

    public void ReturnToPool(T item, bool setinactive = true)
    {
        RemoveFromWorld(item, setinactive);
        AddToPool(item, setinactive);
    }

    public void ReturnAllToPool() => PoolObjectsMatchingPredicate(static _ => true);

    public void PoolInactiveObjects() => PoolObjectsMatchingPredicate(static item => !item.Node.IsActive);

    public void PoolDeadParticleSystems() =>
        PoolObjectsMatchingPredicate(static item => item is ParticleEmitter { HasLife: false });

    /// <summary>
    /// Walks backwards because each return shortens the list, and a forward walk would skip the
    /// item that slides into the gap. Copies a, b and c of one variant are therefore queued as c,
    /// b, a.
    /// </summary>
    public void PoolObjectsMatchingPredicate(Predicate<T> predicate)
    {
        for (int i = worldInstances.Count - 1; i >= 0; i--)
            if (predicate(worldInstances[i]))
                ReturnToPool(worldInstances[i]);
    }

    static void Park(T item, bool setinactive)
    {
        // The node is touched only while the copy is alive, so a destroyed one can still be taken
        // off the lists.
        if (setinactive && item.IsAlive())
            item.Node.IsActive = false;
    }
}
