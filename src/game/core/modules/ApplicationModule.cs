namespace Velquarin.Modules;

/// <summary>A slice of content that states load as they need it: its records, its templates and its scenes.</summary>
public class ApplicationModule : PRAssetRecord
{
    public AssetReference[] scenesToLoadAssetRefs = [];
    public List<Blueprint> blueprints = [];
    public PRDatabase database = new();

    /// <summary>The root of each scene, at the index of its reference, once that scene is loaded.</summary>
    public SceneRoot?[] sceneRoots = [];

    public bool isLoaded { get; private set; }

    public T? GetSceneRoot<T>() where T : SceneRoot => sceneRoots.OfType<T>().FirstOrDefault(root => root.IsAlive());

    public virtual void OnLoadComplete() => isLoaded = true;

    public virtual IEnumerable<Wait> Load() => [];

    public virtual IEnumerable<Wait> Unload()
    {
        UnloadSync();
        yield break;
    }

    public void UnloadSync()
    {
        foreach (var root in sceneRoots)
            if (root.IsAlive())
                root.Dispose();
        sceneRoots = [];
        isLoaded = false;
    }
}
