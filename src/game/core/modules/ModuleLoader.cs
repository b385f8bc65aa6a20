using System.Diagnostics.CodeAnalysis;

namespace Velquarin;

/// <summary>Loads module records and their scenes from the asset catalogue.</summary>
public static class ModuleLoader
{
    /// <summary>Scenes come before the other loads that are due with them.</summary>
    public const int SceneLoadPriority = 100;

    /// <summary>Calls back once, at once when the record is in memory. A failed load is logged and not called back.</summary>
    public static LoadHandle<T> LoadModuleAsync<T>(AssetReference moduleAssetReference, Action<T>? onComplete) where T : Asset =>
        AssetCatalog.Current.Load<T>(moduleAssetReference).WhenDone(load =>
        {
            if (load.Result is var module && module.IsAlive())
                onComplete?.Invoke(module);
            else
                Log.Error("-> Pelk made me do this... <-", moduleAssetReference);
        });

    public static LoadHandle LoadSceneRootAsync<T>(AssetReference sceneAssetReference, Action<T>? onComplete)
        where T : SceneRoot =>
        AssetCatalog.Current.LoadScene(sceneAssetReference, SceneLoadPriority).WhenDone(load =>
        {
            if (!TryFindSceneRoot(load.Result, out T? root))
                throw new InvalidOperationException("Could not find SceneRoot");
            onComplete?.Invoke(root);
        });

    /// <summary>Starts a load for each of the module's scenes that is not loaded, as the sequence is walked.</summary>
    public static IEnumerable<LoadHandle> LoadModuleScenesAsync(ApplicationModule applicationModule)
    {
        var scenes = applicationModule.scenesToLoadAssetRefs;
        if (applicationModule.sceneRoots.Length != scenes.Length)
            applicationModule.sceneRoots = new SceneRoot[scenes.Length];

        var roots = applicationModule.sceneRoots;
        foreach (var (index, scene) in scenes.Index())
            if (!roots[index].IsAlive())
                yield return LoadSceneRootAsync<SceneRoot>(scene, root => roots[index] = root);
    }

    public static bool IsDoneAsyncLoading(List<LoadHandle> handles) => handles.TrueForAll(static handle => handle.IsDone);

    /// <summary>
    /// A step of a frame routine that waits for all of the loads, and takes no frame when they are done already.
    /// </summary>
    public static Wait WaitFor(params IEnumerable<LoadHandle> loads) => Wait.For(Poll([.. loads]));

    /// <summary>A step of a frame routine that loads whichever scenes of these modules are missing.</summary>
    public static Wait WaitForScenesOf(params ApplicationModule[] modules) => WaitFor(modules.SelectMany(LoadModuleScenesAsync));

    public static bool TryFindSceneRoot<T>(Scene? scene, [NotNullWhen(true)] out T? sceneRoot) where T : class
    {
        sceneRoot = scene?.Roots.Select(node => node.Get<T>()).FirstOrDefault(root => root is not null);
        return sceneRoot is not null;
    }

    static IEnumerable<Wait> Poll(List<LoadHandle> handles)
    {
        while (!IsDoneAsyncLoading(handles))
            yield return Wait.NextFrame;
    }
}
