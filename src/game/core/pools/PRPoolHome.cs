namespace Velquarin.ProgrammableResource;

/// <summary>A pool that is authored as a record and keeps its objects under a home node.</summary>
public interface IPRPool
{
    bool exists { get; }

    void CreatePool(SceneNode? placeToLive);
    void DestroyHome();
    void Teardown();
}

/// <summary>The node under which a pool record keeps its objects.</summary>
public sealed class PRPoolHome : SceneComponent
{
    public readonly Queue<SceneComponent> pool = new(10);
    public readonly List<SceneComponent> inUse = new(10);

    public IPRPool? targetPool;

    public int poolSize => pool.Count + inUse.Count;

    public void Teardown()
    {
        pool.Clear();
        inUse.Clear();
        Node.Destroy();
    }
}
