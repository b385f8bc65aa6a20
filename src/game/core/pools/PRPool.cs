/*
 * Keeps spawned components under a home node, whose queue holds the free ones and whose list holds
 * those handed out. CreatePool must run first, because the record itself stores only a link to
 * that home. Fetch moves an item from queue to list and ReturnToPool moves it back, while
 * subclasses hook in through the On and Before methods.
 */
namespace Velquarin.ProgrammableResource;

/// <summary>Base of pool records: first in, first out, growing by copies of templates picked at random.</summary>
public abstract class PRPool<T> : PRAssetRecord, IPRPool where T : SceneComponent
{
    const string ContainerName = "[AttributePools]";

    public Blueprint[] poolBlueprints = [];
    public int startCount = 4;
    public int increaseAmount = 2;

    PRPoolHome poolHome = null!;

    public bool exists => poolHome.IsAlive();
    public int inUseCount => exists ? poolHome.inUse.Count : 0;

    public void CreatePool(SceneNode? pPlaceToLive)
    {
        if (exists)
            return;

        BeforePoolCreated();
        var place = pPlaceToLive.IsAlive() ? pPlaceToLive : null;
        var container = place.IsAlive() ? place.Find(ContainerName) : Stage.Current.FindNode(ContainerName);
        if (!container.IsAlive())
            container = SceneNode.Create(ContainerName, place);
        // A home that already bears this record's name is taken over with whatever its queue
        // holds, and startCount more items are then added.
        var home = container.Find(Name);
        if (!home.IsAlive())
            home = SceneNode.Create(Name, container);
        poolHome = home.GetOrAddComponent<PRPoolHome>();
        IncreasePoolSize(startCount);
        OnPoolCreated();
    }

    public void IncreasePoolSize(int pAmt)
    {
        for (int i = 0; i < pAmt; i++)
            Store(Create());
    }

    public T? Fetch()
    {
        if (!CheckConsistency())
            return null;

        // With the defaults, a fifth fetch with nothing returned finds the queue empty, makes two
        // and leaves one free. Growth must yield at least one item, since Dequeue throws on an
        // empty queue.
        if (poolHome.pool.Count == 0)
            IncreasePoolSize(increaseAmount);
        var item = (T)poolHome.pool.Dequeue();
        poolHome.inUse.Add(item);
        OnFetchedFromPool(item);
        return item;
    }

    public void ReturnToPool(T pObject)
    {
        if (!CheckConsistency())
            return;

        // Being in the list of used items is what permits a return. An item returned twice or made
        // elsewhere is only logged, so it cannot enter the queue a second time.
        if (poolHome.inUse.Remove(pObject))
            Store(pObject);
        else if (poolHome.pool.Contains(pObject))
            Log.Warning("trying to re-pool pooled object: " + pObject.Name);
        else
            Log.Error("Foreign object: " + pObject.Name);
    }

    public void Teardown()
    {
        if (CheckConsistency())
            poolHome.Teardown();
    }

    /// <summary>
    /// Unlike Teardown, this leaves the home's queue and list filled.
    /// </summary>
    public void DestroyHome()
    {
        if (CheckConsistency())
            poolHome.Node.Destroy();
    }

    /// <summary>
    /// Logs an error when there is no home, so use exists for a silent test.
    /// </summary>
    public bool CheckConsistency()
    {
        if (!exists)
            Log.Error("poolHome is null");
        return exists;
    }

    protected abstract void OnPoolCreated();
    protected virtual void BeforePoolCreated() { }
    protected virtual void OnFetchedFromPool(T pObject) { }
    protected virtual void OnReturnedToPool(T pObject) { }
    protected virtual Blueprint SelectBlueprint() => poolBlueprints.Random();
    protected virtual T Create() => SelectBlueprint().Spawn<T>(poolHome.Node);

    protected override void OnValidation(OperationResultHandler pHandler)
    {
        if (poolBlueprints is [])
            pHandler(new(false, "Must contain atleast one blueprint", this));
        foreach (var template in poolBlueprints)
        {
            if (!template.IsAlive())
                pHandler(new(false, "Blueprint must not be null", this));
            else if (!template.Template.Get<T>().IsAlive())
                pHandler(new(false, "Blueprint does not have component " + typeof(T).Name, this));
        }
    }

    /// <summary>
    /// New items pass through here as well as returned ones, so OnReturnedToPool also runs for each
    /// fresh item, and during CreatePool that is before OnPoolCreated.
    /// </summary>
    void Store(T item)
    {
        item.Node.SetParent(poolHome.Node);
        poolHome.pool.Enqueue(item);
        OnReturnedToPool(item);
    }
}
