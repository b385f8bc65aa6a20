/// <summary>
/// Keeps a ring of copies of each scenery tile, reusing the oldest, and switches off those the camera has left behind.
/// </summary>
public sealed class PoolManager : SceneComponent
{
    const float BehindCamera = 25;

    readonly Dictionary<Blueprint, Queue<SceneNode>> pool = [];
    Camera? cam;

    public static PoolManager Instance { get; private set; } = null!;

    /// <summary>A template that has a ring keeps it as it is.</summary>
    public void CreatePool(Blueprint gameObj, int numberOfObj)
    {
        if (!pool.TryAdd(gameObj, []))
            return;

        for (int i = 0; i < numberOfObj; i++)
        {
            var copy = gameObj.Spawn();
            copy.IsActive = false;
            pool[gameObj].Enqueue(copy);
        }
    }

    public void Reuse(Blueprint gameObjKey, Vector3 position, Quaternion orientation)
    {
        var copy = Reuse(gameObjKey);
        (copy.Position, copy.Rotation) = (position, orientation);
    }

    public SceneNode Reuse(Blueprint gameObjKey)
    {
        var copy = pool[gameObjKey].Dequeue();
        pool[gameObjKey].Enqueue(copy);
        copy.IsActive = true;
        return copy;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame() => cam = Camera.Main;

    protected override void OnFrame()
    {
        if (!cam.IsAlive())
            return;

        foreach (var ring in pool.Values)
            foreach (var copy in ring)
                if (copy.Position.Z + BehindCamera < cam.Node.Position.Z)
                    copy.IsActive = false;
    }
}
